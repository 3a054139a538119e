namespace VideoGameFramework.Desktop.Rendering;

/// <summary>A picture at one of a few sizes, each with half the pixels of the one before. Level 0 is its own size.</summary>
internal readonly record struct PictureLevel(Picture Picture, int Level)
{
    public const int Count = 20;

    /// <summary>Every graphics card takes a texture of this width.</summary>
    private const float LongestSide = 4096;

    public PixelSize Size => PixelSize.Round(Picture.Size * MathF.Pow(2, -Level / 2f));

    /// <summary>The smallest that need not be enlarged to fill so many pixels.</summary>
    public static PictureLevel Covering(Picture picture, Vector2 pixels)
    {
        var spare = picture.Size / pixels;
        var level = MathF.Floor(2 * MathF.Log2(MathF.Min(spare.X, spare.Y)) + 0.02f);
        var least = MathF.Ceiling(2 * MathF.Log2(MathF.Max(picture.Size.X, picture.Size.Y) / LongestSide));
        return new PictureLevel(picture, Math.Clamp((int)MathF.Max(level, least), 0, Count - 1));
    }
}
