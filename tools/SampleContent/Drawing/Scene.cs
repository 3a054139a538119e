using SkiaSharp;
using VideoGameFramework.SampleContent.Audio;

namespace VideoGameFramework.SampleContent.Drawing;

/// <summary>An animated illustration and the camera that films it.</summary>
internal sealed record Scene(Mood Mood, Action<Stage> Draw)
{
    /// <summary>How far the nearest layer slides left over the clip.</summary>
    public float Pan { get; init; }

    /// <summary>How much the camera closes in over the clip; below 0 it draws back.</summary>
    public float Zoom { get; init; }

    public Ambience Ambience { get; init; } = Ambience.River;

    /// <summary>Lettering and frames: drawn last, untouched by the camera and the vignette.</summary>
    public Action<Stage>? Overlay { get; init; }

    /// <summary>A picture narrower than the stage shows its full height around <paramref name="centreX"/>.</summary>
    public void Paint(SKSurface surface, Clock clock, float centreX = Stage.Width / 2)
    {
        var size = surface.Canvas.DeviceClipBounds;
        var scale = size.Height / Stage.Height;
        var stage = new Stage(surface, Mood, clock, Pan * (clock.Progress - 0.5f));
        surface.Canvas.Clear(Mood.Ink);

        using var crop = stage.At(size.Width / 2f - centreX * scale, 0, scale);
        using (CloseIn(stage))
            Draw(stage);
        stage.Vignette();
        Overlay?.Invoke(stage);
    }

    private IDisposable CloseIn(Stage stage)
    {
        var extra = Zoom >= 0 ? stage.Clock.Travel(0, Zoom) : stage.Clock.Travel(-Zoom, 0);
        return stage.At(-extra * Stage.Width / 2, -extra * Stage.Height / 2, 1 + extra);
    }
}
