/*
 * Builds the stage that an opened item card shows, with the different kinds of content already in
 * it. Detail assembles the tree from three groups, the media scroller, the sheet for repeatable
 * items and the sheet for locked ones, and gives the same groups to ShopItemDetail, which reaches
 * their parts through the references collected on the way. The content parts and the title start
 * inactive and have to be switched on to be seen. Both sheets get their layout from Sheet and
 * differ in the rows passed to it.
 */
using VideoGameFramework.Shop;

namespace VideoGameFramework.Scenes;

/// <summary>What an open item card shows. It is laid out on a stage of the screen's size, which the card scales to fit.</summary>
public static class ShopDetails
{
    private const float PictureSide = 600;
    private const float ScrollerWidth = 1180;

    /// <summary>Keeps a long name clear of the wallet.</summary>
    private const float MaxTitleWidth = 1000;

    private static readonly Vector2 PageSize = new(960, 540);

    /// <summary>Large enough to cover the single picture that the scroller shows behind an owned repeatable item.</summary>
    private static readonly Vector2 SheetSize = new(1280, PictureSide + 2 * Theme.Wide);

    public static SceneObject Detail()
    {
        // Each group is made once per detail and used twice below: its container goes into the
        // tree and the group itself into the component. Building it again in either place would
        // leave the component driving objects that are not on the stage.
        var media = Media();
        var repeatable = Repeatable();
        var locked = Locked();
        // A lone picture takes the size the scroller gives to a single one, so it looks the same
        // whether shown by itself or in the scroller.
        var alone = PageSize * MediaScroller.SinglePictureScale;
        // Children go from back to front: backdrop, shield, stage, and on the stage the header
        // last, so the back button stays above the sheets. The locked sheet is a sibling of
        // detail-panel, so hiding the panel leaves it alone, while the repeatable sheet lies
        // inside the panel and goes with it.
        return new SceneObject("item-detail").Fill()
            .Holding(
                // Twice the screen, so that it covers all of it from wherever the card starts.
                new Button(Shape.Plain) { ShowsPointer = false, Size = 2 * Screen.Size }.Tinted(Theme.Night).As(out var background),
                new SceneObject().Fill().Solid().As(out var shield),
                new SceneObject { Size = Screen.Size }.As(out var stage).Holding(
                    new SceneObject("detail-panel").Fill().As(out var panel).Holding(
                        NoPicture().Solid().Inactive().As(out var noPicture),
                        Picture().Sized(alone.X, alone.Y).Solid().Inactive().As(out var image),
                        Kit.Clip(out var player, Theme.Radius).Sized(1280, 720).Solid().Inactive().As(out var video),
                        media.detailMediaScrollView!,
                        repeatable.detailContainer),
                    locked.lockedDetailPanel,
                    Kit.Header(Kit.BackButton().As(out var close), Title().As(out var title))))
            .With(new ShopItemDetail
            {
                blackBackground = background,
                flightShield = shield,
                stage = stage,
                closeButton = close,
                detailTitleText = title,
                detailPanel = panel,
                detailImage = image,
                noPicture = noPicture,
                detailVideoImage = video,
                detailVideo = player,
                media = media,
                repeatable = repeatable,
                locked = locked,
            });
    }

    private static Image NoPicture() =>
        new Image(Theme.Card).Named("no-picture").Sized(PictureSide).Holding(Kit.Icon(Icons.Bag, 240, Theme.Mist));

    private static Label Title() =>
        Kit.Title().Outlined().Aligned(Anchor.Left, maxLines: 1).Set(title => title.MaxWidth = MaxTitleWidth).Inactive();

    private static MediaScroller Media()
    {
        // The view starts below the header, while the pages centre on the screen.
        var pages = new SceneObject().At(Anchor.Top, y: Theme.HeaderHeight - Screen.Height / 2f);
        // The view's top edge is one header height below the screen's. With a screen 1080 high and
        // a header of 120, the y of pages would be 120 - 540 = -420, which lies 540 below the top
        // of the screen, its middle.
        var view = new ScrollView(Axes.Vertical, new SceneObject().Holding(pages));
        // The scroller gets the empty child added to pages, not pages itself, so moving the
        // content leaves the centring offset untouched.
        return new MediaScroller
        {
            detailMediaScrollView = view.Sized(ScrollerWidth, Screen.Height - Theme.HeaderHeight).At(Anchor.Bottom).Inactive(),
            detailMediaContent = pages.Add(new SceneObject()),
            imageCardPrefab = ImagePage,
            videoCardPrefab = VideoPage,
        };
    }

    private static SceneObject ImagePage() => new SceneObject("image-page") { Size = PageSize }
        .Holding(Picture().Fill().As(out var image), PageNumber(out var number))
        .With(new ImageCardView { image = image, pageNumberText = number });

    /// <summary>
    /// From back to front: the play icon, the cover over it, the clip over both, and the page
    /// number on top. Another order would let the cover hide the clip or the clip hide the number.
    /// </summary>
    private static SceneObject VideoPage() => new Image(Theme.Card) { Size = PageSize }.Named("video-page")
        .Holding(
            Kit.Icon(Icons.Play, 96, Theme.Mist),
            Picture().Fill().As(out var cover),
            Kit.Clip(out var player, Theme.Radius).Fill(),
            PageNumber(out var number))
        .With(new VideoCardView { videoPlayer = player, coverImage = cover, pageNumberText = number });

    private static Image PageNumber(out Label number) => new Image(Theme.Glass).Row(0, new Insets(20, 4)).At(Anchor.Bottom, y: Theme.Gap)
        .Holding(Kit.Text("", Theme.Small, Theme.Paper).As(out number));

    /// <summary>
    /// The sheet has to be the first assignment, because its call fills the out variables that the
    /// other members read. The two buttons share the row's free width 3 to 2, so 500 would become
    /// 300 and 200.
    /// </summary>
    private static RepeatableDetail Repeatable() => new()
    {
        detailContainer = Sheet(out var picture, out var name, out var description, out var effects,
            Kit.Row(Theme.Gap, Kit.Caption("持有"), Kit.Heading().Tinted(Theme.Gold).As(out var count)),
            Kit.Row(Theme.Gap,
                PurchaseButton(out var price).Growing(3).As(out var purchase),
                Kit.Button("use-button", "使用").Growing(2).As(out var use))),
        detailItemImage = picture,
        detailNameText = name,
        detailDescriptionText = description,
        detailEffectText = effects,
        detailCountText = count,
        detailPriceText = price,
        detailPurchaseButton = purchase,
        detailUseButton = use,
    };

    /// <summary>
    /// The sheet comes first here as well. The mask is then added to the picture's parent, the
    /// square card that Sheet puts round the picture, so Parent is not null; as the later child it
    /// covers the picture and leaves the texts readable.
    /// </summary>
    private static LockedDetail Locked() => new()
    {
        lockedDetailPanel = Sheet(out var picture, out var name, out var description, out var effects,
            Kit.Caption().Aligned(Anchor.Left).As(out var contents),
            Kit.Text("", Theme.Small, Theme.Ember).Aligned(Anchor.Left, maxLines: 2).As(out var condition),
            Kit.Caption().Aligned(Anchor.Left).As(out var adCount),
            Kit.PrimaryButton("watch-ad-button", "观看广告", Icons.Play).As(out var watchAd),
            PurchaseButton(out var price).As(out var purchase)).Named("locked-detail"),
        lockedMask = picture.Parent!.Add(new Image(Theme.Well with { Radius = Theme.Radius }).Fill().Holding(Kit.Icon(Icons.Lock, 112))),
        lockedIconImage = picture,
        lockedNameText = name,
        lockedDescriptionText = description,
        lockedEffectText = effects,
        lockedContentsText = contents,
        lockedConditionText = condition,
        lockedAdCountText = adCount,
        lockedPriceText = price,
        lockedPurchaseButton = purchase,
        lockedWatchAdButton = watchAd,
    };

    /// <summary>A picture on the left; beside its middle the item's texts, and below them what can be done with it.</summary>
    private static Image Sheet(out Image picture, out Label name, out Label description, out Label effects, params SceneObject[] actions) =>
        new Image(Theme.Panel) { Size = SheetSize }.Row(Theme.Wide, Theme.Wide, Align.Stretch).Solid().Inactive().Holding(
            new Image(Theme.Card).Sized(PictureSide).Holding(new Image { CornerRadius = Theme.Radius }.Fill().As(out picture)),
            new SceneObject().Growing().Column(Theme.Gap, new Insets(Theme.Tight, 0), Align.Stretch, justify: Align.Center)
                .Holding(
                    Kit.Title().Tinted(Theme.Gold).Aligned(Anchor.Left, maxLines: 1).As(out name),
                    Kit.Body().Aligned(Anchor.Left, maxLines: 3).As(out description),
                    Kit.Text("", Theme.Small, Theme.Jade).Aligned(Anchor.TopLeft, maxLines: 4).As(out effects),
                    new Image(Shape.Plain).Tinted(Theme.Line).Tall(2))
                .Holding(actions));

    private static Button PurchaseButton(out Label price) =>
        Kit.PrimaryButton("purchase-button", "购买").Holding(Kit.Text("", Theme.Strong, Theme.OnGold).As(out price));

    /// <summary>
    /// FitInside keeps the whole picture in view, so one with other proportions than its frame
    /// leaves part of the frame empty.
    /// </summary>
    private static Image Picture() => new() { AspectMode = AspectMode.FitInside, CornerRadius = Theme.Radius };
}
