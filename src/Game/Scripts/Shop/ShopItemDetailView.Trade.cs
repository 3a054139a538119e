/*
 * Handles buying and using the item that the popup shows. Both paths check first, then change the
 * live ShopItem, refresh the popup and tell ShopManager, so whoever it informs finds the new
 * count. A refused or failed attempt returns before the item is changed.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Shop;

public sealed partial class ShopItemDetailView
{
    public void OnPurchaseClicked()
    {
        Log.Info("[ShopItemDetailView] 购买按钮被点击");
        if (ItemOrReport() is not { } item || !MayBuy(item))
            return;

        // This is the step that takes payment, so the item may be granted only once it returns
        // true.
        if (!CurrencyManager.Instance.Purchase(item.price, item.id))
        {
            Log.Error("[ShopItemDetailView] 购买失败");
            return;
        }

        Log.Info("[ShopItemDetailView] 购买成功");

        // Owned as if it had been bought from its card; a one-time item also counts as bought.
        item.count++;
        // With the line above, a count of 0 becomes 1 and the item is unlocked; isPurchased is set
        // only if isOneTime is.
        item.Unlock();
        UpdateUI();
        ShopManager.Instance.NotifyItemUpdated(item);
        ToastManager.Show(ShopTexts.Purchased);
    }

    public void OnUseClicked()
    {
        Log.Info("[ShopItemDetailView] 使用按钮被点击");
        if (ItemOrReport() is not { } item)
            return;

        if (item.count <= 0)
        {
            Log.Info("[ShopItemDetailView] 商品数量不足");
            ToastManager.Show("请购买道具");
            return;
        }

        Consume(item);
        // The popup turns to the second player even when the item has no such clip; then nothing
        // is loaded.
        SwitchTo(afterVideoPlayer, item.afterVideoPath);
        if (item.afterVideoPath.Length > 0)
            Log.Info("[ShopItemDetailView] 开始播放使用后视频");
    }

    /// <summary>
    /// Asks about the offer, then ownership, then gold, so the owner of a one-time item is told
    /// that it is bought and not that gold is short.
    /// </summary>
    private static bool MayBuy(ShopItem item)
    {
        if (!ShopTexts.IsOfferedOrSayWhy(item))
            return false;

        if (item.IsBoughtForGood)
        {
            ToastManager.Show(ShopTexts.AlreadyBought);
            return false;
        }

        if (CurrencyManager.Instance.HasEnoughCurrency(item.price))
            return true;

        Log.Info("[ShopItemDetailView] 金币不足");
        ToastManager.Show(ShopTexts.NotEnoughGold);
        return false;
    }

    /// <summary>
    /// Expects a count above 0, which OnUseClicked has checked; a count of 1 ends at 0.
    /// </summary>
    private void Consume(ShopItem item)
    {
        item.count--;
        Log.Info($"[ShopItemDetailView] 商品{item.name}数量减少到{item.count}");
        ShopVariables.ApplyEffects(item, asAccumulative: false);
        if (item.effects.Count > 0)
            Log.Info($"[ShopItemDetailView] 应用商品{item.name}的变量效果");
        UpdateUI();
        ShopManager.Instance.NotifyItemUpdated(item);
    }

    private ShopItem? ItemOrReport()
    {
        if (currentItem is null)
            Log.Error("[ShopItemDetailView] 当前商品为空");
        return currentItem;
    }
}
