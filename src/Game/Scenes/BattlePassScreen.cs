using VideoGameFramework.BattlePass;
using VideoGameFramework.Models;
using VideoGameFramework.Shop;

namespace VideoGameFramework.Scenes;

/// <summary>The battle pass: its page, where the levels stand side by side on a track, and its showcase for the home screen.</summary>
public sealed class BattlePassScreen
{
    private const string Title = "通行证";
    private const float LevelWidth = 356;
    private const int ShowcaseSlots = 3;

    private static readonly Vector2 CardSize = new(LevelWidth - Theme.Wide, 316);
    private static readonly Vector2 ShowcaseCardSize = new(220, 208);

    private readonly ShopScreen shop;

    public BattlePassScreen(ShopScreen shop)
    {
        this.shop = shop;
        var levels = new SceneObject { MinSize = new Vector2(Screen.Width - 2 * Theme.Margin, 0) }.Row(0, justify: Align.Center);
        var body = new SceneObject().Column(Theme.Gap, align: Align.Stretch).Holding(
            new ScrollView(Axes.Horizontal, levels).Growing(),
            Kit.Row(Theme.Gap,
                Kit.Text("每看完一则广告，解锁下一级", Theme.Body, Theme.Mist),
                Kit.Spacer(),
                Kit.PrimaryButton("watch-ad-button", "观看广告", Icons.Play).Sized(400, 96).As(out var watch)));

        Page = new BattlePassPage { ItemParent = levels, ItemPrefab = Level, WatchAdButton = watch };
        Root = new Canvas("battle-pass-layer", Layer.Pages)
            .Holding(Kit.Page(Kit.BackButton().OnClick(Page.Close), Kit.Title(Title), body).Named("battle-pass").Inactive().With(Page));
        shop.Cards.WatchAdRequested += Page.OnWatchAdButtonClicked;

        // The shop lists the levels too, and the ad may have been started from there.
        Page.OnAdvanced += () => shop.Root.FindAll<ShopItemView>().ForEach(card => card.UpdateAdStatus());
    }

    public Canvas Root { get; }
    public BattlePassPage Page { get; }

    public SceneObject Showcase()
    {
        var excluded = GameSettings.Current.battlePassExcludeNames;
        var container = new BattlePassContainer { shopController = shop.Controller, excludeNames = excluded };
        Page.OnAdvanced += container.Rebind;

        var showcase = new Image(Theme.GlassCard).Named("battle-pass-showcase").Row(Theme.Tight, 16).Holding(
            new SceneObject().Growing().Column(Theme.Tight).Holding(
                Kit.Icon(Icons.Ticket, 56, Theme.Gold),
                Kit.Text(Title, Theme.Heading with { Size = Theme.Body.Size }, Theme.Gold)));
        for (var i = 0; i < ShowcaseSlots; i++)
        {
            showcase.Add(shop.Cards.Slot(ShowcaseCardSize, out var card));
            container.sceneItems.Add(card);
        }

        return showcase.With(container);
    }

    /// <summary>A stretch of the track, which joins those of its neighbours.</summary>
    private static Image Track(Color color) => new Image(Shape.Plain).Tinted(color).Tall(4).Across(Anchor.Center);

    private SceneObject Level()
    {
        var level = new SceneObject().Wide(LevelWidth).Column(Theme.Tight).Holding(
            new SceneObject().Sized(LevelWidth, 96).Holding(
                Track(Theme.Line).As(out var locked),
                Track(Theme.Amber).As(out var unlocked),
                new Image(Theme.Card with { Radius = Shape.Round }).Sized(132, 60)
                    .Holding(Kit.Text("", Theme.Strong, Theme.Mist).As(out var number))),
            shop.Cards.Slot(CardSize, out var card).Holding(
                new Image(Theme.Primary).Row(0, new Insets(16, 4)).At(Anchor.Top, y: 18).As(out var hint)
                    .Holding(Kit.Text("即将解锁", Theme.Small, Theme.OnGold))),
            Kit.Heading().Aligned(Anchor.Bottom, maxLines: 1).Sized(CardSize.X, 64).As(out var name),
            Kit.Caption().Aligned(Anchor.Top, maxLines: 2).Sized(CardSize.X, 2 * Theme.Small.LineHeight).As(out var description),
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
