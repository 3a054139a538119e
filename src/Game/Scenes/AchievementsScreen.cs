/*
 * Builds the achievements page and hands its controls to an AchievementView, which sits as a
 * component on the same canvas. The constructor makes the controls first, then the view that
 * refers to them, then the canvas that holds both. It makes no row itself: the view receives Row
 * as a function, and each call returns a new row with its own AchievementItemUI.
 */
using VideoGameFramework.Views;

namespace VideoGameFramework.Scenes;

public sealed class AchievementsScreen
{
    private const float IconSize = 112;

    /// <summary>
    /// An icon of 112 in a row of 176 leaves 64, so 32 above and below when centred, the same as
    /// the 32 in the row's insets.
    /// </summary>
    private static readonly Vector2 RowSize = new(872, 176);

    public AchievementsScreen()
    {
        var rows = new SceneObject { Layout = new GridLayout(Columns: 2, RowSize, Theme.Gap) { Justify = Align.Start } };
        var body = new SceneObject().Column(Theme.Gap, align: Align.Stretch).Holding(
            Kit.Row(Theme.Gap,
                Kit.Dropdown("chapter-filter").Wide(360).As(out var filter),
                Kit.Heading().Tinted(Theme.Gold).As(out var rate)),
            new ScrollView(Axes.Vertical, rows).Growing().Holding(Kit.WhileEmpty(rows, "这里还没有成就")));
        var page = Kit.Page(Kit.BackButton().As(out var close), Kit.Title("成就"), body).Named("achievements");

        View = new AchievementView
        {
            rootPanel = page,
            achievementContainer = rows,
            achievementItemPrefab = Row,
            closeButton = close,
            completionRateText = rate,
            chapterFilter = filter,
        };
        // Assigned before the hooks are attached, because their callbacks read Root.
        Root = new Canvas("achievements-layer", Layer.Pages).Holding(page).With(View);

        // The page grows from nothing; home must not be tappable around it meanwhile.
        page.With(new Hooks { Enabled = () => Root.IsSolid = true, Disabled = () => Root.IsSolid = false });
    }

    public Canvas Root { get; }
    public AchievementView View { get; }

    /// <summary>
    /// The icon's corner radius is half its side, 56 of 112, which makes it a circle. The padlock
    /// is a child of the icon and starts active.
    /// </summary>
    private static SceneObject Row() => new Image(Theme.Card).Row(Theme.Gap, new Insets(32, 0))
        .Holding(
            new Image(Icons.Star) { CornerRadius = IconSize / 2 }.Sized(IconSize).As(out var icon).Holding(
                new Image(Theme.Pill).Tinted(Theme.Night.Faded(0.78f)).Fill(-2).As(out var padlock)
                    .Holding(Kit.Icon(Icons.Lock, 44, Theme.Mist))),
            Kit.Column(0,
                Kit.Caption().Aligned(Anchor.Left, maxLines: 1).As(out var chapter),
                Kit.Heading().Aligned(Anchor.Left, maxLines: 1).As(out var title),
                Kit.Text("", Theme.Small, Theme.Paper).Aligned(Anchor.Left, maxLines: 2).As(out var description)).Growing(),
            Kit.PrimaryButton("claim-button", "领取").As(out var claim).Holding(
                Kit.Icon(Icons.Coin, 30, Theme.OnGold).As(out var coin),
                Kit.Text("", Theme.Strong, Theme.OnGold).As(out var amount)))
        .With(new AchievementItemUI
        {
            iconImage = icon,
            lockIcon = padlock,
            chapterText = chapter,
            titleText = title,
            descriptionText = description,
            rewardButton = claim,
            coinIcon = coin,
            coinAmountText = amount,
        });
}
