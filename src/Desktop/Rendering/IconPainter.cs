/*
 * Draws an icon by finding or rasterizing its white mask at the snapped size, then laying that
 * texture over the icon's place, tinted through the mesh.
 */
namespace VideoGameFramework.Desktop.Rendering;

internal sealed class IconPainter(Canvas canvas, Mesh mesh, Outline outline)
{
    public TextureCache<IconMask> Textures { get; } = new(canvas);

    public void Draw(Icon icon, in DrawCommand command, Placement place)
    {
        place = place.Snapped();

        // Off the pixel grid, twice the pixels keep it sharp.
        var mask = new IconMask(icon, PixelSize.Round(place.Size * (place.IsOnGrid ? 1 : 2)));
        if (!Textures.TryUse(mask, out var texture))
            texture = Textures.Add(mask, canvas.Rasterize(mask.TextureSize, mask.Draw));

        // Grown by the mask's margin at the mask's own scale: 24 pixels off the grid with a mask
        // of 48 and a texture of 54 cover 27.
        var area = Rect.Around(place.Area.Center, place.Size * mask.TextureSize / mask.Size);
        mesh.Begin(place.ToWindow, new Paint(command.Tint));
        if (command.Sweep < 1)
            mesh.AddSmooth(outline.Trace(area, radius: 0, command.Sweep), area, Rect.Unit);
        else
            mesh.AddRect(area, Rect.Unit);
        mesh.Draw(texture.Filtered(!place.IsOnGrid));
    }
}
