/*
 * Carries out the card's buy and use actions through ShopManager and toasts the outcome. Both ways
 * of buying first test the item's conditions with ShopTexts.IsOfferedOrSayWhy, because
 * PurchaseItem leaves them unchecked; a refusal there has already been toasted. PurchaseLocked
 * also compares the price with the wallet beforehand, so a shortage of gold gets its own message.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Shop;

// A purchase or a use that succeeds has refreshed the card and its detail, through OnItemUpdated, by the time it returns.
public sealed partial class ShopItemView
{
    private void Purchase()
    {
        if (item is not null && ShopTexts.IsOfferedOrSayWhy(item))
            ToastManager.Show(ShopManager.Instance.PurchaseItem(item.id) ? ShopTexts.Purchased : "购买失败，请重试");
    }

    private void Use()
    {
        // The pattern also fails for a null item, so an unbound card reports empty stock.
        if (item is not { count: > 0 })
            ToastManager.Show("库存不足，无法使用");
        else
            ToastManager.Show(ShopManager.Instance.UseItem(item.id) ? "使用成功！" : "使用失败，请重试");
    }

    private void PurchaseLocked()
    {
        Log.Info($"[ShopItemView] 未解锁购买按钮被点击，商品：{item?.name}");
        Log.Info($"[ShopItemView] 开始处理未解锁购买按钮点击，商品：{item?.name}");
        if (item is null)
            Log.Error("[ShopItemView] 商品为空");
        else if (ShopTexts.IsOfferedOrSayWhy(item))
            PayForLocked(item);
    }

    private static void PayForLocked(ShopItem locked)
    {
        if (!CurrencyManager.Instance.HasEnoughCurrency(locked.price))
        {
            Log.Info($"[ShopItemView] 金币不足，需要：{locked.price}");
            ShowToastIfPossible(ShopTexts.NotEnoughGold);
            return;
        }

        // With the gold checked above, false points to another cause, such as an item already
        // bought for good.
        var isBought = ShopManager.Instance.PurchaseItem(locked.id);
        Log.Info($"[ShopItemView] 购买结果：{isBought}");
        if (isBought)
            ShowToastIfPossible(ShopTexts.Purchased);
    }

    private static void ShowToastIfPossible(string message)
    {
        if (ToastManager.Registered is { } toasts)
            toasts.ShowToast(message);
        else
            Log.Error("[ShopItemView] ToastManager实例不存在，无法显示提示");
    }
}
