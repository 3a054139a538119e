using SkiaSharp;

namespace VideoGameFramework.SampleContent.Drawing;

internal sealed partial class Stage
{
    private const int StripHeight = 2;

    /// <summary>Mirrors everything drawn so far in water that begins at a line.</summary>
    public void ReflectAll(float waterline)
    {
        using var picture = surface.Snapshot();
        Ripple(picture, waterline, opacity: 1);
    }

    /// <summary>Draws only the reflection of something that stands in the water nearer than the horizon.</summary>
    public void Reflect(float waterline, Action<Stage> draw)
    {
        var size = canvas.DeviceClipBounds;
        using var offstage = SKSurface.Create(new SKImageInfo(size.Right, size.Bottom));
        offstage.Canvas.SetMatrix(canvas.TotalMatrix);
        draw(new Stage(offstage, mood, clock, pan));
        using var picture = offstage.Snapshot();
        Ripple(picture, waterline, opacity: 0.5f);
    }

    /// <summary>Draws something together with its reflection.</summary>
    public void Afloat(float waterline, Action<Stage> draw)
    {
        Reflect(waterline, draw);
        draw(this);
    }

    // Works in pixels: thin strips of the flipped picture, each pushed sideways, more so the nearer they are.
    private void Ripple(SKImage picture, float waterline, float opacity)
    {
        var line = canvas.TotalMatrix.MapPoint(0, waterline).Y;
        var unit = picture.Height / Height;
        var flip = SKMatrix.CreateScale(1, -1, 0, line);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, flip);
        using var paint = new SKPaint { Shader = shader, Color = SKColors.White.Fade(opacity) };
        using var scope = new SKAutoCanvasRestore(canvas);
        for (var y = (int)line; y < picture.Height; y += StripHeight)
        {
            var shift = Sway(MathF.Max(0, y - line) / unit) * unit;
            canvas.SetMatrix(SKMatrix.CreateTranslation(shift, 0));
            canvas.DrawRect(-shift, y, picture.Width, StripHeight, paint);
        }
    }

    private float Sway(float depth)
    {
        var along = MathF.Pow(depth, 0.72f);
        return (1 + depth * 0.035f) * (clock.Wave(7, -along * 0.2f) + 0.5f * clock.Wave(5, along * 0.33f));
    }
}
