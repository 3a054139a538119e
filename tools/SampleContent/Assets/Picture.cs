using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Assets;

/// <summary>One moment of a scene, as a JPEG or, where it has transparent parts, a PNG.</summary>
internal sealed record Picture(string Name, Scene Scene, int Width, int Height) : IAsset
{
    // Late enough for every gesture to have arrived.
    private static readonly Clock Moment = new(Time: 3.7f, Duration: 6);

    /// <summary>The point of the stage that a picture narrower than 16:9 is centred on.</summary>
    public float CentreX { get; init; } = Stage.Width / 2;

    public bool IsTransparent { get; init; }

    public string Path => $"Resources/{Name}.{(IsTransparent ? "png" : "jpg")}";

    public void Write(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Scene.Paint(surface, Moment, CentreX);
        using var image = surface.Snapshot();
        using var data = image.Encode(IsTransparent ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, quality: 80);
        File.WriteAllBytes(file, data.AsSpan());
    }
}
