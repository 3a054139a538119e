/*
 * Lays out the page of story variables and wires it to its view. The constructor builds the empty
 * grid, the scrolling list and the back button first, because VariableView is given them on
 * creation. The view also gets Row as a method to call, so it can make as many entries as it
 * needs.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Views;

namespace VideoGameFramework.Scenes;

/// <summary>The page that shows where the story's variables stand.</summary>
public sealed class VariablesScreen
{
    /// <summary>
    /// Two columns and the gap between them take 876 + 24 + 876 = 1776 units.
    /// </summary>
    private static readonly Vector2 RowSize = new(876, 188);

    public VariablesScreen(StoryPlayer player)
    {
        // The same object is scrolled by the list, watched by the empty notice and filled by the
        // view, so it must not be replaced later.
        var rows = new SceneObject { Layout = new GridLayout(Columns: 2, RowSize, Theme.Gap) { Justify = Align.Start } };
        var list = new ScrollView(Axes.Vertical, rows).Holding(Kit.WhileEmpty(rows, "这个故事没有状态可看"));
        var page = Kit.Page(Kit.BackButton().As(out var back), Kit.Title("状态"), list);
        View = new VariableView { contentContainer = rows, variableItemPrefab = Row, backButton = back, storyPlayer = player };
        Root = new Canvas("variables", Layer.Pages).Inactive().Holding(page).With(View);
    }

    public Canvas Root { get; }
    public VariableView View { get; }

    /// <summary>
    /// Insets of 24 and 40, the icon's 120 and a gap of 24 leave 876 - 208 = 668 units for the
    /// growing column of text.
    /// </summary>
    private static SceneObject Row() => new Image(Theme.Card).Row(Theme.Gap, new Insets(Theme.Gap, 0, Theme.Wide, 0))
        .Holding(
            new Image().Sized(120).As(out var icon),
            new SceneObject().Column(8, align: Align.Stretch).Growing().Holding(
                Kit.Row(Theme.Gap,
                    Kit.Heading().Aligned(Anchor.Left, maxLines: 1).Growing().As(out var name),
                    Reading().As(out var value),
                    Reading().As(out var state)),
                Kit.Caption().Aligned(Anchor.Left, maxLines: 1).As(out var description),
                Kit.Row(Theme.Tight,
                    Kit.ProgressBar(out var fill).Growing().As(out var bar),
                    Kit.Caption().Aligned(Anchor.Right, maxLines: 1).Wide(80).As(out var percentage)).As(out var gauge)))
        .With(new VariableItemUI
        {
            iconImage = icon,
            nameText = name,
            valueText = value,
            descriptionText = description,
            progressText = percentage,
            progressBarFill = fill,
            progressBarContainer = bar,
            progressBarColor = Theme.Gold,
            defaultIcon = Icons.Star,
            stateText = state,
            numberWidgets = [value, gauge],
        });

    /// <summary>
    /// The cap of 360 units and the single line keep a long reading from taking over the row that
    /// it shares with the name.
    /// </summary>
    private static Label Reading() =>
        Kit.Text("", Theme.Strong, Theme.Gold).Aligned(Anchor.Right, maxLines: 1).Set(label => label.MaxWidth = 360);
}
