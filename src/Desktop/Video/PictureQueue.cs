namespace VideoGameFramework.Desktop.Video;

/// <summary>
/// Hands a clip's pictures from the thread that makes them to the frame, at an even pace. Pictures that fall due just as frames
/// begin would be caught by one frame and missed by the next, which shows as judder. So a picture that has only just
/// arrived waits for a later frame if the one before it has not had its time.
/// </summary>
internal sealed class PictureQueue(TimeProvider clock)
{
    private const int Capacity = 2;

    /// <summary>More than the arrival of pictures wavers, and too little to part them from their sound.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(8);

    private readonly Lock gate = new();
    private readonly Queue<(VideoFrame Frame, long Arrival)> waiting = new(Capacity);
    private long lastTaken;
    private bool isClosed;

    public void Add(VideoFrame frame)
    {
        lock (gate)
        {
            DropAllBut(Capacity - 1);
            waiting.Enqueue((frame, clock.GetTimestamp()));
            if (isClosed)
                DropAllBut(0);
        }
    }

    /// <summary>The picture to show from this frame on, or null to keep the last.</summary>
    /// <param name="pictureTime">How long each picture of the clip is meant to be seen.</param>
    public VideoFrame? TakeDue(TimeSpan pictureTime)
    {
        lock (gate)
        {
            VideoFrame? due = null;
            while (waiting.TryPeek(out var next) && clock.GetElapsedTime(next.Arrival) >= Grace)
            {
                due?.Release();
                due = Take();
            }

            var lastHadItsTime = clock.GetElapsedTime(lastTaken) > pictureTime * 0.7;
            return due ?? (waiting.Count > 0 && lastHadItsTime ? Take() : null);
        }
    }

    public VideoFrame? TakeNewest()
    {
        lock (gate)
        {
            DropAllBut(1);
            return waiting.Count > 0 ? Take() : null;
        }
    }

    /// <summary>Lets go of all pictures, also of those still to come.</summary>
    public void Close()
    {
        lock (gate)
        {
            isClosed = true;
            DropAllBut(0);
        }
    }

    private VideoFrame Take()
    {
        lastTaken = clock.GetTimestamp();
        return waiting.Dequeue().Frame;
    }

    private void DropAllBut(int count)
    {
        while (waiting.Count > count)
            waiting.Dequeue().Frame.Release();
    }
}
