/*
 * Pauses and resumes a story through panels, ads or direct calls, at chosen moments, and checks
 * that it neither runs while held nor repeats or skips a step afterwards. Most tests use the story
 * from Asking, in which start ends in the choice go, so a visible go means that the clip's end was
 * taken. A panel and an ad hold the story separately, and it goes on when neither does.
 */
using VideoGameFramework.Ads;
using VideoGameFramework.Models;

namespace VideoGameFramework.Tests.Game.Story;

/// <summary>Panels and ads hold the story, and it goes on after them wherever they caught it.</summary>
public sealed class StoryPauseTests
{
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(3, false, false)]
    [InlineData(6, true, true)]
    [InlineData(4, true, false)]
    public void A_clip_paused_in_its_last_frames_is_not_restarted_but_its_end_is_taken(int framesLeft, bool byCheckpointPanel, bool playsOn)
    {
        // The rows lie on both sides of a limit that depends on how the story is resumed.
        // ResumeStory plays on with 4 frames left but not with 3; ContinueVideoWithoutReplay plays
        // on with 6 but not with 4. Where the clip does not play on, go must still appear.
        using var game = Asking().Play().WatchUntilLeft(framesLeft);
        game.Player.PauseStory();
        // Pausing twice must act as pausing once, because a single resume follows.
        game.Player.PauseStory();
        Assert.Empty(game.Wait(3).Options);

        Action resume = byCheckpointPanel ? game.Player.ContinueVideoWithoutReplay : game.Player.ResumeStory;
        resume();
        Assert.Equal(playsOn, game.StoryVideo.IsPlaying);

        // Now the clip has ended. Another pause and resume must neither play it again nor replace
        // the button that is already offered.
        var button = game.See("go").Player.choicesContainer!.Children.Single();
        game.Player.PauseStory();
        resume();
        Assert.False(game.Wait(1).StoryVideo.IsPlaying || button.IsDestroyed);
    }

    [Fact]
    public void A_loop_paused_in_its_last_frames_keeps_looping()
    {
        // One frame is few enough for a plain clip to be left at its end, but a loop has to start
        // its next round.
        using var game = Asking(start => start.loop = true).Play().WatchUntilLeft(1);

        game.Player.PauseStory();
        game.Wait(1).Player.ResumeStory();

        Assert.True(game.See("go").StoryVideo.IsPlaying);
    }

    [Fact]
    public void An_ad_holds_a_clip_and_its_close_lets_it_go_on()
    {
        using var game = Asking().WithAds().Play().Wait(1);

        AdManager.Instance.LoadAndShowSplashAd();
        Assert.Empty(game.See("ad-close-button").Wait(3).Video.Playing);

        // The ad came at about 1 second. A replayed clip would be near 0, and one that ran on
        // under the ad would be past 1.3.
        Assert.InRange(game.Tap("ad-close-button").Watch("start").StoryVideo.Position, 1, 1.3);
    }

    [Fact]
    public void An_ads_close_neither_replays_a_clip_that_had_ended_nor_ends_a_panels_pause()
    {
        using var game = Asking().WithAds().Play();
        game.Player.PauseStory();
        // The panel's pause began before the ad and outlasts it, so closing the ad must not start
        // the clip.
        Assert.Empty(WatchAd(game).Video.Playing);

        game.Player.ResumeStory();
        Assert.Empty(WatchAd(game.See("go")).Video.Playing);
        Assert.Equal(["go"], game.Options);
    }

    [Fact]
    public void A_panel_that_closes_under_an_ad_leaves_the_story_held()
    {
        using var game = Asking().WithAds().Play();
        game.Player.PauseStory();
        AdManager.Instance.LoadAndShowSplashAd();

        // The panel's hold ends while the ad is still up, so the story may go on only after the
        // tap below.
        game.See("ad-close-button").Player.ResumeStory();

        Assert.Empty(game.Wait(1).Video.Playing);
        game.Tap("ad-close-button").Watch("start");
    }

    [Fact]
    public void The_story_goes_on_after_an_ad_that_ends_in_an_error()
    {
        var story = Asking().WithAds();
        // Replaces the rewarded ad with bytes that cannot be played, so that it fails after it has
        // already paused the story.
        story.Content.Put("Ads/Rewarded/spot.mp4", "?");
        using var game = story.Play();

        AdManager.Instance.ShowRewardAd();

        game.Logged("广告显示，暂停视频播放").Logged("激励视频播放出错").Tap("go").Watch("last");
    }

    [Fact]
    public void A_panel_opened_while_the_chapter_loads_holds_its_first_clip()
    {
        // Enter is used instead of Play, so that the panel opens before the first clip has
        // started.
        using var game = Asking().Enter().Tap("variables-button").Wait(3);
        Assert.Empty(game.Video.Playing);

        game.Tap("close-button").Watch("start");
    }

    [Theory]
    [InlineData("checkpoints-button")]
    [InlineData("variables-button")]
    [InlineData("shop-button")]
    [InlineData("ad")]
    public void A_story_that_is_interrupted_every_few_frames_still_plays_each_step_once(string interruption)
    {
        // The subtitle is far longer than the clip, and the story passes through clip, choice,
        // card and endpoint, so that the interruptions meet each kind of step.
        using var game = new TestStory().WithAds()
            .Clip("start", "ask", start => (start.autoPlayNext, start.subtitles.subtitles) = (true, [new() { text = "…", duration = 9 }]))
            .Clip("ask", "go", ask => ask.effects = TestStory.Adds(1))
            .Choice("go", "oar", go => go.effects = TestStory.Adds(10))
            .Card("oar", "end", oar => oar.effects = TestStory.Adds(100))
            .Clip("end", shape: end => end.isEndpoint = true)
            .Enter();

        for (var turn = 0; game.Frames(3).Shows("story"); turn++)
        {
            // A story that makes no progress fails here after 500 turns instead of looping
            // forever.
            Assert.InRange(turn, 0, 500);
            if (game.CanTap("go") || game.CanTap("oar"))
                game.Tap(game.CanTap("go") ? "go" : "oar");

            // No wait after the ad, so the story gets just the three frames of the loop's
            // condition before the next one.
            if (interruption == "ad")
                WatchAd(game, thenWait: 0);
            else
                game.Tap(interruption).Tap("close-button").Until(() => !game.Player.IsPaused);
        }

        Assert.Equal(["start", "ask", "end"], game.Video.Opened);
        Assert.Equal(111, TestStory.Score);
    }

    [Fact]
    public void No_other_panel_can_open_while_the_shop_is_closing()
    {
        using var game = Asking().Play().Tap("shop-button").Wait(1).Tap("close-button");

        // The shop still holds the story while it closes. In each turn Tab, too, must fail to
        // bring up the checkpoint panel.
        while (game.Player.IsPaused)
        {
            Assert.False(game.CanTap("variables-button") || game.Player.checkpointView!.IsActive);
            game.Key(Key.Tab);
        }
    }

    /// <summary>
    /// start does not play on by itself, so its end stays visible as the choice go until that is
    /// tapped.
    /// </summary>
    private static TestStory Asking(Action<VideoNode>? shape = null) =>
        new TestStory().Clip("start", "go", shape).Choice("go", "last").Clip("last");

    private static TestGame WatchAd(TestGame game, double thenWait = 0.5)
    {
        AdManager.Instance.LoadAndShowSplashAd();
        return game.Tap("ad-close-button").Wait(thenWait);
    }
}
