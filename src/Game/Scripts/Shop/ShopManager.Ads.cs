/*
 * Keeps two stored ad counters, one for video rewards and one for the battle pass, and announces
 * each change after it has been flushed. WatchAdForItem is the path that also unlocks: it raises
 * the total, then compares it with the requirement of the item watched for. The total is shared,
 * so an ad watched for one reward also moves the progress of the others. LoadAdCounts tests all
 * rewards still locked against the stored total, and needs the catalogue and its saved flags to be
 * loaded already.
 */
namespace VideoGameFramework.Shop;

public sealed partial class ShopManager
{
    private const string TotalAdCountKey = "TotalAdCount";
    private const string BattlePassAdCountKey = "BattlePassAdCount";

    public event Action<int>? OnAdCountChanged;
    public event Action<int>? OnBattlePassAdCountChanged;

    /// <summary>The ads watched towards video rewards.</summary>
    public int totalAdCount { get; private set; }

    public int battlePassAdCount { get; private set; }

    public int GetTotalAdCount() => totalAdCount;

    public int GetBattlePassAdCount() => battlePassAdCount;

    public void AddAdCount()
    {
        Store.SetInt(TotalAdCountKey, ++totalAdCount);
        Store.Flush();
        Log.Info($"[ShopManager] 保存广告计数: {totalAdCount}");
        OnAdCountChanged?.Invoke(totalAdCount);
        Log.Info($"[ShopManager] 广告计数增加，当前总数：{totalAdCount}");
    }

    public void AddBattlePassAdCount()
    {
        Store.SetInt(BattlePassAdCountKey, ++battlePassAdCount);
        Store.Flush();
        Log.Info($"[ShopManager] 保存战令广告计数: {battlePassAdCount}");
        OnBattlePassAdCountChanged?.Invoke(battlePassAdCount);
        Log.Info($"[ShopManager] 战令广告计数增加，当前总数：{battlePassAdCount}");
    }

    /// <summary>Counts an ad that was watched for a video reward.</summary>
    public void WatchAdForItem(string itemId)
    {
        if (FindOrReport(itemId) is not { } item)
            return;

        if (!item.isVideoReward)
            Log.Error($"[ShopManager] 商品 {item.name} 不是视频奖励商品");
        else if (item.isVideoUnlocked)
            Log.Warning($"[ShopManager] 商品 {item.name} 已经解锁");
        else
            CountAdFor(item);
    }

    /// <summary>
    /// Zero for an unknown id and for an item that is no video reward.
    /// </summary>
    public float GetVideoUnlockProgress(string itemId) =>
        FindItemById(itemId) is { isVideoReward: true } item ? item.ProgressAfter(totalAdCount) : 0;

    private void CountAdFor(ShopItem reward)
    {
        AddAdCount();
        if (UnlockIfEarned(reward))
            Log.Info($"[ShopManager] 商品 {reward.name} 已解锁");
    }

    private void LoadAdCounts()
    {
        // The stored total must be in place before the rewards are tested: with the field still 0,
        // only rewards that need no ads would pass.
        totalAdCount = Store.GetInt(TotalAdCountKey);
        Log.Info($"[ShopManager] 加载广告计数: {totalAdCount}");
        UnlockEarnedRewards();

        battlePassAdCount = Store.GetInt(BattlePassAdCountKey);
        Log.Info($"[ShopManager] 加载战令广告计数: {battlePassAdCount}");
    }

    /// <summary>Never locks one again: the player may have paid for it in gold.</summary>
    private void UnlockEarnedRewards()
    {
        foreach (var reward in Items.Where(item => item is { isVideoReward: true, isVideoUnlocked: false }))
        {
            if (UnlockIfEarned(reward))
                Log.Info($"[ShopManager] 商品 {reward.name} 解锁状态更新为: {reward.isVideoUnlocked}");
        }
    }

    private bool UnlockIfEarned(ShopItem reward)
    {
        // With a requirement of 3, totals of 0 to 2 return false and a total of 3 unlocks.
        if (totalAdCount < reward.requiredAdCount)
            return false;

        reward.Unlock();
        SaveItemCount(reward);
        OnItemUpdated?.Invoke(reward);
        return true;
    }
}
