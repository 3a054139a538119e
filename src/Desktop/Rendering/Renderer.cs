/*
 * Draw begins the canvas and takes the commands in order, so that later ones cover earlier ones.
 * For each it works out the clip and the placement in pixels, skips what would not show, sets the
 * canvas's clip and passes the command on by the type of its content. The painters share one mesh
 * and one outline, so each must finish its drawing before the next starts. Display presents the
 * canvas afterwards, and ages and clears the textures through the caches listed here.
 */
using VideoGameFramework.Desktop.Text;
using VideoGameFramework.Desktop.Video;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Hands each command of a frame to the painter for its kind.</summary>
internal sealed class Renderer
{
    private readonly Canvas canvas;
    private readonly ShapePainter shapes;
    private readonly IconPainter icons;
    private readonly TextPainter text;
    private readonly BitmapPainter bitmaps;

    public Renderer(Canvas canvas, Fonts fonts, PictureLoader pictures)
    {
        var (mesh, outline) = (new Mesh(canvas), new Outline());
        this.canvas = canvas;
        shapes = new ShapePainter(canvas, mesh, outline);
        icons = new IconPainter(canvas, mesh, outline);
        text = new TextPainter(canvas, mesh, new TextRasterizer(fonts));
        bitmaps = new BitmapPainter(canvas, mesh, outline, pictures);
        // Display reaches textures only through this list; a cache missing from it would be
        // neither aged nor cleared.
        Caches = [shapes.Textures, icons.Textures, text.Textures, bitmaps.VideoTextures, pictures.Textures];
    }

    public ITextureCache[] Caches { get; }
    public int TextRasterCount => text.RasterCount;

    public void Draw(ReadOnlySpan<DrawCommand> commands, in Viewport viewport)
    {
        canvas.Begin();
        foreach (ref readonly var command in commands)
        {
            var clip = command.Clip.Intersect(Screen.Bounds);
            var place = Placement.Of(command, viewport);
            if (clip.IsEmpty || place.Area.IsEmpty || command.Tint.A <= 0 || command.Sweep <= 0 || IsOutside(command, clip))
                continue;

            canvas.Clip = clip.Transformed(viewport.ToPixels);
            Draw(command, place);
        }
    }

    /// <summary>
    /// Shadows and text outlines are drawn beyond the bounds, so a command just off the clip may
    /// still show. The reach is added before the transform, and so scales and turns with the
    /// command.
    /// </summary>
    private static bool IsOutside(in DrawCommand command, Rect clip)
    {
        var reach = command.Content switch
        {
            Shape shape => shape.ShadowSize,
            TextBlock block => block.Font.Outline,
            _ => 0,
        };
        return !command.Bounds.Grown(reach).Transformed(command.Transform).Overlaps(clip);
    }

    private void Draw(in DrawCommand command, in Placement place)
    {
        // Content that matches no case, such as text without a size, draws nothing.
        switch (command.Content)
        {
            case Shape shape:
                shapes.Draw(shape, command, place);
                break;
            case Icon icon:
                icons.Draw(icon, command, place);
                break;
            case TextBlock { Size: { X: > 0, Y: > 0 } } block:
                text.Draw(block, command, place);
                break;
            case Picture picture:
                bitmaps.Draw(picture, command, place);
                break;
            case VideoSurface surface:
                bitmaps.Draw(surface, command, place);
                break;
        }
    }
}
