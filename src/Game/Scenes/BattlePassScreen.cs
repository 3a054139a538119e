/*
 * Lays out the battle pass as a horizontally scrolling row of levels above a button for watching
 * an ad. The constructor creates the BattlePassPage before the tree, since the back button needs
 * its Close, and passes it Level as the function that makes one level. Each level takes its item
 * card from the shop screen's Cards, so a ShopScreen must exist first. Ad requests raised through
 * those Cards also reach this page's handler.
 */
using VideoGameFramework.BattlePass;

namespace VideoGameFramework.Scenes;

/// <summary>The battle pass's page, where the levels stand side by side on a track.</summary>
public sealed class BattlePassScreen
{
    public const string Title = "通行证";

    private const float LevelWidth = 356;

    /// <summary>
    /// Narrower than its level by Theme.Wide, which becomes the space between neighbouring cards,
    /// because the levels themselves touch.
    /// </summary>
    private static readonly CardLayout Card = new(LevelWidth - Theme.Wide, 356);

    private readonly ShopScreen shop;

    public BattlePassScreen(ShopScreen shop)
    {
        this.shop = shop;
        // The gap is 0 so that the track lines of neighbouring levels meet. The minimum width is
        // the screen less both margins: a few levels stand in the middle of it, and more of them
        // widen the row so that it scrolls.
        var levels = new SceneObject { MinSize = new Vector2(Screen.Width - 2 * Theme.Margin, 0) }.Row(0, justify: Align.Center);
        var body = new SceneObject().Column(Theme.Gap, align: Align.Stretch).Holding(
            new ScrollView(Axes.Horizontal, levels).Growing().Holding(Kit.WhileEmpty(levels, "通行证还没有开放")),
            Kit.Row(Theme.Gap,
                Kit.Text("每看完一则广告，解锁下一级", Theme.Body, Theme.Mist),
                Kit.Spacer(),
                Kit.PrimaryButton("watch-ad-button", "观看广告", Icons.Play).Sized(400, 96).As(out var watch)));

        // Comes after the page in the canvas, so that it lies over it when active. It starts
        // inactive, and the page's component gets the reference.
        var shield = new SceneObject().Fill().Solid().Inactive();
        Page = new BattlePassPage { ItemParent = levels, ItemPrefab = Level, WatchAdButton = watch, slideShield = shield };
        var page = Kit.Page(Kit.BackButton().OnClick(Page.Close), Kit.Title(Title), body).Named("battle-pass").Inactive().With(Page);
        Root = new Canvas("battle-pass-layer", Layer.Pages).Holding(page, shield);
        shop.Cards.WatchAdRequested += Page.OnWatchAdButtonClicked;
    }

    public Canvas Root { get; }
    public BattlePassPage Page { get; }

    /// <summary>A stretch of the track, which joins those of its neighbours.</summary>
    private static Image Track(Color color) => new Image(Shape.Plain).Tinted(color).Tall(4).Across(Anchor.Center);

    private SceneObject Level()
    {
        // Both lines have the same place and height, so the amber one covers the other when shown,
        // and the pill with the number covers their middle.
        var level = new SceneObject().Wide(LevelWidth).Column(Theme.Tight).Holding(
            new SceneObject().Sized(LevelWidth, 96).Holding(
                Track(Theme.Line).As(out var locked),
                Track(Theme.Amber).As(out var unlocked),
                new Image(Theme.Card with { Radius = Shape.Round }).Sized(132, 60)
                    .Holding(Kit.Text("", Theme.Strong, Theme.Mist).As(out var number))),
            shop.Cards.Slot(Card, out var card).Holding(
                new Image(Theme.Primary).Row(0, new Insets(16, 4)).At(Anchor.Top, y: 18).As(out var hint)
                    .Holding(Kit.Text("即将解锁", Theme.Small, Theme.OnGold))),
            Kit.Heading().Aligned(Anchor.Bottom, maxLines: 1).Sized(Card.Width, 64).As(out var name),
            Kit.Caption().Aligned(Anchor.Top, maxLines: 2).Sized(Card.Width, 2 * Theme.Small.LineHeight).As(out var description),
            Kit.Button("view-button", "查看").Wide(200).As(out var view));

        // The level names its item itself.
        card.nameText.IsVisible = false;
        return level.With(new BattlePassItemView
        {
            LevelText = number,
            ItemNameText = name,
            ItemDescText = description,
            LockedGroup = locked,
            UnlockedGroup = unlocked,
            SkipAdHint = hint,
            ViewButton = view,
            ShopItemView = card,
            UnlockedLevelColor = Theme.Gold,
            LockedLevelColor = Theme.Mist,
        });
    }
}
