using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Ads;

/// <summary>Plays the ad behind the battle pass's button, and tells whether it paid. The kinds of ad take turns.</summary>
public sealed class AdSequenceManager : Service<AdSequenceManager>
{
    private int currentAdIndex;
    private bool isAdPlaying;
    private Action? onAdComplete;

    public static AdSequenceManager Instance => FindOrCreate();

    /// <summary>Whether the last sequence ended with a payment.</summary>
    public bool IsAdSuccess { get; private set; }

    /// <summary>The rotation is rewarded video, splash, splash, rewarded video.</summary>
    private bool IsRewardedNext => currentAdIndex % 4 is 0 or 3;

    public string GetCurrentAdType() => IsRewardedNext ? "激励视频" : currentAdIndex > 0 ? "开屏广告" : "未知";

    public int GetCurrentAdIndex() => currentAdIndex;

    /// <param name="onComplete">Runs once when the sequence ends, and never if another is still running now.</param>
    public void StartAdSequence(Action? onComplete)
    {
        if (isAdPlaying)
        {
            Log.Warning("[AdSequenceManager] 广告正在播放中，请等待当前广告结束");
            ToastManager.Show("广告正在播放中，请等待当前广告结束");
            return;
        }

        onAdComplete = onComplete;
        isAdPlaying = true;
        IsAdSuccess = false;
        StopListening();
        AdManager.Instance.onAdError += OnAdError;
        AdManager.Instance.onRewardVideoClose += OnClosedUnpaid;
        AdRewardManager.Instance.onRewardGranted += OnRewardGranted;
        PlayNextAd(AdManager.Instance);
    }

    protected override void OnEnabled() => AdManager.Instance.onAdError += OnAdError;

    protected override void OnDisabled() => StopListening();

    private void PlayNextAd(AdManager ads)
    {
        if (!IsRewardedNext)
        {
            ads.LoadAndShowSplashAd();
            return;
        }

        if (!ads.IsRewardAdLoaded())
            ads.LoadRewardAd();
        ads.ShowRewardAd();
    }

    private void OnRewardGranted()
    {
        Log.Info("[AdSequenceManager] 奖励已发放，广告流程完成");
        currentAdIndex++;
        Finish(success: true);
    }

    private void OnAdError(string message)
    {
        Log.Error($"[AdSequenceManager] 广告错误: {message}");
        ToastManager.Show("广告加载失败，请稍后重试");
        Finish(success: false);
    }

    /// <summary>A payment or an error would have ended the sequence before the close, so this was a skip.</summary>
    private void OnClosedUnpaid() => Finish(success: false);

    private void Finish(bool success)
    {
        var callback = onAdComplete;
        onAdComplete = null;
        isAdPlaying = false;
        IsAdSuccess = success;
        StopListening();
        callback?.Invoke();
    }

    private void StopListening()
    {
        AdManager.Registered?.onAdError -= OnAdError;
        AdManager.Registered?.onRewardVideoClose -= OnClosedUnpaid;
        AdRewardManager.Registered?.onRewardGranted -= OnRewardGranted;
    }
}
