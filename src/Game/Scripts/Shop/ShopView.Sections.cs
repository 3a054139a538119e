namespace VideoGameFramework.Shop;

public sealed partial class ShopView
{
    /// <summary>Enough to fill the screen, and few enough to be made within a frame.</summary>
    private const int CardsPerFrame = 10;

    private readonly List<SceneObject> spawnedCategories = [];
    private Routine? rendering;

    private static string Describe(ShopCategory category) => $"id={category.id}, name={category.name}, items.Count={category.items.Count}";

    /// <summary>The first cards are there at once. The rest of a long catalogue follows, out of sight, while the page fades in.</summary>
    private void RenderNormalView(List<ShopCategory> categories)
    {
        var steps = categories.SelectMany(RenderCategory);

        // A view that is switched off can run no routine, so it takes all the steps now.
        rendering = StartRoutine(Owner.IsActiveInScene ? steps : steps.ToList());
    }

    private IEnumerable<Wait> RenderCategory(ShopCategory category)
    {
        Log.Info($"{Trace}普通分类循环: {Describe(category)}");
        if (AddSection(category) is not { itemsContainer: { } container } section)
            yield break;

        foreach (var item in category.items)
        {
            Log.Info($"{Trace}生成商品: {item.name} (id={item.id})");
            if (ShopItemView.Spawn(section.GetShopItemPrefab(), container, item, controller) is not { } card)
                continue;

            spawnedItems.Add(card);
            if (spawnedItems.Count % CardsPerFrame == 0)
                yield return Wait.NextFrame;
        }
    }

    private ShopCategoryView? AddSection(ShopCategory category)
    {
        if (category.items.Count == 0)
        {
            Log.Info($"{Trace}分类{category.name}无商品，跳过");
            return null;
        }

        spawnedCategories.Add(categoriesContainer.Add(categoryPrefab()));
        var section = spawnedCategories[^1].Get<ShopCategoryView>();
        section?.SetCategoryName(category.name);
        if (section is null)
            Log.Error("[ShopView] 分类预制体缺少ShopCategoryView组件");
        else if (section.GetItemsContainer() is null)
            Log.Error("[ShopView] 分类预制体中的商品容器未设置");
        return section;
    }
}
