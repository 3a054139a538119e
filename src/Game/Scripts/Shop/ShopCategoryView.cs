/*
 * Gives the code that fills the shop a heading to set, a template to build cards from and a
 * container to put them in, which may be null.
 */
namespace VideoGameFramework.Shop;

/// <summary>The section of one category in the shop.</summary>
public sealed class ShopCategoryView : Component
{
    public required Label categoryNameText;
    public SceneObject? itemsContainer;
    public required Template shopItemPrefab;

    public void SetCategoryName(string name) => categoryNameText.Text = name;

    public SceneObject? GetItemsContainer() => itemsContainer;

    public Template GetShopItemPrefab() => shopItemPrefab;
}
