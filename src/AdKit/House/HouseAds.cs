using VideoGameFramework.AdKit.Configuration;

namespace VideoGameFramework.AdKit.House;

/// <summary>
/// An ad network that serves the content's own files, from Ads/Splash, Ads/Rewarded and Ads/FullScreen. It contacts nobody,
/// so it has no use for ids. Ads appear on its object, one at a time, and run while game time stands still.
/// </summary>
public sealed class HouseAds : Component, IAdNetwork
{
    /// <summary>Callers count on a splash or full-screen ad arriving after their call has returned, as from a server.</summary>
    private const int FramesToLoad = 2;

    /// <summary>Must carry an <see cref="AdScreen"/>.</summary>
    public required Template screenTemplate;

    private readonly AdRotation splashes = FilesFor("Splash", Resources.ListPictures);
    private readonly AdRotation rewardedClips = FilesFor("Rewarded", Resources.ListVideos);
    private readonly AdRotation fullScreenClips = FilesFor("FullScreen", Resources.ListVideos);
    private readonly HashSet<AdRotation> loading = [];
    private bool isInitialized;

    public bool IsReady { get; private set; }

    public void Initialize(AdConfiguration configuration) => isInitialized = true;

    public void Start(Action<bool, string> completed)
    {
        IsReady = isInitialized;
        completed(IsReady, IsReady ? "House ads are ready." : "House ads were started before they were initialised.");
    }

    /// <summary>Delivers at once: the game shows this kind without waiting for its load, also right after the last one closed.</summary>
    public void LoadRewarded(string placementId, Action<IAd<IRewardedAdListener>> delivered)
    {
        if (CanServe(rewardedClips))
            delivered(new RewardedAd(this, rewardedClips));
    }

    public void LoadFullScreen(string placementId, Action<IAd<IFullScreenAdListener>> delivered) =>
        Load(fullScreenClips, () => delivered(new FullScreenAd(this, fullScreenClips)));

    public void LoadSplash(string placementId, TimeSpan timeout, Action<ISplashAd> delivered) =>
        Load(splashes, () => delivered(new SplashAd(this, splashes)));

    /// <summary>Hands out a fresh screen as soon as no other ad has one.</summary>
    internal Routine Present(Action<AdScreen> play) =>
        After(Wait.Until(() => Owner.Find<AdScreen>() is null), () => play(Owner.Add(screenTemplate()).Get<AdScreen>()!));

    /// <summary>A kind of ad with nothing in its own folder takes whatever suits it from all of Ads.</summary>
    private static AdRotation FilesFor(string kind, Func<string, IEnumerable<string>> list) =>
        new(list($"Ads/{kind}").ToList() is [_, ..] own ? own : list("Ads"));

    private bool CanServe(AdRotation files) => IsReady && !files.IsEmpty;

    /// <summary>A request that finds one of its kind under way adds nothing, so a double tap brings one ad.</summary>
    private void Load(AdRotation files, Action deliver)
    {
        if (!CanServe(files) || !loading.Add(files))
            return;

        After(Wait.Frames(FramesToLoad), () =>
        {
            loading.Remove(files);
            deliver();
        });
    }
}
