/*
 * Builds the dialog, the tip and the toast, each as a new object tree with the component that
 * drives it. The tree hands out its labels and buttons through As, and the component then receives
 * these references, so it need not search by name. Tip and toast share Bubble, whose size follows
 * its text.
 */
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>The templates through which every screen talks to the player.</summary>
public static class Messages
{
    /// <summary>Toasts lie on one another, so all are as wide as the longest usual one: the newest then hides the rest.</summary>
    private const float ToastWidth = 600;

    public static SceneObject Dialog() => Kit.Modal("dialog",
        Kit.Panel(860).Holding(
            Kit.Title().Tinted(Theme.Gold).As(out var title),
            Kit.Body().As(out var message),
            Kit.Row(Theme.Gap,
                Kit.Button("cancel-button", "取消").Wide(260).As(out var cancel),
                Kit.PrimaryButton("confirm-button", "确认").Wide(260).As(out var confirm))))
        .With(new CommonDialog
        {
            titleBar = title,
            titleText = title,
            messageBar = message,
            messageText = message,
            confirmButton = confirm,
            cancelButton = cancel,
        });

    public static SceneObject Tip() => Bubble(out var text)
        .Named("tip").At(Anchor.Bottom, y: Theme.Gap).Inactive()
        .With(new CommonTip { tipText = text });

    /// <summary>
    /// A short text gets a bubble 600 wide; a longer one widens it until the label reaches the
    /// limit of 1400 set in Bubble.
    /// </summary>
    public static SceneObject Toast() => Bubble(out var text).Named("toast").As(out var background)
        .Set(toast => toast.MinSize = new Vector2(ToastWidth, 0))
        .With(new Toast
        {
            messageText = text,
            background = background,
            backgroundColor = Color.White,
            textColor = Theme.Paper,
            fontSize = (int)Theme.Body.Size,
        });

    private static Image Bubble(out Label text) => new Image(Theme.Bubble)
        .Row(0, new Insets(Theme.Wide, 16), justify: Align.Center)
        .Holding(Kit.Body().Set(label => label.MaxWidth = 1400).As(out text));
}
