/*
 * Plays the shop screens end to end: the shop list, the showcase and zone display on the home
 * screen, and the theme view. Each test sets up a game, often with its own small catalogue, acts
 * through taps or by calling the controllers, and checks cards, gold, log lines or the playing
 * clip. Cards must follow purchases, variables and unlocks while they are on screen. Several cases
 * feed broken or empty catalogue data, where the screens have to stay usable.
 */
using System.Text.Json.Nodes;
using VideoGameFramework.Controllers;
using VideoGameFramework.Managers;
using VideoGameFramework.Shop;
using static VideoGameFramework.Tests.Support.ShopPlay;

namespace VideoGameFramework.Tests.Game.Economy;

public sealed class ShopScreenTests
{
    [Fact]
    public void Cards_buy_and_use_and_show_it_after_a_restart()
    {
        using var game = InShop(gold: 45);
        StaminaManager.Instance!.ConsumeStamina(50);
        Assert.False(game.CanTap("shop > gingertea > use-button"));

        game.DoubleTap("gingertea > purchase-button").See("购买成功！").Tap("gingertea > use-button").See("使用成功！");
        // Two teas cost 20 and the one-time print 20 just once, so 45 gold ends at 5 despite the
        // second tap.
        game.DoubleTap("bridgeprint > purchase-button").Wait(1);
        Assert.Equal(5, Gold);

        game.KillAndRestart().See("item-showcase > gingertea > x1").See("70/100").Tap("shop-button");
        Assert.Equal((true, false), (game.Card("bridgeprint").purchasedLabel.IsActive, game.Card("bridgeprint").purchaseButton.IsActive));
        game.Tap("lotussoup > purchase-button").See("购买失败，请重试");
        Assert.Equal(5, Gold);
    }

    [Fact]
    public void A_double_tap_on_the_way_in_touches_no_card()
    {
        // The second tap arrives while the shop is coming in and may land where a card will be; it
        // must neither open nor buy it.
        using var game = AtHome(gold: 100).DoubleTap("shop-button").Wait(1);

        Assert.Equal((true, false, 100), (game.Shows("shop"), game.Shows("item-detail"), Gold));
    }

    [Fact]
    public void A_long_catalogue_is_listed_whole_and_once_even_if_it_is_rendered_again_halfway()
    {
        var ids = Enumerable.Range(1, 200).Select(number => $"item{number}").ToList();
        using var game = AtHome(gold: 1, Selling(string.Join(',', ids.Select(id => $$"""{"id":"{{id}}","price":1}"""))));

        // Two frames in, the list is still being filled. The refresh must not leave cards of the
        // first run behind, or ids would appear twice in the comparison below.
        game.Tap("shop-button").Frames(2).Find<ShopController>().RefreshShop();
        game.Tap("item200 > purchase-button").See("购买成功！");

        Assert.Equal(ids, game.Find<ShopController>().shopPanel.FindAll<ShopItemView>().Select(card => card.ItemId));
    }

    [Fact]
    public void The_story_waits_while_the_shop_is_open()
    {
        using var game = TestGame.AtHome().Tap("chapters-button").Tap("chapter1");
        game.Until(() => game.Video.Playing.Contains("dock")).Tap("story > shop-button").Wait(10);
        Assert.DoesNotContain("dock", game.Video.Playing);

        // The second tap must not close again, hence the single log line below. The story is still
        // paused after 0.4 seconds and plays by 0.6, so it does not resume at the tap itself.
        game.DoubleTap("close-button").Wait(0.4);
        Assert.True(game.Find<StoryPlayer>().IsPaused);
        game.Wait(0.2);
        Assert.Contains("dock", game.Video.Playing);
        Assert.Equal(1, game.Log.Count("[ShopController] 商店已关闭"));
    }

    /// <summary>
    /// In turn: no catalogue at all, cut-off JSON, a price of the wrong type, a null document and
    /// null categories. The first has its own message, the next two fail in parsing, and the last
    /// two parse but hold no list.
    /// </summary>
    [Theory]
    [InlineData(null, "[ShopManager] 未设置商店数据JSON文件")]
    [InlineData("{\"categories\":[{", "[ShopManager] 加载商店数据失败: ")]
    [InlineData("""{"categories":[{"items":[{"price":"dear"}]}]}""", "[ShopManager] 加载商店数据失败: ")]
    [InlineData("null", "[ShopManager] 商店数据格式不正确")]
    [InlineData("""{"categories":null}""", "[ShopManager] 商店数据格式不正确")]
    public void Without_a_catalogue_the_shop_still_opens_and_closes(string? catalogue, string expectedLog)
    {
        // The showcase settings name a category and an item that do not exist, so those displays
        // must report it and hide themselves too.
        var content = new TestContent().Setting("showcaseCategory", "gone").Setting("showcaseItems", new JsonArray("gone"));
        using var game = InShop(gold: 0, catalogue is null ? content : content.Text("ShopData", catalogue));

        game.Logged(expectedLog).Logged("[ShopItemContainer] 未找到商品数据！ItemName: gone").Logged("[ShopZoneDisplay] 分类为空或无商品");
        game.See("no-items").Tap("close-button").Gone("shop").Gone("zone-showcase").Gone("item-showcase");
        game.Find<ShopZoneDisplay>().OpenShopView();
        game.See("no-items").Tap("close-button").Gone("theme-shop");
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Lost", true)]
    [InlineData("Moon", false)]
    public void An_owned_item_without_a_picture_does_not_open_on_an_empty_screen(string icon, bool needsStandIn)
    {
        using var game = InShop(gold: 5, Selling($$"""{"id":"moon","price":1,"isOneTime":true,"iconPath":"{{icon}}"}""").Picture("Moon"));
        game.Tap("moon > purchase-button").Open("moon");

        Assert.Equal(needsStandIn, game.Shows("no-picture"));
    }

    [Fact]
    public void Nulls_in_the_catalogue_are_passed_over()
    {
        using var game = InShop(gold: 5, new TestContent().Text("ShopData", """
            {"categories":[null,{"name":"empty","items":null},{"name":null,"items":[null,{
              "id":"odd","name":null,"price":1,"iconPath":null,"effects":[null],"purchaseConditions":[null],
              "isCardPack":true,"cardItems":[null,{"imagePaths":null,"videoPaths":[null]}]}]}]}
            """));

        // The first close button shuts the detail, the second the shop.
        game.Logged("分类empty无商品，跳过").Tap("odd > purchase-button").Open("odd").Tap("close-button").Tap("close-button").Gone("shop");
        Assert.Equal(4, Gold);
    }

    [Fact]
    public void Using_an_item_opens_the_offer_whose_condition_it_meets()
    {
        using var game = InShop(gold: 100);
        var parasol = game.Card("parasol");
        // The parasol asks for affection above 0, so it starts blocked; using the ricecake raises
        // that variable, and the card has to update while the shop stays open.
        Assert.Equal((true, false), (parasol.soldOutLabel.IsActive, parasol.purchaseButton.IsInteractable));

        game.Tap("ricecake > purchase-button").Tap("ricecake > use-button").Tap("parasol > purchase-button").See("parasol > 已拥有");
    }

    [Fact]
    public void The_theme_view_locks_the_tiers_above_the_player_and_follows_the_variable()
    {
        using var game = AtHome(gold: 100).Tap("zone-button").Wait(0.5).See("需 阿岚好感度 ≥ 20");
        Assert.Equal(
            ["parasol glowworms", "window childhood", "daybreak"],
            game.World.Root.FindAll<ShopTierView>().Select(tier => string.Join(' ', tier.GetItemViews().Select(card => card.ItemId))));
        Assert.False(game.CanTap("theme-shop > window"));

        // 31 passes the second tier's limit of 20 but not the third's of 50, so one lock message
        // goes and the other stays.
        VariableManager.Instance.SetVariable(Affection, 31);
        game.Gone("需 阿岚好感度 ≥ 20").See("需 阿岚好感度 ≥ 50").Tap("childhood > purchase-button");

        game.Tap("close-button").Gone("theme-shop");
        Assert.Equal(["childhood", "parasol", "glowworms"], game.Find<ShopZoneDisplay>().itemViews.Select(card => card.ItemId));
    }

    [Fact]
    public void Showcase_cards_follow_the_catalogue_through_a_reload_and_an_unlock()
    {
        var content = Selling("""{"id":"moon","name":"Moon","isBattlePassItem":true,"iconPath":"Moon"}""");
        using var game = AtHome(gold: 0, content.Picture("Moon").Setting("showcaseItems", new JsonArray("Moon")));
        // The cards already exist when the catalogue is reloaded, so the later unlock has to reach
        // them through the reloaded items.
        ShopManager.Instance.LoadShopData();
        game.Open("item-showcase > moon").See("locked-detail");

        ShopManager.Instance.UnlockItem("moon");

        game.Gone("locked-detail");
        Assert.NotNull(game.Find<ShopItemDetail>().detailImage.Sprite);
    }

    [Fact]
    public void The_controller_says_why_a_purchase_failed()
    {
        using var game = AtHome(gold: 50);
        // Of five purchases one succeeds: bridgeprint takes 20 of the 50 gold. Its repeat is
        // refused as bought, the remaining 30 do not pay for the album, and passmoon gets the
        // general message.
        foreach (var id in new[] { "unknown", "bridgeprint", "bridgeprint", "album", "passmoon" })
            game.Find<ShopController>().PurchaseItem(id);

        const string prefix = "[ShopView] 购买失败: ";
        Assert.Equal(
            ["商品不存在", "商品已购买", "货币不足", "购买失败"],
            game.Log.Lines.Where(line => line.StartsWith(prefix)).Select(line => line[prefix.Length..]));
    }

    [Fact]
    public void A_web_icon_is_fetched_once_and_a_missing_one_only_logs()
    {
        using var server = new TestServer(request => request.Target == "/good.png" ? new([0x89, 0x50]) : new("", 404));
        using var game = InShop(gold: 5, Selling($$"""
            {"id":"good","price":1,"iconPath":"{{server.Url}}/good.png"},
            {"id":"bad","iconPath":"{{server.Url}}/bad.png"},{"id":"lost","iconPath":"Lost"}
            """));

        game.Until(() => game.Card("good").iconImage.Sprite is not null).Logged("[ShopItemView] 从网络加载图标失败: HTTP 404");
        game.Logged("[ShopItemView] 无法加载商品图标: Lost").Tap("good > purchase-button").Wait(1);
        // The card changes after the purchase, yet the picture already fetched has to be reused.
        Assert.Single(server.Requests, request => request.Target == "/good.png");
    }

    [Fact]
    public void A_battle_pass_card_shows_its_ads_in_place_of_buttons()
    {
        using var game = AtHome(gold: 0, Selling("""
            {"id":"five","isBattlePassItem":true,"requiredAdCount":5},{"id":"none","isBattlePassItem":true}
            """));
        ShopManager.Instance.AddBattlePassAdCount();
        ShopManager.Instance.AddBattlePassAdCount();

        game.Tap("shop-button").See("shop > five > 2/5次广告");
        // Two of five ads fill 2/5 = 0.4; an item that needs no ads shows a full bar, so zero
        // required ads must not end in a division.
        Assert.Equal((0.4f, 1f), (game.Card("five").progressFill.Amount, game.Card("none").progressFill.Amount));
        Assert.False(game.Shows("shop > purchase-button"));
    }
}
