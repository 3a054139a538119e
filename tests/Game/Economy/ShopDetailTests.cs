/*
 * Exercises the shop card that grows into its own detail view: opening, trading inside it, and
 * closing back into the list. Tests start in the shop or at home, tap a card by its id and compare
 * bounds, scale, panels or gold. Closing must put the card back at its former place, and the media
 * tests also require that it releases the video decoders and surfaces.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Shop;
using static VideoGameFramework.Tests.Support.ShopPlay;

namespace VideoGameFramework.Tests.Game.Economy;

public sealed class ShopDetailTests
{
    private static readonly Vector2 DarkSpot = new(100, 300);

    [Fact]
    public void A_card_opens_once_trades_in_its_detail_and_returns_to_its_place()
    {
        using var game = InShop(gold: 10);
        var (card, neighbour) = (game.Card("gingertea").Owner, game.Card("lotussoup").Owner);
        // Measured before the opening, since the neighbour must not shift either when the card
        // leaves the list and comes back.
        var places = (card.ScreenBounds, neighbour.ScreenBounds);

        game.DoubleTap("shop > gingertea").Wait(0.6).See("效果：\nstamina+20");
        Assert.Equal(1.5f * Screen.Height, card.ScreenBounds.Height, tolerance: 0.1);
        game.Tap("item-detail > purchase-button").See("item-detail > x1").Tap("item-detail > use-button").See("item-detail > x0");

        game.Driver.TapAt(DarkSpot);
        game.Gone("item-detail").See("shop > gingertea > use-button");
        Assert.Equal(places, (card.ScreenBounds, neighbour.ScreenBounds));
    }

    [Fact]
    public void A_tap_on_the_background_during_the_opening_turns_the_card_back()
    {
        using var game = InShop(gold: 0);
        var card = game.Card("album");
        // Three frames in, the card is still growing, so the tap has to reverse an unfinished
        // opening; the later Open shows that the card can be used again.
        game.Tap("album").Frames(3).Driver.TapAt(new Vector2(100, 1000));

        game.Wait(0.5);
        Assert.Equal((false, 1f), (card.IsShowingDetail, card.Owner.Scale));
        game.Open("album").See("locked-detail");
    }

    [Fact]
    public void The_locked_detail_asks_for_the_condition_and_the_gold_and_then_shows_the_picture()
    {
        using var game = InShop(gold: 14).Open("parasol").See("locked-detail > 阿岚好感度需要大于0");
        game.Tap("locked-detail > purchase-button").See("toast > 阿岚好感度需要大于0");

        VariableManager.Instance.SetVariable(Affection, 1);
        game.Tap("locked-detail > purchase-button").See("toast > 金币不足");

        CurrencyManager.Instance.SetCurrency(40);
        // Only one of the two taps may charge: 40 - 15 = 25.
        game.DoubleTap("locked-detail > purchase-button").See("detail-panel").Gone("locked-detail");
        Assert.Equal(25, Gold);
        game.Tap("close-button").Gone("item-detail").Open("parasol").See("image-page > 1/1");
    }

    [Fact]
    public void A_pack_plays_the_clip_in_the_middle_and_leaves_nothing_behind()
    {
        using var game = InShop(gold: 10, Selling("""
            {"id":"pack","price":1,"isCardPack":true,"cardItems":[
              {"videoPaths":["First"]},{"imagePaths":["Picture","","Lost"],"videoPaths":["Last","Lost"]}]}
            """).Clip("First").Clip("Last").Picture("Picture"));
        game.Tap("pack > purchase-button").Open("pack");
        var (pages, list) = (game.World.Root.FindAll<MediaCardView>(), game.Find<ShopItemDetail>().media.detailMediaScrollView!);
        // The first card gives one clip page, the second two picture pages and two clip pages. Its
        // three image paths, one of them empty, yield only two pages, yet the total shown stays 3.
        Assert.Equal(["1/1", "1/3", "2/3", "1/2", "2/2"], pages.Select(page => page.pageNumberText!.Text));
        Assert.Equal(["First"], game.Video.Playing);
        game.Logged("[ImageCardView] 无法加载图片: Lost").Logged("[VideoCardView] 无法加载视频: Lost");

        // The position runs from 1 at the first page to 0 at the last, so with five pages index 3
        // sits at 1 - 3/4 = 0.25. That page is centred and enlarged, and its clip replaces the
        // first one.
        list.NormalizedPosition = 0.25f;
        game.Wait(0.3);
        Assert.Equal(["Last"], game.Video.Playing);
        Assert.Equal([0.9f, 0.9f, 0.9f, 1.1f, 0.9f], pages.Select(page => page.Owner.Scale));
        Assert.Equal(Screen.Bounds.Center.Y, pages[3].Owner.ScreenPosition.Y, tolerance: 0.1);

        game.Tap("close-button").Gone("item-detail");
        Assert.Equal((0, 0), (game.Video.Decoders.Count, game.Video.Surfaces.Count));
    }

    [Fact]
    public void A_video_reward_plays_its_clip_and_leaves_nothing_behind()
    {
        using var game = InShop(gold: 10, Selling("""
            {"id":"koi","price":1,"isVideoReward":true,"requiredAdCount":3,"videoContentPath":"Koi"},
            {"id":"lost","isVideoReward":true,"videoContentPath":"Lost"}
            """).Clip("Koi"));
        // Paying 1 gold unlocks the clip although none of the three required ads was watched.
        game.Open("koi").Tap("locked-detail > purchase-button").Logged("[ShopItemView] 开始播放视频: Koi, 分辨率: 1280x720").Wait(5);
        Assert.Equal(["Koi"], game.Video.Playing);

        game.Tap("close-button").Open("lost").Logged("[ShopItemView] 无法加载视频资源: Lost").Tap("close-button").Gone("item-detail");
        Assert.Equal((0, 0), (game.Video.Decoders.Count, game.Video.Surfaces.Count));
    }

    [Fact]
    public void An_open_card_that_is_bound_again_first_returns_to_its_place()
    {
        using var game = AtHome(gold: 0);
        var card = game.Find<ShopZoneDisplay>().itemViews[0];
        var place = card.Owner.ScreenBounds;

        // The refresh binds the card while it is open, so the card must first be put back in its
        // place without a tap on the close button.
        game.Open("parasol").Find<ShopZoneDisplay>().RefreshDisplay();

        Assert.Equal(place, card.Owner.ScreenBounds);
        game.Gone("item-detail").Open("parasol").See("locked-detail");
    }

    [Fact]
    public void An_open_card_whose_list_is_gone_is_destroyed_when_it_has_closed()
    {
        using var game = AtHome(gold: 0).Tap("zone-button").Wait(0.5).Open("theme-shop > parasol");
        var card = game.Card("parasol");
        // The change makes the theme view rebuild its list, so the open card loses the parent it
        // would return to.
        VariableManager.Instance.SetVariable(Affection, 5);

        game.Tap("close-button").Logged("[CloseDetail] 原父级已不存在，无法还原");

        Assert.True(card.IsDestroyed);
        game.Tap("close-button").Gone("theme-shop");
    }
}
