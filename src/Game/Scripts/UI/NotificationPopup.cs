/*
 * Turns checkpoint and memory events into a panel that fades in, stays and fades out. Each handler
 * calls ShowNotification, which picks the icon and starts the Announce routine, and Present fills
 * the panel. A checkpoint passes through two stages, busy and done, while a memory has one.
 * OnEnabled and OnDisabled pair the subscriptions.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.UI;

/// <summary>The small toast for a checkpoint saved or loaded, and for a memory unlocked.</summary>
public sealed class NotificationPopup : Component
{
    public SceneObject? popupPanel;
    public Image? iconImage;
    public Label? messageText;
    public SceneObject? loadingCircle;
    public ISprite? loadingSprite;
    public ISprite? checkmarkSprite;
    public ISprite? memoryUnlockSprite;
    public float showDuration = 2;
    public float fadeDuration = 0.3f;
    public float iconSwitchDelay = 0.5f;

    /// <param name="initialMessage">Shown at once.</param>
    /// <param name="finalMessage">Takes its place after a moment, for a checkpoint only.</param>
    /// <param name="isCheckpoint">Otherwise it is a memory.</param>
    public void ShowNotification(string initialMessage, string finalMessage, bool isCheckpoint)
    {
        if (popupPanel is null)
            Log.Error("【加载提示】popupPanel为空，无法显示通知");
        else if ((isCheckpoint ? loadingSprite : memoryUnlockSprite) is not { } icon)
            Log.Error("【加载提示】通知的图标为空，无法显示通知");
        else
            StartRoutine(Announce(popupPanel, icon, initialMessage, isCheckpoint ? finalMessage : null));
    }

    protected override void OnCreated()
    {
        if (popupPanel is null)
            Log.Error("【加载提示】popupPanel引用为空");
        popupPanel?.IsActive = false;
        popupPanel?.Alpha = 0;
    }

    protected override void OnEnabled()
    {
        CheckpointManager.Instance.OnCheckpointCreated += HandleCheckpointCreated;
        CheckpointManager.Instance.OnCheckpointLoaded += HandleCheckpointLoaded;
        MemoryManager.Instance.OnMemoryUnlocked += HandleMemoryUnlocked;
    }

    protected override void OnFirstFrame()
    {
        // These checks only log. Present skips whichever of its three targets is null, so a
        // notification can still run without them.
        if (popupPanel is null || iconImage is null || messageText is null || loadingCircle is null)
            Log.Error("【加载提示】缺少必要的UI组件引用");
        else if (loadingSprite is null || checkmarkSprite is null || memoryUnlockSprite is null)
            Log.Error("【加载提示】缺少必要的图标资源");
    }

    protected override void OnDisabled()
    {
        // Registered may be null, and then there is nothing to unsubscribe from.
        CheckpointManager.Registered?.OnCheckpointCreated -= HandleCheckpointCreated;
        CheckpointManager.Registered?.OnCheckpointLoaded -= HandleCheckpointLoaded;
        MemoryManager.Registered?.OnMemoryUnlocked -= HandleMemoryUnlocked;
    }

    private void HandleCheckpointCreated(string nodeId) => ShowNotification("检查点储存中", "检查点已储存", isCheckpoint: true);

    private void HandleCheckpointLoaded(string nodeId) => ShowNotification("检查点加载中", "检查点已加载", isCheckpoint: true);

    private void HandleMemoryUnlocked(string chapterId, string memoryId) =>
        ShowNotification("记忆点已解锁", "新的记忆点已解锁", isCheckpoint: false);

    private IEnumerable<Wait> Announce(SceneObject panel, ISprite icon, string message, string? messageWhenDone)
    {
        panel.IsActive = true;
        Present(icon, message, isBusy: messageWhenDone is not null);
        // Not waited for, so the fade-in runs inside the delay that follows. With the defaults a
        // checkpoint takes 0.5 + 2 + 0.3 = 2.8 seconds, and a memory 2 + 0.3 = 2.3.
        panel.FadeTo(1, fadeDuration);
        if (messageWhenDone is not null)
        {
            yield return Wait.Seconds(iconSwitchDelay);
            Present(checkmarkSprite, messageWhenDone, isBusy: false);
        }

        yield return Wait.Seconds(showDuration);
        // Waited for, since switching the panel off at once would cut the fade short.
        yield return panel.FadeTo(0, fadeDuration);
        panel.IsActive = false;
    }

    private void Present(ISprite? icon, string message, bool isBusy)
    {
        iconImage?.Sprite = icon;
        messageText?.Text = message;
        loadingCircle?.IsActive = isBusy;
    }
}
