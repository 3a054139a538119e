/*
 * Moves the chapter list to the chapter that matters next. PointToChapterAfter looks for the
 * successor of a completed chapter and otherwise falls back to the last unlocked one; both go
 * through PointTo, which selects, scrolls and then highlights. SelectNextChapter does the same
 * without the highlight.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

public sealed partial class ChapterSelectController
{
    private const float SecondsBeforeHighlight = 0.2f;

    public ScrollView? scrollRect;
    public float scrollDuration = 0.5f;
    public float scrollPadding = 50;

    /// <summary>Selects the chapter after the given one and scrolls to it, without a highlight.</summary>
    public void SelectNextChapter(string currentChapterId)
    {
        // After the last chapter there is no next one, and the selection stays as it is.
        if (ChapterManager.Instance.GetNextChapter(currentChapterId) is not { } next)
            return;
        Select(next);
        ScrollToChapterItem(CardsOf(next).FirstOrDefault());
    }

    private IEnumerable<Wait> PointToChapterAfter(string? completedChapterId)
    {
        yield return Wait.Frames(2);
        if (!string.IsNullOrEmpty(completedChapterId))
        {
            if (ChapterManager.Instance.GetNextChapter(completedChapterId) is { } next)
            {
                yield return Wait.For(PointTo(next, Wait.Seconds(0.1)));
                yield break;
            }

            Log.Info("【排查二次播放】没有找到下一章节，选择最后一个已解锁的章节");
        }

        yield return Wait.For(SelectLastUnlockedChapter());
    }

    private IEnumerable<Wait> SelectLastUnlockedChapter()
    {
        // Last means last in the manager's list order; locked chapters further on are passed over.
        if (ChapterManager.Instance.GetAllChapters().LastOrDefault(chapter => !chapter.isLocked) is { } last)
            yield return Wait.For(PointTo(last));
        else
            Log.Warning("【排查二次播放】没有找到任何已解锁的章节");
    }

    private IEnumerable<Wait> PointTo(ChapterData chapter, Wait beforeScrolling = default)
    {
        Select(chapter);
        // Old highlights go at once, while the new one waits until the scroll has begun.
        chapterItems.ForEach(card => card.SetSelected(false));
        if (CardsOf(chapter) is not [.., var target])
            yield break;

        yield return beforeScrolling;
        ScrollToChapterItem(target);
        // Counted from the start of the scroll, which is not awaited: by default the blink begins
        // 0.2 seconds into a 0.5 second movement.
        yield return Wait.Seconds(SecondsBeforeHighlight);
        target.SetSelected(true);
        Log.Info($"【高亮动画】高亮显示章节：{chapter.chapterName}");
    }

    private void ScrollToChapterItem(ChapterItemController? card)
    {
        if (scrollRect is not { } list || card is null)
        {
            Log.Error($"【排查二次播放】无法滚动：缺少{(card is null ? "章节项" : "滚动视图")}");
            return;
        }

        // The position and bounds read next must reflect the current layout, so it is brought up
        // to date first.
        World.UpdateLayout();
        // Y falls towards the bottom of the list, hence the minus sign. A card at Y -400 whose
        // bounds reach 100 up has its top at 300; less the padding of 50, the offset is 250, or
        // 200 if the list can scroll no further.
        var cardTop = -(card.Owner.Position.Y + card.Owner.Bounds.Max.Y);
        var offset = Math.Clamp(cardTop - scrollPadding, 0, list.Range);
        // An earlier scroll still running would fight over the offset.
        list.StopTweens();
        list.Animate(list.Offset, offset, scrollDuration, value => list.Offset = value, Ease.OutCubic)
            .Then(() => Log.Info($"【排查二次播放】滚动完成，最终位置：{list.NormalizedPosition}"));
    }
}
