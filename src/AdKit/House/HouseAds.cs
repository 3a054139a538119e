using VideoGameFramework.AdKit.Configuration;

namespace VideoGameFramework.AdKit.House;

/// <summary>
/// An ad network that serves the content's own files, from Ads/Splash, Ads/Rewarded and Ads/FullScreen. It contacts nobody,
/// so it has no use for ids. Ads appear on its object, one at a time, and run while game time stands still.
/// </summary>
public sealed class HouseAds : Component, IAdNetwork
{
    /// <summary>Callers count on an ad arriving after their call has returned, as one from a server would.</summary>
    private const int FramesToLoad = 2;

    /// <summary>Must carry an <see cref="AdScreen"/>.</summary>
    public required Template screenTemplate;

    private readonly AdRotation splashes = new(Resources.ListPictures("Ads/Splash"));
    private readonly AdRotation rewardedClips = new(Resources.ListVideos("Ads/Rewarded"));
    private readonly AdRotation fullScreenClips = new(Resources.ListVideos("Ads/FullScreen"));
    private readonly HashSet<AdRotation> loading = [];
    private bool isInitialized;

    public bool IsReady { get; private set; }

    public void Initialize(AdConfiguration configuration) => isInitialized = true;

    public void Start(Action<bool, string> completed)
    {
        IsReady = isInitialized;
        completed(IsReady, IsReady ? "House ads are ready." : "House ads were started before they were initialised.");
    }

    public void LoadRewarded(string placementId, Action<IAd<IRewardedAdListener>> delivered) =>
        Load(rewardedClips, () => delivered(new RewardedAd(this, rewardedClips)));

    public void LoadFullScreen(string placementId, Action<IAd<IFullScreenAdListener>> delivered) =>
        Load(fullScreenClips, () => delivered(new FullScreenAd(this, fullScreenClips)));

    public void LoadSplash(string placementId, TimeSpan timeout, Action<ISplashAd> delivered) =>
        Load(splashes, () => delivered(new SplashAd(this, splashes)));

    /// <summary>Hands out a fresh screen as soon as no other ad has one.</summary>
    internal Routine Present(Action<AdScreen> play) =>
        After(Wait.Until(() => Owner.Find<AdScreen>() is null), () => play(Owner.Add(screenTemplate()).Get<AdScreen>()!));

    /// <summary>A request that finds one of its kind under way adds nothing, so a double tap brings one ad.</summary>
    private void Load(AdRotation files, Action deliver)
    {
        if (!IsReady || files.IsEmpty || !loading.Add(files))
            return;

        After(Wait.Frames(FramesToLoad), () =>
        {
            loading.Remove(files);
            deliver();
        });
    }
}
