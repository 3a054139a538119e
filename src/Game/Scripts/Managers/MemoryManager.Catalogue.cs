/*
 * Keeps a record of each memory in the story, grouped by chapter. Records come in two ways:
 * CollectMemoryNodes files those of a story as it is loaded, and InitializeMemorySystem reads the
 * story of every known chapter. Both use ExtractMemoriesFromStory, which merges the nodes of one
 * memory into a single record. The unlocked flag in a record is a snapshot of IsMemoryUnlocked, so
 * it has to be refreshed when the unlocked set changes.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class MemoryManager
{
    private readonly Dictionary<string, Dictionary<string, MemoryData>> allMemories = [];

    /// <summary>The chapter of the story that the player has loaded.</summary>
    private ChapterData? currentChapter;

    /// <summary>Whether the catalogue covers all chapters, and not just those played since the start.</summary>
    public bool IsInitialized { get; private set; }

    private IEnumerable<MemoryData> Records => allMemories.Values.SelectMany(memories => memories.Values);

    /// <summary>The live catalogue, by chapter id and then by memory id.</summary>
    public IReadOnlyDictionary<string, Dictionary<string, MemoryData>> GetAllMemories() => allMemories;

    /// <summary>
    /// Searches chapter by chapter, so if two chapters use the same memory id, the first match is
    /// returned.
    /// </summary>
    public MemoryData? GetMemoryData(string memoryId) => Records.FirstOrDefault(memory => memory.memoryId == memoryId);

    /// <summary>Files the memories of a story that was just loaded under the current chapter.</summary>
    public void CollectMemoryNodes(StoryData? storyData)
    {
        if (storyData is null)
        {
            Log.Warning("【记忆系统】无法收集回忆节点: 故事数据为空");
            return;
        }

        // The chapter manager is asked only while no chapter is set here; the answer is then kept
        // until SetChapterData replaces it.
        if ((currentChapter ??= ChapterManager.Instance.GetCurrentChapter()) is not { } chapter)
        {
            Log.Warning("【记忆系统】无法收集回忆节点: 当前章节为空");
            return;
        }

        var collected = ExtractMemoriesFromStory(storyData, chapter.chapterId);
        // The id lists are copied, so changing the chapter's lists leaves the catalogue records
        // alone.
        chapter.memories = collected.ToDictionary(entry => entry.Key, entry => entry.Value.nodeIds.ToList());
        Log.Info($"【记忆系统】已收集章节 '{chapter.chapterName}' 的回忆节点, 共{collected.Count}个回忆");
        // Merges into the chapter's records: a memory with the same id is replaced and the others
        // stay. CatalogueChapter instead replaces the whole chapter.
        var catalogue = allMemories.GetOrAdd(chapter.chapterId);
        foreach (var (memoryId, memory) in collected)
            catalogue[memoryId] = memory;
    }

    /// <summary>Builds the catalogue of every chapter, once.</summary>
    public void InitializeMemorySystem()
    {
        if (IsInitialized)
            return;
        Log.Info("【记忆系统】开始初始化记忆系统...");
        var chapters = ChapterManager.Instance.GetAllChapters();
        // Returns before IsInitialized is set, so a later call tries again once there are
        // chapters.
        if (chapters.Count == 0)
        {
            Log.Warning("【记忆系统】无法初始化: 章节列表为空");
            return;
        }

        // Comes before the chapters because each record takes its unlocked flag while it is being
        // built.
        LoadUnlockedMemories();
        foreach (var chapter in chapters)
            Log.Attempt($"【记忆系统】处理章节时出错: {chapter.chapterId}, 错误: ", () => CatalogueChapter(chapter));
        // Also refreshes records that CollectMemoryNodes filed earlier and that no chapter above
        // has replaced.
        UpdateMemoriesUnlockedStatus();
        IsInitialized = true;
        Log.Info("【记忆系统】记忆系统初始化完成");
    }

    private void CatalogueChapter(ChapterData chapter)
    {
        if (LoadStoryData(chapter.jsonFilePath) is not { } story)
        {
            Log.Warning($"【记忆系统】无法加载章节故事数据: {chapter.chapterId}");
            return;
        }

        var memories = allMemories[chapter.chapterId] = ExtractMemoriesFromStory(story, chapter.chapterId);
        Log.Info($"【记忆系统】已加载章节 '{chapter.chapterName}' 的回忆数据, 共{memories.Count}个回忆");
    }

    private static StoryData? LoadStoryData(string jsonFilePath)
    {
        if (jsonFilePath.Length == 0)
        {
            Log.Warning("【记忆系统】JSON文件路径为空");
            return null;
        }

        var path = PackedResources.BareName(jsonFilePath);
        var file = StoryLibrary.Current.Load(path);
        if (file.ParseError is not null)
            Log.Error($"【记忆系统】解析故事JSON时出错: {file.ParseError}");
        else if (file.Story is null)
            Log.Warning($"【记忆系统】无法加载故事JSON: {path}");
        return file.Story;
    }

    /// <summary>
    /// Nodes n1 and n2 that share the memory id m become one record with nodeIds n1, n2 in story
    /// order, which is the order of replay. Name, description and thumbnail come from the first
    /// node, so those on later nodes are ignored. Nodes without a memory id are left out.
    /// </summary>
    private Dictionary<string, MemoryData> ExtractMemoriesFromStory(StoryData story, string chapterId) => story.videoNodes
        .Where(node => node.isMemory && !string.IsNullOrEmpty(node.memoryId))
        .GroupBy(node => node.memoryId)
        .ToDictionary(nodes => nodes.Key, nodes => new MemoryData
        {
            memoryId = nodes.Key,
            chapterId = chapterId,
            memoryName = nodes.First().memoryName,
            description = nodes.First().memoryDescription,
            thumbnailPath = nodes.First().thumbnailPath,
            nodeIds = [.. nodes.Select(node => node.nodeId)],
            isUnlocked = IsMemoryUnlocked(nodes.Key),
        });

    private void UpdateMemoriesUnlockedStatus()
    {
        foreach (var memory in Records)
            memory.isUnlocked = IsMemoryUnlocked(memory.memoryId);
    }
}
