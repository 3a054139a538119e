namespace VideoGameFramework.Desktop.Video;

/// <summary>Keeps one decoder's spare frames, so that playing allocates nothing.</summary>
internal sealed class FramePool : IDisposable
{
    private readonly Lock gate = new();
    private readonly Stack<VideoFrame> spare = [];
    private PixelSize size;

    public VideoFrame Rent(PixelSize wanted)
    {
        lock (gate)
        {
            KeepOnly(wanted);
            return (spare.TryPop(out var frame) ? frame : new VideoFrame(this, wanted)).Hold();
        }
    }

    public void Return(VideoFrame frame)
    {
        lock (gate)
        {
            if (frame.Size == size)
                spare.Push(frame);
            else
                frame.Free();
        }
    }

    /// <summary>Frames that surfaces still hold are freed when they come back.</summary>
    public void Dispose()
    {
        lock (gate)
            KeepOnly(default);
    }

    private void KeepOnly(PixelSize wanted)
    {
        while (size != wanted && spare.TryPop(out var frame))
            frame.Free();
        size = wanted;
    }
}
