using VideoGameFramework.Bench.Processes;

namespace VideoGameFramework.Tests.Desktop;

/// <summary>Small real files, made once for all tests of a class.</summary>
public sealed class RealClips : IDisposable
{
    private readonly TempFolder folder = new();

    public RealClips()
    {
        Ffmpeg.Run("-f", "lavfi", "-i", "color=red:s=640x360:r=10", "-f", "lavfi", "-i", "sine", "-t", "1", "-pix_fmt", "yuv420p",
            "-vf", "drawbox=t=fill:c=lime:enable='gte(n,5)',drawbox=t=fill:c=blue:enable='eq(n,9)'", "-movflags", "faststart", Colors);
        Ffmpeg.Run("-f", "lavfi", "-i", "color=white:s=64x48:r=10", "-t", "0.3", this["white.webm"]);
        Ffmpeg.Run("-f", "lavfi", "-i", "sine", "-t", "0.3", this["sound-only.mp4"]);
        Ffmpeg.Run("-i", Colors, "-c", "copy", "-metadata:s:v", "rotate=90", this["turned.mp4"]);
        File.WriteAllBytes(this["cut-short.mp4"], File.ReadAllBytes(Colors)[..200]);
        folder.Write("text.mp4", "This is no video.");
        folder.Write("playlist.mp4", $"#EXTM3U\n{Colors}\n");
    }

    /// <summary>One second at 640 × 360: red, green from the middle on, and blue in its last picture.</summary>
    public string Colors => this["colors.mp4"];

    public string this[string name] => folder[name];

    public void Dispose() => folder.Dispose();
}
