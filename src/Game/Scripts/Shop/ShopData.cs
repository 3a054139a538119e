namespace VideoGameFramework.Shop;

/// <summary>The catalogue file.</summary>
public sealed class ShopData
{
    public List<ShopCategory>? categories;
}
