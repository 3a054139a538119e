namespace VideoGameFramework.Engine.Media;

/// <summary>Plays one clip after another, with its sound. No call waits for decoding, disposing included.</summary>
public interface IVideoDecoder : IDisposable
{
    /// <summary>Known from <see cref="VideoEvent.Ready"/> on.</summary>
    VideoFacts Facts { get; }

    /// <summary>Seconds into the clip.</summary>
    double Time { get; }

    /// <summary>Why the clip <see cref="VideoEvent.Failed"/>.</summary>
    string Error { get; }

    /// <summary>Changes with every new picture.</summary>
    int PictureVersion { get; }

    /// <summary>True from a seek until the picture at its target is there.</summary>
    bool IsSeeking { get; }

    /// <summary>Opens a file or an http(s) address in place of the current clip, whose events are dropped.</summary>
    void Open(string source);

    /// <summary>Lets go of the current clip and drops its events.</summary>
    void Close();

    void Seek(double seconds);

    /// <summary>Called when the controls change, and before the first clip is opened. They hold from clip to clip.</summary>
    void Apply(VideoControls controls);

    /// <summary>The oldest event not yet taken. Called every frame until there is none.</summary>
    VideoEvent NextEvent();

    /// <summary>Puts the newest picture on the surface.</summary>
    void CopyPictureTo(IVideoSurface surface);
}
