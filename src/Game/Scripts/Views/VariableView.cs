/*
 * Fills a panel with rows built from the declared variables, and ties the story's pause to the
 * panel being enabled. Show activates the owner and rebuilds the rows at once; OnEnabled also
 * schedules a second rebuild and pauses the story, and OnDisabled clears the rows and resumes it.
 * Between rebuilds, change events reach the matching row through the dictionary variableItems,
 * which must agree with the children of contentContainer.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Views;

/// <summary>The variables panel: a row for each story variable. The story pauses while it is open.</summary>
public sealed class VariableView : Component
{
    public required SceneObject contentContainer;
    public required Template variableItemPrefab;
    public required Button backButton;
    public StoryPlayer? storyPlayer;

    private readonly Dictionary<string, VariableItemUI> variableItems = [];

    private static VariableManager Variables => VariableManager.Instance;

    public void Show()
    {
        LogStoredBonuses();
        Variables.LogAllVariablesStatus();
        Owner.IsActive = true;
        RefreshRows();
    }

    public void Hide() => Owner.IsActive = false;

    protected override void OnCreated()
    {
        backButton.Clicked += Hide;
        storyPlayer ??= World.Root.Find<StoryPlayer>();
        Variables.OnVariableChanged += HandleVariableChanged;
    }

    protected override void OnEnabled()
    {
        Log.Info("【变量显示】VariableView启用");
        StartRoutine(RefreshSoon());
        storyPlayer?.PauseStory();
    }

    protected override void OnDisabled()
    {
        RemoveRows();
        storyPlayer?.ResumeStory();
    }

    /// <summary>
    /// Goes through Registered, which may be null, so that nothing is unsubscribed when no manager
    /// is registered.
    /// </summary>
    protected override void OnDestroyed() => VariableManager.Registered?.OnVariableChanged -= HandleVariableChanged;

    private static void LogStoredBonuses()
    {
        foreach (var key in Variables.GetVariableDataList().Select(data => VariableKey.Of(VariableKey.ShopEffect, data.name)))
        {
            if (Store.HasKey(key))
                Log.Info($"【变量显示】{key}：文本={Store.GetString(key)}，整数={Store.GetInt(key)}，浮点数={Store.GetFloat(key)}");
        }
    }

    /// <summary>
    /// A change to a variable that has no row, as when the panel is closed, finds null and is
    /// ignored.
    /// </summary>
    private void HandleVariableChanged(string name, object? oldValue, object? newValue) =>
        variableItems.GetValueOrDefault(name)?.UpdateValue();

    private IEnumerable<Wait> RefreshSoon()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(0.1);
        RefreshRows();
    }

    private void RemoveRows()
    {
        contentContainer.DestroyChildren();
        variableItems.Clear();
    }

    private void RefreshRows()
    {
        RemoveRows();
        var declarations = Variables.GetVariableDataList();
        // The old rows are gone by now, so without chapters the panel stays empty.
        if (ChapterManager.Instance.GetAllChapters().Count == 0)
        {
            Log.Error("【变量显示】无法获取章节列表");
            return;
        }

        // Sorting comes first because DistinctBy keeps the first of each name: of two declarations
        // with priorities 1 and 5, the one with 5 gets the row. At equal priority the earlier in
        // the list wins, as the sort is stable.
        foreach (var variable in declarations.OrderByDescending(data => data.priority).DistinctBy(data => data.name))
            AddRow(variable);
    }

    private void AddRow(VariableData variable)
    {
        // A template without the row component costs just its own row; the loop goes on with the
        // next variable.
        if (variableItemPrefab().Named(variable.name).Get<VariableItemUI>() is not { } row)
        {
            Log.Error($"【变量显示】变量项 {variable.name} 的UI组件获取失败");
            return;
        }

        contentContainer.Add(row.Owner);
        row.Initialize(variable);
        variableItems[variable.name] = row;
    }
}
