namespace VideoGameFramework.Engine.Drawing;

/// <summary>Where and how strongly one widget is being drawn.</summary>
/// <param name="Bounds">The widget's rectangle in its own space.</param>
/// <param name="Transform">From that space to the screen.</param>
public readonly record struct PaintContext(DrawList List, Rect Bounds, Matrix3x2 Transform, Rect Clip, float Alpha)
{
    public Rect ScreenBounds => Bounds.Transformed(Transform);

    public DrawCommand Command(IDrawable content, Rect bounds, Color tint) => new(content, bounds, Transform, Clip, tint.Faded(Alpha));

    /// <summary>A command for a picture of the given size, centred on the widget and cut off at its edges.</summary>
    public DrawCommand Centered(IDrawable content, Vector2 size, Color tint)
    {
        var shown = Vector2.Min(size, Bounds.Size);
        return Command(content, Rect.Around(Bounds.Center, shown), tint) with { Source = Rect.Around(Anchor.Center, shown / size) };
    }

    public void Draw(in DrawCommand command)
    {
        if (command.Tint.A > 0 && !command.Bounds.IsEmpty && !command.Clip.IsEmpty)
            List.Add(command);
    }

    internal static PaintContext ForScreen(DrawList list) => new(list, Screen.Bounds, Matrix3x2.Identity, Screen.Bounds, 1);
}
