/*
 * Fills the labels, picture and effect text from a ShopItem, while ShopItemView attaches the
 * handlers of both buttons and calls UpdateCount on each refresh of an expanded card.
 */
namespace VideoGameFramework.Shop;

/// <summary>The panel of an open card in which an item is bought and used, again and again.</summary>
public sealed class RepeatableDetail
{
    public required SceneObject detailContainer;
    public required Label detailNameText;
    public required Label detailDescriptionText;
    public required Label detailPriceText;
    public required Label detailCountText;
    public required Label detailEffectText;
    public required Image detailItemImage;
    public required Button detailPurchaseButton;
    public required Button detailUseButton;

    public void Show(ShopItem item)
    {
        Log.Info("[ShopItemView] 显示可重复购买商品详情");
        detailContainer.IsActive = true;
        detailNameText.Text = item.name;
        detailDescriptionText.Text = item.description;
        detailPriceText.Text = ShopTexts.Price(item);
        detailEffectText.Text = ShopTexts.Effects("效果：", item);
        // An item without effects hides this line, or the prefix would stand there alone.
        detailEffectText.IsActive = item.effects.Count > 0;
        if (item.iconPath.Length > 0)
            detailItemImage.ShowPicture(item.iconPath, "[ShopItemView] 无法加载详情商品图片: ");
        UpdateCount(item);
    }

    /// <summary>
    /// Touches only the stock, so a purchase or use can refresh it without loading the picture
    /// again. At a count of 0 the use button stops responding.
    /// </summary>
    public void UpdateCount(ShopItem item)
    {
        detailCountText.Text = ShopTexts.Count(item);
        detailCountText.IsActive = item.isRepeatablePurchase;
        detailUseButton.IsInteractable = item.count > 0;
    }
}
