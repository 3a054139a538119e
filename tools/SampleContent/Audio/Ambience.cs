namespace VideoGameFramework.SampleContent.Audio;

/// <summary>The quiet sound under a clip.</summary>
internal enum Ambience
{
    River,
    Wind,
    Rain,
    Torrent,
}
