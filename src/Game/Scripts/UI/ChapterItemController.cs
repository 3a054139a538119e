/*
 * Fills one chapter card with text, lock state and picture, reports taps and blinks when selected.
 * SetChapterData may be called repeatedly, and it leaves the card unselected, so a caller that
 * wants a selection must call SetSelected afterwards. Deselect is the common reset: it ends a
 * running blink and restores the colours that OnCreated recorded. A tap only raises
 * OnChapterSelected; the selection itself comes from the listener.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>One chapter's card on the chapter-select screen.</summary>
public sealed partial class ChapterItemController : Component
{
    public required Image chapterImage;
    public required Label chapterTitle;
    public required Label chapterNumber;
    public required Label chapterDescription;
    public required SceneObject lockIcon;
    public required Button chapterButton;
    public Image? background;
    public float blinkDuration = 0.3f;
    public int blinkTimes = 3;
    public Color highlightColor = new(1, 0.8f, 0.2f);

    /// <summary>
    /// Recorded once in OnCreated, before any blink, and used by Deselect and Blink as the colour
    /// to return to.
    /// </summary>
    private Color originalBackgroundColor;
    private Color originalTitleColor;
    private Routine? blinkSequence;

    public event Action<ChapterData>? OnChapterSelected;

    /// <summary>The live record of the chapter list, which the card does not own.</summary>
    public ChapterData? ChapterData { get; private set; }

    public bool IsSelected { get; private set; }

    public void SetChapterData(ChapterData data, int index)
    {
        // Compared by id, so refreshing the same chapter does not restart its preview. On the
        // first call the stored record is null, which counts as a new chapter.
        var isNewChapter = ChapterData?.chapterId != data.chapterId;
        ChapterData = data;
        if (isNewChapter)
            ShowPreviewOrThumbnail(data);

        Owner.Name = data.chapterId;
        // The index counts from zero, so index 0 is shown as chapter 1.
        chapterNumber.Text = $"第{index + 1}章";
        chapterTitle.Text = data.chapterName;
        chapterDescription.Text = data.description;
        chapterDescription.IsActive = chapterButton.IsInteractable = !data.isLocked;
        lockIcon.IsActive = data.isLocked;
        Deselect();
    }

    public void SetSelected(bool selected)
    {
        Log.Info($"【排查二次播放】设置章节 {ChapterData?.chapterName} 的选中状态：{selected}");
        // Ends an earlier blink first; otherwise two routines would tint the same plate and title
        // at once.
        Deselect();
        IsSelected = selected;
        if (selected && background is not null)
            blinkSequence = StartRoutine(Blink(background));
    }

    protected override void OnCreated()
    {
        chapterButton.Clicked += OnClick;
        background ??= Owner.Find<Image>();
        originalBackgroundColor = background?.Color ?? default;
        originalTitleColor = chapterTitle.Color;
    }

    protected override void OnDestroyed()
    {
        chapterButton.Clicked -= OnClick;
        videoRenderTexture?.Dispose();
    }

    private void OnClick()
    {
        // A tap before SetChapterData has run is ignored.
        if (ChapterData is not null)
            OnChapterSelected?.Invoke(ChapterData);
    }

    private void Deselect()
    {
        IsSelected = false;
        blinkSequence?.Stop();
        background?.Color = originalBackgroundColor;
        chapterTitle.Color = originalTitleColor;
    }

    private IEnumerable<Wait> Blink(Image plate)
    {
        // blinkDuration covers the way to the highlight and back. With the defaults each way takes
        // 0.15 seconds, and three blinks take about 0.9.
        var half = blinkDuration / 2;
        for (var i = 0; i < blinkTimes; i++)
        {
            yield return Wait.All(plate.TintTo(highlightColor, half), chapterTitle.TintTo(Color.Black, half));
            yield return Wait.All(plate.TintTo(originalBackgroundColor, half), chapterTitle.TintTo(originalTitleColor, half));
        }

        Log.Info($"【高亮动画】章节卡片闪烁动画完成：{ChapterData?.chapterName}");
    }
}
