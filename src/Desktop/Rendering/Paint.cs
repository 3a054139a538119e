namespace VideoGameFramework.Desktop.Rendering;

/// <summary>A colour that may change along one direction.</summary>
/// <param name="Direction">Its dot product with a point is 0 at the first colour and 1 at the second.</param>
internal readonly record struct Paint(Color From, Color To, Vector2 Direction)
{
    public Paint(Color color) : this(color, color, Vector2.Zero)
    {
    }

    /// <summary>Premultiplied, as textures are.</summary>
    public Vector4 At(Vector2 point) =>
        Vector4.Lerp(Premultiply(From), Premultiply(To), Math.Clamp(Vector2.Dot(point, Direction), 0, 1));

    private static Vector4 Premultiply(Color color)
    {
        var clamped = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return (clamped with { W = 1 }) * clamped.W;
    }
}
