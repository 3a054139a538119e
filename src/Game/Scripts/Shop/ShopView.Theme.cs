/*
 * Lays out one category as tiers of a story variable. FindTheme picks the category;
 * RenderThemeView reads the player's value, removes the previous sections and builds one for each
 * tier that has items; Fill sets up a section and adds its cards to spawnedItems, the list that
 * the normal view fills too. A tier selects items by the threshold in their purchase conditions,
 * while the player's value only decides whether the tier is masked. With the theme view enabled, a
 * change of the variable named by themeValueKey renders the tiers again through OnVariableChanged.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Shop;

public sealed partial class ShopView
{
    public bool enableThemeView;

    /// <summary>A category's id or name.</summary>
    public string themeCategory = "阿岚专题";

    /// <summary>The story variable that places the player among the tiers.</summary>
    public string themeValueKey = "阿岚好感度";

    public List<TierInfo> themeTiers = [];
    public Template? tierPrefab;
    public SceneObject? themeContainer;

    private readonly List<SceneObject> spawnedTiers = [];

    private static int GetPlayerValue(string variableName)
    {
        var value = ShopVariables.ReadInteger(variableName);
        if (value is null)
            Log.Warning($"[ShopView] 无法将变量 {variableName} 的值 {VariableManager.Instance.GetVariable(variableName)} 转换为整数");
        // An unreadable value counts as 0, which masks each tier whose minimum is above 0.
        return value ?? 0;
    }

    private ShopCategory? FindTheme(List<ShopCategory> categories)
    {
        Log.Info($"{Trace}enableThemeView为true，themeCategory={themeCategory}");
        var theme = categories.Find(category => category.id == themeCategory || category.name == themeCategory);
        if (theme is null)
            Log.Warning($"{Trace}未找到专题分类: {themeCategory}，使用普通视图");
        else
            Log.Info($"{Trace}找到专题分类: {Describe(theme)}");
        return theme;
    }

    private void RenderThemeView(ShopCategory theme)
    {
        Log.Info($"{Trace}RenderThemeView被调用: {theme.name}, items.Count={theme.items.Count}");
        var playerValue = GetPlayerValue(themeValueKey);
        Log.Info($"[ShopView] 当前{themeValueKey}值: {playerValue}");

        // Collected while the old sections still exist, and dropped from spawnedItems so that it
        // keeps no card that is about to be destroyed. The set makes each test in RemoveAll a
        // quick lookup.
        var oldCards = spawnedTiers.SelectMany(section => section.Get<ShopTierView>()?.GetItemViews() ?? []).ToHashSet();
        spawnedItems.RemoveAll(oldCards.Contains);
        DestroyAll(spawnedTiers);
        if (tierPrefab is null || themeContainer is null)
        {
            Log.Error("[ShopView] 缺少档次预制体或专题容器");
            return;
        }

        foreach (var tier in themeTiers)
        {
            if (ItemsOf(tier, theme) is { Count: > 0 } items)
                Fill(themeContainer.Add(tierPrefab()), tier, items, playerValue);
            else
                Log.Info($"[ShopView] 档次{tier.name}没有商品，跳过创建");
        }
    }

    /// <summary>An item is placed by its first condition on the theme's variable, and without one is in no tier.</summary>
    private int? ThresholdOf(ShopItem item) => item.purchaseConditions
        .Find(condition => condition.type == PurchaseConditionData.VariableGreater && condition.key == themeValueKey)?.intValue;

    private List<ShopItem> ItemsOf(TierInfo tier, ShopCategory theme)
    {
        Log.Info($"{Trace}渲染档次: {tier.name}, min={tier.minValue}, max={tier.maxValue}, color={tier.tierColor}");
        // Each tier filters the whole category by itself, so ranges that touch share items: with
        // tiers of 0-50 and 50-100, a threshold of 50 lands in both.
        var items = theme.items.FindAll(item => ThresholdOf(item) is { } needed && needed >= tier.minValue && needed <= tier.maxValue);
        Log.Info($"{Trace}档次{tier.name}筛选商品数: {items.Count}");
        return items;
    }

    private void Fill(SceneObject section, TierInfo tier, List<ShopItem> items, int playerValue)
    {
        // Recorded before the component check, so that a section without a ShopTierView is still
        // removed by the next render.
        spawnedTiers.Add(section);
        if (section.Get<ShopTierView>() is not { } view)
        {
            Log.Error("[ShopView] 档次预制体缺少ShopTierView组件");
            return;
        }

        view.SetTierInfo(tier.name, tier.minValue, tier.maxValue, tier.tierColor);
        // Only the lower end matters here: for a tier of 20-40, a player at 19 sees the mask, and
        // one at 20 or at 90 doesn't.
        view.SetLockState(playerValue < tier.minValue);
        view.SetConditionText($"需 {themeValueKey} ≥ {tier.minValue}");
        view.SetItems(items, controller);
        spawnedItems.AddRange(view.GetItemViews());
        Log.Info($"[ShopView] 档次{tier.name}添加了{items.Count}个商品");
    }

    private void OnVariableChanged(string name, object? oldValue, object? newValue)
    {
        if (!enableThemeView || name != themeValueKey)
            return;

        Log.Info($"[ShopView] 变量 {name} 发生变化: {oldValue} -> {newValue}");
        if (ShopManager.Instance.GetCategory(themeCategory) is { } theme)
            RenderThemeView(theme);
    }

    /// <summary>A range of the theme's variable, with both ends included.</summary>
    public sealed class TierInfo
    {
        public string name = "";
        public int minValue;
        public int maxValue;
        public Color tierColor = Color.White;
    }
}
