/*
 * Draws a texture's surface centred in this element's rectangle, then tells the texture on which
 * layer and at how many display pixels it was shown.
 */
namespace VideoGameFramework.Engine.Widgets;

/// <summary>Shows a render texture.</summary>
public sealed class VideoImage : Graphic
{
    public RenderTexture? Texture { get; set; }
    public float CornerRadius { get; set; }

    /// <summary>How a texture of other proportions is fitted into the rectangle.</summary>
    public AspectMode AspectMode { get; set; } = AspectMode.FitInside;

    protected override void Paint(in PaintContext context)
    {
        if (Texture is null || !context.ScreenBounds.Overlaps(context.Clip))
            return;

        var size = AspectMode.Fit(Texture.Size, context.Bounds.Size);
        if (Texture.Surface is { } surface)
        {
            var frame = context with { Bounds = Rect.Around(context.Bounds.Center, size).Intersect(context.Bounds) };
            var picture = frame.Centered(surface, size * Texture.Coverage, Color);
            context.Draw(picture with { CornerRadius = CornerRadius, Version = Texture.Version });
        }

        // Reported even while the texture has no surface, but not when the element lies outside
        // the clip. The fitted size goes through the transform first, so scaling the object
        // changes the pixels reported.
        var onScreen = Rect.Around(Vector2.Zero, size).Transformed(context.Transform).Size;
        Texture.NoteShown(context.List.Layer, Vector2.Round(onScreen * World.Current.Devices.Display.PixelsPerUnit));
    }
}
