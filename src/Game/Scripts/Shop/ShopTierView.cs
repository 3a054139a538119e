/*
 * Shows one tier's heading, value range, condition text, lock mask and row of cards. It displays
 * what it is given: the caller decides the lock state and picks the items. SetItems replaces the
 * whole row, and itemViews lists the cards that were made for it.
 */
namespace VideoGameFramework.Shop;

/// <summary>The section of one tier in the theme view: a row of cards, masked until the player has reached the tier.</summary>
public sealed class ShopTierView : Component
{
    public required Label tierTitleText;
    public required Label tierRangeText;
    public required Label conditionText;
    public required SceneObject lockMask;
    public required ScrollView horizontalScroll;
    public required SceneObject itemsContainer;
    public required Template shopItemPrefab;

    private readonly List<ShopItemView> itemViews = [];

    public string tierName { get; private set; } = "";
    public int minValue { get; private set; }
    public int maxValue { get; private set; }

    /// <summary>
    /// Hands out the live list and not a copy: ClearItems empties it for whoever still holds it.
    /// </summary>
    public List<ShopItemView> GetItemViews() => itemViews;

    public void SetTierInfo(string name, int min, int max, Color titleColor)
    {
        tierName = name;
        minValue = min;
        maxValue = max;
        tierTitleText.Text = name;
        tierTitleText.Color = titleColor;
        tierRangeText.Text = $"{min}-{max}";
    }

    public void SetLockState(bool isLocked) => lockMask.IsActive = isLocked;

    public void SetConditionText(string text) => conditionText.Text = text;

    public void SetItems(List<ShopItem> items, ShopController? controller)
    {
        ClearItems();
        items.ForEach(item => AddItemView(item, controller));
        horizontalScroll.Offset = 0;
    }

    public void ClearItems()
    {
        itemsContainer.DestroyChildren();
        itemViews.Clear();
    }

    public void AddItemView(ShopItem item, ShopController? controller)
    {
        // Spawn returns null when the template holds no card, so the list can be shorter than the
        // items given.
        if (ShopItemView.Spawn(shopItemPrefab, itemsContainer, item, controller) is { } card)
            itemViews.Add(card);
    }
}
