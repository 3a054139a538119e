using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class MemoryManager
{
    private string currentMemoryId = "";
    private List<string> currentMemoryNodes = [];
    private int currentMemoryNodeIndex = -1;
    private bool isLoadingForReplay;

    /// <summary>Raised with the id of the node that a replay moves to.</summary>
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

    /// <returns>Whether the replay has started. If not, none is running.</returns>
    public bool PlayMemory(string memoryId)
    {
        if (FindReplayable(memoryId) is not var (memory, chapter))
            return false;

        Log.Info($"【记忆系统】准备播放章节 '{chapter.chapterName}' 中的回忆: {memory.memoryName}");
        (currentMemoryId, currentMemoryNodes, currentMemoryNodeIndex) = (memoryId, [.. memory.nodeIds], 0);
        Log.Info($"【记忆系统】开始播放回忆: {memory.memoryName} ({memoryId}), 第一个节点: {memory.nodeIds[0]}");
        isLoadingForReplay = false;
        OnMemoryNodeChanged?.Invoke(memory.nodeIds[0]);
        return true;
    }

    public bool PlayNextMemoryNode()
    {
        OnMemoryComplete?.Invoke(currentMemoryId);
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

    private void ClearReplay() => (currentMemoryId, currentMemoryNodes, currentMemoryNodeIndex) = ("", [], -1);
}
