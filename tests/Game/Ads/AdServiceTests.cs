/*
 * Runs AdManager against ScriptedAds, which answers only when a test tells it to. Example is the
 * host that hands the network to the manager; Start adds one and then calls Listen, while tests
 * about a missing, inactive or waiting host call Listen themselves. Listen writes each event of
 * the manager as a short word into heard, so a test can compare the whole sequence. Deliveries and
 * listener callbacks are then triggered by hand, with frames run between them where time matters.
 */
using VideoGameFramework.AdKit;
using VideoGameFramework.Ads;
using VideoGameFramework.UI;

namespace VideoGameFramework.Tests.Game.Ads;

/// <summary>The ad service against a network that is late, silent or broken.</summary>
public sealed class AdServiceTests : IDisposable
{
    /// <summary>
    /// Shared by the callbacks that demand extra data the tests have no use for.
    /// </summary>
    private static readonly Dictionary<string, object> NoData = [];

    private readonly TestGame game = new();
    private readonly ScriptedAds network = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_host_every_operation_fails_at_once()
    {
        var ads = Listen();
        Action[] operations = [ads.LoadRewardAd, ads.ShowRewardAd, ads.LoadFullScreenAd, ads.ShowFullScreenAd, ads.LoadAndShowSplashAd];
        Array.ForEach(operations, operation => operation());

        // One error for each of the five operations, with no frame run after the calls.
        Assert.Equal(Enumerable.Repeat("广告组件未初始化", 5), heard);
    }

    [Fact]
    public void A_host_that_is_switched_off_is_still_found()
    {
        // The host sits on an inactive object, so a search limited to active ones would miss it.
        game.World.Root.Add(new SceneObject().Inactive().With(new Example { network = network }));
        Listen().LoadRewardAd();

        Assert.Single(network.RewardedLoads);
    }

    [Fact]
    public void A_network_that_throws_costs_an_error_event()
    {
        var ads = Start();
        network.Throws = true;
        ads.LoadRewardAd();
        ads.LoadFullScreenAd();
        ads.LoadAndShowSplashAd();

        // The exception's message is appended to the text of the event. The splash ad loads and
        // shows in one call and reports a failure to show.
        Assert.Equal(["加载广告失败: out of order", "加载广告失败: out of order", "显示广告失败: out of order"], heard);
    }

    [Fact]
    public void A_rewarded_video_that_comes_late_is_reported_missing_and_can_still_be_shown()
    {
        // Showing without a loaded ad reports that at once and waits for one. After 59 frames
        // nothing more has been said; the sixtieth completes the second and brings the load
        // failure. An ad delivered after that is kept for the next call.
        var ads = Start();
        ads.ShowRewardAd();
        game.Frames(59);
        Assert.Equal(["请先加载广告"], heard);

        game.Frames(1);
        network.DeliverRewarded();
        ads.ShowRewardAd();
        Assert.Equal(["请先加载广告", "激励视频广告加载失败", "show"], heard);
    }

    /// <summary>
    /// Closing pays once, whether a valid reward, an invalid one or none came before it. A skip
    /// pays nothing, even when a close follows, but then both report the closing. After an error
    /// the ad still counts as loaded and may be shown again.
    /// </summary>
    [Theory]
    [InlineData("reward close", "rewarded close video-close")]
    [InlineData("close", "rewarded close video-close")]
    [InlineData("invalid close", "rewarded close video-close")]
    [InlineData("skip close", "close video-close close video-close")]
    [InlineData("error", "激励视频播放出错 video-close")]
    public void A_rewarded_video_pays_once_unless_it_is_skipped_or_fails(string reports, string events)
    {
        var ads = Start();
        var ad = network.DeliverRewarded();
        ads.ShowRewardAd();
        var listener = ad.InteractionListener!;
        listener.OnAdShow();
        // The game stands still while the ad is on; each way of ending it below must set the scale
        // back to 1.
        Assert.Equal(0, game.World.Time.Scale);

        heard.Clear();
        var callbacks = new Dictionary<string, Action>
        {
            ["reward"] = () => listener.OnRewardArrived(true, 0, NoData),
            ["invalid"] = () => listener.OnRewardArrived(false, 0, NoData),
            ["close"] = listener.OnAdClose,
            ["skip"] = listener.OnVideoSkip,
            ["error"] = listener.OnVideoError,
        };
        Array.ForEach(reports.Split(' '), report => callbacks[report]());

        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal(1, game.World.Time.Scale);
        Assert.Equal(reports == "error", ads.IsRewardAdLoaded());
    }

    /// <summary>
    /// Skipping and errors end the ad and let time run again. A click, or the value 9, raises no
    /// event and leaves the game halted at scale 0.
    /// </summary>
    [Theory]
    [InlineData(SplashEvent.Skipped, "close,splash-close", 1)]
    [InlineData(SplashEvent.Error, "开屏广告错误: 开屏广告错误,splash-close", 1)]
    [InlineData(SplashEvent.Clicked, "", 0)]
    [InlineData((SplashEvent)9, "", 0)]
    public void A_splash_event_ends_the_ad_or_leaves_it_on(SplashEvent news, string events, float timeScale)
    {
        Start().LoadAndShowSplashAd();
        var ad = network.DeliverSplash();
        game.Frames(1);
        ad.EventListener!.OnAdEvent(SplashEvent.Shown, NoData);
        // Drops what showing the ad recorded, so that only the effect of the tested event is
        // compared.
        heard.Clear();
        ad.EventListener.OnAdEvent(news, NoData);

        Assert.Equal((events, timeScale), (string.Join(',', heard), game.World.Time.Scale));
    }

    [Fact]
    public void The_network_waits_for_consent_and_starts_once()
    {
        var agree = new Button(Shape.Plain).Named("agree").Sized(100);
        // With testMode off the host holds the network back until the player agrees; three seconds
        // without an answer start and load nothing.
        game.Add(new Example { network = network, testMode = false });
        game.Add(new PrivacyPolicyDialog
        {
            dialogPanel = game.World.Root.Add(new SceneObject().Holding(agree)),
            contentText = new Label(),
            agreeButton = agree,
            rejectButton = new Button(),
            privacyPolicyButton = new Button(),
            userAgreementButton = new Button(),
        });
        Listen();
        game.Wait(3);
        Assert.Equal((0, 0), (network.Starts, network.RewardedLoads.Count));

        game.Tap("agree").Wait(0.6);
        Assert.Equal((1, 1), (network.Starts, network.RewardedLoads.Count));
    }

    [Fact]
    public void A_component_asks_again_every_three_seconds_until_its_ad_is_there()
    {
        game.Add(new Example { network = network });
        game.Add(new AdComponent());
        game.Wait(6.5);
        // Three requests in 6.5 s fit asking at 0, 3 and 6 seconds. Once the ad is delivered, ten
        // more seconds add none.
        Assert.Equal(3, network.RewardedLoads.Count);

        network.DeliverRewarded();
        game.Wait(10);
        Assert.Equal(3, network.RewardedLoads.Count);
    }

    /// <summary>
    /// The host must be there before Listen runs its frame, in which the host starts.
    /// </summary>
    private AdManager Start()
    {
        game.Add(new Example { network = network });
        return Listen();
    }

    /// <summary>
    /// Call it once per test: a second call on the same manager would record each event twice.
    /// </summary>
    private AdManager Listen()
    {
        var ads = AdManager.Instance;
        ads.onAdShow += () => heard.Add("show");
        ads.onAdClose += () => heard.Add("close");
        ads.onRewardedVideo += () => heard.Add("rewarded");
        ads.onRewardVideoClose += () => heard.Add("video-close");
        ads.onSplashClose += () => heard.Add("splash-close");
        ads.onAdError += heard.Add;
        game.Frames(1);
        return ads;
    }
}
