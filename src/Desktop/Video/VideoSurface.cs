using VideoGameFramework.Desktop.Rendering;

namespace VideoGameFramework.Desktop.Video;

/// <summary>Shares its picture with the decoder that made it. Nothing is copied until the display draws it.</summary>
internal sealed class VideoSurface : IVideoSurface
{
    public VideoFrame? Frame { get; private set; }

    /// <summary>Changes with the picture.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }
    public bool IsOpaque => Frame is not null;

    public void Show(VideoFrame frame)
    {
        if (frame == Frame)
            return;

        Frame?.Release();
        Frame = frame.Hold();
        Version++;
    }

    public IPicture? ReadBack() => Frame is null ? null : Picture.Copy(Frame);

    public void Dispose()
    {
        Frame?.Release();
        (Frame, IsDisposed) = (null, true);
    }
}
