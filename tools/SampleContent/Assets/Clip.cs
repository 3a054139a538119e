using SkiaSharp;
using VideoGameFramework.SampleContent.Audio;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Assets;

internal sealed record Clip(string Name, Scene Scene, float Seconds, bool Loops = false) : IAsset
{
    private const int FrameRate = 30;
    private static readonly SKImageInfo Frame = new(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>x264's rate factor; lower is finer. The default is what keeps the whole sample under 10 MB.</summary>
    public int RateFactor { get; init; } = 31;

    public string Path => $"Resources/{Name}.mp4";

    public void Write(string file)
    {
        // The frames take standard input, so the sound has to come from a file.
        var soundFile = System.IO.Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(soundFile, Ffmpeg.Bytes(Sounds.Bed(Scene.Ambience, Seconds)));
            Ffmpeg.Encode(file, Options(soundFile), WriteFrames);
        }
        finally
        {
            File.Delete(soundFile);
        }
    }

    private string[] Options(string soundFile) =>
    [
        "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{Frame.Width}x{Frame.Height}", "-r", $"{FrameRate}", "-i", "-",
        .. Ffmpeg.RawSound, "-i", soundFile,
        "-vf", "scale=out_color_matrix=bt709:flags=accurate_rnd+full_chroma_int,format=yuv420p",
        "-colorspace", "bt709", "-color_primaries", "bt709", "-color_trc", "bt709",

        // aq-mode 3 spends bits on dark gradients, where bands would show first.
        "-c:v", "libx264", "-preset", "veryslow", "-crf", $"{RateFactor}", "-threads", "1", "-filter_threads", "1",
        "-x264-params", "aq-mode=3:aq-strength=0.9:bframes=8:ref=5:deblock=1,1:keyint=300",
        "-c:a", "aac", "-ar", "16000", "-b:a", "14k", "-movflags", "+faststart",
    ];

    private void WriteFrames(Stream output)
    {
        using var surface = SKSurface.Create(Frame);
        for (var frame = 0; frame < Seconds * FrameRate; frame++)
        {
            Scene.Paint(surface, new Clock((float)frame / FrameRate, Seconds, Loops));
            using var pixels = surface.PeekPixels();
            output.Write(pixels.GetPixelSpan());
        }
    }
}
