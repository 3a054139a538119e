using VideoGameFramework.Shop;

namespace VideoGameFramework.BattlePass;

/// <summary>The battle pass's view of the shop service.</summary>
public sealed class BattlePassController(ShopManager shopManager)
{
    public void UnlockItem(string itemId) => shopManager.UnlockBattlePassItem(itemId);

    public void AddAdCount() => shopManager.AddBattlePassAdCount();

    /// <summary>From the live catalogue, in its order.</summary>
    public List<ShopItem> GetBattlePassItems() => shopManager.GetAllItems().FindAll(item => item.isBattlePassItem);
}
