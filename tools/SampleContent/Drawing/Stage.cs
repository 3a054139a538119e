using SkiaSharp;

namespace VideoGameFramework.SampleContent.Drawing;

/// <summary>One frame being painted: 1280 × 720 units, y down, whatever the size of the picture it ends up in.</summary>
internal sealed partial class Stage(SKSurface surface, Mood mood, Clock clock, float pan)
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>How far scenery reaches past the frame, so that a moving camera never finds its edge.</summary>
    public const float Bleed = 200;

    private readonly SKCanvas canvas = surface.Canvas;

    public Mood Mood => mood;

    public Clock Clock => clock;

    /// <summary>Moves the origin, until the result is disposed. A negative scale mirrors left and right.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, MathF.Abs(scale));
        return scope;
    }

    /// <summary>Parallax: what is drawn slides with the camera, from not at all (0) to fully (1).</summary>
    public IDisposable Layer(float nearness) => At(-pan * nearness, 0);

    public IDisposable Inside(string outline)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var path = Parse(outline);
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Fades what is drawn as a whole, so that its parts don't show through each other.</summary>
    public IDisposable Faded(float opacity)
    {
        var scope = new SKAutoCanvasRestore(canvas, doSave: false);
        using var paint = Solid(SKColors.White.Fade(opacity));
        canvas.SaveLayer(paint);
        return scope;
    }

    private static SKPaint Solid(SKColor color) => new() { Color = color, IsAntialias = true };

    private static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"Not SVG path data: {outline}", nameof(outline));
}
