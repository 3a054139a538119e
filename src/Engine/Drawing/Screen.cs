namespace VideoGameFramework.Engine.Drawing;

/// <summary>The space that everything is laid out in: origin at the bottom left, y up, scaled to fit the window.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);
}
