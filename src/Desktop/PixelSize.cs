namespace VideoGameFramework.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static implicit operator Vector2(PixelSize size) => new(size.Width, size.Height);

    /// <summary>The nearest whole size, and at least one pixel.</summary>
    public static PixelSize Round(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
}
