/*
 * Checks achievements from the stored values that unlock them to the panel where rewards are
 * claimed. AchievementCondition reads conditions against the store, AchievementManager unlocks,
 * and CurrencyManager holds the reward. The panel is worked by taps as a player would, and
 * restarts or broken data show what survives. Values must be in the store before
 * CheckAchievementConditions is called.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Tests.Game.Progress;

public sealed class AchievementTests
{
    [Fact]
    public void The_filter_reaches_the_last_of_many_chapters()
    {
        using var game = TestGame.AtHome(Saga.Of(20)).Tap("achievements-button").Wait(0.5);

        game.Tap("chapter-filter").Tap("卷20").See("chapter-filter > 卷20");
    }

    [Fact]
    public void The_filter_drops_its_list_under_itself_even_when_tapped_as_the_page_opens()
    {
        // The filter is tapped without waiting for the page to settle, and positions are compared
        // only half a second later, so a list placed by the filter's early position would be found
        // astray.
        using var game = TestGame.AtHome().Tap("achievements-button").Tap("chapter-filter").Wait(0.5);

        var filter = game.World.Root.Descendants().OfType<Dropdown>().Single().ScreenBounds;
        // The list is the last thing on the screen, over the cards that name the chapter too.
        var row = game.World.Root.Descendants().OfType<Label>().Last(label => label.Text == "沉镇").ScreenBounds;
        Assert.InRange(row.Min.X, filter.Min.X, filter.Max.X);
        // Y grows upwards, so this is the gap from the filter's lower edge down to the top of the
        // row; a negative one would mean that they overlap.
        Assert.InRange(filter.Min.Y - row.Max.Y, 0, 300);
    }

    /// <summary>
    /// An absent key counts as 0 in comparisons, so "&gt;=0" holds and "&gt;0" does not, but on its
    /// own it is false. "==" compares text, which is why 3 differs from "3.0". A side that is no
    /// number makes an ordering false, and blanks around names are ignored.
    /// </summary>
    [Theory]
    [InlineData("trust>=3", true)]
    [InlineData("trust > 3", false)]
    [InlineData("light<=1.5", true)]
    [InlineData("absent>=0", true)]
    [InlineData("absent>0", false)]
    [InlineData("trust==3", true)]
    [InlineData("trust==3.0", false)]
    [InlineData("lantern != 莲灯", false)]
    [InlineData(" lantern ", true)]
    [InlineData("absent", false)]
    [InlineData("trust>=many", false)]
    [InlineData("lantern<1", false)]
    public void A_condition_reads_the_store(string condition, bool holds)
    {
        using var game = new TestGame();
        game.Store.SetInt("trust", 3);
        game.Store.SetFloat("light", 1.5f);
        game.Store.SetString("lantern", "莲灯");

        Assert.Equal(holds, AchievementCondition.Holds(condition, game.Store));
    }

    [Fact]
    public void A_reward_is_paid_once_and_stored_together_with_its_claim()
    {
        using var game = TestGame.AtHome().Tap("achievements-button").See("完成率: 0%");
        Assert.False(game.Wait(1).CanTap("claim-button"));

        game.Store.SetInt("chapter1_航程", 10);
        AchievementManager.Instance.CheckAchievementConditions();
        // The double tap tries to collect twice, and the game is killed straight after, so payment
        // and claim must both be stored by then. One without the other would lose the reward or
        // pay it again.
        game.See("完成率: 11%").DoubleTap("maiden > claim-button").KillAndRestart();

        Assert.Equal(100, CurrencyManager.Instance.GetCurrency());
        Assert.False(game.Tap("achievements-button").See("完成率: 11%").Wait(1).CanTap("claim-button"));
    }

    [Fact]
    public void A_reward_that_the_wallet_refuses_stays_to_be_claimed()
    {
        using var game = TestGame.AtHome();
        // The wallet is full to the last int, so adding the reward would overflow. The claim must
        // not be recorded when the payment fails.
        CurrencyManager.Instance.SetCurrency(int.MaxValue);
        AchievementManager.Instance.UnlockAchievement("maiden");

        Assert.True(game.Tap("achievements-button").Tap("claim-button").Wait(1).CanTap("claim-button"));
    }

    [Fact]
    public void The_filter_shows_one_chapter()
    {
        using var game = TestGame.AtHome().Tap("achievements-button").See("maiden");

        game.Wait(1).Tap("chapter-filter").Tap("灯海").See("farewell").Gone("maiden").Tap("close-button").Gone("achievements");
    }

    /// <summary>
    /// Configuration, unlocked list and claimed list are all damaged at once: wrong type, cut-off
    /// or empty text, and a number stored where text is read. Each must be logged once by itself,
    /// so one failure may not stop the loading of the others.
    /// </summary>
    [Theory]
    [InlineData("""{"achievements": 7}""", "[\"maid")]
    [InlineData("", "")]
    public void The_panel_opens_whatever_is_unreadable(string config, string unlocked)
    {
        using var game = new TestGame(TestContent.Sample().Text("Achievements/achievements_config", config));
        game.Store.SetString("UnlockedAchievements", unlocked);
        game.Store.SetInt("ClaimedAchievementRewards", 7);

        game.OpenHome().Tap("achievements-button").See("完成率: 0%");

        Assert.All(["加载成就配置失败：", "加载已解锁成就失败：", "加载已领取奖励记录失败："], line => Assert.Equal(1, game.Log.Count(line)));
    }
}
