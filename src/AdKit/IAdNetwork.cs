using VideoGameFramework.AdKit.Configuration;

namespace VideoGameFramework.AdKit;

/// <summary>
/// What the game needs of an ad network. Every callback arrives on the main thread. A load that finds no ad, or comes before
/// <see cref="Start"/>, delivers nothing and says nothing: the caller decides how long to wait.
/// </summary>
public interface IAdNetwork
{
    bool IsReady { get; }

    void Initialize(AdConfiguration configuration);

    /// <param name="completed">Gets whether the network has started, and its message.</param>
    void Start(Action<bool, string> completed);

    void LoadRewarded(string placementId, Action<IAd<IRewardedAdListener>> delivered);

    void LoadFullScreen(string placementId, Action<IAd<IFullScreenAdListener>> delivered);

    void LoadSplash(string placementId, TimeSpan timeout, Action<ISplashAd> delivered);
}
