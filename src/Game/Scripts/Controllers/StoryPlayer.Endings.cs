/*
 * Handles the two nodes that stop a story: a dead point, which asks whether to return to a
 * checkpoint, and an endpoint, which completes the chapter and hands over to the chapter
 * selection.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    private void HandleDeadpoint(VideoNode node)
    {
        // An unanswered timed choice may still be on screen, and its ad wait is dropped with it.
        ClearOptionButtons();
        RecordEvent("deadpoint_reached", node);
        ShowDeadpointDialog();
    }

    private void ShowDeadpointDialog() =>
        UIManager.Instance?.ShowDialog()?.Show(OfferReturn, Leave, "是否使用时光回溯？", "看起来你进入了迷津断片");

    private void OfferReturn()
    {
        if (simpleCheckpointView is null)
            return;

        // ContinueVideoWithoutReplay reads this flag: if it is still set when the player carries
        // on, the dialog is shown again.
        simpleCheckpointView.isDeadpointOpen = true;
        simpleCheckpointView.Owner.IsActive = true;
        UIManager.Instance?.ShowTip("选择检查点即可重生，重置到第一个检查点不需要体力。");
    }

    private void HandleEndpointNode(VideoNode node)
    {
        if (ChapterId is null || ChapterManager.Instance.GetChapter(ChapterId) is not { } chapter)
            return;

        // Completion is recorded first, so the achievement check and the event's listeners run
        // with the chapter already marked.
        ChapterManager.Instance.MarkChapterAsCompleted(chapter.chapterId, node.nodeId);
        AchievementManager.Instance.CheckAchievementConditions();
        OnChapterComplete?.Invoke(chapter);
        ClearUIAndPlaybackState();
        choicesContainer?.IsActive = false;
        if (chapterSelectController is null)
            return;

        ShowVideo(false);
        ShowChapterSelect(chapter.chapterId);
        // The chapter selection is active before this object switches itself off two frames later.
        StartRoutine(DelayedDisable());
    }

    private void ShowChapterSelect(string completedChapterId)
    {
        chapterSelectController?.Owner.IsActive = true;
        chapterSelectController?.Owner.IsVisible = true;
        chapterSelectController?.ReturnToChapterSelect(completedChapterId);
    }

    private IEnumerable<Wait> DelayedDisable()
    {
        yield return Wait.Frames(2);
        Owner.IsActive = false;
    }
}
