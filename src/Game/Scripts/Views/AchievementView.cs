/*
 * Shows achievements as rows in a panel that scales in and out, with a chapter filter and a
 * completion rate. Show fills the filter and builds the rows before the panel grows; choosing a
 * chapter rebuilds them. The rows are also kept by achievement id, so that an unlock event can
 * find the one to animate. That event is heard from creation to destruction, so also while the
 * panel is hidden.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Views;

/// <summary>The list of achievements, of all chapters or of one.</summary>
public sealed class AchievementView : Component
{
    public required SceneObject rootPanel;
    public required SceneObject achievementContainer;
    public required Template achievementItemPrefab;
    public required Button closeButton;
    public required Label completionRateText;
    public required Dropdown chapterFilter;
    public float showDuration = 0.3f;
    public float hideDuration = 0.2f;
    public Easing showEase = Ease.OutBack;
    public Easing hideEase = Ease.InBack;

    private readonly Dictionary<string, AchievementItemUI> achievementItems = [];

    /// <summary>Empty for all chapters.</summary>
    private string currentChapterId = "";

    public void Show()
    {
        // Entry 0 stands for all chapters, so chapter i of the manager's list sits at entry i + 1;
        // Filter relies on this offset.
        chapterFilter.Options = ["全部章节", .. ChapterManager.Instance.GetAllChapters().Select(chapter => chapter.chapterName)];
        RebuildRows();
        rootPanel.IsActive = true;
        // A hide may still be running, and its shrinking would work against the growth started
        // below.
        rootPanel.StopTweens();
        rootPanel.Scale = 0;

        // Not while it grows: a list that the filter dropped then would stay where the filter was at that moment.
        rootPanel.TakesInput = false;
        rootPanel.ScaleTo(1, showDuration, showEase).Then(() => rootPanel.TakesInput = true);
    }

    /// <summary>
    /// Input goes off at once, so nothing can be tapped while the panel shrinks; it is deactivated
    /// when the tween has ended.
    /// </summary>
    public void Hide()
    {
        rootPanel.StopTweens();
        rootPanel.TakesInput = false;
        rootPanel.ScaleTo(0, hideDuration, hideEase).Then(() => rootPanel.IsActive = false);
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += Hide;
        chapterFilter.Changed += Filter;
        rootPanel.IsActive = false;
        AchievementManager.Instance.OnAchievementUnlocked += HandleUnlocked;
    }

    protected override void OnDestroyed() => AchievementManager.Registered?.OnAchievementUnlocked -= HandleUnlocked;

    private void Filter(int index)
    {
        // An index beyond the chapter list matches neither branch and leaves the previous filter
        // in place.
        if (index == 0)
            currentChapterId = "";
        else if (ChapterManager.Instance.GetAllChapters().ElementAtOrDefault(index - 1) is { } chapter)
            currentChapterId = chapter.chapterId;
        RebuildRows();
    }

    private void RebuildRows()
    {
        achievementContainer.DestroyChildren();
        // Cleared together with the children, or an unlock would animate a row that has been
        // destroyed.
        achievementItems.Clear();

        var manager = AchievementManager.Instance;
        var currentAchievements = manager.Achievements.Where(each => currentChapterId.Length == 0 || each.chapterId == currentChapterId);
        foreach (var achievement in currentAchievements)
        {
            if (achievementContainer.Add(achievementItemPrefab().Named(achievement.achievementId)).Get<AchievementItemUI>() is not { } row)
                continue;

            row.Initialize(achievement, manager.IsAchievementUnlocked(achievement.achievementId));
            achievementItems[achievement.achievementId] = row;
        }

        UpdateCompletionRate();
    }

    private void HandleUnlocked(string achievementId)
    {
        // An achievement that the filter hides has no row, so it gets no animation, but the rate
        // is still updated.
        achievementItems.GetValueOrDefault(achievementId)?.PlayUnlockAnimation();
        UpdateCompletionRate();
    }

    private void UpdateCompletionRate() => completionRateText.Text = $"完成率: {AchievementManager.Instance.GetCompletionRate():0%}";
}
