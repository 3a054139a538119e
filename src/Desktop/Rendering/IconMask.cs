/*
 * Rasterizes an icon's path in white into a texture with a margin on each side; as the key of the
 * texture cache, equal icon and size share one texture.
 */
using SkiaSharp;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>An icon at one size in pixels.</summary>
internal readonly record struct IconMask(Icon Icon, PixelSize Size)
{
    /// <summary>Room for strokes that reach past the grid.</summary>
    public int Margin => 1 + (int)MathF.Ceiling(Icon.Stroke / 2 * Math.Max(Size.Width, Size.Height) / Icon.Grid);

    /// <summary>
    /// A stroke of 2 on a grid of 24, drawn at 48 pixels, reaches 2 pixels out, so the margin is 3
    /// and the texture 54 wide.
    /// </summary>
    public PixelSize TextureSize => new(Size.Width + 2 * Margin, Size.Height + 2 * Margin);

    public void Draw(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData(Icon.Path);
        // A path that cannot be parsed leaves the texture clear.
        if (path is null)
            return;

        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = Icon.Stroke > 0,
            StrokeWidth = Icon.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        path.FillType = SKPathFillType.EvenOdd;
        // Moved before it is scaled, so that the margin counts in pixels and not in grid units.
        canvas.Translate(Margin, Margin);
        canvas.Scale((float)Size.Width / Icon.Grid, (float)Size.Height / Icon.Grid);
        canvas.DrawPath(path, paint);
    }
}
