/*
 * Builds an item card as a tree of images, labels and buttons and hands the parts to a
 * ShopItemView, which drives them. Slot makes one card for a given CardLayout, and Slots wraps it
 * as a template for lists. The layout decides sizes, fonts and which rows are active, while the
 * set of parts stays the same. Requests to watch an ad from the cards of one instance come
 * together in its single event.
 */
using VideoGameFramework.Shop;

namespace VideoGameFramework.Scenes;

/// <summary>Makes the item cards of the shop, the showcases and the battle pass.</summary>
public sealed class ShopCards
{
    private const float ActionHeight = 52;
    private const float PictureRadius = Theme.SmallRadius;

    private static readonly Font ActionFont = Theme.Small with { IsBold = true };
    private static readonly Shape Shade = new(Color.Clear, PictureRadius) { FillEnd = Theme.Night.Faded(0.85f) };
    private static readonly Shape Dimmer = new(Theme.Night.Faded(0.3f), PictureRadius);

    /// <summary>The watch-ad button in the locked detail of any card was tapped. The detail closes by itself.</summary>
    public event Action? WatchAdRequested;

    /// <summary>
    /// A slot with a card in it. The slot stays while the card is open, so the list around it holds still.
    /// The card shows nothing until it is bound.
    /// </summary>
    public SceneObject Slot(CardLayout layout, out ShopItemView card)
    {
        var nameFont = layout.NameFont with { Outline = Theme.Outline };
        var nameMargins = new Insets(layout.BadgeSize / 4, 6);
        // The card's corner runs parallel to the picture's when its radius is the picture's plus
        // the padding between them. A padding of 2 gives PictureRadius + 2, and large paddings
        // stop at Theme.Radius.
        var frame = Theme.Card with { Radius = Math.Min(Theme.Radius, PictureRadius + layout.Padding) };
        // The picture's layers are listed from back to front: bag, item picture, dimmer, name
        // strip, badges. The lock badge is a child of the dimmer and so comes and goes with it,
        // whereas the check mark in the same corner can be switched on its own.
        var face = new Button(frame).Fill().Column(Theme.Tight, layout.Padding, Align.Stretch).Inactive().Holding(
            new Image(Theme.Well).Growing().Holding(
                Kit.Icon(Icons.Bag, 2 * layout.BadgeSize, Theme.Line),
                new Image { CornerRadius = PictureRadius }.Fill().As(out var icon),
                new Image(Dimmer).Fill().As(out var locked).Holding(Badge(layout, Icons.Lock, Theme.Paper, Anchor.TopRight)),
                new Image(Shade).Tall(2 * nameFont.LineHeight).Across(Anchor.Bottom).Row(4, nameMargins, Align.End).Holding(
                    Kit.Text("", nameFont, Theme.Paper).Aligned(Anchor.Left, maxLines: 1).Growing().As(out var name),
                    Kit.Text("", nameFont, Theme.Gold).As(out var count)),
                Badge(layout, Icons.Check, Theme.Jade, Anchor.TopRight).As(out var unlocked),
                Badge(layout, Icons.Picture, Theme.Gold, Anchor.TopLeft).As(out var pack)),
            Kit.Caption().Aligned(Anchor.TopLeft, layout.DescriptionLines).Tall(layout.DescriptionLines * Theme.Small.LineHeight)
                .As(out var description),
            new SceneObject().Tall(ActionHeight).Row(8, justify: Align.Center).As(out var actions).Holding(
                PurchaseButton(out var price, out var soldOut).Growing(3).As(out var purchase),
                Action("use-button", Theme.Secondary).Growing(1.7f).As(out var use).Holding(Kit.Text("使用", ActionFont, Theme.Paper)),
                Kit.Text("已拥有", ActionFont, Theme.Jade).As(out var purchased),
                Kit.Caption().Across(Anchor.Top).Floating().As(out var adCount),
                Kit.ProgressBar(out var progress, height: 8).Across(Anchor.Bottom, y: 6, margin: 6).Floating().As(out var bar)));
        // A layout without description lines switches the label off instead of keeping an active
        // one of zero height.
        description.IsActive = layout.DescriptionLines > 0;
        // Without actions the row is switched off, not left out, so the view's button and label
        // references below are set for every layout.
        actions.IsActive = layout.HasActions;

        card = new ShopItemView
        {
            expandButton = face,
            iconImage = icon,
            nameText = name,
            countText = count,
            descriptionText = description,
            priceText = price,
            purchaseButton = purchase,
            useButton = use,
            purchasedLabel = purchased,
            soldOutLabel = soldOut,
            requiredAdCountText = adCount,
            progressBar = bar,
            progressFill = progress,
            lockedOverlay = locked,
            unlockedOverlay = unlocked,
            cardPackIcon = pack,
            detailPrefab = ShopDetails.Detail,
        };
        // The event is read when a request comes in, not now, so handlers added after the card was
        // made hear it too, and with no handler nothing happens.
        card.OnWatchAdRequested += () => WatchAdRequested?.Invoke();
        // The view belongs to the inner object, so card.Owner is the card itself and not the outer
        // placeholder that the list arranges.
        return new SceneObject { Size = layout.Size }.Holding(new SceneObject { Size = layout.Size }.Holding(face).With(card));
    }

    /// <summary>Slots of one layout, for a list that makes its own cards.</summary>
    public Template Slots(CardLayout layout) => () => Slot(layout, out _);

    /// <summary>While the item's condition fails, that condition covers the button.</summary>
    private static Button PurchaseButton(out Label price, out Image soldOut) => Action("purchase-button", Theme.Primary)
        .Set(button => (button.DimsChildren, button.DisabledColor) = (false, Color.Clear))
        .Holding(
            Kit.Icon(Icons.Coin, 22, Theme.OnGold),
            Kit.Text("", ActionFont, Theme.OnGold).As(out price),
            Kit.Text("购买", ActionFont, Theme.OnGold),
            new Image(Theme.Pill).Tinted(Theme.Ink).Fill().As(out soldOut)
                .Holding(Kit.Text("", Theme.Tiny, Theme.Mist).Aligned(Anchor.Center, maxLines: 2).Fill(new Insets(6, 0))));

    private static Button Action(string name, Shape shape) =>
        new Button(shape).Named(name).Tall(ActionHeight).Row(6, justify: Align.Center);

    /// <summary>
    /// The offset points inwards: a left corner has X 0 and moves by 6, a right one by -6. The
    /// vertical -6 leads down, which suits top corners only. A badge of 28 gets an icon of 16.8.
    /// </summary>
    private static Image Badge(CardLayout layout, Icon icon, Color color, Vector2 corner) => new Image(Theme.Glass)
        .Sized(layout.BadgeSize).At(corner, corner.X == 0 ? 6 : -6, -6).Holding(Kit.Icon(icon, 0.6f * layout.BadgeSize, color));
}
