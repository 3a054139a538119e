using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.Shop;
using VideoGameFramework.UI;
using VideoGameFramework.Views;

namespace VideoGameFramework.Controllers;

/// <summary>
/// Plays one story at a time. This file holds its place in the scene and its life cycle; the others follow a story
/// from loading, through a node and its clip, to the clip's end and the options that are offered there.
/// </summary>
public sealed partial class StoryPlayer : Component
{
    public VideoPlayer? videoPlayer;
    public VideoImage? videoDisplay;
    public SceneObject? videoContainer;
    public SceneObject? choicesContainer;
    public required SceneObject subtitleContainer;
    public required Template choiceButtonPrefab;
    public SubtitleController? subtitleController;
    public required SceneObject cardContainer;
    public required Template cardOptionPrefab;
    public Template? commonDialogPrefab;
    public SceneObject? checkpointView;
    public SimpleCheckpointView? simpleCheckpointView;
    public SceneObject? variablesView;
    public ChapterSelectController? chapterSelectController;
    public MemoryManager? memoryManager;
    public ShopController? shopController;

    private string? currentChapterId;

    /// <summary>The clip that was asked for last. It outlasts a switch-off, so that switching on can show it again.</summary>
    private ClipRequest? clip;

    public event Action<ChapterData>? OnChapterComplete;

    /// <summary>Null before a load, and after one that failed.</summary>
    public StoryData? StoryData { get; private set; }

    public string? CurrentNodeId { get; private set; }

    private static string? CurrentChapterId => ChapterManager.Instance.GetCurrentChapter()?.chapterId;

    /// <summary>Leaves the chapter for the chapter-select screen, or a replay for the gallery.</summary>
    public void Leave()
    {
        if (IsReplaying)
        {
            ReturnToGallery();
            return;
        }

        Owner.IsActive = false;
        ShowChapterSelect(completedChapterId: "");
    }

    public void SaveToSlot()
    {
        var isSaved = DataManager.Instance.SaveAutoSlot(clip?.Node ?? FindVideo(CurrentNodeId));
        ToastManager.Show(isSaved ? "已存档" : "存档失败");
    }

    // The set-up cannot wait for the first frame: a replay switches the player on and starts its clip in one go.
    protected override void OnCreated()
    {
        subtitleController ??= Owner.AddComponent(new SubtitleController());
        if (!subtitleController.IsInitialized)
            subtitleController.Initialize(subtitleContainer, videoPlayer);
        subtitleController.onSubtitlesComplete += OnSubtitlesComplete;

        PrepareVideoOutput();
        TakeCheckpointPanel();
        memoryManager ??= MemoryManager.Instance;
    }

    protected override void OnEnabled()
    {
        StartRoutine(CheckListenerVolume());
        currentChapterId = CurrentChapterId;
        isPaused = isShowingDialog = false;
        ClearOptions();
        ShowVideo(true);
        AttachMemoryHandlers();
        AttachAdHandlers();

        // A frame later, so that the load or the jump which usually follows takes its place.
        if (clip is { Node: { IsCheckpoint: false } node })
            pendingStart = After(Wait.NextFrame, () => PlayNode(node.nodeId, applyEffects: false));
    }

    protected override void OnFirstFrame()
    {
        if (UIManager.Instance is null)
            Log.Error("【记忆播放完毕】UIManager未初始化，这会导致对话框无法显示");
        if (commonDialogPrefab is null)
            Log.Error("【记忆播放完毕】通用对话框预制体未设置，这会导致对话框无法显示");
    }

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.Tab))
            ToggleCheckpointPanel();
        OfferTimedChoice();
    }

    protected override void OnDisabled()
    {
        DetachAdHandlers();
        RestoreListenerVolume();
        if (IsReplaying)
            return;

        StopAllRoutines();
        ResetVideoPlayer();
        ClearOptions();
        ShowVideo(false);
        StopMusic();
        checkpointView?.IsActive = false;
        DanmakuManager.Registered?.ClearAllDanmakus();
        DetachMemoryHandlers();
    }

    protected override void OnDestroyed() => ResetVideoPlayer();

    private static void RestoreListenerVolume()
    {
        if (World.Audio.ListenerVolume < 0.1f)
            World.Audio.ListenerVolume = 1;
    }

    private static IEnumerable<Wait> CheckListenerVolume()
    {
        RestoreListenerVolume();
        yield return Wait.Seconds(0.5);
        RestoreListenerVolume();
        yield return Wait.Seconds(2);
        RestoreListenerVolume();
    }
}
