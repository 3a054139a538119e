using System.Diagnostics;
using System.Runtime.InteropServices;
using VideoGameFramework.SampleContent.Audio;

namespace VideoGameFramework.SampleContent.Assets;

internal static class Ffmpeg
{
    /// <summary>The input options that describe <see cref="Bytes"/>.</summary>
    public static readonly string[] RawSound = ["-f", "f32le", "-ar", $"{Track.SampleRate}", "-ac", "1"];

    // Leaves out version stamps and random stream ids, so that the same input gives the same file.
    private static readonly string[] Reproducible = ["-fflags", "+bitexact", "-flags", "+bitexact", "-map_metadata", "-1"];

    public static ReadOnlySpan<byte> Bytes(Track track) => MemoryMarshal.AsBytes(track.Samples.AsSpan());

    /// <summary>Encodes what <paramref name="feed"/> writes to ffmpeg's standard input.</summary>
    public static void Encode(string file, string[] options, Action<Stream> feed)
    {
        var start = new ProcessStartInfo("ffmpeg", ["-y", "-loglevel", "error", .. options, .. Reproducible, file])
        {
            RedirectStandardInput = true,
        };
        using var process = Process.Start(start) ?? throw new IOException("ffmpeg did not start.");
        using (var input = process.StandardInput.BaseStream)
            feed(input);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"ffmpeg ended with code {process.ExitCode} while writing {file}.");
    }
}
