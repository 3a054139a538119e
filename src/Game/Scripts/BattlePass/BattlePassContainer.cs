/*
 * Fills a fixed row of shop cards from the battle-pass part of the catalogue. Initialize and both
 * shop events lead to Rebind, which collects and sorts the items and then binds them to the slots.
 * CollectItems refreshes the unlock flags first, because FindFeatured picks the leading card by
 * them. The shop events are held from OnCreated to OnDestroyed, so a change of catalogue or ad
 * count rebinds the cards in place.
 */
using VideoGameFramework.Shop;

namespace VideoGameFramework.BattlePass;

/// <summary>A showcase of battle-pass items in fixed slots. The first slot features the last item that was unlocked.</summary>
public sealed partial class BattlePassContainer : Component
{
    public List<ShopItemView> sceneItems = [];
    public ShopController? shopController;

    /// <summary>Items that are never shown, by name, in any letter case.</summary>
    public List<string> excludeNames = [];

    private int filledSlots;

    public void Initialize()
    {
        Log.Info("[BattlePassContainer] 开始初始化");
        if (sceneItems.Count == 0)
        {
            Log.Error("[BattlePassContainer] 场景中没有配置物品！");
            return;
        }

        Rebind();
    }

    public void OnAdCountChanged(int newCount)
    {
        Log.Info($"[BattlePassContainer] 广告次数变化: {newCount}");
        Rebind();
    }

    protected override void OnCreated()
    {
        ShopManager.Instance.OnAdCountChanged += OnAdCountChanged;
        ShopManager.Instance.OnCatalogueChanged += Rebind;
    }

    protected override void OnFirstFrame()
    {
        if (sceneItems.Count > 0)
            return;

        Log.Warning("[BattlePassContainer] 场景物品为空，重新初始化");
        Initialize();
    }

    protected override void OnDestroyed()
    {
        ShopManager.Registered?.OnAdCountChanged -= OnAdCountChanged;
        ShopManager.Registered?.OnCatalogueChanged -= Rebind;
    }

    private static ShopItem FindFeatured(List<ShopItem> items)
    {
        // The list must not be empty, which Rebind sees to, or items[0] throws. It is sorted by
        // requiredAdCount, so the last unlocked item is the one that asks for the most ads; with
        // none unlocked, the one that asks for the fewest leads.
        var featured = items.FindLast(item => item.isVideoUnlocked) ?? items[0];
        Log.Info(featured.isVideoUnlocked
            ? $"[BattlePassContainer] 找到最后一个已解锁商品: {featured.name}, 解锁状态: {featured.isVideoUnlocked}"
            : $"[BattlePassContainer] 没有已解锁商品，选择第一个: {featured.name}, 解锁状态: {featured.isVideoUnlocked}");
        return featured;
    }

    private void Rebind()
    {
        if (CollectItems() is { Count: > 0 } items)
            BindSlots(items);
        else
            Log.Warning("[BattlePassContainer] 没有找到战令商品！");
    }

    private List<ShopItem> CollectItems()
    {
        var shop = ShopManager.Instance;
        if (shop.categories.Count == 0)
        {
            Log.Warning("[BattlePassContainer] 没有找到任何商品分类！");
            return [];
        }

        var items = shop.GetAllItems()
            .FindAll(item => item.isBattlePassItem && !excludeNames.Contains(item.name, StringComparer.OrdinalIgnoreCase));
        foreach (var item in items)
        {
            item.isVideoUnlocked = shop.IsVideoUnlocked(item.id);
            Log.Info($"[BattlePassContainer] 更新商品解锁状态: {item.name} = {item.isVideoUnlocked}");
        }

        Log.Info($"[BattlePassContainer] 获取到{items.Count}个战令商品");
        return [.. items.OrderBy(item => item.requiredAdCount)];
    }

    private void BindSlots(List<ShopItem> items)
    {
        Log.Info($"[BattlePassContainer] 开始初始化场景物品，共{items.Count}个商品");
        var featured = FindFeatured(items);
        // Items that need 1, 3 and 5 ads, the first two unlocked, are shown as 3, 1, 5: the
        // featured one moves to the front and the rest keep their order.
        List<ShopItem> shown = [featured, .. items.Where(item => item != featured)];
        // Three items in five slots give 3, and slots 3 and 4 are hidden below; five items in
        // three slots also give 3, and the last two items are not shown.
        filledSlots = Math.Min(shown.Count, sceneItems.Count);
        foreach (var (slot, card) in sceneItems.Index())
        {
            if (shown.ElementAtOrDefault(slot) is { } item)
            {
                card.Initialize(item, shopController);
                Log.Info(slot == 0
                    ? $"[BattlePassContainer] 初始化第一个物品: {item.name}, 解锁状态: {item.isVideoUnlocked}"
                    : $"[BattlePassContainer] 初始化物品 {slot}: {item.name}, 解锁状态: {item.isVideoUnlocked}");
            }
            else
            {
                card.Owner.IsActive = false;
                Log.Info($"[BattlePassContainer] 隐藏多余物品 {slot}");
            }
        }
    }
}
