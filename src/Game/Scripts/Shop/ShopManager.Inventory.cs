/*
 * Tracks how many of each item the player holds, in the live records and in the store, under two
 * keys per item: one for the count and one for the unlock flag. LoadItemCount fills a record from
 * those keys, and SaveItemCount writes both back and flushes, so callers change the record first
 * and save after. UseItem spends one unit: it applies the effects, lowers the count, saves, then
 * raises the events. ResetPurchaseStatus and ClearAllItemCounts raise no event.
 */
namespace VideoGameFramework.Shop;

public sealed partial class ShopManager
{
    public int GetItemCount(string itemId) => FindItemById(itemId)?.count ?? 0;

    public void SetItemCount(string itemId, int count)
    {
        if (FindItemById(itemId) is not { } item)
            return;

        item.count = count;
        SaveItemCount(item);
        OnItemCountChanged?.Invoke(item);
    }

    public bool UseItem(string itemId)
    {
        if (FindOrReport(itemId) is not { } item)
            return false;

        if (item.count <= 0)
        {
            Log.Info($"[ShopManager] 商品 {item.name} 数量不足");
            return false;
        }

        Log.Info($"[ShopManager] 开始使用商品 {item.name}，当前数量：{item.count}");
        // Effects go first, while the unit is still unspent: an exception thrown here leaves the
        // count as it was.
        ShopVariables.ApplyEffects(item, asAccumulative: true);
        item.count--;
        SaveItemCount(item);
        OnItemCountChanged?.Invoke(item);
        OnItemUpdated?.Invoke(item);
        Log.Info($"[ShopManager] 商品 {item.name} 使用成功，剩余数量：{item.count}");
        return true;
    }

    /// <summary>Stores and announces a record that the caller has changed.</summary>
    public void NotifyItemUpdated(ShopItem? item)
    {
        if (item is null)
            return;

        SaveItemCount(item);
        OnItemUpdated?.Invoke(item);
        Log.Info($"[ShopManager] 商品{item.name}更新通知已发送，当前数量：{item.count}");
    }

    /// <summary>In memory only: the next catalogue load brings back what is stored.</summary>
    public void ResetPurchaseStatus()
    {
        foreach (var item in Items)
        {
            item.isPurchased = false;
            item.count = 0;
        }

        Log.Info("[ShopManager] 已重置所有商品的购买状态和数量");
    }

    public void ClearAllItemCounts()
    {
        foreach (var item in Items)
        {
            Store.Delete(CountKey(item));
            Store.Delete(UnlockedKey(item));
            item.count = 0;
            item.isVideoUnlocked = false;
        }

        Store.Flush();
        Log.Info("[ShopManager] 已清空所有商品数量和解锁状态");
    }

    /// <summary>
    /// For the id "a1" this gives ShopItem_a1_Count. Changing an id in the catalogue cuts the item
    /// off from its stored count.
    /// </summary>
    private static string CountKey(ShopItem item) => $"ShopItem_{item.id}_Count";

    private static string UnlockedKey(ShopItem item) => $"ShopItem_{item.id}_Unlocked";

    private static void LoadItemCount(ShopItem item)
    {
        item.count = Store.GetInt(CountKey(item));
        // Cleared first, so a flag set in the catalogue's own data doesn't count here; only a
        // stored 1 unlocks the item, through Unlock as a purchase does.
        item.isVideoUnlocked = false;
        if (Store.GetInt(UnlockedKey(item)) == 1)
            item.Unlock();
        Log.Info($"[ShopManager] 加载商品{item.name}数量：{item.count}，解锁状态：{item.isVideoUnlocked}");
    }

    private static void SaveItemCount(ShopItem item)
    {
        Store.SetInt(CountKey(item), item.count);
        Store.SetInt(UnlockedKey(item), item.isVideoUnlocked ? 1 : 0);
        Store.Flush();
        Log.Info($"[ShopManager] 保存商品{item.name}数量：{item.count}，解锁状态：{item.isVideoUnlocked}");
    }
}
