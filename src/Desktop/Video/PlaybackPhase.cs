namespace VideoGameFramework.Desktop.Video;

internal enum PlaybackPhase
{
    /// <summary>No clip, or one that has failed.</summary>
    Idle,

    /// <summary>The clip is asked for, but events may still be about the one before.</summary>
    Asked,

    Opening,
    Seeking,

    /// <summary>Playing or paused.</summary>
    Running,

    Ended,
}
