using System.Globalization;
using VideoGameFramework.Ads;
using VideoGameFramework.UI;

namespace VideoGameFramework.Managers;

/// <summary>Forces a splash ad after every few choices, and pays gold for every ad, whoever showed it.</summary>
public sealed class AdRewardManager : Service<AdRewardManager>
{
    private const int SplashReward = 2;
    private const int VideoReward = 5;

    public int optionCountForAd = 7;

    private int currentOptionCount;
    private bool isPlayingCountTriggeredAd;
    private bool hasShownToast;

    /// <summary>Raised after each payment.</summary>
    public event Action? onRewardGranted;

    public static AdRewardManager Instance => FindOrCreate();

    /// <summary>The choice is taken as usual either way: a forced ad interrupts the story when it shows.</summary>
    public void RecordOptionSelection()
    {
        if (isPlayingCountTriggeredAd)
        {
            Log.Info("【强弹广告】正在播放计数触发的广告，不记录本次选择");
            return;
        }

        Log.Info("【强弹广告】收到选项选择记录");
        currentOptionCount++;
        Log.Info($"【强弹广告】当前选项次数: {currentOptionCount}/{optionCountForAd}");
        if (currentOptionCount >= optionCountForAd)
            ForceSplashAd();
    }

    /// <summary>For an option that brings an ad of its own.</summary>
    public void ResetOptionCounter()
    {
        Log.Info($"【强弹广告】手动重置计数器，原计数：{currentOptionCount}");
        currentOptionCount = 0;
        hasShownToast = false;
    }

    protected override void OnFirstFrame()
    {
        Log.Info("【强弹广告】AdRewardManager已启动");
        var ads = AdManager.Instance;
        ads.onSplashClose += OnSplashClosed;
        ads.onRewardedVideo += OnRewardedVideo;
        ads.onAdError += OnAdError;
        Log.Info("【强弹广告】成功订阅广告事件");
    }

    protected override void OnDestroyed()
    {
        if (AdManager.Registered is not { } ads)
            return;

        ads.onSplashClose -= OnSplashClosed;
        ads.onRewardedVideo -= OnRewardedVideo;
        ads.onAdError -= OnAdError;
    }

    private void ForceSplashAd()
    {
        Log.Info($"【强弹广告】达到触发条件！当前次数：{currentOptionCount}，触发阈值：{optionCountForAd}");
        Log.Info("【强弹广告】开始显示开屏广告");
        isPlayingCountTriggeredAd = true;
        AdManager.Instance.LoadAndShowSplashAd();
        currentOptionCount = 0;
        Log.Info("【强弹广告】计数器已重置为0");
    }

    private void OnSplashClosed()
    {
        Log.Info("【强弹广告】开屏广告关闭，准备发放奖励");
        isPlayingCountTriggeredAd = false;
        Pay(SplashReward, "【强弹广告】成功发放2金币，当前金币数量: {0}", thank: () =>
        {
            if (!hasShownToast)
                ToastManager.Show("感谢对本游戏的支持QAQ");
            hasShownToast = true;
        });
    }

    private void OnRewardedVideo()
    {
        Log.Info("【强弹广告】激励视频广告播放完成，准备发放奖励");
        Pay(VideoReward, "【强弹广告】成功发放5金币，当前金币数量: {0}", thank: () => ToastManager.Show("感谢观看激励视频！"));
    }

    /// <summary>A forced ad that never came must not stop the counting.</summary>
    private void OnAdError(string message) => isPlayingCountTriggeredAd = false;

    /// <param name="paid">Logged with the new balance for {0}.</param>
    private void Pay(int gold, string paid, Action thank) =>
        CurrencyManager.Instance.AddCurrency(gold, CurrencyManager.Gold, (success, balance) =>
    {
        if (!success)
        {
            Log.Error("【强弹广告】发放金币失败");
            return;
        }

        Log.Info(string.Format(CultureInfo.InvariantCulture, paid, balance));
        thank();
        onRewardGranted?.Invoke();
    });
}
