/*
 * Builds three small panels of item cards: one for the showcase category, one for items named in
 * the settings, one for the battle pass. Each public method chooses a title and a number of slots,
 * lets Showcase build the frame with unbound cards, and gives these cards to the component that
 * looks after them. Showcase also adds the frame hook that shows or hides the panel according to
 * what its cards hold.
 */
using VideoGameFramework.BattlePass;
using VideoGameFramework.Models;
using VideoGameFramework.Shop;

namespace VideoGameFramework.Scenes;

/// <summary>
/// The home screen's windows onto the shop and the battle pass. They are small and have no buttons to buy with, so that
/// the way into the story stands out. One that has no item to show is hidden.
/// </summary>
public static class ShopShowcases
{
    private const int SlotCount = 3;
    private const float HeaderHeight = 40;

    private static readonly Shape Frame = Theme.GlassCard with { Fill = Theme.Night.Faded(0.84f) };
    private static readonly Font Heading = Theme.Heading with { Size = Theme.Small.Size };
    private static readonly CardLayout Tile = new(136, 124) { Padding = 2, BadgeSize = 28, NameFont = Theme.Tiny, HasActions = false };

    public static SceneObject Zone(ShopScreen shop)
    {
        var category = GameSettings.Current.showcaseCategory;
        var open = new Button(Theme.Secondary).Named("zone-button").Tall(HeaderHeight).Row(2, new Insets(16, 0, 8, 0))
            .Holding(Kit.Text("查看全部", Theme.Tiny, Theme.Paper), Kit.Icon(Icons.Forward, 20));
        // An empty category asks for 0 slots, which leaves the whole panel inactive.
        return Showcase("zone-showcase", category, shop, category.Length > 0 ? SlotCount : 0, out var cards, open)
            .With(new ShopZoneDisplay { categoryName = category, itemViews = cards, openShopButton = open, shopView = shop.ThemeView });
    }

    public static SceneObject Picks(ShopScreen shop)
    {
        var names = GameSettings.Current.showcaseItems;
        // Slots are capped at 3 and Zip stops at the shorter list, so five names use the first
        // three and two names make two cards.
        return Showcase("item-showcase", "精选", shop, Math.Min(names.Count, SlotCount), out var cards).With(new ShopItemContainer
        {
            shopItemViews = [.. names.Zip(cards, (name, card) => new ShopItemContainer.ShopItemViewData(name, card))],
            shopController = shop.Controller,
        });
    }

    public static SceneObject BattlePass(ShopScreen shop) =>
        Showcase("battle-pass-showcase", BattlePassScreen.Title, shop, SlotCount, out var cards).With(new BattlePassContainer
        {
            sceneItems = cards,
            shopController = shop.Controller,
            excludeNames = GameSettings.Current.battlePassExcludeNames,
        });

    private static Image Showcase(
        string name, string title, ShopScreen shop, int count, out List<ShopItemView> cards, params SceneObject[] actions)
    {
        var row = Kit.Row(Theme.Tight);
        // A lambda cannot capture an out parameter, so slots is a second name for the same list,
        // through which the frame hook sees the cards added below.
        var slots = cards = [];
        for (var i = 0; i < count; i++)
        {
            row.Add(shop.Cards.Slot(Tile, out var card));
            cards.Add(card);
        }

        var heading = Kit.Text(title, Heading, Theme.Gold).Aligned(Anchor.Left, maxLines: 1);
        var frame = new Image(Frame) { IsActive = count > 0 }.Named(name).Column(8, new Insets(16, 8, 16, 16), Align.Stretch)
            .Holding(Kit.Row(Theme.Gap, [heading.Growing(), .. actions]).Tall(HeaderHeight), row);
        // Checked every frame, so the panel follows its cards without being told of changes. It
        // sets IsVisible and not IsActive, so that the hook keeps running while the panel is
        // hidden and can bring it back.
        return frame.With(new Hooks { Frame = () => frame.IsVisible = slots.Exists(ShowsAnItem) });
    }

    private static bool ShowsAnItem(ShopItemView card) => card is { ItemId: not null, Owner.IsActive: true };
}
