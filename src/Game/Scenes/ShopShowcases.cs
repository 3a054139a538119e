using VideoGameFramework.Models;
using VideoGameFramework.Shop;

namespace VideoGameFramework.Scenes;

/// <summary>The home screen's two windows onto the shop. One that the settings leave empty is not shown.</summary>
public static class ShopShowcases
{
    private const int SlotCount = 3;
    private const float HeaderHeight = 48;

    private static readonly Vector2 CardSize = new(268, 208);

    public static SceneObject Zone(ShopScreen shop)
    {
        var category = GameSettings.Current.showcaseCategory;
        var open = new Button(Theme.Secondary).Named("zone-button").Tall(HeaderHeight - 4).Row(4, new Insets(20, 0, Theme.Tight, 0))
            .Holding(Kit.Text("查看全部", Theme.Small, Theme.Paper), Kit.Icon(Icons.Forward, 22));
        var showcase = Showcase("zone-showcase", category, shop, category.Length > 0 ? SlotCount : 0, out var cards, open);
        var zone = new ShopZoneDisplay { categoryName = category, itemViews = cards, openShopButton = open, shopView = shop.ThemeView };

        // Home is never switched off, so the featured item is chosen anew when it comes back from under a page.
        var wasOnScreen = true;
        return showcase.With(zone).With(new Hooks
        {
            Frame = () =>
            {
                if (!wasOnScreen && showcase.IsOnScreen)
                    zone.RefreshDisplay();
                wasOnScreen = showcase.IsOnScreen;
            },
        });
    }

    public static SceneObject Picks(ShopScreen shop)
    {
        var names = GameSettings.Current.showcaseItems;
        return Showcase("item-showcase", "精选", shop, Math.Min(names.Count, SlotCount), out var cards).With(new ShopItemContainer
        {
            shopItemViews = [.. names.Zip(cards, (name, card) => new ShopItemContainer.ShopItemViewData(name, card))],
            shopController = shop.Controller,
        });
    }

    private static Image Showcase(
        string name, string title, ShopScreen shop, int count, out List<ShopItemView> cards, params SceneObject[] actions)
    {
        var row = Kit.Row(Theme.Tight);
        cards = [];
        for (var i = 0; i < count; i++)
        {
            row.Add(shop.Cards.Slot(CardSize, out var card));
            cards.Add(card);
        }

        var heading = Kit.Text(title, Theme.Heading with { Size = Theme.Body.Size }, Theme.Gold).Aligned(Anchor.Left, maxLines: 1);
        return new Image(Theme.GlassCard) { IsActive = count > 0 }.Named(name).Column(8, new Insets(16, Theme.Tight, 16, 16), Align.Stretch)
            .Holding(Kit.Row(Theme.Gap, [heading.Growing(), .. actions]).Tall(HeaderHeight), row);
    }
}
