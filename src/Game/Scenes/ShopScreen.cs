/*
 * Builds the layer with the full shop and the theme view, two pages made by Page that differ in
 * their settings. The constructor makes both pages, then the controller, and puts them under Root
 * in that order; SetUpThemeView runs from a hook when its object is enabled and ties the theme
 * view to the controller. Categories, tiers and cards come later from templates, which read
 * ThemeView and Cards at that time. Opening and closing are routines started by the triggers of
 * each page's AnimationController.
 */
using VideoGameFramework.Models;
using VideoGameFramework.Shop;

namespace VideoGameFramework.Scenes;

/// <summary>Two pages over whatever is showing: the whole shop, and the theme view with its tiers.</summary>
public sealed class ShopScreen
{
    private const float SlideDistance = 48;

    private static readonly CardLayout Card = new(334, 464) { DescriptionLines = 2 };
    private static readonly CardLayout TierCard = new(256, 600) { DescriptionLines = 3 };
    private static readonly Vector2 TierSize = new(572, 840);

    /// <summary>A locked tier keeps its heading in sight.</summary>
    private static readonly Insets MaskMargins = new(Left: 2, Top: 170, Right: 2, Bottom: 2);

    public ShopScreen()
    {
        var settings = GameSettings.Current;
        View = Page("shop", "商店");
        ThemeView = Page("theme-shop", settings.showcaseCategory);
        ThemeView.enableThemeView = true;
        ThemeView.themeCategory = settings.showcaseCategory;
        ThemeView.themeValueKey = settings.themeVariable;
        // A tier whose colour parses to null gets Theme.Paper.
        ThemeView.themeTiers = settings.themeTiers.ConvertAll(tier => new ShopView.TierInfo
        {
            name = tier.name,
            minValue = tier.minValue,
            maxValue = tier.maxValue,
            tierColor = Color.Parse(tier.color) ?? Theme.Paper,
        });

        // The pages come to life first, and are then switched off: only a view that has lived lets go of the services in the end.
        Controller = new ShopController { shopView = View, shopPanel = View.Owner };
        Root = new Canvas("shop-layer", Layer.Pages).Holding(View.Owner, ThemeView.Owner,
            new SceneObject().With(Controller).With(new Hooks { Enabled = SetUpThemeView }));
    }

    public Canvas Root { get; }
    public ShopCards Cards { get; } = new();
    public ShopController Controller { get; }
    public ShopView View { get; }
    public ShopView ThemeView { get; }

    /// <summary>
    /// Alpha, scroll position and shutter are set before the first wait, so the page does not flash
    /// up in its old state. Both tweens run together and the wait ends with the longer one: input
    /// is blocked for 0.3 seconds, although the fade is done after 0.25.
    /// </summary>
    private static IEnumerable<Wait> Open(SceneObject page, ScrollView list, SceneObject shutter)
    {
        page.Alpha = 0;
        list.Offset = 0;
        shutter.IsActive = true;
        yield return Wait.All(page.FadeTo(1, seconds: 0.25f), Slide(list, from: -SlideDistance, to: 0, seconds: 0.3f));
        shutter.IsActive = false;
    }

    /// <summary>
    /// The shutter stays up at the end; the next Open raises it anyway and is what takes it down.
    /// </summary>
    private static IEnumerable<Wait> Close(SceneObject page, ScrollView list, SceneObject shutter)
    {
        shutter.IsActive = true;
        yield return Wait.All(page.FadeTo(0, seconds: 0.45f), Slide(list, from: 0, to: -SlideDistance, seconds: 0.45f));
    }

    /// <summary>
    /// Y grows upwards, so a start at -48 lies 48 below the resting place and the list rises into
    /// it; closing sinks it by the same distance.
    /// </summary>
    private static Tween Slide(SceneObject list, float from, float to, float seconds) =>
        list.Animate(from, to, seconds, y => list.Position = new Vector2(0, y), Ease.OutCubic);

    /// <summary>
    /// The order matters: the view is initialised while its page is still active, and only then is
    /// the page hidden.
    /// </summary>
    private void SetUpThemeView()
    {
        ThemeView.Initialize(Controller);
        ThemeView.Owner.IsActive = false;
    }

    /// <summary>
    /// Either page gets a container for categories and one for tiers. Category and Tier are passed
    /// as templates, not called: while the constructor runs Page, ThemeView is still null, and Tier
    /// reads it.
    /// </summary>
    private ShopView Page(string name, string title)
    {
        var list = Kit.List(out var content).Fill();
        var categories = content.Add(new SceneObject().Column(Theme.Wide, align: Align.Stretch));
        var tiers = content.Add(new SceneObject { Layout = new GridLayout(Columns: 3, TierSize, Theme.Gap) });
        var body = new SceneObject().Holding(list, Kit.Text("货架还空着", Theme.Heading, Theme.Mist).Named("no-items").As(out var empty));
        var page = Kit.Page(Kit.BackButton().As(out var close), Kit.Title(title), body).Named(name);

        // Shut while the page comes and goes, so that the second half of a double click buys nothing.
        var shutter = page.Add(new SceneObject().Fill().Solid());
        var animator = page.AddComponent(new AnimationController());
        animator.Triggers[ShopView.OpenTrigger] = () => Open(page, list, shutter);
        animator.Triggers[ShopView.CloseTrigger] = () => Close(page, list, shutter);
        return page.AddComponent(new ShopView
        {
            categoriesContainer = categories,
            categoryPrefab = Category,
            themeContainer = tiers,
            tierPrefab = Tier,
            closeButton = close,
            noItemsMessage = empty,
            shopPanelAnimator = animator,
        });
    }

    private static Image Rule() => new Image(Shape.Plain).Tinted(Theme.Line).Tall(2).Growing();

    /// <summary>
    /// Half the screen at most, so a long name leaves room for the growing rules on either side.
    /// </summary>
    private static Label CategoryName() =>
        Kit.Heading().Tinted(Theme.Gold).Aligned(Anchor.Center, maxLines: 1).Set(name => name.MaxWidth = Screen.Width / 2f);

    private SceneObject Category() => new SceneObject().Column(Theme.Gap, align: Align.Stretch)
        .Holding(
            Kit.Row(Theme.Gap, Rule(), CategoryName().As(out var name), Rule()),
            new SceneObject { Layout = new GridLayout(Columns: 5, Card.Size, Theme.Gap) { DropsEmptyColumns = true } }.As(out var items))
        .With(new ShopCategoryView { categoryNameText = name, itemsContainer = items, shopItemPrefab = Cards.Slots(Card) });

    private SceneObject Tier()
    {
        // The minimum is the tier's inner width, its size less a gap on either side; a gap of 24
        // would give 572 - 48 = 524. Few cards are centred in that width, and more of them make
        // the row wider than the view, which then scrolls.
        var items = new SceneObject { MinSize = new Vector2(TierSize.X - 2 * Theme.Gap, 0) }
            .Row(Theme.Tight, align: Align.Start, justify: Align.Center);
        var row = new ScrollView(Axes.Horizontal, items).Tall(TierCard.Height + Theme.Gap);
        // The mask is listed after the row and is solid, so it lies over a locked tier's cards and
        // keeps taps from them. In a cell of 572 by 840 its margins leave it 568 by 668.
        return new Image(Theme.GlassCard).Column(Theme.Tight, Theme.Gap, Align.Stretch, justify: Align.Center)
            .Holding(
                Kit.Title().As(out var title),
                new SceneObject().Row(Theme.Tight, new Insets(0, 0, 0, Theme.Gap), justify: Align.Center)
                    .Holding(Kit.Caption(ThemeView.themeValueKey), Kit.Caption().As(out var range)),
                row,
                new Image(Theme.Scrim with { Radius = Theme.Radius }).Named("lock-mask").Fill(MaskMargins).Solid().As(out var mask)
                    .Holding(new Image(Theme.Panel) { MaxWidth = items.MinSize.X }.Column(Theme.Tight, new Insets(Theme.Wide, Theme.Gap))
                        .Holding(Kit.Icon(Icons.Lock, 72, Theme.Gold), Kit.Body().As(out var condition))))
            .With(new ShopTierView
            {
                tierTitleText = title,
                tierRangeText = range,
                conditionText = condition,
                lockMask = mask,
                horizontalScroll = row,
                itemsContainer = items,
                shopItemPrefab = Cards.Slots(TierCard),
            });
    }
}
