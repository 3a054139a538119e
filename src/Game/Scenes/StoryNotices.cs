/*
 * Builds three notices: a lasting display of one variable, a pill with icon, spinner and message,
 * and toasts for changed variables. Each public method returns a tree whose component already
 * holds the parts or templates it works with. The pill and the toasts bring their own canvas on
 * the notices layer, whereas the variable display is a bare widget for the caller to place.
 * Positions count from a top anchor, and negative y leads down.
 */
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>What keeps the player informed as the story goes: in the middle of the header, and under it on either side.</summary>
public static class StoryNotices
{
    private const float PillHeight = 56;

    private static readonly Vector2 ChangeToastSize = new(400, 96);

    /// <summary>
    /// With no variable configured the widget is still built, but inactive. Its y of minus one
    /// header height puts its top edge at the header's lower edge.
    /// </summary>
    public static SceneObject VariableWidget() => Pill("shown-variable").At(Anchor.TopLeft, Theme.Margin, -Theme.HeaderHeight)
        .Set(widget => widget.IsActive = GameSettings.Current.shownVariable.Length > 0)
        .Holding(new Image().Sized(36).As(out var icon), Kit.Text("", Theme.Small, Theme.Paper).As(out var value))
        .With(new VariableDisplay
        {
            variableName = GameSettings.Current.shownVariable,
            displayFormat = GameSettings.Current.shownVariableFormat,
            valueText = value,
            iconImage = icon,
        });

    /// <summary>
    /// The offset centres the pill in the header: with a header of 120, y would be (56 - 120) / 2 =
    /// -32, leaving 32 above and 32 below. Icon and spinner share one box, and the spinner of 44
    /// surrounds the icon of 22.
    /// </summary>
    public static SceneObject CheckpointToast() => new Canvas("checkpoint-toast", Layer.Notices)
        .Holding(Pill("notification").At(Anchor.Top, 0, (PillHeight - Theme.HeaderHeight) / 2).As(out var panel).Holding(
            new SceneObject().Sized(40).Holding(
                Kit.Icon(Icons.Bookmark, 22, Theme.Gold).As(out var icon),
                Kit.Icon(Icons.Spinner, 44, Theme.Gold).With(new LoadingCircleAnimation()).As(out var circle)),
            Kit.Text("", Theme.Small, Theme.Paper).As(out var message)))
        .With(new NotificationPopup
        {
            popupPanel = panel,
            iconImage = icon,
            messageText = message,
            loadingCircle = circle,
            loadingSprite = Icons.Bookmark,
            checkmarkSprite = Icons.Check,
            memoryUnlockSprite = Icons.Picture,
        });

    /// <summary>
    /// The stack is an empty anchor under the header at the right margin; toasts are made by
    /// ChangeToast and measure their own position from it.
    /// </summary>
    public static SceneObject ChangeToasts() => new Canvas("variable-toasts", Layer.Notices)
        .Holding(new SceneObject().At(Anchor.TopRight, -Theme.Margin, -Theme.HeaderHeight).As(out var stack))
        .With(new VariableChangeNotificationManager { notificationPrefab = ChangeToast, notificationContainer = stack });

    private static Image Pill(string name) =>
        new Image(Theme.Glass).Named(name).Tall(PillHeight).Row(Theme.Tight, new Insets(Theme.Tight, 0, Theme.Gap, 0));

    /// <summary>
    /// Both arrows are built, and the component gets a colour for either direction. The move offset
    /// is the toast's width plus the stack's margin: a margin of 40 would give 440, just enough to
    /// carry a toast from the anchor past the screen's edge.
    /// </summary>
    private static SceneObject ChangeToast() => new Image(Theme.Bubble with { Radius = Theme.Radius }).Named("variable-toast")
        .Sized(ChangeToastSize.X, ChangeToastSize.Y).At(Anchor.TopRight).Row(16, new Insets(16, 0, Theme.Gap, 0))
        .Holding(
            new Image().Sized(64).As(out var icon),
            new SceneObject().Column(4, new Insets(0, 0, 0, 8), Align.Stretch).Growing().Holding(
                Kit.Row(8,
                    Kit.Body().Aligned(Anchor.Left, maxLines: 1).Growing().As(out var name),
                    Kit.Icon(Icons.Up, 28, Theme.Jade).As(out var up),
                    Kit.Icon(Icons.Down, 28, Theme.Ember).As(out var down),
                    Kit.Text("", Theme.Strong, Theme.Gold).As(out var value)),
                Kit.ProgressBar(out var fill, height: 6)))
        .With(new VariableChangeNotification
        {
            fillImage = fill,
            variableNameText = name,
            valueText = value,
            variableIcon = icon,
            increaseIcon = up,
            decreaseIcon = down,
            increaseColor = Theme.Jade,
            decreaseColor = Theme.Ember,
            normalColor = Theme.Paper,
            moveOffset = ChangeToastSize.X + Theme.Margin,
        });
}
