/*
 * Draws text blocks from cached textures and rasterises a tile only when the cache has none for
 * it. Draw first lets the block's TextMotion follow the placement, because the scale to rasterise
 * at and the snapping both depend on it. It then maps the canvas's clip back into texture pixels
 * to find the range of tiles in view, and draws each as a textured rectangle.
 */
using System.Runtime.CompilerServices;
using VideoGameFramework.Desktop.Text;

namespace VideoGameFramework.Desktop.Rendering;

internal sealed class TextPainter(Canvas canvas, Mesh mesh, TextRasterizer rasterizer)
{
    private readonly ConditionalWeakTable<TextBlock, TextMotion> motions = [];

    public TextureCache<TextTile> Textures { get; } = new(canvas);

    /// <summary>How many textures have been made of text so far.</summary>
    public int RasterCount { get; private set; }

    public void Draw(TextBlock block, in DrawCommand command, in Placement place)
    {
        var motion = motions.GetOrAdd(block, static _ => new TextMotion());
        motion.Follow(place, canvas.FrameNumber);
        canvas.WantsRedraw |= motion.IsMoving;

        // Tiles are measured in texture pixels, so these are brought to the placement's units
        // first: a block 200 wide at scale 2 has 400 pixels, and a placed width of 100 gives a
        // factor of 0.25.
        var toWindow = Matrix3x2.CreateScale(place.Size / (block.Size * motion.Scale)) * Align(place, motion);
        if (!Matrix3x2.Invert(toWindow, out var fromWindow))
            return;

        var visible = canvas.Clip.Transformed(fromWindow);
        var any = new TextTile(block, motion.Scale);
        var (first, last) = (any.At(visible.Min), any.At(visible.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
                Draw(any with { Column = column, Row = row }, toWindow, command.Tint, motion.IsMoving || !place.IsUpright);
        }
    }

    private static Matrix3x2 Align(in Placement place, TextMotion motion)
    {
        // Snapping needs one texture pixel to cover one window pixel, which turned or stretched
        // text does not offer.
        if (!place.IsUpright || !motion.Fits)
            return place.ToWindow;

        var snapped = Placement.Round(place.ToWindow.Translation);
        return place.ToWindow with { M31 = motion.IsSliding ? place.ToWindow.M31 : snapped.X, M32 = snapped.Y };
    }

    private void Draw(TextTile tile, in Matrix3x2 toWindow, Color tint, bool isFiltered)
    {
        if (!Textures.TryUse(tile, out var texture))
            texture = Textures.Add(tile, Rasterize(tile));

        // A third of a line's height is clear, and would cost as much to draw as the rest.
        var origin = tile.TextureArea.Min;
        // Inked counts from the texture's corner and the tile from the block's, hence the shift by
        // origin.
        var area = tile.Area.Intersect(texture.Inked.Grown(1).Transformed(Matrix3x2.CreateTranslation(origin)));
        var source = new Rect((area.Min - origin) / texture.Size, (area.Max - origin) / texture.Size);
        mesh.Begin(toWindow, new Paint(tint)).AddRect(area, source).Draw(texture.Filtered(isFiltered));
    }

    private Texture Rasterize(TextTile tile)
    {
        RasterCount++;
        var area = tile.TextureArea;
        return canvas.Rasterize(PixelSize.Round(area.Size), target =>
        {
            target.Translate(-area.Min.X, -area.Min.Y);
            rasterizer.Draw(target, tile.Block, tile.Scale);
        });
    }
}
