/*
 * Tracks which memories are unlocked as a list of ids that is read from the key-value store on
 * creation and written back after each new unlock. UnlockMemory turns away empty and known ids, so
 * it adds no duplicates, and then updates, saves and announces. ShowMemoryUI prepares the memory
 * data before it opens the gallery, and only warns when it has no controller.
 */
using VideoGameFramework.Controllers;

namespace VideoGameFramework.Managers;

/// <summary>Keeps the catalogue of memories and the set of those unlocked, opens their gallery and replays them.</summary>
public sealed partial class MemoryManager : Service<MemoryManager>
{
    private const string UnlockedKey = "UnlockedMemories";

    public MemoryUIController? memoryUIController;

    /// <summary>In the order of their unlocking.</summary>
    private List<string> unlockedMemories = [];

    /// <summary>Raised with the chapter id and the memory id.</summary>
    public event Action<string, string>? OnMemoryUnlocked;

    public static MemoryManager Instance => FindOrCreate(warnWhenCreated: "【记忆系统】场景中不存在MemoryManager实例，正在创建新实例...");

    public bool IsMemoryUnlocked(string memoryId) => unlockedMemories.Contains(memoryId);

    /// <summary>
    /// A copy, so that callers can change it without unlocking anything.
    /// </summary>
    public List<string> GetUnlockedMemories() => [.. unlockedMemories];

    /// <returns>Whether the memory was locked until now.</returns>
    public bool UnlockMemory(string? memoryId)
    {
        if (string.IsNullOrEmpty(memoryId))
        {
            Log.Warning("【记忆系统】尝试解锁空记忆ID");
            return false;
        }

        if (IsMemoryUnlocked(memoryId))
        {
            Log.Info($"【记忆系统】记忆 {memoryId} 已经解锁");
            return false;
        }

        // The event comes last, so its handlers already find the memory in the list, with the save
        // attempted. Without a current chapter they get an empty chapter id.
        unlockedMemories.Add(memoryId);
        UpdateMemoriesUnlockedStatus();
        SaveUnlockedMemories();
        OnMemoryUnlocked?.Invoke(currentChapter?.chapterId ?? "", memoryId);
        Log.Info($"【记忆系统】已解锁记忆：{memoryId}");
        return true;
    }

    public void ShowMemoryUI()
    {
        if (memoryUIController is null)
        {
            Log.Warning("回忆UI控制器未设置，无法显示回忆UI");
            return;
        }

        InitializeMemorySystem();
        Log.Info($"准备显示回忆UI - 已加载{allMemories.Count}个章节的回忆数据，已解锁{unlockedMemories.Count}个回忆");
        memoryUIController.Owner.IsActive = true;
        memoryUIController.OpenMemoryUI();
    }

    public void HideMemoryUI() => memoryUIController?.CloseMemoryUI();

    protected override void OnCreated()
    {
        memoryUIController?.Owner.IsActive = false;
        FindStoryPlayer();
        LoadUnlockedMemories();
    }

    protected override void OnDuplicate() => Log.Warning($"【记忆系统】场景中存在多个MemoryManager实例，正在销毁重复实例: {Owner.Name}");

    private void LoadUnlockedMemories()
    {
        // A stored text that gives no data, or data without a list, leaves an empty list, so the
        // field is not null after loading.
        unlockedMemories = Json.ReadOrLog<UnlockedMemoriesData>(Store.GetString(UnlockedKey), "【记忆系统】加载已解锁回忆时出错: ")?.memoryIds ?? [];
        Log.Info($"【记忆系统】已加载解锁状态, 共{unlockedMemories.Count}个已解锁回忆");
    }

    private void SaveUnlockedMemories() =>
        Log.Attempt("【记忆系统】保存解锁状态时出错: ", () => Store.SaveJson(UnlockedKey, new UnlockedMemoriesData { memoryIds = unlockedMemories }));

    private sealed class UnlockedMemoriesData
    {
        public List<string> memoryIds = [];
    }
}
