/*
 * Runs the replay of memories in the same player as the story. PlayMemory pauses, subscribes to
 * the memory manager and starts it; the manager's node events then choose the clips, and its
 * completion event opens a dialog that leads back to the gallery. While IsReplaying is true, clip
 * ends go to the manager instead of the story's next nodes.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    private bool isShowingDialog;

    /// <summary>A replay only shows its clips: it offers no options and ends no chapter.</summary>
    public bool IsReplaying => memoryManager?.IsPlayingMemory() == true;

    public bool PlayMemory(string? memoryId)
    {
        if (memoryManager is null || string.IsNullOrEmpty(memoryId))
            return false;

        PauseStory();
        // Subscribed before the start, so that a node event raised during it is not missed.
        AttachMemoryHandlers();
        var hasStarted = memoryManager.PlayMemory(memoryId);

        // Whichever clip is current now, the memory's or still the story's, nobody else would start it.
        ResumeStory();
        return hasStarted;
    }

    public void StopMemory()
    {
        if (!IsReplaying)
            return;

        memoryManager!.StopCurrentMemory();
        ResumeStory();
    }

    private void AttachMemoryHandlers()
    {
        // Detaching first keeps a second replay from handling each event twice.
        DetachMemoryHandlers();
        memoryManager?.OnMemoryNodeChanged += HandleMemoryNodeChanged;
        memoryManager?.OnMemoryComplete += HandleMemoryComplete;
    }

    private void DetachMemoryHandlers()
    {
        memoryManager?.OnMemoryNodeChanged -= HandleMemoryNodeChanged;
        memoryManager?.OnMemoryComplete -= HandleMemoryComplete;
    }

    private void HandMemoriesOver(StoryData story)
    {
        if (memoryManager is null || currentChapterId is null || ChapterManager.Instance.GetChapter(currentChapterId) is not { } chapter)
            return;

        // The chapter is set before the story's memory nodes are collected for it.
        memoryManager.SetChapterData(chapter);
        memoryManager.CollectMemoryNodes(story);
    }

    private void UnlockMemoryOf(VideoNode node)
    {
        // Seeing a memory clip in a replay does not unlock it again.
        if (!node.isMemory || IsReplaying)
            return;

        if (memoryManager is null)
            Log.Warning("缺少记忆管理器引用，将不会自动解锁记忆");
        else
            memoryManager.UnlockMemory(node.memoryId);
    }

    private void HandleMemoryNodeChanged(string nodeId)
    {
        if (!string.IsNullOrEmpty(nodeId))
            PlayNode(nodeId);
    }

    private void HandleMemoryComplete(string memoryId)
    {
        // A further completion while the dialog is open would otherwise open a second one.
        if (isShowingDialog)
            return;

        Owner.IsActive = true;
        // A jump that is still waiting would start its clip behind the dialog.
        pendingStart?.Stop();
        StopClip();
        ShowVideo(true);
        if (UIManager.Instance is not { } ui)
        {
            Log.Error("UIManager未初始化，无法显示对话框");
        }
        else if (ui.ShowDialog() is not { } dialog)
        {
            Log.Error("无法创建对话框");
        }
        else
        {
            // Set only once there is a dialog. If none could be made, a later completion can try
            // again.
            isShowingDialog = true;
            dialog.Show(ReturnToGallery, ReturnToGallery, "已完成记忆回放，是否返回记忆列表？", "记忆回放完成");
        }
    }

    /// <summary>
    /// Both buttons of the dialog lead here. Without a memory manager the player is still hidden
    /// and the flag cleared.
    /// </summary>
    private void ReturnToGallery()
    {
        if (memoryManager is null)
            Log.Error("memoryManager为空，无法显示记忆UI");

        memoryManager?.ShowMemoryUI();
        memoryManager?.StopCurrentMemory();
        Owner.IsActive = false;
        isShowingDialog = false;
    }
}
