using VideoGameFramework.Managers;
using VideoGameFramework.Shop;

namespace VideoGameFramework.Tests.Support;

/// <summary>What the tests of the shop share.</summary>
internal static class ShopPlay
{
    public const string Affection = "阿岚好感度";

    public static int Gold => CurrencyManager.Instance.GetCurrency();

    public static ShopItem Item(string id) => ShopManager.Instance.FindItemById(id)!;

    public static TestGame AtHome(int gold, TestContent? content = null)
    {
        var game = TestGame.AtHome(content);
        CurrencyManager.Instance.SetCurrency(gold);
        return game;
    }

    public static TestGame InShop(int gold, TestContent? content = null) => AtHome(gold, content).Tap("shop-button").Wait(0.5);

    /// <summary>Content whose catalogue is one category of these items, written as JSON.</summary>
    public static TestContent Selling(string items) =>
        new TestContent().Text("ShopData", $$"""{"categories":[{"id":"goods","name":"杂货","items":[{{items}}]}]}""");

    public static ShopItemView Card(this TestGame game, string id) =>
        game.World.Root.FindAll<ShopItemView>().Last(card => card.ItemId == id);

    /// <summary>Opens a card, and waits until it has come to rest.</summary>
    public static TestGame Open(this TestGame game, string id) => game.Tap(id).Wait(0.6);
}
