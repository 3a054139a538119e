/*
 * Plays the battle pass through the interface, from its page, the shop and the showcase on the
 * home screen. All but the test without a catalogue use the Ladder items, most through AtHome.
 * Watching an ad to its reward unlocks the next level, and the helpers Levels and Showcase turn
 * the visible state into a short string to compare. ShopManager.Instance supplies the ad count,
 * and kills or restarts show what was saved.
 */
using System.Text.Json.Nodes;
using VideoGameFramework.BattlePass;
using VideoGameFramework.Shop;

namespace VideoGameFramework.Tests.Game.Economy;

public sealed class BattlePassTests
{
    /// <summary>Out of order, with one level given as a tier, and two items on the same level.</summary>
    private const string Ladder = """
        {"categories": [{"id": "pass", "items": [
            {"id": "d", "name": "Delta", "isBattlePassItem": true, "battlePassLevel": 8, "requiredAdCount": 4},
            {"id": "b", "name": "Bravo", "isBattlePassItem": true, "battlePassTier": 3, "requiredAdCount": 2},
            {"id": "tea", "name": "Tea", "price": 5},
            {"id": "c", "name": "Charlie", "isBattlePassItem": true, "battlePassLevel": 3, "requiredAdCount": 3},
            {"id": "a", "name": "Alpha", "isBattlePassItem": true, "battlePassLevel": 1, "battlePassTier": 9, "requiredAdCount": 1}]}]}
        """;

    [Fact]
    public void Each_ad_unlocks_the_lowest_level_for_good_and_hints_at_the_next_two()
    {
        using var game = AtHome().Tap("battle-pass-button").See("b > Lv.3").Wait(1);
        // Sorted by level: a at 1, b and c at 3 in catalogue order, d at 8. A tier stands in for a
        // missing level, as for b, but loses to a given one: a has tier 9 and still comes first.
        // Tea is not part of the pass.
        Assert.Equal("a b c d", Levels(game));

        // The double tap must start one ad, not two, so only a is unlocked.
        game.DoubleTap("watch-ad-button").Tap("ad-close-button");
        Assert.Equal("a+ b? c? d", Levels(game));

        game.Tap("watch-ad-button").Tap("ad-close-button").KillAndRestart().Tap("battle-pass-button").See("battle-pass > d > 2/4次广告");
        // Unlocked levels survive the kill, but the hints do not come back.
        Assert.Equal("a+ b+ c d", Levels(game));

        // Two levels are left for three ads; the count still rises to 5.
        for (var ad = 0; ad < 3; ad++)
            game.Wait(1).Tap("watch-ad-button").Tap("ad-close-button");
        Assert.Equal(("a+ b+ c+ d+", 5), (Levels(game), ShopManager.Instance.battlePassAdCount));
    }

    [Fact]
    public void A_kill_between_the_reward_and_the_close_keeps_the_gold_and_the_level()
    {
        // The close button shows that the reward is in while the ad is still open, which is the
        // moment to kill the game.
        using var game = AtHome().Tap("battle-pass-button").Tap("watch-ad-button").See("ad-close-button");
        game.KillAndRestart().See("gold > 5").Tap("battle-pass-button");

        Assert.Equal("a+ b c d", Levels(game));
    }

    [Fact]
    public void A_skipped_ad_changes_nothing_and_the_next_is_accepted()
    {
        using var game = AtHome().Tap("battle-pass-button").Tap("watch-ad-button").Tap("ad-skip-button").See("广告播放失败，请重试");
        Assert.Equal(("a b c d", 0), (Levels(game), ShopManager.Instance.battlePassAdCount));

        game.Wait(1).Tap("watch-ad-button").Tap("ad-close-button");
        Assert.Equal("a+ b? c? d", Levels(game));
    }

    /// <summary>
    /// The tapped card only opens the way to the ad. Both ads start from c, yet they unlock a and
    /// then b, the lowest levels still locked. The showcase then leads with b, and a restart keeps
    /// that order.
    /// </summary>
    [Fact]
    public void A_locked_card_of_the_showcase_advances_a_pass_whose_page_was_never_opened()
    {
        using var game = AtHome().Wait(1);
        Assert.Equal("a b c", Showcase(game));

        for (var ad = 0; ad < 2; ad++)
            game.Tap("battle-pass-showcase > c").Tap("watch-ad-button").Tap("ad-close-button").Wait(1);
        Assert.Equal(("b a c", 2), (Showcase(game), ShopManager.Instance.battlePassAdCount));
        Assert.Equal("b a c", Showcase(game.Restart().Wait(1)));
    }

    [Fact]
    public void A_locked_card_of_the_shop_advances_the_pass_and_shows_it()
    {
        using var game = AtHome().Tap("shop-button").Tap("shop > a").Tap("watch-ad-button").Tap("ad-close-button").Wait(1);
        // The ad started from a also counts towards d, which needs four.
        game.See("shop > d > 1/4次广告");

        Assert.True(game.World.Root.Find<SceneObject>("shop")!.Find<SceneObject>("a")!.Get<ShopItemView>()!.unlockedOverlay.IsActive);
    }

    [Fact]
    public void Excluded_names_leave_a_slot_of_the_showcase_empty()
    {
        using var game = TestGame.AtHome(TestContent.Sample().Text("ShopData", Ladder)
            .Setting("battlePassExcludeNames", new JsonArray("ALPHA", "charlie")));

        // The exclusion goes by name and ignores case. Even after ten seconds only two cards are
        // on screen, so nothing fills the free place.
        Assert.Equal("b d", Showcase(game.Wait(10)));
    }

    [Fact]
    public void A_card_that_is_opened_while_it_is_highlighted_opens_whole_and_returns_to_its_size()
    {
        using var game = AtHome().Wait(1);
        var cards = game.Find<BattlePassContainer>().sceneItems;
        var card = cards[0];
        // The condition also stores the largest card, so card is the highlighted one when the wait
        // ends.
        game.Until(() => (card = cards.MaxBy(each => each.Owner.Scale)!).Owner.Scale > 1.05f);
        game.Tap($"battle-pass-showcase > {card.ItemId}").Wait(5);
        // Five seconds on, the highlight must not have shrunk the opened card; after closing, it
        // must be back at exactly 1.
        Assert.True(card.Owner.Scale > 2);

        game.Tap("close-button").Wait(1.5);
        Assert.Equal(1, card.Owner.Scale);
    }

    [Fact]
    public void A_second_tap_while_the_page_slides_hits_neither_a_level_nor_the_home_screen()
    {
        using var game = AtHome().See("battle-pass-button");
        // Both points are taken while the home screen is uncovered, because the taps below go to
        // bare positions whatever lies there by then.
        var (opener, mute) = (game.Driver.PointToTap("battle-pass-button")!.Value, game.Driver.PointToTap("mute-button")!.Value);

        game.Tap("battle-pass-button").Wait(0.2).Driver.TapAt(opener);
        Assert.False(game.Wait(1).Shows("item-detail"));

        game.Tap("battle-pass > close-button").Wait(0.15).Driver.TapAt(mute);
        // The sound is still on, so the tap during the closing slide did not reach the mute
        // button.
        game.Gone("battle-pass").See("音量：开");
    }

    [Fact]
    public void The_page_opens_and_closes_without_a_catalogue()
    {
        using var game = TestGame.AtHome(new TestContent());
        game.Tap("battle-pass-button").Wait(1).Tap("watch-ad-button").See("广告播放失败，请重试");

        game.Tap("battle-pass > close-button").Gone("battle-pass");
    }

    private static TestGame AtHome() => TestGame.AtHome(TestContent.Sample().Text("ShopData", Ladder));

    /// <summary>The page's levels in order: + for an unlocked one, ? for one with the hint.</summary>
    private static string Levels(TestGame game) => string.Join(' ', game.World.Root.FindAll<BattlePassItemView>()
        .Select(row => row.ItemId + (row.UnlockedGroup.IsActive ? "+" : "") + (row.SkipAdHint.IsActive ? "?" : "")));

    /// <summary>
    /// Leaves out cards that are not on screen, so an empty slot shortens the string.
    /// </summary>
    private static string Showcase(TestGame game) =>
        string.Join(' ', game.Find<BattlePassContainer>().sceneItems.Where(card => card.Owner.IsOnScreen).Select(card => card.ItemId));
}
