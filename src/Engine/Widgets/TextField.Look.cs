/*
 * Draws the field and maps the pointer to a caret position. The editing half only changes the
 * text, caret and composition; a hook compares them with what was last shown, and rearranges the
 * parts when they differ. Caret placing and pointer hits share one way of measuring text, so they
 * agree.
 */
namespace VideoGameFramework.Engine.Widgets;

public sealed partial class TextField : Control
{
    private const float LineWidth = 3;
    private const double BlinkSeconds = 1.06;

    private readonly Label label;
    private readonly Label placeholder;
    private readonly SceneObject window;
    private readonly Image caretLine = new(Shape.Plain);
    private readonly Image underline = new(Shape.Plain);
    /// <summary>
    /// Null until the first showing, so that one always arranges the parts.
    /// </summary>
    private (string Text, string Composition, int Caret, bool IsFocused)? shown;
    private double shownSince;

    /// <param name="sprite">The field's background.</param>
    /// <param name="label">Shows the text.</param>
    /// <param name="placeholder">Shows while there is none.</param>
    /// <param name="padding">The room to the left and right of the text.</param>
    public TextField(ISprite? sprite, Label label, Label placeholder, float padding) : base(sprite)
    {
        (this.label, this.placeholder) = (label, placeholder);
        // The caret and underline are the label's children, so they slide along with the text.
        label.At(Anchor.Left).Holding(caretLine.Sized(LineWidth, label.Font.Size * 1.15f), underline);
        window = Add(new SceneObject { ClipsChildren = true }.Fill(new Insets(padding, 0)).Holding(placeholder.At(Anchor.Left), label));
        AddComponent(new Hooks { Enabled = Show, Frame = Show });
    }

    internal override bool FollowsPointer => true;

    internal override void OnPointerHeld(Vector2 screenPoint)
    {
        // With stops at 0, 20 and 40, a pointer at 27 picks the one at 20.
        if (label.FromScreen(screenPoint) is { } point)
            caret = CaretStops.MinBy(stop => Math.Abs(WidthOf(Text[..stop]) - point.X));
    }

    private void Show()
    {
        var now = World.Current.Time.UnscaledNow;
        var state = (Text, composition, caret, IsFocused);
        if (shown != state)
        {
            (shown, shownSince) = (state, now);
            Arrange();
        }

        // Lit for the first half of each period, counted from the last change, so the caret stays
        // visible during typing.
        caretLine.IsVisible = IsFocused && (now - shownSince) % BlinkSeconds < BlinkSeconds / 2;
    }

    private void Arrange()
    {
        // The composition is only displayed here; it is not yet part of the field's text.
        label.Text = Text.Insert(caret, composition);
        placeholder.IsVisible = label.Text.Length == 0;

        var start = WidthOf(Text[..caret]);
        var end = start + WidthOf(composition);
        underline.Sized(end - start, LineWidth).At(Anchor.BottomLeft, start);
        caretLine.At(Anchor.Left, end);

        // Slides the text just far enough to keep the caret in view.
        var room = Math.Max(window.Width - LineWidth, 0);
        // Text of 260 in a room of 200 slides to -60 at most, which closes the gap after a
        // deletion. The clamp comes last, so the caret's place wins.
        var leftmost = Math.Min(room - label.PreferredSize.X, 0);
        label.Position = new Vector2(Math.Clamp(Math.Max(label.Position.X, leftmost), -end, room - end), 0);
        if (IsFocused)
            World.Current.Devices.Input.StartTyping(caretLine.ScreenBounds);
    }

    /// <summary>
    /// Goes by runes, so a surrogate pair counts as one character.
    /// </summary>
    private float WidthOf(string text) =>
        text.EnumerateRunes().Sum(character => World.Current.Devices.Fonts.Advance(character, label.Font));
}
