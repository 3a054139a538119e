namespace VideoGameFramework.Desktop.Rendering;

/// <summary>
/// A piece of a text block at one scale. Most blocks are a single tile; of a very long one, only the tiles that come into view
/// are ever drawn.
/// </summary>
internal readonly record struct TextTile(TextBlock Block, float Scale, int Column = 0, int Row = 0)
{
    private static readonly Vector2 Largest = new(2046, 1022);

    /// <summary>The pixels that it stands for, from the block's top left.</summary>
    public Rect Area
    {
        get
        {
            var start = Whole.Min + Largest * new Vector2(Column, Row);
            return new Rect(start, start + Largest).Intersect(Whole);
        }
    }

    /// <summary>Its texture holds a pixel of each neighbour, so that no seam shows.</summary>
    public Rect TextureArea => Area.Grown(1);

    /// <summary>The block, with room for its outline and for glyphs that lean out of it.</summary>
    private Rect Whole => new Rect(Vector2.Zero, Vector2.Round(Block.Size * Scale))
        .Grown(MathF.Ceiling((Block.Font.Outline + Block.Font.Size / 8) * Scale) + 1);

    /// <summary>The tile of the same block that lies nearest to a pixel.</summary>
    public TextTile At(Vector2 pixel)
    {
        var cell = (Vector2.Clamp(pixel, Whole.Min, Whole.Max - Vector2.One) - Whole.Min) / Largest;
        return this with { Column = (int)cell.X, Row = (int)cell.Y };
    }
}
