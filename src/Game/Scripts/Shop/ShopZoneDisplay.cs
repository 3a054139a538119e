namespace VideoGameFramework.Shop;

/// <summary>A showcase of one category in fixed slots, with a button that opens a shop view on that category alone.</summary>
public sealed class ShopZoneDisplay : Component
{
    /// <summary>A category's id or name.</summary>
    public string categoryName = "";

    public List<ShopItemView> itemViews = [];
    public required Button openShopButton;
    public ShopView? shopView;

    private List<ShopItem> itemsInCategory = [];
    private bool isViewOpen;
    private bool wasOnScreen = true;

    /// <summary>The first slot features the last item that the player owns; the others follow in the catalogue's order.</summary>
    public void RefreshDisplay()
    {
        Log.Info($"[ShopZoneDisplay] 开始刷新专区显示，分类名称: {categoryName}");
        if (ShopManager.Instance.GetCategory(categoryName) is not { items.Count: > 0 } category)
        {
            Log.Warning("[ShopZoneDisplay] 分类为空或无商品");
            return;
        }

        itemsInCategory = category.items;
        Log.Info($"[ShopZoneDisplay] 分类商品数: {itemsInCategory.Count}");
        var featured = FindFeatured();
        List<ShopItem> shown = [featured, .. itemsInCategory.Where(item => item != featured)];
        for (var slot = 0; slot < itemViews.Count; slot++)
            Fill(slot, shown.ElementAtOrDefault(slot));
        Log.Info("[ShopZoneDisplay] 刷新专区显示完毕");
    }

    /// <summary>The story is not paused, and the shop's controller does not count the view as open.</summary>
    public void OpenShopView()
    {
        if (shopView is null)
        {
            Log.Warning("[ShopZoneDisplay] ShopView 未设置！");
            return;
        }

        isViewOpen = true;
        shopView.Owner.IsActive = true;
        shopView.PlayOpenAnimation();
        if (ShopManager.Instance.GetCategory(categoryName) is { } category)
            shopView.RenderCategories([category]);
        else
            Log.Warning("[ShopZoneDisplay] 找不到该分类，无法刷新商店内容");
    }

    protected override void OnEnabled() => RefreshDisplay();

    protected override void OnFirstFrame()
    {
        RefreshDisplay();
        openShopButton.Clicked += OpenShopView;
        shopView?.closeButton.Clicked += CloseShopView;
    }

    /// <summary>A page that covers the showcase leaves it switched on, so coming back into sight counts as a new appearance.</summary>
    protected override void OnFrame()
    {
        if (Owner.IsOnScreen && !wasOnScreen)
            RefreshDisplay();
        wasOnScreen = Owner.IsOnScreen;
    }

    private ShopItem FindFeatured()
    {
        var index = itemsInCategory.FindLastIndex(item => item.isVideoUnlocked);
        var featured = itemsInCategory[Math.Max(index, 0)];
        Log.Info(index >= 0
            ? $"[ShopZoneDisplay] 找到已解锁商品: {featured.name} (index={index})"
            : $"[ShopZoneDisplay] 没有已解锁商品，选择第一个: {featured.name}");
        return featured;
    }

    private void Fill(int slot, ShopItem? item)
    {
        var card = itemViews[slot];
        if (item is null)
        {
            Log.Info($"[ShopZoneDisplay] 隐藏多余展示位: index={slot}");
        }
        else
        {
            Log.Info(slot == 0
                ? $"[ShopZoneDisplay] 初始化第一个展示位: {item.name}"
                : $"[ShopZoneDisplay] 初始化未解锁展示位: {item.name} (index={itemsInCategory.IndexOf(item)})");
            card.Initialize(item, controller: null);
        }

        card.Owner.IsActive = item is not null;
    }

    private void CloseShopView()
    {
        if (!isViewOpen || shopView is not { } view)
            return;

        isViewOpen = false;
        view.PlayCloseAnimation();
        view.After(Wait.Seconds(view.controller?.closeDelay ?? 0), () => view.Owner.IsActive = false);
    }
}
