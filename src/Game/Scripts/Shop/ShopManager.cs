namespace VideoGameFramework.Shop;

/// <summary>Owns the catalogue and what the player has of it. A change is stored before it is announced.</summary>
public sealed partial class ShopManager : Service<ShopManager>
{
    public string? shopDataJson;

    /// <summary>Every load replaces the list and all its records.</summary>
    public List<ShopCategory> categories = [];

    public event Action<ShopItem>? OnItemPurchased;
    public event Action<ShopItem>? OnItemCountChanged;
    public event Action<ShopItem>? OnItemUpdated;

    /// <summary>The records were replaced, or a battle-pass level was unlocked. Whoever holds a record should look it up again.</summary>
    public event Action? OnCatalogueChanged;

    public static ShopManager Instance => FindOrCreate(logWhenCreated: "商店单例重建");

    private IEnumerable<ShopItem> Items => categories.SelectMany(category => category.items);

    /// <summary>A catalogue that is missing or unreadable leaves the present one in place.</summary>
    public void LoadShopData()
    {
        if (ReadCatalogue() is not { } loaded)
            return;

        categories = loaded;
        Log.Info($"[ShopManager] 成功加载商店数据: {categories.Count}个分类");
        foreach (var item in Items)
            LoadItemCount(item);
        RefreshBattlePassItems();
    }

    public void SetCategories(List<ShopCategory> newCategories)
    {
        categories = newCategories;
        RefreshBattlePassItems();
    }

    public List<ShopCategory> GetCategories() => categories;

    /// <summary>By id, else by name.</summary>
    public ShopCategory? GetCategory(string categoryKey) =>
        categories.Find(category => category.id == categoryKey) ?? categories.Find(category => category.name == categoryKey);

    public List<ShopItem> GetAllItems() => [.. Items];

    public ShopItem? FindItemById(string itemId) => Items.FirstOrDefault(item => item.id == itemId);

    protected override void OnCreated()
    {
        LoadShopData();
        LoadAdCounts();
        LoadUnlockedItems();
    }

    private List<ShopCategory>? ReadCatalogue()
    {
        if (shopDataJson is null)
        {
            Log.Error("[ShopManager] 未设置商店数据JSON文件");
            return null;
        }

        if (Json.TryRead<ShopData>(shopDataJson, "[ShopManager] 加载商店数据失败: ", out var data) && data?.categories is null)
            Log.Error("[ShopManager] 商店数据格式不正确");
        return data?.categories;
    }

    private ShopItem? FindOrReport(string itemId, string tag = "[ShopManager]")
    {
        var item = FindItemById(itemId);
        if (item is null)
            Log.Error($"{tag} 找不到商品: {itemId}");
        return item;
    }
}
