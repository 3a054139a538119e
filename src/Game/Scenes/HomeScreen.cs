/*
 * Lays out the menu: background, header with the mute button, logo and tagline on the left, the
 * buttons below them, and a column for showcases on the right. The buttons and the two empty areas
 * are public, because this class attaches no click handlers and no news or offers; GameScene does
 * that after construction.
 */
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>The first screen of the game scene. It stays on under all the others.</summary>
public sealed class HomeScreen
{
    private const float TileWidth = 156;
    /// <summary>
    /// The width of four tiles and the three gaps between them, 624 plus three times Theme.Tight.
    /// The chapter button, the notice area and the logo column use it too, so they line up with the
    /// row of tiles. A fifth tile would need a change here.
    /// </summary>
    private const float SideWidth = 4 * TileWidth + 3 * Theme.Tight;
    private const float ShowcaseWidth = 464;

    /// <summary>
    /// The property initialisers have already run when this body starts, so the buttons and areas
    /// that it places exist. Title and tagline are read from the settings once, here.
    /// </summary>
    public HomeScreen()
    {
        var settings = GameSettings.Current;
        Root = new Canvas("home", Layer.Home).Holding(
            new Image(Theme.Page).Fill(),
            Kit.Picture("UI/HomeBackground").Fill(),
            Kit.Header(MuteButton()),
            Kit.Column(0,
                Kit.Logo(settings.title, Theme.Display with { Size = 128 }),
                Kit.Body(settings.tagline).Outlined().Aligned(Anchor.Left, maxLines: 2))
                .Wide(SideWidth).At(Anchor.TopLeft, Theme.Margin, -200),
            Kit.Column(Theme.Gap,
                NoticeArea,
                ChaptersButton.Sized(SideWidth, 112),
                Kit.Row(Theme.Tight, ShopButton, BattlePassButton, GalleryButton, AchievementsButton))
                .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            Showcases.Wide(ShowcaseWidth).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin));
    }

    public Canvas Root { get; }

    /// <summary>
    /// Kit makes the caption in Theme.Strong, so the label is looked up afterwards and given the
    /// larger role of a heading. Without a label the assignment is skipped.
    /// </summary>
    public Button ChaptersButton { get; } = Kit.PrimaryButton("chapters-button", "进入故事", Icons.Play)
        .Set(button => button.Find<Label>()?.Font = Theme.Heading);

    public Button ShopButton { get; } = Tile("shop-button", "商店", Icons.Bag);
    public Button BattlePassButton { get; } = Tile("battle-pass-button", "通行证", Icons.Ticket);
    public Button GalleryButton { get; } = Tile("gallery-button", "回忆", Icons.Picture);
    public Button AchievementsButton { get; } = Tile("achievements-button", "成就", Icons.Star);

    /// <summary>Room above the buttons for news from the server.</summary>
    public SceneObject NoticeArea { get; } = new SceneObject().Wide(SideWidth).Column(Theme.Tight, align: Align.Stretch);

    /// <summary>The column on the right, for windows onto the shop and the battle pass.</summary>
    public SceneObject Showcases { get; } = new SceneObject().Column(Theme.Tight, align: Align.Stretch);

    /// <summary>
    /// Gives a new button with its own VolumeToggleButton on each call, so that a button is not
    /// shared between two parents.
    /// </summary>
    public static Button MuteButton() => Kit.GlassButton("mute-button", "", Icons.Speaker).With(new VolumeToggleButton());

    /// <summary>
    /// The icon stands above the text, 6 apart, and both are centred in the tile.
    /// </summary>
    private static Button Tile(string name, string text, Icon icon) => new Button(Theme.GlassCard).Named(name).Sized(TileWidth, 144)
        .Column(6, justify: Align.Center)
        .Holding(Kit.Icon(icon, 56, Theme.Gold), Kit.Body(text));
}
