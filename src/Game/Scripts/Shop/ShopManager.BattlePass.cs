namespace VideoGameFramework.Shop;

public sealed partial class ShopManager
{
    private const string UNLOCKED_ITEMS_KEY = "UnlockedItems";

    /// <summary>The lasting record of the battle pass's unlocks. The flags of its items follow this.</summary>
    private Dictionary<string, bool> unlockedItems = [];

    public event Action<ShopItem>? OnBattlePassItemUnlocked;

    /// <summary>Asks the battle pass's record, and not the item's own flag.</summary>
    public bool IsVideoUnlocked(string itemId) => unlockedItems.GetValueOrDefault(itemId);

    /// <summary>Unlocks a battle-pass item for good.</summary>
    public void UnlockItem(string itemId)
    {
        if (!unlockedItems.TryAdd(itemId, true))
            return;

        Store.SetString(UNLOCKED_ITEMS_KEY, Json.Write(SerializableDictionary.From(unlockedItems)));
        Store.Flush();
        RefreshBattlePassItems();
    }

    /// <summary>In memory only; <see cref="UnlockItem"/> makes it last.</summary>
    public void UnlockBattlePassItem(string itemId)
    {
        if (FindItemById(itemId) is not { isVideoUnlocked: false } item)
            return;

        item.isVideoUnlocked = true;
        OnBattlePassItemUnlocked?.Invoke(item);
    }

    private void LoadUnlockedItems()
    {
        var stored = Json.ReadOrLog<SerializableDictionary>(Store.GetString(UNLOCKED_ITEMS_KEY), "[ShopManager] 战令解锁记录无法解析: ");
        unlockedItems = stored?.ToDictionary() ?? [];
        RefreshBattlePassItems();
    }

    private void RefreshBattlePassItems()
    {
        foreach (var item in Items.Where(item => item.isBattlePassItem))
            item.isVideoUnlocked = IsVideoUnlocked(item.id);
        OnCatalogueChanged?.Invoke();
    }

    /// <summary>The stored form of the record: two parallel lists.</summary>
    private sealed class SerializableDictionary
    {
        public List<string> keys = [];
        public List<bool> values = [];

        public static SerializableDictionary From(Dictionary<string, bool> map) => new() { keys = [.. map.Keys], values = [.. map.Values] };

        public Dictionary<string, bool> ToDictionary()
        {
            var map = new Dictionary<string, bool>();
            foreach (var (key, value) in keys.Zip(values))
                map[key] = value;
            return map;
        }
    }
}
