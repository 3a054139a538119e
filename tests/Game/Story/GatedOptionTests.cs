/*
 * Follows an option from the tap through the ad to the next clip, and checks that it is taken
 * once, refused or dropped. Gate builds the same story with cards or with plain choices, so most
 * rules are tested on both. WithAds makes ads available; without it the request fails and the
 * options return. Score shows whether the option's effect ran, gold whether an ad paid out, and
 * the log how many ads were requested.
 */
using VideoGameFramework.Managers;
using static VideoGameFramework.Tests.Support.TestStory;

namespace VideoGameFramework.Tests.Game.Story;

/// <summary>Options that bring an ad: the marked ones, and every seventh choice.</summary>
public sealed class GatedOptionTests
{
    private static int Gold => CurrencyManager.Instance.GetCurrency();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gated_option_is_taken_once_after_one_ad(bool asCards)
    {
        // Until the ad is closed nothing may have happened, so the score is 0 and the story is
        // still at "start".
        using var game = Gate(asCards).WithAds().Play().DoubleTap("gated").See("ad-close-button").Wait(1);
        Assert.Equal((0, "start"), (Score, game.Player.CurrentNodeId));

        game.DoubleTap("ad-close-button").Watch("prize").Wait(1);

        // Both the option and the close button were tapped twice, yet there is one effect, one
        // payment of 2 gold and one ad.
        Assert.Equal((1, 2, 1), (Score, Gold, game.Log.Count("准备加载并显示开屏广告")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_an_ad_the_option_is_not_taken_and_all_come_back(bool asCards)
    {
        // The clip has already ended when the option is tapped, so the options must come back
        // without it. While the request is pending, neither can be tapped.
        using var game = Gate(asCards).Play().Wait(ClipSeconds + 1).Tap("gated").Wait(1);
        Assert.False(game.CanTap("gated") || game.CanTap("free"));

        game.See("广告加载失败，请稍后再试").Tap("gated").Tap("free").Watch("plain");

        // The two failures are the two taps on "gated", which shows that it can be tried again
        // before "free" is taken.
        Assert.Equal((0, 2), (Score, game.Log.Count("广告显示失败")));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_wait_is_dropped_by_leaving_or_by_returning_to_a_checkpoint(bool asCards, bool leaves)
    {
        using var game = Gate(asCards).WithAds().Play().Tap("gated");

        if (leaves)
            game.Player.Leave();
        else
            CheckpointManager.Instance.LoadCheckpoint("start");
        // The ad is still open after the story has moved on. Closing it must not deliver the
        // option it was opened for.
        game.Tap("ad-close-button").Wait(1);

        Assert.Equal((0, 0), (Score, game.TimesOpened("prize")));
        (leaves ? game.Tap("one") : game).Tap("free").Watch("plain");
    }

    /// <summary>
    /// The clip would go on to "plain" by itself, but it must hold while the ad is pending. A
    /// closed ad leads to "prize", a failed one lets the clip continue to "plain", and in neither
    /// case is a further clip opened.
    /// </summary>
    [Theory]
    [InlineData(true, "prize")]
    [InlineData(false, "plain")]
    public void A_clip_that_ends_while_its_timed_choice_waits_for_an_ad_waits_too(bool hasAds, string next)
    {
        var story = new TestStory().Clip("start", "plain gated", start => start.autoPlayNext = true).Clip("plain").Clip("prize")
            .Choice("gated", "prize", gated => (gated.requireAd, gated.appearTime) = (true, 0.5f));
        using var game = (hasAds ? story.WithAds() : story).Play().WatchUntilLeft(1).Tap("gated");

        (hasAds ? game.Tap("ad-close-button") : game.See("广告加载失败")).Watch(next);

        Assert.Equal(["start", next], game.Video.Opened);
    }

    [Theory]
    [InlineData("gated", "prize")]
    [InlineData("free", "plain")]
    public void The_seventh_choice_brings_one_ad_under_which_its_clip_waits(string seventh, string next)
    {
        using var game = Gate(asCards: false).Choice("dither", "dither gated free").WithAds().Play();
        game.Player.JumpToNode("dither");
        // "dither" leads back to itself, so six choices can be taken without starting a clip and
        // the next tap is the seventh.
        for (var taken = 0; taken < 6; taken++)
            game.Tap("dither");

        game.Tap(seventh).See("ad-close-button").Wait(3);
        Assert.Empty(game.Video.Playing);

        game.Tap("ad-close-button").Watch(next).Wait(1);
        // When the seventh choice is itself a gated one, its own ad and the seventh-choice ad are
        // one and the same, paid once.
        Assert.Equal((2, 1), (Gold, game.Log.Count("准备加载并显示开屏广告")));
    }

    /// <summary>
    /// In both forms "gated" needs an ad, adds 1 and leads to "prize", while "free" leads to
    /// "plain" with no effect, so the tests can expect the same numbers for either.
    /// </summary>
    private static TestStory Gate(bool asCards)
    {
        var story = new TestStory().Clip("start", "gated free").Clip("prize").Clip("plain");
        return asCards
            ? story.Card("gated", "prize", gated => (gated.requireAd, gated.effects) = (true, Adds(1))).Card("free", "plain")
            : story.Choice("gated", "prize", gated => (gated.requireAd, gated.effects) = (true, Adds(1))).Choice("free", "plain");
    }
}
