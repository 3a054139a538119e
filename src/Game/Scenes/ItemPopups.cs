/*
 * Builds two popups, one with a before and an after clip and buttons to buy or use an item, the
 * other with a cover, a video and a lock. Each is a backdrop that carries its view component, and
 * both lie on one canvas. TestPanel makes a button for each; a tap shuts the drawer, looks up the
 * first suitable item in the shop and passes it to the view's Show.
 */
using VideoGameFramework.Shop;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>The two popups that show one item at full size. Only the test panels open them.</summary>
public sealed class ItemPopups
{
    /// <summary>
    /// Kit.Still derives the width from this height and the screen's proportions, so a change here
    /// alters both. At 16:9, 486 gives a width of 864, which has to fit into PanelWidth less the
    /// side insets.
    /// </summary>
    private const float StillHeight = 486;
    private const float PanelWidth = 992;

    private readonly ShopItemDetailView itemPopup = ItemPopup();
    private readonly ItemDisplayView rewardPopup = RewardPopup();

    /// <summary>
    /// Both views were built by the field initialisers. Owner is the backdrop that each was added
    /// to, so this puts the whole popup on the canvas.
    /// </summary>
    public ItemPopups() => Root = new Canvas("item-popups", Layer.Details).Holding(itemPopup.Owner, rewardPopup.Owner);

    public Canvas Root { get; }

    /// <summary>
    /// The predicates choose what each popup is tried with: an item that can be bought repeatedly,
    /// and one that is earned by video.
    /// </summary>
    public SceneObject TestPanel() => TestPanels.Panel("商品弹窗",
        Opener("item-popup-button", "道具", itemPopup.Show, item => item.isRepeatablePurchase),
        Opener("reward-popup-button", "视频奖励", rewardPopup.Show, item => item.isVideoReward));

    /// <summary>Shuts the drawer of test panels too, which would cover the popup.</summary>
    private static Button Opener(string name, string text, Action<ShopItem> show, Predicate<ShopItem> suits) =>
        Kit.Button(name, text).As(out var button).OnClick(() =>
        {
            // As captures the button before OnClick is called, so the handler can name the very
            // button it belongs to and find its drawer.
            TestPanels.CloseDrawerOf(button);
            Show(show, suits);
        });

    /// <summary>With the first item of the catalogue that suits the popup.</summary>
    private static void Show(Action<ShopItem> show, Predicate<ShopItem> suits)
    {
        // The shop is asked at the time of the tap, not when the panel is built. Find gives null
        // when nothing suits, the pattern then fails, and a toast appears instead of a popup.
        if (ShopManager.Instance.GetAllItems().Find(suits) is { } item)
            show(item);
        else
            ToastManager.Show("商店里没有这类商品");
    }

    /// <summary>
    /// The two clips fill the same frame, one over the other, and each has a player of its own. The
    /// view receives the players, not the displays.
    /// </summary>
    private static ShopItemDetailView ItemPopup()
    {
        var popup = Kit.Backdrop().Named("item-popup").Holding(Panel().Holding(
            Kit.Still(StillHeight).Holding(
                Kit.Clip(out var before, Theme.SmallRadius).Fill(),
                Kit.Clip(out var after, Theme.SmallRadius).Fill()),
            Kit.Row(Theme.Tight,
                Kit.Heading().Aligned(Anchor.Left, maxLines: 1).Growing().As(out var name),
                Kit.Icon(Icons.Coin, 34, Theme.Gold),
                Kit.Text("", Theme.Strong, Theme.Gold).As(out var price)),
            Kit.Body().Aligned(Anchor.Left, maxLines: 2).As(out var description),
            Kit.Row(Theme.Gap,
                Kit.Button("close-button", "关闭").Growing().As(out var close),
                Kit.Button("use-button", "").Growing().As(out var use),
                Kit.PrimaryButton("purchase-button", "购买").Growing().As(out var purchase))));
        // The use button is made with an empty caption, and that label becomes countText. The
        // lookup relies on Kit.Button putting a label into every button; the exclamation mark only
        // quiets the compiler and checks nothing.
        return popup.AddComponent(new ShopItemDetailView
        {
            canvasGroup = popup,
            beforeVideoPlayer = before,
            afterVideoPlayer = after,
            closeButton = close,
            purchaseButton = purchase,
            useButton = use,
            nameText = name,
            descriptionText = description,
            priceText = price,
            countText = use.Find<Label>()!,
        });
    }

    /// <summary>
    /// The children of the still share one frame: cover, video, lock and spinner, in that order.
    /// The label for the remaining ads is inside the lock overlay, so it comes and goes with it.
    /// </summary>
    private static ItemDisplayView RewardPopup()
    {
        var popup = Kit.Backdrop().Named("reward-popup").Holding(Panel().Holding(
            Kit.Still(StillHeight).Holding(
                new Image { CornerRadius = Theme.SmallRadius }.Fill().As(out var cover),
                Kit.Clip(out var player, Theme.SmallRadius).Fill().As(out var video),
                new Image(Theme.Well).Named("lock-mask").Fill().Column(Theme.Gap, justify: Align.Center).As(out var locked)
                    .Holding(Kit.Icon(Icons.Lock, 96), Kit.Text("", Theme.Strong, Theme.Paper).Outlined().As(out var remaining)),
                Kit.Icon(Icons.Spinner, 72).Named("loading").With(new LoadingCircleAnimation()).As(out var loading)),
            Kit.Button("close-button", "关闭").As(out var close)));
        return popup.AddComponent(new ItemDisplayView
        {
            canvasGroup = popup,
            coverImage = cover,
            videoPlayer = player,
            videoRawImage = video,
            closeButton = close,
            lockedOverlay = locked,
            remainingAdsText = remaining,
            loadingIndicator = loading,
        });
    }

    /// <summary>
    /// Sets the column again after Kit.Panel has done so, for closer spacing and stretched
    /// children. Rows as wide as the panel give the growing buttons and labels room to share.
    /// </summary>
    private static Image Panel() => Kit.Panel(PanelWidth).Column(Theme.Gap, new Insets(Theme.Margin, Theme.Wide), Align.Stretch);
}
