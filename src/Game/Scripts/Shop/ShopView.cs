/*
 * Draws the shop catalogue into the scene, replacing whatever an earlier call drew.
 * RenderCategories clears the old sections, then builds either the normal view or, when theme view
 * is enabled and FindTheme returns a category, the tiered one. The item cards stay listed in
 * spawnedItems, so a purchase can update them in place without a new render. Initialize subscribes
 * to the shop and variable managers, and OnDestroyed takes those two subscriptions back.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Shop;

/// <summary>Renders the catalogue: a section for each category or, as a theme view, one category in tiers.</summary>
public sealed partial class ShopView : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    private const string Trace = "【shopview排查】";

    public required SceneObject categoriesContainer;
    public required Template categoryPrefab;
    public required Button closeButton;
    public required SceneObject noItemsMessage;
    public AnimationController? shopPanelAnimator;

    /// <summary>
    /// ClearUI only empties this list; the objects it destroys are the sections and tiers.
    /// </summary>
    private readonly List<ShopItemView> spawnedItems = [];

    public ShopController? controller { get; private set; }

    public void Initialize(ShopController controller)
    {
        this.controller = controller;
        ShopManager.Instance.OnItemPurchased += RefreshItemState;
        VariableManager.Instance.OnVariableChanged += OnVariableChanged;
        closeButton.Clicked += controller.CloseShop;
    }

    public void RenderCategories(List<ShopCategory>? categories)
    {
        Log.Info($"{Trace}RenderCategories被调用，categories数量: {categories?.Count}");
        ClearUI();
        // Null and an empty list are treated alike: the message shows, and the method returns with
        // both containers as they were.
        noItemsMessage.IsActive = categories is not { Count: > 0 };
        if (categories is not { Count: > 0 })
        {
            Log.Info($"{Trace}传入categories为空或数量为0");
            return;
        }

        var theme = enableThemeView ? FindTheme(categories) : null;
        themeContainer?.IsActive = theme is not null;
        categoriesContainer.IsActive = theme is null;
        if (theme is null)
            RenderNormalView(categories);
        else
            RenderThemeView(theme);
    }

    public void ClearUI()
    {
        // Stopped before the lists are emptied, so that a render still under way cannot add to
        // them afterwards.
        rendering?.Stop();
        spawnedItems.Clear();
        DestroyAll(spawnedCategories);
        DestroyAll(spawnedTiers);
    }

    public void RefreshItemState(ShopItem item)
    {
        // Matched by id and not by reference, so several cards for one item are all updated.
        foreach (var card in spawnedItems.Where(card => card.ItemId == item.id))
            card.UpdateView();
    }

    public void RefreshAllItems() => spawnedItems.ForEach(card => card.UpdateView());

    public void ShowPurchaseFailedMessage(string reason) => Log.Info($"[ShopView] 购买失败: {reason}");

    public void PlayOpenAnimation() => shopPanelAnimator?.Fire(OpenTrigger);

    public void PlayCloseAnimation() => shopPanelAnimator?.Fire(CloseTrigger);

    protected override void OnDestroyed()
    {
        // Registered may be null, unlike the Instance used in Initialize, so teardown skips a
        // manager that is absent.
        ShopManager.Registered?.OnItemPurchased -= RefreshItemState;
        VariableManager.Registered?.OnVariableChanged -= OnVariableChanged;
    }

    private static void DestroyAll(List<SceneObject> sections)
    {
        sections.ForEach(section => section.Destroy());
        sections.Clear();
    }
}
