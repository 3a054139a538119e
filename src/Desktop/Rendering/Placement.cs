namespace VideoGameFramework.Desktop.Rendering;

/// <summary>A command's rectangle, measured in the window's pixels from its own top left, y down.</summary>
/// <param name="ToWindow">Moves and turns it into place, and never scales.</param>
/// <param name="Scale">Pixels to one of the widget's units, along the axis where there are fewer.</param>
/// <param name="Zoom">How much the widget is scaled, apart from the window.</param>
internal readonly record struct Placement(Vector2 Size, Matrix3x2 ToWindow, float Scale, float Zoom)
{
    private const float Tolerance = 1e-4f;

    /// <summary>A line of at most so many pixels keeps its thickness wherever it lies.</summary>
    private const float ThinLine = 8;

    public Rect Area => new(Vector2.Zero, Size);
    public bool IsUpright => MathF.Abs(ToWindow.M12) < Tolerance && MathF.Abs(ToWindow.M21) < Tolerance;

    /// <summary>Whether it belongs on whole pixels. What is scaled is mostly being animated, and would move in jerks.</summary>
    public bool IsOnGrid => IsUpright && MathF.Abs(Zoom - 1) < Tolerance;

    public static Placement Of(in DrawCommand command, in Viewport viewport)
    {
        var transform = command.Transform * viewport.ToPixels;
        var (right, down) = (new Vector2(transform.M11, transform.M12), -new Vector2(transform.M21, transform.M22));
        var scale = new Vector2(right.Length(), down.Length());
        var topLeft = Vector2.Transform(command.Bounds.At(Vector2.UnitY), transform);
        (right, down) = (right / scale.X, down / scale.Y);

        var least = MathF.Min(scale.X, scale.Y);
        var toWindow = new Matrix3x2(right.X, right.Y, down.X, down.Y, topLeft.X, topLeft.Y);
        return new Placement(command.Bounds.Size * scale, toWindow, least, least / viewport.Scale);
    }

    /// <summary>Moves its edges to whole pixels if it <see cref="IsOnGrid"/>. Neighbours stay joined, and circles round.</summary>
    public Placement Snapped()
    {
        if (!IsOnGrid)
            return this;

        var start = Round(ToWindow.Translation);
        var byEdges = Vector2.Abs(Round(Vector2.Transform(Size, ToWindow)) - start);
        Vector2 bySize = PixelSize.Round(Size);
        var isSquare = MathF.Abs(Size.X - Size.Y) < 0.01f;
        var size = new Vector2(
            isSquare || Size.X <= ThinLine ? bySize.X : byEdges.X,
            isSquare || Size.Y <= ThinLine ? bySize.Y : byEdges.Y);
        return this with { Size = size, ToWindow = ToWindow with { Translation = start } };
    }

    /// <summary>Rounds a half always the same way, also when arithmetic has left it a little short.</summary>
    public static Vector2 Round(Vector2 pixels) => Vector2.Round(pixels + new Vector2(0.01f));
}
