/*
 * Starts the ad network on the first frame, or on consent when that is still needed, and fills one
 * slot per kind of ad. Loads return at once; AdManager learns of their result by polling the
 * slots.
 */
using VideoGameFramework.AdKit;
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Ads;

/// <summary>The ad host: starts the ad network once the player allows it, and holds one loaded ad of each kind.</summary>
public sealed partial class Example : Component
{
    public required IAdNetwork network;

    /// <summary>Starts the network without waiting for consent.</summary>
    public bool testMode = true;

    public bool useMediation = true;

    public ISplashAd? splashAd;
    public IAd<IRewardedAdListener>? rewardAd;
    public IAd<IFullScreenAdListener>? fullScreenVideoAd;

    public void InitializeSDK()
    {
        // Keeps a repeated consent event from starting the network again. It does nothing if the
        // handler was never added.
        PrivacyPolicyDialog.OnPrivacyAgreed -= InitializeSDK;
        network.Initialize(BuildConfiguration());
        network.Start((success, message) => Log.Info($"[Example] 广告SDK启动{(success ? "成功" : "失败")}: {message}"));
    }

    /// <summary>
    /// The callback overwrites the slot without disposing of what it held, so call DiscardRewardAd
    /// first, as AdManager does.
    /// </summary>
    public void LoadRewardAd() => network.LoadRewarded(GameSettings.Current.rewardAdId, ad => rewardAd = ad);

    public void LoadFullScreenAd() => network.LoadFullScreen(GameSettings.Current.fullScreenAdId, ad => fullScreenVideoAd = ad);

    public void DiscardRewardAd()
    {
        rewardAd?.Dispose();
        rewardAd = null;
    }

    protected override void OnFirstFrame()
    {
        if (testMode || PrivacyPolicyDialog.HasAgreed)
            InitializeSDK();
        else
            PrivacyPolicyDialog.OnPrivacyAgreed += InitializeSDK;
    }

    protected override void OnDestroyed() => PrivacyPolicyDialog.OnPrivacyAgreed -= InitializeSDK;
}
