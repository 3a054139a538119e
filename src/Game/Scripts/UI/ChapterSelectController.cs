/*
 * Fills the chapter screen with one card for each chapter and keeps the total progress beside
 * them. Cards are not updated in place: enabling the screen, its first frame and a return from the
 * story all go through LoadChapters, which throws the old cards away, has ChapterManager load its
 * list again and builds new ones. Each card reports a pick through its OnChapterSelected event.
 * Sound volume, background video and music are set going again along the same paths.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>The screen on which the player picks a chapter. It stays on under the story, which comes back to it.</summary>
public sealed partial class ChapterSelectController : Component
{
    public required Button homeButton;
    public Label? seasonText;
    public required SceneObject chapterContainer;
    public Template? chapterItemPrefab;
    public required FilledImage progressCircle;
    public required Label progressText;
    public required Label selectedChapterText;
    public ChapterSelectViewConfig? viewConfig;

    /// <summary>
    /// Holds the cards that CreateChapterItem made since the last DiscardCards, in the order of the
    /// chapter list.
    /// </summary>
    private readonly List<ChapterItemController> chapterItems = [];

    /// <summary>
    /// Select sets this together with selectedChapterText, so go through it to keep the two in
    /// step.
    /// </summary>
    public ChapterData? SelectedChapter { get; private set; }

    /// <summary>Shows the new state of the chapters, and points the player to the one to play next.</summary>
    /// <param name="completedChapterId">Empty when the story was left before its end.</param>
    public void ReturnToChapterSelect(string? completedChapterId)
    {
        Log.Info($"【排查二次播放】返回章节选择界面，完成的章节ID：{completedChapterId}");
        World.Audio.ListenerVolume = 1;
        Log.Info($"【音量系统】返回章节选择时设置音量为1.0，当前值：{World.Audio.ListenerVolume}");
        Owner.IsActive = true;
        scrollRect?.IsActive = true;
        LoadChapters();
        RestartBackgroundVideo();
        BringMusicBack();
        // Started after LoadChapters has replaced the cards, so the routine meets the new ones and
        // not those just destroyed.
        StartRoutine(PointToChapterAfter(completedChapterId));
    }

    protected override void OnEnabled()
    {
        World.Audio.ListenerVolume = 1;
        Log.Info($"【音量系统】ChapterSelect激活时设置音量为1.0，当前值：{World.Audio.ListenerVolume}");
        SetAnimating(false);
        LoadChapters();
        RestartBackgroundVideo();
        PlayMusic();
    }

    protected override void OnFirstFrame()
    {
        // A config already set on the component wins, and the file is read only when there is
        // none.
        viewConfig ??= ChapterSelectViewConfig.LoadFromJson();
        homeButton.Clicked += () => Owner.IsActive = false;
        InitializeBackgroundMedia(viewConfig);
        LoadChapters();
    }

    /// <summary>A closed screen holds no pictures: every opening makes its cards and textures anew.</summary>
    protected override void OnDisabled()
    {
        DiscardCards();
        backgroundVideoTexture?.Dispose();
    }

    protected override void OnDestroyed() => backgroundVideoTexture?.Dispose();

    private void InitializeBackgroundMedia(ChapterSelectViewConfig config)
    {
        Log.Info("初始化背景媒体");
        InitializeBackgroundVideo(config);
        InitializeBackgroundMusic(config);
    }

    private void LoadChapters()
    {
        // Without this, each further load would add a second card for the same chapter.
        DiscardCards();
        ChapterManager.Instance.LoadChapterList();
        var chapters = ChapterManager.Instance.GetAllChapters();
        if (chapters.Count == 0)
            Log.Error("【排查二次播放】章节列表为空");
        foreach (var (index, chapter) in chapters.Index())
            CreateChapterItem(chapter, index);
        UpdateTotalProgress(chapters);
    }

    private void DiscardCards()
    {
        // List and container are emptied together, so that CardsOf cannot return a card that has
        // been destroyed.
        chapterItems.Clear();
        chapterContainer.DestroyChildren();
    }

    private void CreateChapterItem(ChapterData chapter, int index)
    {
        Log.Info($"创建章节项: {chapter.chapterName}");
        if (chapterItemPrefab is null)
        {
            Log.Error("章节项预制体未设置");
        }
        else if (chapterContainer.Add(chapterItemPrefab()).Get<ChapterItemController>() is { } card)
        {
            card.SetChapterData(chapter, index);
            card.OnChapterSelected += OnChapterSelected;
            chapterItems.Add(card);
        }
        else
        {
            Log.Error($"章节项预制体缺少ChapterItemController组件: {chapter.chapterName}");
        }
    }

    /// <summary>Locked chapters do not count.</summary>
    private void UpdateTotalProgress(IEnumerable<ChapterData> chapters)
    {
        // Average throws on an empty sequence, so DefaultIfEmpty puts in a single 0 when all
        // chapters are locked. Example: open chapters at 1 and 0.5 and a locked one give 0.75,
        // shown as 75%.
        var progress = chapters.Where(chapter => !chapter.isLocked).Select(chapter => chapter.progress).DefaultIfEmpty().Average();
        progressCircle.Amount = progress;
        progressText.Text = $"当前进度 {progress * 100:F0}%";
    }

    /// <summary>
    /// Null clears the choice and brings back the prompt to pick a chapter.
    /// </summary>
    private void Select(ChapterData? chapter)
    {
        SelectedChapter = chapter;
        selectedChapterText.Text = chapter?.chapterName ?? "请选择章节";
    }

    /// <summary>
    /// Compares ids and not references, so a card is found even if the caller holds another object
    /// for the same chapter. The list is empty when no card matches.
    /// </summary>
    private List<ChapterItemController> CardsOf(ChapterData chapter) =>
        chapterItems.FindAll(card => card.ChapterData?.chapterId == chapter.chapterId);
}
