using VideoGameFramework.Controllers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class MemoryManager
{
    private string currentMemoryId = "";
    private List<string> currentMemoryNodes = [];
    private int currentMemoryNodeIndex = -1;
    private bool isLoadingForReplay;

    /// <summary>Raised with the id of the node that a replay moves to. The story player answers by playing it.</summary>
    public event Action<string>? OnMemoryNodeChanged;

    /// <summary>Raised with the memory id when a replay runs past its last node. It counts as running until it is stopped.</summary>
    public event Action<string>? OnMemoryComplete;

    public bool IsPlayingMemory() => currentMemoryId.Length > 0;

    public string GetCurrentMemoryId() => currentMemoryId;

    public int GetCurrentMemoryNodeCount() => currentMemoryNodes.Count;

    public int GetCurrentMemoryNodeIndex() => currentMemoryNodeIndex;

    /// <summary>Told of every story load, which ends a replay unless the replay itself asked for it.</summary>
    public void SetChapterData(ChapterData chapter)
    {
        currentChapter = chapter;
        if (!isLoadingForReplay)
            ClearReplay();
    }

    /// <returns>Whether the replay has started. If not, the gallery stays open.</returns>
    public bool PlayMemory(string memoryId)
    {
        if (FindReplayable(memoryId) is not var (memory, chapter))
            return false;

        var firstNodeId = memory.nodeIds[0];
        Log.Info($"【记忆系统】准备播放章节 '{chapter.chapterName}' 中的回忆: {memory.memoryName}");
        currentMemoryId = memoryId;
        currentMemoryNodes = [.. memory.nodeIds];
        currentMemoryNodeIndex = 0;
        ChapterManager.Instance.ReplayedChapterId = chapter.chapterId;
        Log.Info($"【记忆系统】开始播放回忆: {memory.memoryName} ({memoryId}), 第一个节点: {firstNodeId}");
        if (EnsureStoryPlayerInstance() is not { } player || !EnsureStoryLoaded(player, chapter, firstNodeId))
        {
            ClearReplay();
            return false;
        }

        if (memoryUIController is { Owner.IsActive: true })
        {
            Log.Info("【记忆系统】隐藏记忆UI以便播放视频");
            memoryUIController.CloseMemoryUI();
        }

        MoveTo(player, firstNodeId);
        return true;
    }

    /// <summary>Passes over nodes that the story does not have.</summary>
    /// <returns>Whether another node is playing now.</returns>
    public bool PlayNextMemoryNode()
    {
        var count = currentMemoryNodes.Count;
        Log.Info($"【记忆播放完毕】PlayNextMemoryNode被调用，当前memoryId: {currentMemoryId}, 当前索引: {currentMemoryNodeIndex}, 节点总数: {count}");
        if (count == 0)
        {
            Log.Warning("【记忆播放完毕】没有可播放的记忆节点");
            return false;
        }

        currentMemoryNodeIndex++;
        Log.Info($"【记忆播放完毕】索引增加到: {currentMemoryNodeIndex}, 节点总数: {count}");
        if (currentMemoryNodeIndex < count)
            return AdvanceTo(currentMemoryNodes[currentMemoryNodeIndex]);

        Log.Info($"【记忆播放完毕】已到达最后一个节点，准备触发OnMemoryComplete事件，当前memoryId: {currentMemoryId}");
        Log.Info($"【记忆播放完毕】触发OnMemoryComplete事件，memoryId: {currentMemoryId}");
        OnMemoryComplete?.Invoke(currentMemoryId);
        Log.Info("【记忆播放完毕】OnMemoryComplete事件已触发完成");
        return false;
    }

    public void StopCurrentMemory()
    {
        if (!IsPlayingMemory())
        {
            Log.Info("【记忆系统】没有正在播放的回忆，无需停止");
            return;
        }

        var memoryId = currentMemoryId;
        Log.Info($"【记忆系统】停止播放回忆: {memoryId}");
        ClearReplay();
        Log.Info($"【记忆系统】已重置记忆播放状态: {memoryId}");
        StopStoryPlayer();
        Log.Info($"【记忆系统】已完成停止回忆: {memoryId}");
    }

    private (MemoryData, ChapterData)? FindReplayable(string memoryId)
    {
        if (!IsMemoryUnlocked(memoryId))
            Log.Warning($"【记忆系统】尝试播放未解锁的回忆: {memoryId}");
        else if (GetMemoryData(memoryId) is not { nodeIds.Count: > 0 } memory)
            Log.Error($"【记忆系统】无法找到回忆数据或回忆没有节点: {memoryId}");
        else if (ChapterManager.Instance.GetChapter(memory.chapterId) is not { } chapter)
            Log.Error($"【记忆系统】无法找到回忆所属的章节: {memory.chapterId}");
        else
            return (memory, chapter);
        return null;
    }

    private bool AdvanceTo(string nodeId)
    {
        Log.Info($"【记忆播放完毕】准备播放下一个节点: {nodeId}");
        if (EnsureStoryPlayerInstance() is not { } player)
            return false;
        if (!HasClip(player, nodeId))
        {
            Log.Error($"【记忆系统】在故事数据中找不到下一个节点: {nodeId}");
            return PlayNextMemoryNode();
        }

        Log.Info($"【记忆播放完毕】触发OnMemoryNodeChanged事件，nextNodeId: {nodeId}");
        MoveTo(player, nodeId);
        return true;
    }

    /// <summary>The event alone plays the node: a jump on top of it would apply the node's effects twice.</summary>
    private void MoveTo(StoryPlayer player, string nodeId)
    {
        SwitchOn(player);
        Log.Info($"【记忆系统】直接跳转到节点: {nodeId}");
        OnMemoryNodeChanged?.Invoke(nodeId);
        EnsureVideoPlayerVisible(player);
    }

    private void ClearReplay()
    {
        currentMemoryId = "";
        currentMemoryNodes = [];
        currentMemoryNodeIndex = -1;
        ChapterManager.Instance.ReplayedChapterId = null;
    }
}
