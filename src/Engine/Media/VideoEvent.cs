namespace VideoGameFramework.Engine.Media;

public enum VideoEvent
{
    None,

    /// <summary>The clip is open, and its facts and its first picture are there.</summary>
    Ready,

    /// <summary>The last picture has had its time. A looping clip reports this on every pass; any other stays there.</summary>
    Ended,

    Failed,
}
