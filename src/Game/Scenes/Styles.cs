/*
 * Builds the table that ties a style class name to the change it makes on a widget. An entry is
 * typed to the widget it expects, so a class only suits that type. Short styles stand in the table
 * itself, longer ones go to a helper below. Lettering hands back a delegate for later, while
 * DialogBox, DialogButton and GreyOut change their widget at once.
 */
namespace VideoGameFramework.Scenes;

/// <summary>The style classes that scripts put on the widgets they build.</summary>
public static class Styles
{
    public static StyleSheet Create() => new()
    {
        { "save-slot", (Button slot) => slot.Surface(Theme.Card).Column(4, Theme.Gap, Align.Start) },
        { "save-slot-name", (Label name) => name.Set(Lettering(Theme.Strong, Theme.Paper)).Aligned(Anchor.Left) },
        { "save-slot-description", Lettering(Theme.Small, Theme.Mist) },

        { "dialog-overlay", (Button overlay) => overlay.Surface(Theme.Scrim).Fill().ShowsPointer = false },
        { "dialog-window", (Image window) => DialogBox(window) },
        { "dialog-title", Lettering(Theme.Heading, Theme.Night) },
        { "dialog-message", Lettering(Theme.Body, Theme.Slate) },
        { "dialog-buttons", (SceneObject row) => row.Row(Theme.Gap) },
        { "dialog-button", (Button button) => DialogButton(button) },
        { "cancel", (Button button) => button.Surface(Theme.Pill) },

        { "option-caption", (Button caption) => caption.Sprite = null },
        { "option-unavailable", (Button option) => GreyOut(option) },

        { "choice-description", Lettering(Theme.Body with { Outline = Theme.Outline }, Theme.Paper) },
        { "choice-button", (Button button) => button.Surface(Theme.Glass).Row(0, new Insets(Theme.Wide, Theme.Tight)) },
    };

    /// <summary>
    /// Font and colour are fixed when the delegate is made, and both are set in one assignment
    /// whenever it runs.
    /// </summary>
    private static Action<Label> Lettering(Font font, Color color) => label => (label.Font, label.Color) = (font, color);

    private static void DialogBox(Image window) =>
        window.Surface(new Shape(Color.White, Theme.LargeRadius)).Wide(760).Column(Theme.Wide, Theme.Margin).Solid();

    /// <summary>
    /// The label must already be in the button when this runs; a button without one keeps its shape
    /// and size and skips the colour.
    /// </summary>
    private static void DialogButton(Button button) =>
        button.Surface(Theme.Primary).Sized(240, Theme.ControlHeight).Find<Label>()?.Color = Theme.OnGold;

    /// <summary>A disabled button lets the picture through, so the reason that it gives needs a backing of its own.</summary>
    private static void GreyOut(Button option)
    {
        // Index 0 moves the backing before the children already there, so that it lies behind the
        // caption instead of covering it.
        option.Add(new Image(Theme.ClosedOption).Fill()).SiblingIndex = 0;
        option.Find<Label>()?.Set(Lettering(Theme.Strong, Theme.Mist));
    }

    /// <summary>
    /// Hands back the widget as its own type T, not as an Image, so that a chain can go on to
    /// members of Button.
    /// </summary>
    private static T Surface<T>(this T image, Shape shape) where T : Image => image.Set(self => self.Sprite = shape);
}
