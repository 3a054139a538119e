/*
 * Paints a picture or a video frame as a textured mesh on the canvas. Each public Draw first gets
 * a texture, from the picture loader or from a cache keyed by video surface, and draws nothing if
 * there is none to show. Both end in the private Draw, which picks the shape and the filtering.
 */
using VideoGameFramework.Desktop.Video;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Draws pictures and video.</summary>
internal sealed class BitmapPainter(Canvas canvas, Mesh mesh, Outline outline, PictureLoader pictures)
{
    public TextureCache<VideoSurface> VideoTextures { get; } = new(canvas, keepSeconds: 1);

    public void Draw(Picture picture, in DrawCommand command, in Placement place)
    {
        // One that is shrunk is mostly growing into view, so it is decoded once, for its full size.
        var pixels = place.Size / Vector2.Abs(command.Source.Size) / MathF.Min(1, place.Zoom);
        // The size asked for is that of the whole picture: an area 100 wide that shows half the
        // source asks for 200, and at a zoom of 0.5 for 400.
        if (pictures.Find(picture, pixels) is { } texture)
            Draw(texture, command, place.Snapped());
    }

    public void Draw(VideoSurface surface, in DrawCommand command, in Placement place)
    {
        if (surface.Frame is not { } frame)
            return;

        if (!VideoTextures.TryUse(surface, out var texture) || texture.Size != frame.Size)
            texture = VideoTextures.Add(surface, canvas.CreateTexture(frame.Size, isOpaque: true));
        if (texture.Version != surface.Version)
            texture.Upload(frame.Pixels, frame.Stride);

        texture.Version = surface.Version;
        Draw(texture, command, place.Snapped());
    }

    private void Draw(Texture texture, in DrawCommand command, in Placement place)
    {
        var (min, max) = command.Source;
        // Source counts y from the bottom and the texture from the top, so y from 0 to 0.25
        // becomes 0.75 to 1.
        var fromTop = new Rect(new Vector2(min.X, 1 - max.Y), new Vector2(max.X, 1 - min.Y));
        mesh.Begin(place.ToWindow, new Paint(command.Tint));
        if (place.IsUpright && command is { CornerRadius: <= 0, Sweep: >= 1 })
            mesh.AddRect(place.Area, fromTop);
        else
            mesh.AddSmooth(outline.Trace(place.Area, command.CornerRadius * place.Scale, command.Sweep), place.Area, fromTop);
        // Filtering is left out only when the whole source lands on the grid at the texture's
        // exact size.
        mesh.Draw(texture.Filtered(!place.IsOnGrid || command.Source != Rect.Unit || place.Size != texture.Size));
    }
}
