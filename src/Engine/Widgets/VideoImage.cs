namespace VideoGameFramework.Engine.Widgets;

/// <summary>Shows a render texture, stretched over its rectangle.</summary>
public sealed class VideoImage : Graphic
{
    public RenderTexture? Texture { get; set; }
    public float CornerRadius { get; set; }

    protected override void Paint(in PaintContext context)
    {
        if (Texture is null || !context.ScreenBounds.Overlaps(context.Clip))
            return;

        if (Texture.Surface is { } surface)
        {
            var picture = context.Centered(surface, context.Bounds.Size * Texture.Coverage, Color);
            context.Draw(picture with { CornerRadius = CornerRadius, Version = Texture.Version });
        }

        Texture.NoteShown(context.List.Layer, Vector2.Round(context.ScreenBounds.Size * World.Current.Devices.Display.PixelsPerUnit));
    }
}
