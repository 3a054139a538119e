/*
 * Drives the two item popups of a running test game through taps and checks what the player would
 * see. Each test builds its own game, shows an item in ShopItemDetailView or ItemDisplayView, taps
 * the popup's buttons and then compares gold, item state or the clips that play. Where a purchase
 * must last, the game is restarted or killed first, so the final check reads stored state.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Shop;
using static VideoGameFramework.Tests.Support.ShopPlay;

namespace VideoGameFramework.Tests.Game.Economy;

public sealed class ItemPopupTests
{
    [Fact]
    public void The_item_popup_buys_uses_and_changes_its_clip()
    {
        using var game = new TestGame(isDevelopment: true).OpenHome();
        StaminaManager.Instance!.ConsumeStamina(50);
        game.Tap("test-panels-button").Tap("item-popup-button").Until(() => game.Video.Playing.Contains("kettle"));
        // The price text is taken once and checked again below, so the popup has to recolour this
        // same text when the gold changes.
        var price = ShopItemDetailView.Instance!.priceText;
        Assert.Equal(Color.Red, price.Color);
        game.Tap("item-popup > purchase-button").See("金币不足").Tap("item-popup > use-button").See("请购买道具");

        CurrencyManager.Instance.SetCurrency(30);
        game.DoubleTap("item-popup > purchase-button").See("使用 x2").Tap("item-popup > use-button").Wait(0.2);
        Assert.NotEqual(Color.Red, price.Color);
        Assert.Equal(["clearing"], game.Video.Playing);

        game.Tap("close-button").Gone("item-popup").Wait(0.1);
        Assert.Empty(game.Video.Surfaces);
        // Two bought at 10 each leave 30 - 20 = 10 gold, one use leaves x1, and stamina is 100 -
        // 50 + 20 = 70.
        game.KillAndRestart().See("gingertea > x1").See("70/100").See("gold > 10");
    }

    [Fact]
    public void The_item_popup_minds_conditions_and_sells_a_one_time_item_once()
    {
        using var game = AtHome(gold: 100);
        ShopItemDetailView.Instance!.Show(Item("parasol"));
        game.Tap("item-popup > purchase-button").See("toast > 阿岚好感度需要大于0");

        VariableManager.Instance.SetVariable(Affection, 1);
        // The second tap falls on an item that is already owned: the parasol costs 15, so 100 gold
        // must end at 85 and not at 70.
        game.DoubleTap("item-popup > purchase-button").See("商品已购买").Restart();

        Assert.Equal((85, true, true), (Gold, Item("parasol").isPurchased, Item("parasol").isVideoUnlocked));
    }

    [Fact]
    public void What_the_item_popup_sells_is_delivered_for_good()
    {
        using var game = AtHome(gold: 10, Selling("""{"id":"print","price":4}"""));
        ShopItemDetailView.Instance!.Show(Item("print"));
        game.Tap("item-popup > purchase-button").See("购买成功！").KillAndRestart();

        Assert.Equal((6, 1, true), (Gold, Item("print").count, Item("print").isVideoUnlocked));
    }

    [Fact]
    public void A_popup_shown_while_it_fades_out_stays_and_takes_a_clip_by_its_file_name()
    {
        using var game = TestGame.AtHome();
        var popup = ShopItemDetailView.Instance!;
        popup.Show(Item("album"));
        game.Wait(0.5).Tap("close-button");

        // The fade started by the close button is still running here, so Show has to cancel it or
        // the popup would vanish with the new item. The path must be cut to its file name to match
        // the clip kettle.
        popup.Show(new ShopItem { beforeVideoPath = "content/Resources/Videos/Shop/kettle.mp4" });

        Assert.True(game.Wait(1).CanTap("item-popup > close-button"));
        Assert.Equal(["kettle"], game.Video.Playing);
    }

    [Fact]
    public void The_reward_popup_counts_down_the_ads_and_plays_what_was_bought()
    {
        using var game = AtHome(gold: 100);
        var popup = game.Find<ItemDisplayView>();
        popup.Show(Item("koidance"));
        game.See("还需观看 3 次广告").Gone("loading");
        Assert.Equal(new FakePicture("koi"), popup.coverImage.Sprite);

        // The item needs three ads and gets four; the text must stop at 0 instead of showing 3 - 4
        // = -1.
        for (var ad = 0; ad < 4; ad++)
            ShopManager.Instance.AddAdCount();
        popup.UpdateUnlockStatus();
        game.See("还需观看 0 次广告");

        ShopManager.Instance.PurchaseItem("koidance");
        popup.UpdateUnlockStatus();
        game.Gone("lock-mask").Until(() => game.Video.Playing.Contains("koi")).Tap("close-button").Wait(0.3);
        Assert.Empty(game.Video.Playing);
    }

    [Theory]
    [InlineData("Lost", "[ItemDisplayView] 视频加载错误: Lost")]
    [InlineData("", "[ItemDisplayView] 封面路径为空")]
    public void A_reward_with_nothing_to_show_stops_loading(string clip, string expectedLog)
    {
        using var game = TestGame.AtHome();
        game.Find<ItemDisplayView>().Show(new ShopItem { isVideoUnlocked = true, videoContentPath = clip });

        Assert.False(game.Logged(expectedLog).Wait(0.5).Shows("loading"));
    }
}
