using System.Collections.Concurrent;

namespace VideoGameFramework.Desktop.Video;

/// <summary>
/// One opening of a source, as its player's thread reports it to the frame. The next opening gets a new one,
/// so nothing that is still on its way from an earlier clip can be taken for news of the current.
/// </summary>
internal sealed class Clip(string source)
{
    /// <summary>Widths are rounded up to this, so that a display that grows does not need a new scaler for every picture.</summary>
    private const int WidthStep = 32;

    public string Source { get; } = source;
    public PictureQueue Pictures { get; } = new(TimeProvider.System);
    public ConcurrentQueue<ClipNews> News { get; } = new();

    /// <summary>Set before <see cref="VideoEvent.Ready"/> is reported.</summary>
    public VideoFacts Facts { get; set; }

    public string Error { get; private set; } = "";
    public double Time { get; set; }

    public void Fail(string error)
    {
        Error = error;
        News.Enqueue(new ClipNews(VideoEvent.Failed));
    }

    /// <summary>The size in the clip's proportions that covers a display, and is at most the clip's own.</summary>
    public PixelSize SizeToCover(Vector2 display)
    {
        var own = new Vector2(Facts.Width, Facts.Height);
        var width = MathF.Max(display.X, display.Y * own.X / own.Y);
        var stepped = MathF.Max(1, MathF.Ceiling((width - 0.5f) / WidthStep)) * WidthStep;
        return PixelSize.Round(own * MathF.Min(1, stepped / own.X));
    }
}
