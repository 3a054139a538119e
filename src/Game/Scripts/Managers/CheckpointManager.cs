using VideoGameFramework.Controllers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>For each chapter: the node it resumes at, the nodes visited, and the variables as they were at each checkpoint.</summary>
public sealed partial class CheckpointManager : Service<CheckpointManager>
{
    public StoryPlayer? storyPlayer;

    private readonly Dictionary<string, string> currentNodeIds = [];
    private readonly Dictionary<string, Dictionary<string, CheckpointData>> checkpoints = [];
    private readonly Dictionary<string, HashSet<string>> visitedNodes = [];

    /// <summary>Play has reached a checkpoint. Not raised for the saves that a load, a clip's end or start-up make.</summary>
    public event Action<string>? OnCheckpointCreated;

    public event Action<string>? OnCheckpointLoaded;

    /// <summary>Raised for every checkpoint saved, and with the current node whenever the state is written.</summary>
    public event Action<string>? OnCheckpointSaved;

    public static CheckpointManager Instance => FindOrCreate(warnWhenCreated: "【检查点系统】场景中不存在CheckpointManager实例，正在创建新实例...");

    private static ChapterManager Chapters => ChapterManager.Instance;
    private static VariableManager Variables => VariableManager.Instance;

    /// <summary>Where the current chapter resumes.</summary>
    public string? GetCurrentNodeId()
    {
        if (Chapters.GetCurrentChapter() is { } chapter)
            return GetCurrentNodeId(chapter.chapterId);

        Log.Warning("无法获取当前章节");
        return null;
    }

    /// <summary>Where the chapter resumes: at the checkpoint loaded last, else at its start. Saving never moves it.</summary>
    public string? GetCurrentNodeId(string chapterId)
    {
        if (currentNodeIds.TryGetValue(chapterId, out var nodeId))
            return nodeId;

        var chapter = Chapters.GetChapter(chapterId);
        if (chapter is null || Chapters.LoadStoryData(chapter.jsonFilePath) is not { } story)
        {
            Log.Warning(chapter is null ? $"无法获取章节 {chapterId} 的数据" : $"无法获取章节 {chapterId} 的故事数据");
            return null;
        }

        SetCurrentNodeId(chapterId, story.startNodeId);
        return story.startNodeId;
    }

    public void SetCurrentNodeId(string chapterId, string nodeId)
    {
        currentNodeIds[chapterId] = nodeId;
        SaveGameState();
    }

    public bool IsNodeVisited(string chapterId, string nodeId) => visitedNodes.GetValueOrDefault(chapterId)?.Contains(nodeId) == true;

    /// <summary>Saves the state also for a node visited before: the way there may have changed the variables.</summary>
    public void MarkNodeVisited(string chapterId, string nodeId)
    {
        visitedNodes.GetOrAdd(chapterId).Add(nodeId);
        SaveGameState();
    }

    public void ClearAllCheckpoints()
    {
        checkpoints.Clear();
        SaveGameState();
    }

    public void ClearAllCheckpoints(string chapterId)
    {
        checkpoints.GetValueOrDefault(chapterId)?.Clear();
        SaveGameState();
    }

    protected override void OnCreated()
    {
        if ((storyPlayer ??= World.Root.Find<StoryPlayer>()) is null)
            Log.Warning("【检查点系统】无法找到StoryPlayer实例，部分功能可能无法正常工作");
    }

    protected override void OnDuplicate() =>
        Log.Warning($"【检查点系统】场景中存在多个CheckpointManager实例，正在销毁重复实例: {Owner.Name}");

    protected override void OnFirstFrame()
    {
        LoadGameState();
        if (DataManager.Registered?.TakeChosenSlot() is { } slot)
            RestoreSlot(slot);

        foreach (var chapter in Chapters.GetAllChapters())
            Chapters.UpdateChapterProgress(chapter.chapterId);
    }

    protected override void OnDestroyed()
    {
        // Where the services' shared object is destroyed, the others are gone already and every change has been written.
        if (ChapterManager.Registered is not null && VariableManager.Registered is not null)
            SaveGameState();
    }

    private static string? CurrentChapterIdOr(string error)
    {
        if (Chapters.GetCurrentChapter() is { chapterId.Length: > 0 } chapter)
            return chapter.chapterId;

        Log.Error(error);
        return null;
    }

    private static IEnumerable<VariableData> NamedVariables(StoryData? story) => story?.variables.Where(data => data.name.Length > 0) ?? [];
}
