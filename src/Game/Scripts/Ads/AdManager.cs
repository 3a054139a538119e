using VideoGameFramework.Analytics;

namespace VideoGameFramework.Ads;

/// <summary>
/// The game's one way to ads. It turns the network's callbacks into events, and stops game time while an ad is displayed.
/// No operation throws: each returns at once, and its outcome arrives through the events.
/// </summary>
public sealed partial class AdManager : Service<AdManager>
{
    private const string NoHost = "广告组件未初始化";
    private const string NotLoaded = "请先加载广告";

    public event Action? onRewardedVideo;

    /// <summary>Like the other two close events of a kind, it also follows a skip, and the error of an ad that was attached.</summary>
    public event Action? onRewardVideoClose;

    public event Action? onFullScreenClose;
    public event Action? onSplashClose;
    public event Action? onAdLoaded;

    /// <summary>An ad is on screen now. Raised more than once for each.</summary>
    public event Action? onAdShow;

    /// <summary>An ad of any kind was closed or skipped. Never raised for a failure.</summary>
    public event Action? onAdClose;

    /// <summary>One event for all kinds: whoever waits for one ad also hears the failures of others.</summary>
    public event Action<string>? onAdError;

    public static AdManager Instance => FindOrCreate();

    public void ForceCloseAd()
    {
        Log.Info("[AdManager] 强制关闭广告");
        Time.Scale = 1;
        onRewardVideoClose?.Invoke();
        onFullScreenClose?.Invoke();
        onSplashClose?.Invoke();
    }

    protected override void OnDestroyed() => Time.Scale = 1;

    /// <param name="kind">The value of the analytics event; null records none.</param>
    private void AdShown(string? kind)
    {
        Time.Scale = 0;
        onAdShow?.Invoke();
        if (kind is not null)
            DataAnalyticsManager.RecordEvent("ad_watch", kind);
    }

    private void AdClosed(Action closeCallback)
    {
        Time.Scale = 1;
        onAdClose?.Invoke();
        closeCallback();
    }

    /// <summary>An ad that may have been on screen is gone.</summary>
    private void AdFailed(string logLine, string message, Action? closeCallback = null)
    {
        Time.Scale = 1;
        ReportError(logLine, message);
        closeCallback?.Invoke();
    }

    private void ReportError(string logLine, string message)
    {
        Log.Error(logLine);
        onAdError?.Invoke(message);
    }
}
