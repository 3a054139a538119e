/*
 * Receives the host's callbacks while an ad of AdComponent plays, logs them and turns some into
 * the component's own events. The two video listeners share a base that also keeps the preload's
 * state, so closing one video leads to loading the next. The splash listener stands apart, as a
 * splash ad has no preload to look after.
 */
using VideoGameFramework.AdKit;

namespace VideoGameFramework.Ads;

public sealed partial class AdComponent
{
    private abstract class VideoListener<T>(AdComponent component, Preload<T> video, string kind) : IVideoAdListener where T : class
    {
        protected AdComponent Component => component;

        public void OnAdShow() => Note("展示");

        public void OnAdVideoBarClick() => Note("被点击");

        public void OnVideoComplete() => Note("播放完成");

        public void OnAdClose()
        {
            Note("关闭");
            // This must come before LoadIfNeeded, which returns at once while the flag is set.
            // Subscribers to onAdClose run in between, so one that throws keeps the next load from
            // starting.
            video.IsLoaded = false;
            component.onAdClose?.Invoke();
            component.LoadIfNeeded(video);
        }

        public void OnVideoError()
        {
            Note("播放出错");
            // Starts no load by itself; a later ShowAd, or OnAdClose, finds the flag cleared and
            // does so.
            video.IsLoaded = false;
        }

        protected void Note(string news) => Log.Info($"[AdComponent] {kind}{news}");
    }

    private sealed class RewardVideoListener(AdComponent component)
        : VideoListener<IRewardedAdListener>(component, component.rewarded, "激励视频"), IRewardedAdListener
    {
        public void OnVideoSkip() => Note("被跳过");

        public void OnRewardArrived(bool isRewardValid, int rewardType, IReadOnlyDictionary<string, object> extraInfo)
        {
            // Only a valid reward reaches onRewarded; its type and the extra information are not
            // passed on.
            if (!isRewardValid)
                return;

            Log.Info("[AdComponent] 发放奖励");
            Component.onRewarded?.Invoke();
        }
    }

    private sealed class FullScreenVideoListener(AdComponent component)
        : VideoListener<IFullScreenAdListener>(component, component.fullScreen, "全屏视频"), IFullScreenAdListener
    {
        public void OnSkippedVideo() => Note("被跳过");
    }

    private sealed class SplashAdInteractionListener(AdComponent component) : ISplashAdListener
    {
        public void OnAdClicked(int type) => Log.Info("[AdComponent] 开屏广告被点击");

        public void OnAdDidShow(int type) => Log.Info("[AdComponent] 开屏广告展示");

        public void OnAdWillShow(int type) => Log.Info("[AdComponent] 开屏广告即将展示");

        public void OnAdClose(int type)
        {
            Log.Info("[AdComponent] 开屏广告关闭");
            component.onAdClose?.Invoke();
        }
    }
}
