/*
 * Loads and shows rewarded video through the host's rewardAd slot. A load empties the slot, asks
 * the host for an ad and polls until the slot fills or the frames run out. Showing plays the ad in
 * the slot, then a routine attaches a listener that turns the ad's callbacks into payment, close
 * and error events. A close or a skip also discards the used ad and loads the next.
 */
using VideoGameFramework.AdKit;
using VideoGameFramework.UI;

namespace VideoGameFramework.Ads;

public sealed partial class AdManager
{
    private const float ReadyPollSeconds = 0.5f;
    /// <summary>
    /// Counted in frames, not time: about one second at 60 frames per second, two at 30.
    /// </summary>
    private const int RewardLoadFrames = 60;
    private const int RewardListenerFrames = 30;

    public bool IsRewardAdLoaded() => adExample?.rewardAd is not null;

    /// <summary>Ends in <see cref="onAdLoaded"/> or <see cref="onAdError"/>. An ad that comes after the error still counts.</summary>
    public void LoadRewardAd()
    {
        if (!HasHost("[AdManager] 无法加载激励视频广告：Example组件为空"))
            return;

        try
        {
            Log.Info("[AdManager] 开始加载激励视频广告");
            if (IsRewardAdLoaded())
                Log.Info("[AdManager] 清理之前的激励视频广告");
            // Empties the slot before the request. Otherwise WaitAndCheckRewardAd would find the
            // old ad at once and report it as the new one.
            adExample.DiscardRewardAd();

            Log.Info("[AdManager] 调用Example.LoadRewardAd()");
            adExample.LoadRewardAd();
            StartRoutine(WaitAndCheckRewardAd());
        }
        catch (Exception exception)
        {
            ReportError($"[AdManager] 加载激励视频广告出错: {exception.WithTrace()}", $"加载广告失败: {exception.Message}");
        }
    }

    /// <summary>Does not wait for a load that is under way.</summary>
    public void ShowRewardAd()
    {
        if (!HasHost("[AdManager] 无法显示激励视频广告：Example组件为空"))
            return;

        Log.Info("[AdManager] 尝试显示激励视频广告");
        if (adExample.rewardAd is not { } ad)
        {
            ReportError("[AdManager] 激励视频广告未加载，请先调用LoadRewardAd", NotLoaded);
            return;
        }

        try
        {
            ad.Show();
            StartRoutine(WaitAndSetRewardListener(adExample));
        }
        catch (Exception exception)
        {
            ReportError($"[AdManager] 显示激励视频广告时发生异常: {exception.WithTrace()}", $"显示广告失败: {exception.Message}");
        }
    }

    /// <summary>
    /// Waits without a limit for the network to be ready. From then on the preload is an ordinary
    /// load, whose outcome all subscribers of the events hear.
    /// </summary>
    private IEnumerable<Wait> PreloadRewardAd(Example host)
    {
        while (!host.network.IsReady)
            yield return Wait.Seconds(ReadyPollSeconds);
        LoadRewardAd();
    }

    private IEnumerable<Wait> WaitAndCheckRewardAd()
    {
        Log.Info("[AdManager] 开始等待激励视频广告加载");
        // Logs progress after every tenth frame (60 / 6): 10/60, 20/60 and so on, while the slot
        // is still empty.
        yield return AdWait.Until(IsRewardAdLoaded, RewardLoadFrames, "[AdManager] 等待激励视频广告加载中... 当前帧: {0}/{1}");
        if (!IsRewardAdLoaded())
        {
            ReportError("[AdManager] 激励视频广告加载失败，请检查广告配置", "激励视频广告加载失败");
            yield break;
        }

        Log.Info("[AdManager] 激励视频广告加载成功");
        onAdLoaded?.Invoke();
    }

    private IEnumerable<Wait> WaitAndSetRewardListener(Example host)
    {
        yield return AdWait.Until(IsRewardAdLoaded, RewardListenerFrames);
        // Reads the slot again, since a discard or another load may have changed it after
        // ShowRewardAd.
        if (host.rewardAd is not { } ad)
        {
            // Uses AdFailed rather than ReportError because Show has already been called, so game
            // time must be running again.
            AdFailed("[AdManager] rewardAd为空，无法设置监听器", "激励视频广告未加载成功");
            yield break;
        }

        Log.Info("[AdManager] rewardAd不为空，准备设置监听器");
        Log.Info("[AdManager] 设置激励视频广告监听器");
        ad.InteractionListener = new CustomRewardAdInteractionListener(this, host);
        // Only raises the event. Stopping game time and recording analytics is left to AdShown,
        // which the listener's OnAdShow calls.
        onAdShow?.Invoke();
    }

    /// <summary>Made anew for each showing.</summary>
    private sealed class CustomRewardAdInteractionListener(AdManager manager, Example example) : IRewardedAdListener
    {
        private bool hasRewarded;
        private bool wasSkipped;

        public void OnAdShow()
        {
            Log.Info("[AdManager] 激励视频展示");
            hasRewarded = false;
            manager.AdShown("rewarded");
        }

        public void OnAdVideoBarClick() => Log.Info("[AdManager] 激励视频被点击");

        public void OnVideoComplete() => Log.Info("[AdManager] 激励视频播放完成");

        public void OnRewardArrived(bool isRewardValid, int rewardType, IReadOnlyDictionary<string, object> extraInfo)
        {
            if (isRewardValid)
                Reward("[AdManager] 发放奖励");
        }

        public void OnAdClose()
        {
            Log.Info("[AdManager] 激励视频关闭");
            // Pays when neither a payment nor a skip came before the close. After
            // OnRewardArrived(true), hasRewarded is set and the close pays nothing more. Paying
            // comes before CloseAndLoadNext, so onRewardedVideo precedes onRewardVideoClose.
            if (!hasRewarded && !wasSkipped)
                Reward("[AdManager] 广告关闭前发放奖励");
            CloseAndLoadNext();
        }

        public void OnVideoSkip()
        {
            Log.Info("[AdManager] 激励视频被跳过");
            wasSkipped = true;
            ToastManager.Show("广告被跳过，无法获得奖励");
            CloseAndLoadNext();
        }

        /// <summary>
        /// Restores game time, then raises onAdError before onRewardVideoClose. Unlike a close, it
        /// requests no next ad.
        /// </summary>
        public void OnVideoError() => manager.AdFailed("[AdManager] 激励视频播放出错", "激励视频播放出错", OnCloseCallback);

        private void Reward(string logLine)
        {
            Log.Info(logLine);
            hasRewarded = true;
            manager.onRewardedVideo?.Invoke();
        }

        private void CloseAndLoadNext()
        {
            manager.AdClosed(OnCloseCallback);
            example.DiscardRewardAd();
            manager.LoadRewardAd();
        }

        private void OnCloseCallback()
        {
            Log.Info("[AdManager] 激励视频广告关闭回调");
            manager.onRewardVideoClose?.Invoke();
        }
    }
}
