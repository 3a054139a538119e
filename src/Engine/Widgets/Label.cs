namespace VideoGameFramework.Engine.Widgets;

/// <summary>Text. It takes the size of its content, unless it is given a width: then it wraps there.</summary>
public sealed class Label : Graphic
{
    /// <summary>Even text with no width of its own wraps here, so that its texture stays within reason.</summary>
    private const float LongestLine = Screen.Width * 1.5f;

    private Typesetter typesetter;
    private TextBlock? unwrapped;
    private (float Width, TextBlock Block)? wrapped;

    public Label(string text = "") => Text = text;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                unwrapped = null;
            SetAffectingLayout(ref field, value);
        }
    }

    public Font Font
    {
        get;
        set => SetAffectingLayout(ref field, value);
    } = new(32);

    /// <summary>Where the text sits in the rectangle; one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether colour tags are read. Leave it off for text from outside.</summary>
    public bool IsRich { get; set; }

    /// <summary>What does not fit in so many lines ends in an ellipsis; 0 sets no limit.</summary>
    public int MaxLines { get; set; }

    /// <summary>The size of the text where nothing makes it wrap.</summary>
    public Vector2 PreferredSize => Unwrapped.Size;

    protected override float? ContentWidth => PreferredSize.X;
    protected override float? ContentHeight => BlockFor(Width).Size.Y;

    /// <summary>
    /// Plain text is set in white and tinted, so a change of colour costs no new texture. Tags need their colours baked in,
    /// and so does dark text, whose light outline a tint would darken.
    /// </summary>
    private bool BakesColor => (IsRich && Text.Contains('<')) || (Font.Outline > 0 && Color.IsDark);

    private TextBlock Unwrapped
    {
        get
        {
            var wanted = new Typesetter(Font, BakesColor ? Color with { A = 1 } : Color.White, IsRich, MaxLines, Alignment.X);
            if (unwrapped is null || typesetter != wanted)
                (typesetter, unwrapped, wrapped) = (wanted, wanted.Set(Text, LongestLine), null);
            return unwrapped;
        }
    }

    protected override void Paint(in PaintContext context)
    {
        if (Text.Length == 0)
            return;

        var block = BlockFor(context.Bounds.Width);
        var corner = context.Bounds.Min + (context.Bounds.Size - block.Size) * Alignment;
        context.Draw(context.Command(block, new Rect(corner, corner + block.Size), BakesColor ? Color.White.Faded(Color.A) : Color));
    }

    private TextBlock BlockFor(float width)
    {
        // A little slack, or rounding would wrap the last character of a label that was fitted to its text.
        width = MathF.Round(width) + 1;
        if (Unwrapped.Size.X <= width)
            return Unwrapped;

        if (wrapped?.Width != width)
            wrapped = (width, typesetter.Set(Text, width));
        return wrapped.Value.Block;
    }
}
