using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>The themed widgets that every screen is made of.</summary>
public static partial class Kit
{
    private const int LongestLargeLogo = 8;

    public static Label Title(string text = "") => Text(text, Theme.Title, Theme.Paper);

    public static Label Heading(string text = "") => Text(text, Theme.Heading, Theme.Paper);

    public static Label Body(string text = "") => Text(text, Theme.Body, Theme.Paper);

    public static Label Caption(string text = "") => Text(text, Theme.Small, Theme.Mist);

    public static Label Text(string text, Font font, Color color) => new(text) { Font = font, Color = color };

    /// <summary>The game's name in large letters, or in smaller ones if it is long.</summary>
    public static Label Logo(string title, Font font) =>
        Text(title, title.Length <= LongestLargeLogo ? font : font with { Size = font.Size / 2 }, Theme.Gold)
            .Outlined().Aligned(Anchor.Left, maxLines: title.Length <= LongestLargeLogo ? 2 : 3);

    /// <summary>For text that lies directly over a picture.</summary>
    public static Label Outlined(this Label label) => label.Set(self => self.Font = self.Font with { Outline = Theme.Outline });

    public static Image Icon(Icon icon, float size, Color? color = null) => new Image(icon).Sized(size).Tinted(color ?? Theme.Paper);

    /// <summary>A picture from the packed resources, cut to its rectangle.</summary>
    public static Image Picture(string? path = null, float cornerRadius = 0) =>
        new(World.Current.Resources.LoadPicture(path)) { CornerRadius = cornerRadius };

    /// <summary>The frame for a picture of the story, in the screen's proportions.</summary>
    public static Image Still(float height) => new Image(Theme.Well).Sized(MathF.Round(height * Screen.Width / Screen.Height), height);

    /// <summary>A display for the player that fades in with its first picture, rather than popping up.</summary>
    public static VideoImage Video(VideoPlayer player, float cornerRadius = 0)
    {
        var display = new VideoImage { CornerRadius = cornerRadius, AspectMode = AspectMode.FitOutside };
        RenderTexture? shown = null;
        player.Prepared += () =>
        {
            if (shown == player.Target)
                return;
            (shown, display.Alpha) = (player.Target, 0);
            display.FadeTo(1, seconds: 0.25f);
        };
        return display;
    }

    /// <summary>A display with a looping player of its own. It holds a texture only while it is switched on.</summary>
    public static VideoImage Clip(out VideoPlayer player, float cornerRadius = 0)
    {
        var own = player = new VideoPlayer { Loop = true };
        var display = Video(own, cornerRadius).With(own);
        return display.With(new Hooks
        {
            Enabled = () => own.Target = display.Texture = new RenderTexture(Screen.Width, Screen.Height),
            Disabled = () => display.Texture?.Dispose(),
        });
    }

    public static AudioClip? Sound(string name) => World.Current.Resources.LoadSound($"Sounds/{name}");

    public static SceneObject Row(float spacing, params SceneObject[] children) => new SceneObject().Row(spacing).Holding(children);

    /// <summary>A column whose children keep to its left edge.</summary>
    public static SceneObject Column(float spacing, params SceneObject[] children) =>
        new SceneObject().Column(spacing, align: Align.Start).Holding(children);

    /// <summary>Takes the room that is left in a row or a column.</summary>
    public static SceneObject Spacer() => new SceneObject().Growing();

    public static Image ProgressBar(out FilledImage fill, float height = 10) =>
        new Image(Theme.Pill).Tinted(Theme.Line).Tall(height)
            .Holding(new FilledImage(Theme.Pill) { Amount = 0 }.Tinted(Theme.Gold).Fill().As(out fill));

    /// <summary>A scrolling column whose rows are as wide as it is.</summary>
    public static ScrollView List(out SceneObject content, float spacing = Theme.Gap) =>
        new(Axes.Vertical, new SceneObject().Column(spacing, new Insets(0, 0, Theme.Gap, 0), Align.Stretch).As(out content));

    /// <summary>Says why a list is empty, for as long as it is.</summary>
    public static Label WhileEmpty(SceneObject list, string text)
    {
        var hint = Text(text, Theme.Body, Theme.Mist);
        return hint.With(new Hooks { Frame = () => hint.IsVisible = list.Children.Count == 0 });
    }

    /// <summary>Darkens the screen and keeps the pointer from what lies behind.</summary>
    public static Image Backdrop() => new Image(Theme.Scrim).Fill().Solid();

    /// <summary>A panel on a <see cref="Backdrop"/>, off until needed. It fades in, and takes no tap before it can be read.</summary>
    public static Image Modal(string name, SceneObject panel) => Backdrop().Named(name).Inactive()
        .With(new FadeIn { seconds = Theme.ModalSeconds })
        .Holding(panel.With(new FadeIn { seconds = Theme.ModalSeconds, holdsBackInput = true }));

    /// <summary>A box in the middle of the screen that holds its children in a centred column.</summary>
    public static Image Panel(float width) => new Image(Theme.Panel).Wide(width).Column(Theme.Wide, Theme.Margin).Solid();

    /// <summary>A whole screen: the way back and a title at the top, and the body in the room below.</summary>
    public static Image Page(Button backButton, Label title, SceneObject body) =>
        new Image(Theme.Page).Fill().Solid().Holding(body.Fill(PageMargins), Header(backButton, title));

    public static SceneObject Header(params SceneObject[] children) =>
        Row(Theme.Gap, children).Tall(Theme.HeaderHeight).At(Anchor.TopLeft, Theme.Margin);

    private static Insets PageMargins => new(Theme.Margin, Theme.HeaderHeight + Theme.Tight, Theme.Margin, Theme.Wide);
}
