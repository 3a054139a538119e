namespace VideoGameFramework.Models;

/// <summary>One subtitle line, timed in seconds of its clip.</summary>
public sealed class SubtitleData
{
    public float startTime;
    public float duration;
    public string text = "";
    public bool autoAdvance;
    public string id = "";
    public bool canSkip = true;

    /// <summary>A voice clip to play with the line, if any.</summary>
    public string audioPath = "";
}
