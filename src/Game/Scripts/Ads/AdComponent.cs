/*
 * Runs a small cycle for video ads: LoadIfNeeded asks the host for one, CheckLoaded looks a little
 * later whether it has come, and Show plays it. The state of each kind sits in a Preload, which
 * lets the same generic methods serve both. A splash ad skips the cycle and is loaded and shown in
 * one go. The host has to be found in OnCreated before OnEnabled can start the first load.
 */
using VideoGameFramework.AdKit;

namespace VideoGameFramework.Ads;

/// <summary>
/// Shows one kind of ad straight through the host, past <see cref="AdManager"/>: game time runs on, no gold is paid
/// and nothing is recorded. It keeps a video ad preloaded.
/// </summary>
public sealed partial class AdComponent : Component
{
    private const string NoHost = "[AdComponent] 场景中未找到Example组件";
    private const float CheckSeconds = 1;
    private const float RetrySeconds = 2;

    /// <summary>
    /// Set this before the component is enabled. OnEnabled makes a listener for this kind only, so
    /// after a later change ShowAd would play an ad without one.
    /// </summary>
    public AdType adType = AdType.Reward;

    /// <summary>
    /// The second function reads the host's property anew on each call, so an ad that the host puts
    /// there later is seen without telling this object.
    /// </summary>
    private readonly Preload<IRewardedAdListener> rewarded = new(host => host.LoadRewardAd(), host => host.rewardAd)
    {
        Loading = "[AdComponent] 开始加载激励视频广告",
        Loaded = "[AdComponent] 激励视频广告加载成功",
        Retrying = "[AdComponent] 激励视频广告加载失败或尚未完成，将重试",
        Showing = "[AdComponent] 播放已加载的激励视频广告",
        NotReady = "[AdComponent] 激励视频广告尚未加载完成，正在加载...",
    };

    private readonly Preload<IFullScreenAdListener> fullScreen = new(host => host.LoadFullScreenAd(), host => host.fullScreenVideoAd)
    {
        Loading = "[AdComponent] 开始加载全屏视频广告",
        Loaded = "[AdComponent] 全屏视频广告加载成功",
        Retrying = "[AdComponent] 全屏视频广告加载失败或尚未完成，将重试",
        Showing = "[AdComponent] 播放已加载的全屏视频广告",
        NotReady = "[AdComponent] 全屏视频广告尚未加载完成，正在加载...",
    };

    /// <summary>
    /// Null until OnCreated finds the host. While it is null nothing loads, and ShowAd only logs an
    /// error.
    /// </summary>
    private Example? example;
    private SplashAdInteractionListener? splashListener;

    public enum AdType
    {
        Reward,
        FullScreen,
        Splash,
    }

    public event Action? onRewarded;
    public event Action? onAdClose;

    public void ShowAd()
    {
        if (example is null)
            Log.Error(NoHost);
        else if (adType == AdType.Reward)
            Show(rewarded, example);
        else if (adType == AdType.FullScreen)
            Show(fullScreen, example);
        else
            ShowSplash(example);
    }

    public void TestShowAd() => ShowAd();

    public void LoadRewardAdIfNeeded() => LoadIfNeeded(rewarded);

    public void LoadFullScreenAdIfNeeded() => LoadIfNeeded(fullScreen);

    /// <summary>
    /// Not just a query: if the host has no ad yet, it also schedules another load.
    /// </summary>
    public void CheckRewardAdLoaded() => CheckLoaded(rewarded);

    public void CheckFullScreenAdLoaded() => CheckLoaded(fullScreen);

    protected override void OnCreated()
    {
        example = World.Root.Find<Example>();
        if (example is null)
            Log.Error(NoHost);
    }

    protected override void OnEnabled()
    {
        switch (adType)
        {
            case AdType.Reward:
                rewarded.Listener = new RewardVideoListener(this);
                // The listener is set first, so that it is ready when the check hangs it on the
                // loaded ad.
                LoadRewardAdIfNeeded();
                break;
            case AdType.FullScreen:
                fullScreen.Listener = new FullScreenVideoListener(this);
                LoadFullScreenAdIfNeeded();
                break;
            case AdType.Splash:
                splashListener = new SplashAdInteractionListener(this);
                break;
        }
    }

    protected override void OnDisabled()
    {
        (rewarded.Listener, fullScreen.Listener, splashListener) = (null, null, null);
        // Forgets the video here though the host may still hold it, so enabling the component
        // again starts with a fresh load.
        rewarded.IsLoaded = fullScreen.IsLoaded = false;
    }

    private void LoadIfNeeded<T>(Preload<T> video) where T : class
    {
        // Guards against a second request while a video is ready. It does not notice a load still
        // under way, since the flag is set only by CheckLoaded.
        if (video.IsLoaded || example is null)
            return;

        Log.Info(video.Loading);
        video.Load(example);
        // The host's answer is not awaited but looked for after a second. With no ad coming, loads
        // start at 0, 3 and 6 seconds and checks follow at 1, 4 and 7, without a limit on the
        // number of tries.
        After(Wait.Seconds(CheckSeconds), () => CheckLoaded(video));
    }

    private void CheckLoaded<T>(Preload<T> video) where T : class
    {
        var ad = example is null ? null : video.Slot(example);
        // The slot alone decides, so this can also turn a set flag back to false.
        video.IsLoaded = ad is not null;
        if (ad is null)
        {
            Log.Warning(video.Retrying);
            After(Wait.Seconds(RetrySeconds), () => LoadIfNeeded(video));
            return;
        }

        Log.Info(video.Loaded);
        // Leaves a listener that the ad already has; Show is what puts this component's own in its
        // place.
        ad.InteractionListener ??= video.Listener;
    }

    private void Show<T>(Preload<T> video, Example host) where T : class
    {
        // An early request is not remembered: it starts a load, but the ad is not played when it
        // arrives, and ShowAd must be called again.
        if (!video.IsLoaded)
        {
            Log.Warning(video.NotReady);
            LoadIfNeeded(video);
            return;
        }

        Log.Info(video.Showing);
        video.Slot(host)?.Show();
        // The slot is read again after Show, and if the host has emptied it the assignment is
        // skipped.
        video.Slot(host)?.InteractionListener = video.Listener;
    }

    /// <summary>The ad is not there yet, so the listener is set right after the host's own, and takes its place.</summary>
    private void ShowSplash(Example host)
    {
        host.LoadAndShowSplashAd();
        // If the host still has no splash ad after these frames, nothing is set and this component
        // hears nothing of it. The listener field is read when the wait ends, not when it starts.
        After(Wait.Frames(Example.SplashHookFrames), () => host.splashAd?.InteractionListener = splashListener);
    }

    /// <summary>One kind of video ad: how the host loads and holds it, what is logged of it, and where this component stands.</summary>
    private sealed record Preload<TListener>(Action<Example> Load, Func<Example, IAd<TListener>?> Slot) where TListener : class
    {
        public required string Loading { get; init; }
        public required string Loaded { get; init; }
        public required string Retrying { get; init; }
        public required string Showing { get; init; }
        public required string NotReady { get; init; }

        /// <summary>
        /// Lives from OnEnabled to OnDisabled, and only for the kind chosen by adType.
        /// </summary>
        public TListener? Listener { get; set; }
        /// <summary>
        /// What this component last knew, not what the host holds now: true from a successful check
        /// until the ad closes, fails or the component is disabled.
        /// </summary>
        public bool IsLoaded { get; set; }
    }
}
