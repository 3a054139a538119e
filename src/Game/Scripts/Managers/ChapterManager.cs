using VideoGameFramework.Controllers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>The chapters in their order: which are unlocked, how far each is played, and which is current.</summary>
public sealed partial class ChapterManager : Service<ChapterManager>
{
    public StoryPlayer? storyPlayer;

    private string currentChapterId = "";
    private ChapterList? chapterList;

    public static ChapterManager Instance => FindOrCreate();

    /// <summary>While a memory is replayed, its chapter: that counts as current until this is null again.</summary>
    public string? ReplayedChapterId { get; set; }

    /// <summary>The live records, until <see cref="LoadChapterList"/> replaces them.</summary>
    public List<ChapterData> GetAllChapters()
    {
        if (chapterList is null)
            LoadChapterList();
        return chapterList.chapters;
    }

    public ChapterData? GetChapter(string? chapterId) => GetAllChapters().Find(chapter => chapter.chapterId == chapterId);

    public ChapterData? GetNextChapter(string currentChapterId) =>
        GetAllChapters().SkipWhile(chapter => chapter.chapterId != currentChapterId).ElementAtOrDefault(1);

    /// <summary>The chapter entered last; before any is, the one that the player would go on with.</summary>
    public ChapterData? GetCurrentChapter()
    {
        Log.Info($"【排查二次播放】GetCurrentChapter - 当前保存的章节ID：{currentChapterId}");
        var current = GetChapter(ReplayedChapterId)
            ?? (currentChapterId.Length > 0 ? GetChapter(currentChapterId) : null)
            ?? GetAllChapters().Find(chapter => !chapter.isLocked && chapter.progress < 1)
            ?? GetAllChapters().FindLast(chapter => !chapter.isLocked);
        if (current is null)
            Log.Warning("【排查二次播放】GetCurrentChapter - 未找到任何可用章节");
        return current;
    }

    /// <summary>Null for a file that is missing or unreadable. All callers share the record, so none may change it.</summary>
    public StoryData? LoadStoryData(string jsonFilePath) => StoryLibrary.Current.Load(jsonFilePath).Story;

    protected override void OnCreated()
    {
        LoadChapterList();
        InitializeAllChapterVariables();
        _ = CheckpointManager.Instance;
    }

    protected override void OnFirstFrame() => Log.Info("ChapterManager Started");

    private void InitializeAllChapterVariables()
    {
        var declarations = new List<VariableData>();
        foreach (var chapter in GetAllChapters())
        {
            if (LoadStoryData(chapter.jsonFilePath) is not { } story)
                continue;

            Log.Info($"从章节 {chapter.chapterName} 加载了 {story.variables.Count} 个变量");
            declarations.AddRange(story.variables);
        }

        if (declarations.Count == 0)
            return;

        Log.Info($"总共加载了 {declarations.Count} 个变量");
        VariableManager.Instance.InitializeVariables(declarations);
    }
}
