/*
 * Groups catalogue items under one id and name within ShopData.
 */
namespace VideoGameFramework.Shop;

public sealed class ShopCategory
{
    public string id = "";
    public string name = "";
    public List<ShopItem> items = [];
}
