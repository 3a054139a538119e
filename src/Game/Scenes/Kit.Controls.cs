/*
 * Makes the interactive widgets from the theme's shapes and colours: buttons, switch, slider, text
 * field and dropdown. The captioned buttons differ only in shape and caption and all go through
 * Captioned, while the switch and the slider share Knob. Every factory takes a name for the object
 * it returns and leaves the handlers to the caller.
 */
namespace VideoGameFramework.Scenes;

public static partial class Kit
{
    private const float IconSize = 34;

    /// <summary>The one thing on a screen that the player most likely wants.</summary>
    public static Button PrimaryButton(string name, string text, Icon? icon = null) =>
        Captioned(Theme.Primary, name, Text(text, Theme.Strong, Theme.OnGold), icon);

    public static Button Button(string name, string text, Icon? icon = null) => Captioned(Theme.Secondary, name, Body(text), icon);

    /// <summary>A button over a picture.</summary>
    public static Button GlassButton(string name, string text, Icon? icon = null) => Captioned(Theme.Glass, name, Body(text), icon);

    /// <summary>A button that leads out of the game, to a web page.</summary>
    public static Button Link(string name, string text) =>
        Captioned(Theme.Pill, name, Text(text, Theme.Body, Theme.Gold), icon: null).Tinted(Color.Clear);

    public static Button IconButton(string name, Icon icon) =>
        new Button(Theme.Glass).Named(name).Sized(Theme.ControlHeight).Holding(Icon(icon, IconSize));

    /// <summary>The way back from a <see cref="Page"/>.</summary>
    public static Button BackButton(string name = "close-button") => IconButton(name, Icons.Back);

    public static Toggle Switch(string name)
    {
        // Two full tracks lie over each other, each with its own knob, and the Toggle is given
        // both as its on and off pictures. The knob of 40 in a height of 52 leaves 6 above and
        // below, which the offsets of 6 and -6 repeat at the sides.
        var off = Track(Theme.Line, Anchor.Left, 6);
        var on = Track(Theme.Amber, Anchor.Right, -6);
        return new Toggle(Theme.Pill, on, off) { Color = Color.Clear }.Named(name).Sized(96, 52).Holding(off, on);

        static Image Track(Color color, Vector2 knobSide, float x) =>
            new Image(Theme.Pill).Tinted(color).Fill().Holding(Knob().At(knobSide, x));
    }

    public static Slider Slider(string name)
    {
        var handle = Knob();
        // The margin keeps the thin track short of the slider's ends, which leaves room for the
        // knob at the lowest and highest values.
        var track = ProgressBar(out var fill).Across(Anchor.Center, margin: Theme.Gap + Theme.Tight);
        // The handle is a child of the fill, not of the track, and the Slider is given both.
        fill.Add(handle);
        // The slider itself is clear but as tall as other controls, far taller than the track of
        // 10.
        return new Slider(fill, handle) { Sprite = Theme.Pill, Color = Color.Clear }
            .Named(name).Sized(440, Theme.ControlHeight).Holding(track);
    }

    /// <summary>
    /// The first label is for the typed text and starts empty; the second is the placeholder, in a
    /// paler colour.
    /// </summary>
    public static TextField TextField(string name, string placeholder) =>
        new TextField(Theme.Glass, Body(), Text(placeholder, Theme.Body, Theme.Mist), Theme.Gap + 4).Named(name).Tall(Theme.ControlHeight);

    public static Dropdown Dropdown(string name)
    {
        // The same label goes to the Dropdown and into its row below. If they were two, the choice
        // would be set on a label that is not shown.
        var caption = Body().Aligned(Anchor.Left, maxLines: 1).Growing();
        // Both templates are functions, so each call builds new objects. A row takes its colour
        // from isChosen when it is made, gold for the current choice, and does not change it by
        // itself later.
        var dropdown = new Dropdown(Theme.Glass, caption)
        {
            ListTemplate = () => new Image(Theme.Panel with { Radius = Theme.Radius }).Column(0, 8, Align.Stretch).Solid(),
            RowTemplate = (text, isChosen) => new Button(Theme.Well).Tinted(Color.Clear).Tall(60).Row(0, new Insets(20, 0))
                .Holding(Text(text, Theme.Body, isChosen ? Theme.Gold : Theme.Paper).Aligned(Anchor.Left, maxLines: 1).Growing()),
        };
        return dropdown.Named(name).Tall(Theme.ControlHeight).Row(8, new Insets(28, 0, 20, 0))
            .Holding(caption, Icon(Icons.Down, 28, Theme.Mist));
    }

    /// <summary>
    /// Returns a new knob on each call, since the switch needs two at once.
    /// </summary>
    private static Image Knob() => new Image(Theme.Pill).Tinted(Theme.Paper).Sized(40);

    private static Button Captioned(Shape shape, string name, Label caption, Icon? icon)
    {
        var button = new Button(shape).Named(name).Tall(Theme.ControlHeight).Row(Theme.Tight, new Insets(32, 0), justify: Align.Center);
        // The icon comes before the caption and takes its colour once, at this point. Tinting the
        // caption later leaves the icon as it was.
        return icon is null ? button.Holding(caption) : button.Holding(Icon(icon, IconSize, caption.Color), caption);
    }
}
