/*
 * Binds a panel row to one variable and keeps its figures current. Initialize stores the
 * declaration, fills in the parts that stay fixed and calls UpdateValue, which reads the present
 * value from VariableManager. After that OnFrame calls UpdateValue again whenever the countdown
 * started in OnEnabled runs out.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Views;

/// <summary>One row of the variables panel.</summary>
public sealed class VariableItemUI : Component
{
    public required Image iconImage;
    public required Label nameText;
    public required Label valueText;
    public required Label descriptionText;
    public SceneObject? descriptionContainer;
    public required Label progressText;
    public required FilledImage progressBarFill;
    public SceneObject? progressBarContainer;
    public Color progressBarColor = new(0.3f, 0.8f, 0.3f);
    public ISprite? defaultIcon;
    public float updateInterval = 0.5f;

    /// <summary>If set, it shows a flag or a text, which have no maximum, in place of the <see cref="numberWidgets"/>.</summary>
    public Label? stateText;

    public SceneObject[] numberWidgets = [];

    private VariableData? currentVariable;
    private float updateTimer;

    public void Initialize(VariableData variable)
    {
        currentVariable = variable;
        iconImage.IsActive = true;
        iconImage.Sprite = VariableIcons.Load(variable) ?? defaultIcon;
        iconImage.AspectMode = AspectMode.FitInside;
        nameText.Text = variable.GetDisplayName();
        descriptionText.Text = variable.description;
        (descriptionContainer ?? descriptionText).IsActive = variable.description.Length > 0;
        stateText?.IsActive = !variable.IsNumber;
        foreach (var widget in numberWidgets)
            widget.IsActive = variable.IsNumber;
        UpdateValue();
    }

    public void UpdateValue()
    {
        // Until Initialize has bound a variable, a frame's refresh has nothing to show.
        if (currentVariable is null)
            return;

        var value = VariableManager.Instance.GetVariable(currentVariable.name);
        // A variable without a value reads as 0 here, while stateText tells it apart as 无.
        valueText.Text = $"{VariableValue.ToText(value ?? 0)}/{VariableValue.ToText(currentVariable.Limit)}";
        stateText?.Text = value switch { null => "无", true => "是", false => "否", _ => VariableValue.ToText(value) };

        var progress = currentVariable.ProgressAt(value);
        progressBarFill.Color = progressBarColor;
        progressBarFill.Amount = progress;
        // Halves round up, not to the even number: a progress of 0.125 gives 12.5 and so 13%, not
        // 12%.
        progressText.Text = $"{VariableValue.ToWholeText(progress * 100, MidpointRounding.AwayFromZero)}%";
    }

    protected override void OnEnabled() => updateTimer = updateInterval;

    protected override void OnFrame()
    {
        // With an interval of 0.5 and frames of 0.2 the timer goes 0.3, 0.1, -0.1, so the third
        // frame refreshes. The overshoot is dropped, as the timer starts again from the full
        // interval.
        if ((updateTimer -= Time.Delta) > 0)
            return;

        updateTimer = updateInterval;
        UpdateValue();
    }
}
