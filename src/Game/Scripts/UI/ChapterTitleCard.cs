using VideoGameFramework.Managers;

namespace VideoGameFramework.UI;

/// <summary>Names the chapter while the story has no picture to show, and dissolves into the first one.</summary>
public sealed class ChapterTitleCard : Component
{
    public required VideoImage storyDisplay;
    public required Label titleText;
    public float dissolveSeconds = 0.6f;

    // A frame later, since the story is switched on before its chapter is entered.
    protected override void OnEnabled() =>
        After(Wait.NextFrame, () => titleText.Text = ChapterManager.Instance.GetCurrentChapter()?.chapterName ?? "");

    protected override void OnFrame() =>
        Owner.Alpha = storyDisplay.Texture is null ? 1 : Math.Max(0, Owner.Alpha - Time.Delta / dissolveSeconds);
}
