/*
 * Keeps a list of name and card pairs and, on the first frame, looks up each name in ShopManager
 * and hands the item to its card. The catalogue must be loaded by then. A pair without a card or a
 * matching item is logged and skipped, and the others are still bound.
 */
namespace VideoGameFramework.Shop;

/// <summary>Binds cards that the scene already holds to catalogue items, by the items' names.</summary>
public sealed class ShopItemContainer : Component
{
    public List<ShopItemViewData> shopItemViews = [];
    public ShopController? shopController;

    /// <summary>
    /// Goes through the whole list each time, so a call made after adding one card also initializes
    /// the earlier ones again.
    /// </summary>
    public void InitializeShopItems()
    {
        if (shopController is null)
            Log.Error("[ShopItemContainer] 商店控制器未设置！");
        else
            shopItemViews.ForEach(Bind);
    }

    /// <summary>
    /// Needs an exact match of the name. If two items share it, the first in GetAllItems is
    /// returned.
    /// </summary>
    public ShopItem? FindItemByName(string? itemName) =>
        string.IsNullOrEmpty(itemName) ? null : ShopManager.Instance.GetAllItems().Find(item => item.name == itemName);

    /// <summary>The card is bound by the next <see cref="InitializeShopItems"/>.</summary>
    public void AddShopItemView(string? itemName, ShopItemView? itemView)
    {
        if (string.IsNullOrEmpty(itemName) || itemView is null)
            Log.Error("[ShopItemContainer] 添加商品视图失败：参数无效");
        else
            shopItemViews.Add(new ShopItemViewData(itemName, itemView));
    }

    /// <summary>
    /// Drops every pair of that name, whereas GetShopItemView returns the card of the first. The
    /// card itself is left as it is.
    /// </summary>
    public void RemoveShopItemView(string itemName) => shopItemViews.RemoveAll(pair => pair.itemName == itemName);

    public ShopItemView? GetShopItemView(string itemName) => shopItemViews.Find(pair => pair.itemName == itemName)?.itemView;

    public void UpdateAllViews() => shopItemViews.ForEach(pair => pair.itemView?.UpdateView());

    protected override void OnFirstFrame() => InitializeShopItems();

    private void Bind(ShopItemViewData pair)
    {
        if (pair.itemView is null)
        {
            Log.Error($"[ShopItemContainer] 商品视图未设置！ItemName: {pair.itemName}");
        }
        else if (FindItemByName(pair.itemName) is { } item)
        {
            pair.itemView.Initialize(item, shopController);
            Log.Info($"[ShopItemContainer] 成功初始化商品视图：{pair.itemName}");
        }
        else
        {
            Log.Error($"[ShopItemContainer] 未找到商品数据！ItemName: {pair.itemName}");
        }
    }

    public sealed record ShopItemViewData(string itemName, ShopItemView? itemView);
}
