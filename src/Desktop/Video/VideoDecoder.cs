/*
 * Keeps the frame's copy of the orders and sends the whole of it to the player's thread at each
 * change. Calling NextEvent once a frame brings in news and pictures from the clip's queues, and
 * CopyPictureTo then hands the current picture to a surface. A new clip object for each opening
 * cuts off whatever the thread still does for the old one.
 */
namespace VideoGameFramework.Desktop.Video;

/// <summary>The frame's side of a player: it gives orders to a <see cref="PlayerThread"/> and reads what that reports.</summary>
internal sealed class VideoDecoder(PlayerThread player) : IVideoDecoder
{
    private PlayerOrders orders;
    /// <summary>
    /// Held until another is shown or the clip is replaced, and released then.
    /// </summary>
    private VideoFrame? picture;

    public VideoFacts Facts { get; private set; }
    /// <summary>
    /// While a seek is pending its target is reported, so the time does not show the old position.
    /// </summary>
    public double Time => orders.Seek?.Seconds ?? orders.Clip?.Time ?? 0;
    public string Error => orders.Clip?.Error ?? "";
    public int PictureVersion { get; private set; }
    public bool IsSeeking => orders.Seek is not null;

    /// <summary>
    /// At 25 pictures a second and double speed the rate is 50, which gives 20 ms. An unknown or
    /// tiny rate gives zero, so the queue holds no picture back for the one before it.
    /// </summary>
    private TimeSpan PictureTime =>
        Facts.FrameRate * orders.Controls.Speed is > 0.1 and var rate ? TimeSpan.FromSeconds(1 / rate) : TimeSpan.Zero;

    public void Open(string source) => Replace(new Clip(source));

    public void Close() => Replace(null);

    public void Seek(double seconds)
    {
        // Without a clip, or for NaN or infinity, nothing happens. A time of -3 becomes 0.
        if (orders.Clip is not null && double.IsFinite(seconds))
            Give(orders with { Seek = new SeekRequest(Math.Max(0, seconds)) });
    }

    public void Apply(VideoControls controls) => Give(orders with { Controls = controls });

    public VideoEvent NextEvent()
    {
        if (orders.Clip is not { } clip)
            return VideoEvent.None;

        // News is only peeked at first, so an end that has to wait for its picture is still there
        // at the next call. The newest picture is taken with the news because it was queued before
        // it.
        while (clip.News.TryPeek(out var news))
        {
            // The last picture gets a frame to be seen in before the end is told.
            if (Show(clip.Pictures.TakeNewest()) && news.Event == VideoEvent.Ended)
                return VideoEvent.None;

            // Only the seek that is still wanted ends the wait; news of an earlier one leaves the
            // newer pending. A failure ends it too, as no picture will come.
            clip.News.TryDequeue(out _);
            Facts = clip.Facts;
            if (IsSeeking && (news.Seek == orders.Seek || news.Event == VideoEvent.Failed))
                Give(orders with { Seek = null });

            // An end from before a seek no longer holds.
            if (news.Event != VideoEvent.None && !(news.Event == VideoEvent.Ended && IsSeeking))
                return news.Event;
        }

        Show(clip.Pictures.TakeDue(PictureTime));
        return VideoEvent.None;
    }

    public void CopyPictureTo(IVideoSurface surface)
    {
        if (picture is not null)
            ((VideoSurface)surface).Show(picture);
    }

    public void Dispose()
    {
        Close();
        Give(orders with { IsDismissed = true });
    }

    private void Replace(Clip? clip)
    {
        // The player's thread may still be adding to the old queue; once closed, it releases those
        // pictures as well.
        orders.Clip?.Pictures.Close();
        picture?.Release();
        picture = null;
        Facts = default;
        Give(orders with { Clip = clip, Seek = null });
    }

    private bool Show(VideoFrame? next)
    {
        if (next is null)
            return false;

        picture?.Release();
        picture = next;
        // Lets a caller notice a new picture by comparing numbers. Replacing the clip leaves it as
        // it is.
        PictureVersion++;
        return true;
    }

    private void Give(PlayerOrders next)
    {
        // Stored before sending, so that the next change builds on these orders.
        orders = next;
        player.Order(next);
    }
}
