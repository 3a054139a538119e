using VideoGameFramework.Managers;

namespace VideoGameFramework.Shop;

public sealed partial class ShopManager
{
    /// <summary>Marks the log lines that follow a purchase from the wallet to the cards.</summary>
    internal const string UnlockTrace = "[排查shopitemview解锁]";

    /// <summary>Tests the item's conditions, and not the player's gold.</summary>
    /// <param name="failReason">Describes the first that does not hold; empty when all do.</param>
    public bool CanPurchase(ShopItem item, out string failReason)
    {
        var unmet = item.purchaseConditions.Find(condition => !condition.IsMet());
        failReason = unmet?.GetDescription() ?? "";
        return unmet is null;
    }

    /// <summary>Leaves the item's conditions to the caller: see <see cref="CanPurchase"/>.</summary>
    public bool PurchaseItem(string itemId)
    {
        if (FindOrReport(itemId, UnlockTrace) is not { } item)
            return false;

        Log.Info($"{UnlockTrace} 开始购买商品{item.name}，当前状态：解锁={item.isVideoUnlocked}, 数量={item.count}");
        var canPay = CurrencyManager.Instance.HasEnoughCurrency(item.price);
        if (!canPay || item.IsBoughtForGood)
        {
            Log.Info($"{UnlockTrace} 购买商品失败: {(canPay ? ShopTexts.AlreadyBought : "货币不足")}");
            return false;
        }

        return CurrencyManager.Instance.Purchase(item.price, item.id, callback: (isPaid, _, _) =>
        {
            if (isPaid)
                Deliver(item);
        });
    }

    public void AddCurrency(int amount) => CurrencyManager.Instance.AddCurrency(amount, callback: (isAdded, balance) =>
    {
        if (isAdded)
            Log.Info($"[ShopManager] 添加货币: {amount}, 当前总额: {balance}");
    });

    public void SetCurrency(int amount)
    {
        CurrencyManager.Instance.SetCurrency(amount);
        Log.Info($"[ShopManager] 设置货币: {amount}");
    }

    private void Deliver(ShopItem item)
    {
        Log.Info($"{UnlockTrace} 商品{item.name}购买成功");
        if (!item.isOneTime)
            item.count++;
        item.Unlock();
        Log.Info($"{UnlockTrace} 商品{item.name}已解锁，当前状态：解锁={item.isVideoUnlocked}, 数量={item.count}");

        SaveItemCount(item);
        OnItemPurchased?.Invoke(item);
        OnItemCountChanged?.Invoke(item);
        OnItemUpdated?.Invoke(item);
        Log.Info($"{UnlockTrace} 商品{item.name}状态更新完成，已通知所有监听者");
    }
}
