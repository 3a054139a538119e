/*
 * Mixes a sound by calling Play when it is written, and pipes the raw samples through ffmpeg.
 */
using VideoGameFramework.SampleContent.Audio;

namespace VideoGameFramework.SampleContent.Assets;

/// <summary>A sound file, in the format that its extension names.</summary>
internal sealed record Recording(string FileName, Func<Track> Play) : IAsset
{
    public string Path => $"Resources/{FileName}";

    public void Write(string file)
    {
        // The match is case-sensitive; for other names ffmpeg picks codec and quality itself.
        string[] quality = FileName.EndsWith(".ogg", StringComparison.Ordinal) ? ["-c:a", "libvorbis", "-q:a", "1"] : [];
        Ffmpeg.Encode(file, [.. Ffmpeg.RawSound, "-i", "-", .. quality], input => input.Write(Ffmpeg.Bytes(Play())));
    }
}
