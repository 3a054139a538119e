/*
 * Checks the rules of ShopManager without going through the shop screens: who may buy, what is
 * charged and stored, and when handlers hear of it. Tests call the manager directly and read
 * results from gold, items, variables and the game's store. Several compare the state again after
 * a restart or a kill; a kill loses what no frame has saved yet, which is why a frame often passes
 * before it.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.Shop;
using static VideoGameFramework.Tests.Support.ShopPlay;

namespace VideoGameFramework.Tests.Game.Economy;

public sealed class ShopManagerTests
{
    private static ShopManager Shop => ShopManager.Instance;

    [Fact]
    public void A_purchase_is_stored_before_it_is_announced_and_a_refused_one_announces_nothing()
    {
        // The count of 7 and the unlocked flag in the catalogue do not become player state: the
        // item starts locked and the first purchase stores 1.
        using var game = AtHome(gold: 25, Selling("""{"id":"tea","price":10,"count":7,"isVideoUnlocked":true},{"id":"gift"}"""));
        var heard = new List<string>();
        Shop.OnItemPurchased += _ => heard.Add($"purchased {game.Store.GetInt("ShopItem_tea_Count")}");
        Shop.OnItemCountChanged += _ => heard.Add("count");
        Shop.OnItemUpdated += _ => heard.Add("updated");
        Assert.False(Item("tea").isVideoUnlocked);

        // At 10 each, 25 gold pays for two teas and leaves 5, so the third is refused. The gift
        // has no price and the unknown id no item; neither may raise an event.
        string[] wanted = ["tea", "gift", "unknown", "tea", "tea"];
        Assert.Equal([true, false, false, true, false], wanted.Select(Shop.PurchaseItem));

        Assert.Equal(["purchased 1", "count", "updated", "purchased 2", "count", "updated"], heard);
        Assert.Equal(5, Gold);
        game.Logged("找不到商品: unknown").Logged("购买商品失败: 货币不足");
        Assert.Equal([true, true, false], Enumerable.Repeat("tea", 3).Select(Shop.UseItem));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_kill_leaves_a_purchase_and_a_use_whole_or_absent(int framesBeforeKill)
    {
        // This frame saves the starting gold, so a kill with no further frame undoes just the
        // purchase.
        using var game = AtHome(gold: 100).Frames(1);
        var isKept = framesBeforeKill > 0;

        Shop.PurchaseItem("ricecake");
        game.Frames(framesBeforeKill).KillAndRestart();
        Assert.Equal(isKept ? (85, 1) : (100, 0), (Gold, Item("ricecake").count));

        Shop.SetItemCount("ricecake", 1);
        game.Frames(1);
        Shop.UseItem("ricecake");
        game.Frames(framesBeforeKill).KillAndRestart();
        Assert.Equal(isKept ? (0, 5) : (1, 0), (Item("ricecake").count, Convert.ToInt32(VariableManager.Instance.GetVariable(Affection))));
    }

    [Fact]
    public void Nobody_pays_twice_for_a_one_time_item_and_a_bought_video_stays_unlocked()
    {
        using var game = AtHome(gold: 200);
        Assert.True(Shop.PurchaseItem("koidance"));
        Assert.False(Shop.PurchaseItem("koidance"));
        Shop.LoadShopData();
        Assert.False(Shop.PurchaseItem("koidance"));

        game.Restart();
        Assert.False(Shop.PurchaseItem("koidance"));
        // One payment of 30 from 200; a one-time item is known as bought while its count stays 0.
        Assert.Equal((170, 0, true), (Gold, Item("koidance").count, Item("koidance").isVideoUnlocked));
    }

    [Fact]
    public void Video_rewards_unlock_by_the_general_ad_count()
    {
        using var game = AtHome(gold: 0, Selling("""
            {"id":"free","isVideoReward":true},
            {"id":"a","isVideoReward":true,"requiredAdCount":2},
            {"id":"b","isVideoReward":true,"requiredAdCount":2},
            {"id":"c","isVideoReward":true,"requiredAdCount":8}
            """));
        // The third call finds "a" already unlocked and is not counted, so the general count is 2.
        // Item "b" needs 2 as well but is only unlocked when the restart reads that count, and "c"
        // stands at 2/8 = 0.25.
        for (var ad = 0; ad < 3; ad++)
            Shop.WatchAdForItem("a");
        Assert.Equal([true, true, false, false], Shop.GetAllItems().Select(item => item.isVideoUnlocked));

        game.Restart();
        Assert.Equal([true, true, true, false], Shop.GetAllItems().Select(item => item.isVideoUnlocked));
        Assert.Equal([1, 1, 1, 0.25f], Shop.GetAllItems().Select(item => Shop.GetVideoUnlockProgress(item.id)));
    }

    /// <summary>
    /// The comparison is strictly greater and keeps fractions, so 3 fails and 3.5 passes. Text is
    /// parsed as a number; what cannot be parsed, or is as large as 1e20, fails. An unknown
    /// condition type does not block the purchase.
    /// </summary>
    [Theory]
    [InlineData("variable_greater", 3, "x需要大于3")]
    [InlineData("variable_greater", 4, "")]
    [InlineData("variable_greater", 3.5f, "")]
    [InlineData("variable_greater", "12", "")]
    [InlineData("variable_greater", "many", "x需要大于3")]
    [InlineData("variable_greater", 1e20f, "x需要大于3")]
    [InlineData("coin", 99, "需要金币≥3")]
    [InlineData("weather", 0, "")]
    public void A_condition_tests_a_story_variable(string type, object x, string expectedReason)
    {
        using var game = AtHome(gold: 500, Selling($$"""{"id":"a","purchaseConditions":[{"type":"{{type}}","key":"x","intValue":3}]}"""));
        var declared = new VariableData { name = "x", type = VariableValue.KindOf(x), defaultValue = "0" };
        declared.persistenceType = VariablePersistenceType.Accumulative;
        VariableManager.Instance.InitializeVariables([declared]);
        VariableManager.Instance.SetVariable("x", x);

        Assert.Equal((expectedReason == "", expectedReason), (Shop.CanPurchase(Item("a"), out var reason), reason));
    }

    [Fact]
    public void Using_an_item_adds_whole_stamina_and_makes_its_other_effects_last()
    {
        // Stamina drops the fraction and ignores text that is no number: 50 + 10 = 60. The trust
        // effect lands under the Accumulative_ key even though its persistenceType is 0.
        using var game = AtHome(gold: 0, Selling("""
            {"id":"a","effects":[
              {"variableName":"Stamina","value":"10.7"},{"variableName":"stamina","value":"lots"},
              {"variableName":"trust","value":"2","operation":1,"persistenceType":0}]}
            """));
        StaminaManager.Instance!.ConsumeStamina(50);
        Shop.SetItemCount("a", 1);

        Assert.True(Shop.UseItem("a"));
        Assert.Equal(60, StaminaManager.Instance.GetCurrentStamina());
        Assert.Equal(2, game.Store.GetInt("Accumulative_trust"));
    }

    /// <summary>
    /// A key without a value stays locked, and for a repeated key the last value wins. A null or
    /// cut-off record unlocks nothing and must not stop the game from loading.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["passmoon","passgate","passtower"],"values":[true,true]}""", "passmoon passgate")]
    [InlineData("""{"keys":["passmoon","passmoon"],"values":[true,false]}""", "")]
    [InlineData("""{"keys":null}""", "")]
    [InlineData("null", "")]
    [InlineData("{\"keys\":[", "")]
    public void Battle_pass_items_follow_the_stored_record_through_every_load(string stored, string expected)
    {
        using var game = TestGame.AtHome();
        game.Store.SetString("UnlockedItems", stored);
        game.Restart();
        Assert.Equal(expected, Unlocked());

        Shop.UnlockItem("passsea");
        game.Frames(1).KillAndRestart();
        Assert.Equal($"{expected} passsea".Trim(), Unlocked());

        static string Unlocked() => string.Join(' ', Shop.GetAllItems().Where(item => item.isVideoUnlocked).Select(item => item.id));
    }

    [Fact]
    public void A_reload_that_fails_keeps_the_catalogue()
    {
        using var game = TestGame.AtHome();
        var before = Item("album");

        Shop.shopDataJson = "{}";
        Shop.LoadShopData();

        // The very same object is expected, not an equal one: a failed load must leave the
        // existing items in place.
        Assert.Same(before, Item("album"));
    }
}
