/*
 * Loads and shows full-screen video ads for the manager and passes their outcome on through its
 * events. Both public methods first make sure that there is a host, and turn exceptions into
 * reported errors so that callers need not catch them. Once an ad is shown, its listener takes
 * over, and closing it requests the next one.
 */
using VideoGameFramework.AdKit;

namespace VideoGameFramework.Ads;

public sealed partial class AdManager
{
    /// <summary>Raises <see cref="onAdLoaded"/> at once, before the network has answered.</summary>
    public void LoadFullScreenAd()
    {
        if (!HasHost("[AdManager] 无法加载全屏视频广告：Example组件为空"))
            return;

        try
        {
            Log.Info("[AdManager] 加载全屏视频广告");
            adExample.LoadFullScreenAd();
            onAdLoaded?.Invoke();
        }
        catch (Exception exception)
        {
            ReportError($"[AdManager] 加载全屏视频广告出错: {exception.Message}", $"加载广告失败: {exception.Message}");
        }
    }

    public void ShowFullScreenAd()
    {
        if (!HasHost("[AdManager] 无法显示全屏视频广告：Example组件为空"))
            return;

        Log.Info("[AdManager] 尝试显示全屏视频广告");
        // Without an ad the caller hears of it through onAdError; no load is started, so
        // LoadFullScreenAd has to be called separately.
        if (adExample.fullScreenVideoAd is not { } ad)
        {
            onAdError?.Invoke(NotLoaded);
            return;
        }

        try
        {
            // Set before Show, so that no callback of the ad is missed, and made anew for each
            // showing.
            ad.InteractionListener = new CustomFullScreenAdInteractionListener(this);
            ad.Show();
            onAdShow?.Invoke();
        }
        catch (Exception exception)
        {
            ReportError($"[AdManager] 显示全屏视频广告时发生异常: {exception.WithTrace()}", $"显示广告失败: {exception.Message}");
        }
    }

    private sealed class CustomFullScreenAdInteractionListener(AdManager manager) : IFullScreenAdListener
    {
        public void OnAdShow()
        {
            Log.Info("[AdManager] 全屏视频展示");
            manager.AdShown("fullscreen");
        }

        public void OnAdVideoBarClick() => Log.Info("[AdManager] 全屏视频被点击");

        public void OnVideoComplete() => Log.Info("[AdManager] 全屏视频播放完成");

        public void OnSkippedVideo() => Log.Info("[AdManager] 全屏视频被跳过");

        public void OnAdClose()
        {
            Log.Info("[AdManager] 全屏视频关闭");
            manager.AdClosed(OnCloseCallback);
            // Comes after the closing is handled, so the next ad is requested as soon as this one
            // is done with.
            manager.LoadFullScreenAd();
        }

        /// <summary>
        /// Hands over the same callback as a normal close, but requests no new ad itself.
        /// </summary>
        public void OnVideoError() => manager.AdFailed("[AdManager] 全屏视频播放出错", "全屏视频播放出错", OnCloseCallback);

        private void OnCloseCallback()
        {
            Log.Info("[AdManager] 全屏视频广告关闭回调");
            manager.onFullScreenClose?.Invoke();
        }
    }
}
