/*
 * Builds the widgets that show gold and stamina and hands their parts to the views that drive
 * them. The counters, the coin popup and the offer of stamina are separate trees, and the first
 * two have canvases of their own, so each can be placed and layered by itself. Texts start empty,
 * since it is for the views to fill them. Counter gives gold and stamina their common pill shape.
 */
using VideoGameFramework.UI;
using VideoGameFramework.Views;

namespace VideoGameFramework.Scenes;

/// <summary>Gold and stamina: at the top right of every screen, since any of them may pay or charge.</summary>
public static class Wallet
{
    /// <summary>
    /// The claim button has this height too: with insets of 10 above and below it, the bubble needs
    /// 10 + 60 + 10 = 80 units.
    /// </summary>
    private const float CounterHeight = 60;

    /// <summary>From the screen's centre to the middle of the gap between a page's title and the counters.</summary>
    private const float ClaimOffset = 100;

    /// <summary>Fixed, so that a second offer covers an unclaimed first one exactly.</summary>
    private const float ClaimWidth = 664;

    /// <summary>
    /// The row is as tall as the page header, 144 units, and ends one margin of 64 short of the
    /// right edge, so it keeps to the strip that pages leave for it.
    /// </summary>
    public static SceneObject Counters() => new Canvas("wallet", Layer.Wallet).Holding(
        Kit.Row(Theme.Tight, GoldCounter(), StaminaBar()).Tall(Theme.HeaderHeight).At(Anchor.TopRight, -Theme.Margin));

    /// <summary>
    /// The badge starts 108 units left of the root and has a left inset of 108, so the amount
    /// begins at -108 + 108 = 0, the root's own left edge, and the strip before it is left for the
    /// coin. Change the two together. The coin is a child of the root and not of the badge, so the
    /// view can move it by itself.
    /// </summary>
    public static SceneObject CoinPopup() => new Canvas("coin-popup", Layer.Notices)
        .Holding(new SceneObject().At(Anchor.Top, -60, -230).As(out var root).Holding(
            new Image(Theme.Bubble).Tall(104).Row(0, new Insets(108, 0, Theme.Wide, 0)).At(Anchor.Left, -108).As(out var badge)
                .Holding(Kit.Title().Tinted(Theme.Gold).As(out var amount)),
            Kit.Icon(Icons.Coin, 80, Theme.Gold).Set(icon => icon.Position = new Vector2(-56, 0)).As(out var coin)))
        .With(new CurrencyPopupView
        {
            popupRoot = root,
            iconTransform = coin,
            amountText = amount,
            amountBadge = badge,
            popupShowSound = Kit.Sound("Popup"),
            coinFlySound = Kit.Sound("CoinFly"),
        });

    /// <summary>It greets every start after a minute away, so it waits beside the counters and stands in nobody's way.</summary>
    public static SceneObject ClaimPanel() => new SceneObject("stamina-claim").Tall(Theme.HeaderHeight).At(Anchor.Top, x: ClaimOffset)
        .Holding(new Image(Theme.Bubble).Wide(ClaimWidth).Row(16, new Insets(Theme.Gap, 10, 10, 10)).Solid().As(out var panel).Holding(
            Kit.Text("", Theme.Small, Theme.Paper).Growing().As(out var description),
            Kit.PrimaryButton("claim-button", "").Tall(CounterHeight).As(out var claim)))
        .With(new OfflineStaminaClaimView
        {
            rootPanel = panel,
            descriptionText = description,
            claimButton = claim,
            staminaAmountText = claim.Find<Label>()!,
        });

    /// <summary>
    /// Sets a height but no width, because the contents of the two counters differ.
    /// </summary>
    private static Image Counter(string name) =>
        new Image(Theme.Glass).Named(name).Tall(CounterHeight).Row(Theme.Tight, new Insets(16, 0, 24, 0));

    /// <summary>
    /// The view's normalColor repeats the gold that the label starts with; change both together, or
    /// the number shifts in colour once the view applies its own.
    /// </summary>
    private static SceneObject GoldCounter() => Counter("gold")
        .Holding(Kit.Icon(Icons.Coin, 34, Theme.Gold).As(out var icon), Kit.Text("", Theme.Strong, Theme.Gold).As(out var amount))
        .With(new CurrencyView
        {
            currencyText = amount,
            currencyIcon = icon,
            normalColor = Theme.Gold,
            addColor = Color.White,
            addCoinSound = Kit.Sound("CoinAdd"),
            subtractCoinSound = Kit.Sound("CoinSpend"),
            updateNumberSound = Kit.Sound("Tick"),
        });

    /// <summary>
    /// The least width of 92 units keeps the pill from narrowing when the number gets shorter. The
    /// warning starts hidden and is left to the view.
    /// </summary>
    private static SceneObject StaminaBar() => Counter("stamina")
        .Holding(
            Kit.Icon(Icons.Flame, 32, Theme.Jade),
            Kit.ProgressBar(out var fill).Wide(100),
            Kit.Text("", Theme.Small, Theme.Paper).Set(label => label.MinSize = new Vector2(92, 0)).As(out var number),
            Kit.Icon(Icons.Warning, 28, Theme.Ember).Inactive().As(out var warning))
        .With(new StaminaDisplayView
        {
            staminaText = number,
            fillImage = fill,
            warningIcon = warning,
            numberScrollSound = Kit.Sound("Tick"),
        });
}
