/*
 * Builds the checkpoint page, a scrolling grid on a canvas that starts inactive, and gives it a
 * SimpleCheckpointView to run it. The view gets the StoryPlayer, the functions that make a card
 * and a dialog, and the grid as the parent for cards. Each call of Card builds a new card and
 * binds its parts to a CheckpointItem.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.UI;
using VideoGameFramework.Views;

namespace VideoGameFramework.Scenes;

/// <summary>The page of the chapter's checkpoints, which the story player opens and closes.</summary>
public sealed class CheckpointScreen
{
    private const float StillHeight = 297;

    /// <summary>
    /// Three of these take 1728 units of width, plus two gaps of Theme.Gap. Of the height of 588
    /// the still takes 297, which leaves 291 for insets, text and the button row.
    /// </summary>
    private static readonly Vector2 CardSize = new(576, 588);

    public CheckpointScreen(StoryPlayer player)
    {
        var cards = new SceneObject { Layout = new GridLayout(Columns: 3, CardSize, Theme.Gap) { Justify = Align.Start } };
        var body = new SceneObject().Column(Theme.Gap, align: Align.Stretch).Holding(
            Kit.Text("回到走过的路口，重新选择。回到章节起点不消耗体力。", Theme.Body, Theme.Mist).Aligned(Anchor.Left),
            new ScrollView(Axes.Vertical, cards).Growing().Holding(Kit.WhileEmpty(cards, "这一章没有检查点")));
        Root = new Canvas("checkpoints", Layer.Pages).Inactive()
            .Holding(Kit.Page(Kit.BackButton().As(out var close), Kit.Title("检查点"), body))
            .With(new SimpleCheckpointView
            {
                checkpointItemPrefab = Card,
                contentParent = cards,
                dialogPrefab = Messages.Dialog,
                closeButton = close,
                _storyPlayer = player,
            });
    }

    public Canvas Root { get; }

    /// <summary>
    /// The spacer in the column takes up the height that the texts leave over, so cost and button
    /// stand at the card's bottom however short the description is.
    /// </summary>
    private static SceneObject Card() => new Image(Theme.Card).Column(Theme.Tight, Theme.Gap, Align.Stretch)
        .Holding(
            Kit.Still(StillHeight).Holding(
                new Image { CornerRadius = Theme.SmallRadius }.Fill().As(out var thumbnail),
                LockedOverlay().As(out var locked)),
            Kit.Heading().Aligned(Anchor.Left, maxLines: 1).As(out var title),
            Kit.Caption().Aligned(Anchor.TopLeft, maxLines: 2).As(out var description),
            Kit.Spacer(),
            Kit.Row(Theme.Tight,
                Kit.Icon(Icons.Flame, 28, Theme.Jade),
                Kit.Caption().As(out var cost),
                Kit.Spacer(),
                Kit.PrimaryButton("use-button", "回到这里", Icons.Rewind).As(out var use)))
        .With(new CheckpointItem
        {
            thumbnailImage = thumbnail,
            titleText = title,
            descriptionText = description,
            staminaCostText = cost,
            useButton = use,
            lockedOverlay = locked,
        });

    /// <summary>
    /// Covers the still and not the texts, with the thumbnail's corner radius so that their edges
    /// agree. It starts active, so a card looks locked until this is switched off.
    /// </summary>
    private static Image LockedOverlay() => new Image(Theme.Scrim with { Radius = Theme.SmallRadius }).Fill()
        .Column(Theme.Tight, justify: Align.Center)
        .Holding(Kit.Icon(Icons.Lock, 64), Kit.Body("尚未到达"));
}
