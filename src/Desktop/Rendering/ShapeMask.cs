using SkiaSharp;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>One layer of a rounded rectangle in white, measured in pixels. Colour is added when it is drawn.</summary>
/// <param name="Thickness">The border's width, or the shadow's reach.</param>
internal readonly record struct ShapeMask(ShapeLayer Layer, float Radius, float Thickness, PixelSize Size = default)
{
    /// <summary>The room around the rectangle. Its outermost pixel is clear, which smooths an edge that is turned.</summary>
    public int Margin => 1 + (Layer == ShapeLayer.Shadow ? (int)MathF.Ceiling(Thickness) : 0);

    /// <summary>How far into the rectangle its corners make a difference.</summary>
    public int Corner => 1 + (int)MathF.Ceiling(Layer == ShapeLayer.Shadow ? Radius + Thickness : MathF.Max(Radius, Thickness));

    /// <summary>How far into the rectangle its sides are drawn from the mask.</summary>
    public int Side => Layer switch
    {
        ShapeLayer.Shadow => 1,
        ShapeLayer.Border => 1 + (int)MathF.Ceiling(Thickness),
        _ => Corner,
    };

    public PixelSize TextureSize => new(Size.Width + 2 * Margin, Size.Height + 2 * Margin);

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var edge = new SKRoundRect(SKRect.Create(Margin, Margin, Size.Width, Size.Height), Radius);
        using var hole = new SKRoundRect(edge);
        using var blur = Layer == ShapeLayer.Shadow ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Thickness / 2.6f) : null;
        if (Layer == ShapeLayer.Border)
            hole.Deflate(Thickness, Thickness);
        if (Layer != ShapeLayer.Fill)
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);

        paint.MaskFilter = blur;
        canvas.DrawRoundRect(edge, paint);
    }
}
