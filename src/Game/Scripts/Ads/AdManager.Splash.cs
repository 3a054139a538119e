/*
 * Loads a splash ad that the host shows as soon as it arrives, and turns what happens to it into
 * the manager's events. LoadAndShowSplashAd starts the host's request, then a routine polls the
 * host's splashAd slot and attaches an event listener. The host's own listener reports through the
 * Notify methods instead. Both ways meet in AdShown and AdClosed, which stop and restart game
 * time.
 */
using VideoGameFramework.AdKit;

namespace VideoGameFramework.Ads;

public sealed partial class AdManager
{
    /// <summary>
    /// Counted in frames: two seconds at 60 frames per second, four at 30. Progress is logged every
    /// 20 frames.
    /// </summary>
    private const int SplashLoadFrames = 120;

    public bool IsSplashAdLoaded() => adExample?.splashAd is not null;

    /// <summary>Ends in <see cref="onSplashClose"/> or <see cref="onAdError"/>; an ad that fails once attached, in both.</summary>
    public void LoadAndShowSplashAd()
    {
        if (!HasHost("[AdManager] Example组件为空，无法显示开屏广告"))
            return;

        try
        {
            Log.Info("[AdManager] 准备加载并显示开屏广告");
            // Empties the slot first, so that the wait below ends on the new ad and not on the
            // previous one.
            adExample.DiscardSplashAd();
            adExample.LoadAndShowSplashAd();
            StartRoutine(WaitAndSetListener(adExample));
        }
        catch (Exception exception)
        {
            // Restores game time as well as reporting. No close callback is passed, so
            // onSplashClose is not raised here.
            AdFailed($"[AdManager] 加载显示开屏广告时出错: {exception.WithTrace()}", $"显示广告失败: {exception.Message}");
        }
    }

    /// <summary>The host's report, for a splash ad that this service has no listener on.</summary>
    public void NotifyAdShown()
    {
        Log.Info("[AdManager] 收到广告展示通知");
        // A null kind still stops game time and raises onAdShow, but records no ad_watch event.
        AdShown(kind: null);
    }

    /// <inheritdoc cref="NotifyAdShown"/>
    public void NotifySplashAdClosed()
    {
        Log.Info("[AdManager] 收到开屏广告关闭通知");
        AdClosed(() => onSplashClose?.Invoke());
    }

    public void OnSplashAdLoaded() => Log.Info("[AdManager] 收到Example主动通知：开屏广告已加载");

    private IEnumerable<Wait> WaitAndSetListener(Example host)
    {
        yield return AdWait.Until(IsSplashAdLoaded, SplashLoadFrames, "[AdManager] 等待开屏广告加载中... 当前帧: {0}/{1}");
        if (host.splashAd is not { } ad)
        {
            AdFailed("[AdManager] splashAd为空，无法设置监听器，可能广告加载超时或失败", "开屏广告未加载成功（超时）");
            yield break;
        }

        Log.Info("[AdManager] splashAd不为空，准备设置监听器");
        Log.Info("[AdManager] 创建CustomSplashAdInteractionListener实例");
        Log.Info("[AdManager] 设置广告监听器");
        ad.EventListener = new CustomSplashAdInteractionListener(this);
        onAdShow?.Invoke();
    }

    private sealed class CustomSplashAdInteractionListener(AdManager manager) : ISplashEventListener
    {
        public void OnAdEvent(SplashEvent eventType, IReadOnlyDictionary<string, object> eventData)
        {
            Log.Info($"[AdManager] 开屏广告事件: {eventType:D}");
            switch (eventType)
            {
                case SplashEvent.Shown:
                    Log.Info("[AdManager] 开屏广告展示事件");
                    manager.AdShown("splash");
                    break;
                // A skip ends the same way as a close: game time resumes, then onAdClose and
                // onSplashClose follow.
                case SplashEvent.Closed or SplashEvent.Skipped:
                    Log.Info(eventType == SplashEvent.Closed ? "[AdManager] 开屏广告关闭事件" : "[AdManager] 开屏广告跳过事件");
                    manager.AdClosed(OnCloseCallback);
                    break;
                case SplashEvent.Clicked:
                    Log.Info("[AdManager] 开屏广告点击事件");
                    break;
                case SplashEvent.Error:
                    // The fallback serves a missing key as well as a null value. Subscribers then
                    // get "开屏广告错误: 开屏广告错误", because the prefix is added to it below.
                    var message = eventData.GetValueOrDefault(ISplashEventListener.MessageKey) ?? "开屏广告错误";
                    manager.AdFailed("[AdManager] 开屏广告错误事件", $"开屏广告错误: {message}", OnCloseCallback);
                    break;
                default:
                    Log.Info($"[AdManager] 未知开屏广告事件: {eventType:D}");
                    break;
            }
        }

        private void OnCloseCallback()
        {
            Log.Info("[AdManager] 开屏广告关闭回调开始执行");
            manager.onSplashClose?.Invoke();
            Log.Info("[AdManager] 开屏广告关闭回调执行完成");
        }
    }
}
