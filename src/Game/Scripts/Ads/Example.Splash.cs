/*
 * Requests a splash ad, shows it on arrival and keeps it in splashAd, which AdManager polls. A
 * timer that starts with the request later attaches a listener, which passes display and close on
 * to AdManager.
 */
using VideoGameFramework.AdKit;
using VideoGameFramework.Models;

namespace VideoGameFramework.Ads;

public sealed partial class Example
{
    /// <summary>How long after a request for a splash ad the host attaches its listener.</summary>
    public const int SplashHookFrames = 5;

    private static readonly TimeSpan SplashTimeout = TimeSpan.FromMilliseconds(3500);

    public void LoadAndShowSplashAd()
    {
        network.LoadSplash(GameSettings.Current.splashAdId, SplashTimeout, ShowSplashAd);
        // Counts from the request, not from the arrival. An ad that comes after the five frames
        // finds the hook already run and gets no CustomSplashListener from it.
        After(Wait.Frames(SplashHookFrames), AttachSplashListener);
    }

    public void DiscardSplashAd()
    {
        splashAd?.Dispose();
        splashAd = null;
    }

    private void ShowSplashAd(ISplashAd ad)
    {
        // Fills the slot before Show, so a callback raised during Show already finds the ad there.
        splashAd = ad;
        ad.Show();
    }

    private void AttachSplashListener()
    {
        if (splashAd is null)
        {
            Log.Warning("[AdManager] splashAd为空，无法设置自定义监听器");
            return;
        }

        try
        {
            Log.Info("[AdManager] 添加自定义开屏广告交互监听器");
            Log.Info("[AdManager] 创建CustomSplashListener实例");
            splashAd.InteractionListener = new CustomSplashListener(this);
        }
        catch (Exception exception)
        {
            Log.Error($"[AdManager] 设置自定义监听器失败: {exception.Message}");
        }

        if (splashAd is not null)
            AdManager.Instance.OnSplashAdLoaded();
    }

    private sealed class CustomSplashListener(Example example) : ISplashAdListener
    {
        public void OnAdClicked(int type) => Log.Info($"[AdManager] 开屏广告被点击: {type}");

        public void OnAdWillShow(int type) => Log.Info($"[AdManager] 开屏广告即将显示: {type}");

        public void OnAdDidShow(int type)
        {
            Log.Info($"[AdManager] 开屏广告显示: {type}");
            AdManager.Instance.NotifyAdShown();
        }

        public void OnAdClose(int type)
        {
            Log.Info($"[AdManager] 开屏广告关闭: {type}");
            // Empties the slot before notifying, so that a close handler which requests another ad
            // cannot have that one discarded here.
            example.DiscardSplashAd();
            AdManager.Instance.NotifySplashAdClosed();
        }
    }
}
