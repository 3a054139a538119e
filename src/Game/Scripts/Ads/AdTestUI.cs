/*
 * Wires two buttons to AdManager on the first frame and shows the manager's events as short status
 * messages. The splash button makes a single call, while the rewarded button runs a routine that
 * loads, waits and then shows. The events are shared, so the panel also reports ads that other
 * code started. Each message replaces the last and restarts the timer that hides the panel.
 */
namespace VideoGameFramework.Ads;

/// <summary>A test panel that drives <see cref="AdManager"/> by hand, and shows its events on a status line.</summary>
public sealed class AdTestUI : Component
{
    private const int RewardLoadFrames = 60;

    public Button? splashAdButton;
    public Button? rewardAdButton;
    public Label? statusText;
    public SceneObject? statusPanel;
    public float messageDisplayTime = 2;

    private Routine? hiding;

    public void ShowStatusMessage(string message)
    {
        statusText?.Text = message;
        statusPanel?.IsActive = true;
        // Cancels the earlier timer, which would otherwise hide the new message too soon. With a
        // display time of 2, messages at 0 and 1.5 seconds keep the panel up until 3.5, not 2.
        hiding?.Stop();
        hiding = After(Wait.Seconds(messageDisplayTime), HideStatus);
    }

    /// <summary>The timer does not run while the panel is off, so a message from that time would stay for good.</summary>
    protected override void OnEnabled() => HideStatus();

    protected override void OnFirstFrame()
    {
        // One missing reference leaves everything unwired, both the buttons and the events.
        if (splashAdButton is null || rewardAdButton is null || statusText is null || statusPanel is null)
        {
            Log.Error("[AdTestUI] 请确保所有UI引用都已设置");
            return;
        }

        splashAdButton.Clicked += OnSplashButtonClicked;
        rewardAdButton.Clicked += () => StartRoutine(LoadAndShowRewardAd(AdManager.Instance));

        var ads = AdManager.Instance;
        ads.onSplashClose += OnSplashClosed;
        ads.onRewardVideoClose += OnRewardVideoClosed;
        ads.onAdError += OnAdError;
        ads.onAdLoaded += OnAdLoaded;
    }

    protected override void OnDestroyed()
    {
        // Uses Registered because Instance would create a manager if none were left. Removing
        // handlers that were never added does nothing, so an early return from OnFirstFrame needs
        // no special case.
        if (AdManager.Registered is not { } ads)
            return;

        ads.onSplashClose -= OnSplashClosed;
        ads.onRewardVideoClose -= OnRewardVideoClosed;
        ads.onAdError -= OnAdError;
        ads.onAdLoaded -= OnAdLoaded;
    }

    private void HideStatus() => statusPanel?.IsActive = false;

    private void OnSplashButtonClicked()
    {
        Log.Info("[AdTestUI] 点击了开屏广告按钮");
        ShowStatusMessage("正在加载开屏广告...");
        AdManager.Instance.LoadAndShowSplashAd();
    }

    private IEnumerable<Wait> LoadAndShowRewardAd(AdManager ads)
    {
        Log.Info("[AdTestUI] 点击了激励视频按钮");
        ShowStatusMessage("正在加载激励视频...");
        // Empties the slot before it requests an ad, so the wait below cannot pass on an old one.
        ads.LoadRewardAd();

        Log.Info("[AdTestUI] 开始等待激励视频加载");
        yield return AdWait.Until(ads.IsRewardAdLoaded, RewardLoadFrames, "[AdTestUI] 等待激励视频加载中... 当前帧: {0}/{1}");
        if (!ads.IsRewardAdLoaded())
        {
            Log.Error("[AdTestUI] 激励视频加载失败，请检查广告配置");
            ShowStatusMessage("激励视频加载失败，请重试");
            yield break;
        }

        Log.Info("[AdTestUI] 激励视频加载完成，开始播放");
        ShowStatusMessage("激励视频加载完成，开始播放...");
        ads.ShowRewardAd();
    }

    private void OnSplashClosed() => ShowStatusMessage("开屏广告已关闭");

    private void OnRewardVideoClosed() => ShowStatusMessage("激励视频已关闭");

    private void OnAdError(string message) => ShowStatusMessage($"广告错误: {message}");

    private void OnAdLoaded()
    {
        Log.Info("[AdTestUI] 收到广告加载完成事件");
        ShowStatusMessage("广告加载完成");
    }
}
