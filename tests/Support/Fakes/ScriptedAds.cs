/*
 * Records requests for advertisements and leaves them open until the test answers. A load stores
 * its callback, and DeliverRewarded or DeliverSplash hands a new advertisement to the latest one
 * and returns it. The test can then call the listeners that the game has set on it, since the
 * advertisement itself does nothing when shown.
 */
using VideoGameFramework.AdKit;
using VideoGameFramework.AdKit.Configuration;

namespace VideoGameFramework.Tests.Support.Fakes;

/// <summary>An ad network that does only what the test has it do, for the answers that house ads never give.</summary>
public sealed class ScriptedAds : IAdNetwork
{
    public int Starts { get; private set; }
    public bool IsReady => Starts > 0;
    public bool Throws { get; set; }

    public List<Action<IAd<IRewardedAdListener>>> RewardedLoads { get; } = [];
    public List<Action<ISplashAd>> SplashLoads { get; } = [];

    public void Initialize(AdConfiguration configuration)
    {
    }

    /// <summary>
    /// The callback is never called, so a caller that waits for it gets no answer, although IsReady
    /// is true from now on.
    /// </summary>
    public void Start(Action<bool, string> completed) => Starts++;

    public void LoadRewarded(string placementId, Action<IAd<IRewardedAdListener>> delivered) => RewardedLoads.Add(Checked(delivered));

    /// <summary>
    /// Nothing is recorded here; Checked is called only so that Throws works for this kind too.
    /// </summary>
    public void LoadFullScreen(string placementId, Action<IAd<IFullScreenAdListener>> delivered) => Checked(delivered);

    public void LoadSplash(string placementId, TimeSpan timeout, Action<ISplashAd> delivered) => SplashLoads.Add(Checked(delivered));

    /// <summary>Answers the last request.</summary>
    public Ad<IRewardedAdListener> DeliverRewarded()
    {
        var ad = new Ad<IRewardedAdListener>();
        // There must have been a request, or the index throws. The request stays in the list, so a
        // second call answers it again with another advertisement.
        RewardedLoads[^1](ad);
        return ad;
    }

    /// <inheritdoc cref="DeliverRewarded"/>
    public Splash DeliverSplash()
    {
        var ad = new Splash();
        SplashLoads[^1](ad);
        return ad;
    }

    /// <summary>
    /// Runs before the callback is added, so a load that throws leaves no request behind.
    /// </summary>
    private T Checked<T>(T request) => Throws ? throw new InvalidOperationException("out of order") : request;

    public class Ad<TListener> : IAd<TListener> where TListener : class
    {
        public TListener? InteractionListener { get; set; }

        public void Show()
        {
        }

        public void Dispose() => GC.SuppressFinalize(this);
    }

    public sealed class Splash : Ad<ISplashAdListener>, ISplashAd
    {
        public ISplashEventListener? EventListener { get; set; }
    }
}
