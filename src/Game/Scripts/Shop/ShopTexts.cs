using VideoGameFramework.UI;

namespace VideoGameFramework.Shop;

/// <summary>What the cards, their details and the popups all say of an item.</summary>
internal static class ShopTexts
{
    public const string Purchased = "购买成功！";
    public const string NotEnoughGold = "金币不足";
    public const string AlreadyBought = "商品已购买";

    public static string Count(ShopItem item) => $"x{item.count}";

    public static string Price(ShopItem item) => $"{item.price}金币";

    public static string AdProgress(ShopItem item) => $"{ShopManager.Instance.battlePassAdCount}/{item.requiredAdCount}次广告";

    /// <summary>The heading, and a line for each effect.</summary>
    public static string Effects(string heading, ShopItem item) =>
        heading + string.Concat(item.effects.Select(effect => $"\n{effect.variableName}+{effect.value}"));

    /// <summary>What a pack holds.</summary>
    public static string Contents(ShopItem pack) =>
        $"图片 x{pack.cardItems.Sum(card => card.imagePaths.Count)}　视频 x{pack.cardItems.Sum(card => card.videoPaths.Count)}";

    /// <summary>Tests the item's purchase conditions, and toasts the first that fails.</summary>
    public static bool IsOfferedOrSayWhy(ShopItem item)
    {
        if (ShopManager.Instance.CanPurchase(item, out var reason))
            return true;

        ToastManager.Show(reason);
        return false;
    }
}
