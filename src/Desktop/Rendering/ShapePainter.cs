/*
 * Draws a shape's shadow, fill and border in turn, each as a mask coloured by a paint. A whole
 * layer is cut from a mask whose size depends on its radius and thickness alone, while a partly
 * swept one needs a mask of the shape's full size. A square-cornered fill on the pixel grid needs
 * no mask.
 */
namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Draws shapes from small white masks cut in nine, so that no change of size or colour needs a new texture.</summary>
internal sealed class ShapePainter(Canvas canvas, Mesh mesh, Outline outline)
{
    public TextureCache<ShapeMask> Textures { get; } = new(canvas);

    public void Draw(Shape shape, in DrawCommand command, Placement place)
    {
        place = place.Snapped();
        // In steps of half a pixel, so that few masks are needed, and at most half the shorter
        // side: a radius of 6.3 at scale 1.5 gives 18.9, then 18, then 9.
        var radius = MathF.Floor(Math.Clamp(2 * shape.Radius * place.Scale, 0, MathF.Min(place.Size.X, place.Size.Y))) / 2;
        if (shape is { ShadowSize: > 0, Shadow.A: > 0 })
        {
            var reach = MathF.Ceiling(shape.ShadowSize * place.Scale);
            Draw(new ShapeMask(ShapeLayer.Shadow, radius, reach), new Paint(shape.Shadow * command.Tint), place, command.Sweep);
        }

        if (shape.Fill.A > 0 || shape.FillEnd?.A > 0)
            Draw(new ShapeMask(ShapeLayer.Fill, radius, 0), FillOf(shape, command.Tint, place.Size), place, command.Sweep);

        if (shape is { BorderWidth: > 0, Border.A: > 0 })
        {
            // However small the scale, a border keeps at least one pixel.
            var width = MathF.Max(1, MathF.Round(shape.BorderWidth * place.Scale));
            Draw(new ShapeMask(ShapeLayer.Border, radius, width), new Paint(shape.Border * command.Tint), place, command.Sweep);
        }
    }

    /// <summary>
    /// Dividing by the size makes the dot product 1 at the far edge: 50 pixels into a sideways fill
    /// of 200 gives 0.25.
    /// </summary>
    private static Paint FillOf(Shape shape, Color tint, Vector2 size) =>
        new(shape.Fill * tint, (shape.FillEnd ?? shape.Fill) * tint, (shape.IsSideways ? Vector2.UnitX : Vector2.UnitY) / size);

    private void Draw(ShapeMask mask, in Paint paint, in Placement place, float sweep)
    {
        mesh.Begin(place.ToWindow, paint);
        if (sweep < 1)
            DrawSwept(mask with { Size = PixelSize.Round(place.Size) }, place.Area, sweep);
        else if (mask is { Layer: ShapeLayer.Fill, Radius: 0 } && place.IsOnGrid)
            mesh.AddRect(place.Area, Rect.Unit).Draw(null);
        else
            DrawSliced(mask with { Size = new PixelSize(2 * mask.Corner + 2, 2 * mask.Corner + 2) }, paint, place);
    }

    private void DrawSwept(ShapeMask mask, Rect area, float sweep)
    {
        var whole = area.Grown(mask.Margin);
        // Traced with square corners, as the mask already holds the rounded ones.
        mesh.AddSmooth(outline.Trace(whole, radius: 0, sweep), whole, Rect.Unit).Draw(TextureOf(mask).Filtered(true));
    }

    /// <summary>Only the rim comes from the mask: the middle of a fill is plain colour, and of other layers it is left out.</summary>
    private void DrawSliced(ShapeMask mask, in Paint paint, in Placement place)
    {
        var whole = place.Area.Grown(mask.Margin);
        // Halved at most, so that the pieces of a small shape meet and do not overlap.
        var corner = Vector2.Min(new Vector2(mask.Margin + mask.Corner), whole.Size / 2);
        var side = Vector2.Min(new Vector2(mask.Margin + mask.Side), corner);
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            // Sides may be shallower than corners: a border of 2 with radius 9 has corners 11 deep
            // and sides 4, which leaves out clear pixels.
            var depth = new Vector2(row == 1 ? side.X : corner.X, column == 1 ? side.Y : corner.Y);
            if ((row, column) != (1, 1))
                mesh.AddRect(Cell(whole, depth, column, row), Cell(Rect.Unit, depth / mask.TextureSize, column, row));
        }

        mesh.Draw(TextureOf(mask).Filtered(!place.IsOnGrid));
        // Begun anew, since the rim's triangles are still in the mesh and the middle takes no
        // texture. If the corners already meet, the middle is empty and adds nothing.
        if (mask.Layer == ShapeLayer.Fill)
            mesh.Begin(place.ToWindow, paint).AddRect(Cell(whole, corner, 1, 1), Rect.Unit).Draw(null);
    }

    /// <summary>One of the nine pieces of a rectangle that is cut at a depth from each edge.</summary>
    private static Rect Cell(Rect whole, Vector2 depth, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + depth, whole.Max - depth, whole.Max];
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private Texture TextureOf(ShapeMask mask) =>
        Textures.TryUse(mask, out var texture) ? texture : Textures.Add(mask, canvas.Rasterize(mask.TextureSize, mask.Draw));
}
