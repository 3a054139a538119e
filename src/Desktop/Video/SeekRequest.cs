namespace VideoGameFramework.Desktop.Video;

/// <summary>Known by identity: two seeks to the same time are two seeks.</summary>
internal sealed class SeekRequest(double seconds)
{
    public double Seconds { get; } = seconds;
}
