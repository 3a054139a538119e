/*
 * Plays ads through a whole test game and checks what they leave behind: gold, time scale, sound,
 * messages and analytics. A test starts a TestGame, asks a manager singleton for an ad or taps a
 * button that does, then works the ad's own skip and close buttons. The amounts tell the kinds
 * apart: a rewarded video pays 5, a splash 2 and a full-screen video nothing. Waiting calls such
 * as See and Until move the game on, so their order in a chain matters.
 */
using VideoGameFramework.Ads;
using VideoGameFramework.Managers;

namespace VideoGameFramework.Tests.AdKit;

/// <summary>Ads as the player meets them: the game scene, with the content's own files.</summary>
public sealed class HouseAdTests
{
    /// <summary>
    /// Read afresh at each use, so that a callback records the gold of its own moment.
    /// </summary>
    private static int Gold => CurrencyManager.Instance.GetCurrency();

    [Fact]
    public void A_splash_asked_for_twice_shows_once_takes_all_input_and_pays_once()
    {
        using var server = new AnalyticsServer();
        using var game = TestGame.AtHome(server.Content());
        AdManager.Instance.LoadAndShowSplashAd();
        AdManager.Instance.LoadAndShowSplashAd();

        // The Tab is pressed while the ad is up, and the checks below want it kept from the game,
        // just like a tap on the button behind.
        game.See("ad-close-button").Wait(1).Key(Key.Tab);
        Assert.Equal(0, game.World.Time.Scale);
        Assert.False(game.CanTap("chapters-button") || game.World.Input.WasPressed(Key.Tab));

        // The second tap of the pair lands on an ad that is already closing and must not pay
        // again: the gold is 2, not 4.
        game.DoubleTap("ad-close-button").See("感谢对本游戏的支持QAQ").Wait(3).Key(Key.Tab);
        Assert.True(game.CanTap("chapters-button") && game.World.Input.WasPressed(Key.Tab));
        Assert.Equal((2, 1f), (Gold, game.World.Time.Scale));
        // The report reaches the server some time after the ad, so the test waits for the first
        // one before it compares the list.
        game.Until(() => server.ValuesOf("ad_watch").Count > 0);
        Assert.Equal(["splash"], server.ValuesOf("ad_watch"));
    }

    [Fact]
    public void A_rewarded_video_pays_at_its_end_and_a_skipped_one_never()
    {
        using var game = TestGame.AtHome().Until(() => AdManager.Instance.IsRewardAdLoaded());
        AdManager.Instance.ShowRewardAd();
        // The five seconds leave room for a late payment to show up before the gold is checked.
        game.Tap("ad-skip-button").See("广告被跳过，无法获得奖励").Wait(5);
        Assert.Equal((0, 1f), (Gold, game.World.Time.Scale));

        AdManager.Instance.ShowRewardAd();
        // The close button comes when the clip has run out. By then the skip button is gone and
        // the 5 gold are paid, before the player closes anything.
        game.See("ad-close-button");
        Assert.False(game.Shows("ad-skip-button"));
        Assert.Equal(5, Gold);

        game.Tap("ad-close-button").See("感谢观看激励视频！").See("gold > 5");
        // Two showings opened two different clips, so the skipped one was not opened again. The
        // two checks below want decoders and surfaces given back.
        Assert.Equal(["cakes", "lanterns"], game.Video.Opened);
        Assert.Empty(game.Video.Decoders);
        Assert.Empty(game.Video.Surfaces);
    }

    [Fact]
    public void Only_the_ad_is_heard_while_it_shows_also_after_minimising()
    {
        using var game = TestGame.AtHome().Until(() => AdManager.Instance.IsRewardAdLoaded());
        AdManager.Instance.ShowRewardAd();
        game.See("ad-skip-button").Minimise(TimeSpan.FromMinutes(1));
        // The game's sound is still suspended after the window comes back, while the one decoder
        // plays at full volume. Leaving the ad is what ends the suspension.
        Assert.True(game.Audio.IsSuspended);
        Assert.Equal(1, Assert.Single(game.Video.Decoders).Controls.Volume);

        game.Tap("ad-skip-button");
        Assert.False(game.Audio.IsSuspended);
    }

    [Fact]
    public void A_skipped_full_screen_video_closes_and_the_next_is_loaded()
    {
        using var server = new AnalyticsServer();
        using var game = TestGame.AtHome(server.Content());
        var closes = 0;
        AdManager.Instance.onFullScreenClose += () => closes++;
        // Loading is asked for just once. The second pass of the loop can show an ad only because
        // the end of the first has the next one loaded, for which the five frames leave time.
        AdManager.Instance.LoadFullScreenAd();

        foreach (var button in (string[])["ad-skip-button", "ad-close-button"])
        {
            game.Frames(5);
            AdManager.Instance.ShowFullScreenAd();
            game.Tap(button);
        }

        Assert.Equal((2, 0, 1f), (closes, Gold, game.World.Time.Scale));
        // Serves as the last check: a skipped video is reported as watched just like a closed one.
        game.Until(() => server.ValuesOf("ad_watch").SequenceEqual(["fullscreen", "fullscreen"]));
    }

    [Fact]
    public void The_seventh_choice_forces_a_splash_and_none_is_counted_until_it_is_over()
    {
        using var game = TestGame.AtHome();
        // Six choices stay one short of the seventh, which forces the ad.
        Choose(6);
        Assert.False(game.Wait(1).Shows("ad"));

        // The first of these three is the seventh choice and brings the splash; the other two fall
        // while it is under way. Had they counted, the six choices after it would make eight and
        // force another ad too early.
        Choose(3);
        game.Tap("ad-close-button");
        Choose(6);
        Assert.False(game.Wait(3).Shows("ad"));

        // Now the count is seven again. Two splashes at 2 gold make the 4 below, and a forced one
        // shows no thanks.
        Choose(1);
        game.Tap("ad-close-button").Wait(1);
        Assert.Equal(4, Gold);
        Assert.False(game.Shows("感谢对本游戏的支持QAQ"));
    }

    [Fact]
    public void A_forced_splash_that_never_comes_does_not_stop_the_counting()
    {
        // This content holds no ads, so the forced splash has nothing to show. The error must be
        // logged twice: if the first failure left the counting halted, the second seven choices
        // would log nothing.
        using var game = TestGame.AtHome(new TestContent());
        Choose(7);
        game.Wait(3);
        Choose(7);
        game.Wait(3);

        Assert.Equal((2, 0), (game.Log.Count("splashAd为空，无法设置监听器"), Gold));
    }

    [Fact]
    public void The_rotation_moves_on_with_each_payment_and_stays_after_a_skip()
    {
        using var game = TestGame.AtHome().Frames(5);
        var (sequence, outcomes) = (AdSequenceManager.Instance, new List<string>());
        foreach (var button in (string[])["skip", "close", "close", "close", "skip", "close", "close"])
        {
            sequence.StartAdSequence(() => outcomes.Add($"{sequence.IsAdSuccess} {Gold}"));
            // Asked for while the first sequence is still running, this one must be ignored; its
            // text would otherwise turn up among the outcomes.
            sequence.StartAdSequence(() => outcomes.Add("a second sequence"));
            game.Tap($"ad-{button}-button");
        }

        // The gold is paid before the callback runs, so each step shows its kind: 5 for a video,
        // then 2 and 2 for splashes, then 5 and 5 for videos. The two skips leave the gold as it
        // was, and the payment after each is a video's 5.
        Assert.Equal(["False 0", "True 5", "True 7", "True 9", "False 9", "True 14", "True 19"], outcomes);
        Assert.Equal(0, game.Log.Count("[AdSequenceManager] 广告错误"));
    }

    [Fact]
    public void A_damaged_ad_fails_and_the_next_try_shows_another()
    {
        // In both folders the first file is empty and the second can be played, so a first try
        // fails and the next has something to show.
        using var game = TestGame.AtHome(new TestContent()
            .Put("Ads/Rewarded/a.mp4", "").Clip("Ads/Rewarded/b").Put("Ads/Splash/a.png", "").Picture("Ads/Splash/b"));
        var (sequence, outcomes) = (AdSequenceManager.Instance, new List<bool>());
        for (var kind = 0; kind < 2; kind++)
        {
            game.Wait(4);
            sequence.StartAdSequence(() => outcomes.Add(sequence.IsAdSuccess));
            game.See("广告加载失败，请稍后重试").Gone("ad");
            sequence.StartAdSequence(() => outcomes.Add(sequence.IsAdSuccess));
            game.Tap("ad-close-button");
        }

        Assert.Equal([false, true, false, true], outcomes);
        Assert.Equal(5 + 2 + 2, Gold);
    }

    [Fact]
    public void Ads_need_neither_ids_nor_a_folder_for_each_kind()
    {
        // Both files lie directly in the Ads folder. The clip serves as the rewarded video and the
        // picture as the splash, which gives 5 + 2.
        using var game = TestGame.AtHome(new TestContent().Clip("Ads/spot").Picture("Ads/poster"));
        game.Tap("battle-pass-button");
        game.Tap("watch-ad-button").Tap("ad-close-button").Tap("watch-ad-button").Tap("ad-close-button");

        Assert.Equal(5 + 2, Gold);
    }

    [Fact]
    public void A_splash_that_fails_over_a_clip_lets_the_story_go_on()
    {
        // The empty picture makes the splash fail after it has been announced, when the clip is
        // already paused. The line of the story at the end is reached only if the failure lets the
        // clip run on.
        using var game = TestGame.AtHome(TestContent.Sample().Put("Ads/Splash/a.png", "")).Tap("chapters-button").Tap("chapter1").Wait(2);
        AdManager.Instance.LoadAndShowSplashAd();

        game.Logged("广告显示，暂停视频播放").Logged("开屏广告错误事件").See("上船吧");
    }

    [Fact]
    public void The_test_panel_drives_the_service()
    {
        using var game = new TestGame(isDevelopment: true).OpenHome().Tap("test-panels-button");
        game.Tap("test-splash-button").Tap("ad-close-button").See("开屏广告已关闭").Wait(1);
        // The message must still stand after 1.9 seconds and be gone soon after. The gold then
        // comes to 2 for the splash and 5 for the video.
        game.Tap("test-reward-button").Tap("ad-close-button").See("广告加载完成").Wait(1.9);
        Assert.True(game.Shows("广告加载完成"));

        game.Gone("广告加载完成").See("gold > 7");
    }

    /// <summary>
    /// These buttons show an ad without AdManager's part in it: time keeps running at scale 1 and
    /// no gold is paid, even where the reward message appears.
    /// </summary>
    [Theory]
    [InlineData("reward-component-button", "激励视频", true)]
    [InlineData("full-screen-component-button", "全屏视频", false)]
    [InlineData("splash-component-button", "开屏广告", false)]
    public void A_component_shows_its_ad_past_the_service(string button, string kind, bool rewards)
    {
        using var game = new TestGame(isDevelopment: true).OpenHome().Tap("test-panels-button").Wait(1.1);
        game.Tap(button).See("ad-close-button");
        Assert.Equal(1, game.World.Time.Scale);

        game.Tap("ad-close-button").See($"{kind}：已关闭");
        Assert.Equal((rewards, 0), (game.Shows("获得奖励"), Gold));
    }

    /// <summary>
    /// Reports choices straight to the manager, so that no story has to be played to make them.
    /// </summary>
    private static void Choose(int times)
    {
        for (var i = 0; i < times; i++)
            AdRewardManager.Instance.RecordOptionSelection();
    }
}
