/*
 * Runs a loop that takes the latest orders, lets Playback follow them, then waits for one libmpv
 * event. Order may be called from another thread: it replaces the orders and wakes the wait, so
 * the loop comes round and reads them. The lock guards the orders, the player to wake and the
 * breakdown message. If the player cannot be made, the thread ends and later clips are failed from
 * within Order.
 */
namespace VideoGameFramework.Desktop.Video;

/// <summary>The thread that owns one libmpv player, from its creation to its end, and keeps it for clip after clip.</summary>
internal sealed class PlayerThread
{
    private readonly Lock gate = new();
    private readonly Thread thread;
    private PlayerOrders orders;
    /// <summary>
    /// Set only while the loop runs. Waking happens under the lock, so the player cannot be
    /// destroyed during it.
    /// </summary>
    private Mpv? listening;
    private string? breakdown;

    public PlayerThread(bool hasSoundCard)
    {
        thread = new Thread(() => Run(hasSoundCard)) { Name = "Video player", IsBackground = true };
        thread.UnsafeStart();
    }

    public bool IsAlive => thread.IsAlive;

    public void Order(PlayerOrders next)
    {
        lock (gate)
        {
            // After a breakdown no thread is left to answer, so a new clip is failed here, once,
            // and not again for each change of controls.
            var isNewClip = next.Clip != orders.Clip;
            orders = next;
            listening?.Wake();
            if (isNewClip)
                ReportBreakdown();
        }
    }

    public void Dismiss() => Order(new PlayerOrders { IsDismissed = true });

    public void Join(TimeSpan timeout) => thread.Join(timeout);

    private void Run(bool hasSoundCard)
    {
        try
        {
            // Disposal runs in reverse, so the picture thread and its renderer end before the
            // player.
            using var mpv = new Mpv(hasSoundCard);
            using var pictures = new PictureMaker(mpv);
            Serve(mpv, new Playback(mpv, pictures));
        }
        catch (InvalidOperationException error)
        {
            lock (gate)
            {
                // Also fails a clip that was ordered before the breakdown.
                breakdown = error.Message;
                ReportBreakdown();
            }
        }
    }

    private void Serve(Mpv mpv, Playback playback)
    {
        // Comes before the first look at the orders, so an order is either seen there or wakes the
        // player. libmpv remembers a wake that comes between waits.
        Listen(mpv);
        try
        {
            while (LatestOrders() is { IsDismissed: false } latest)
            {
                playback.Follow(latest);
                playback.Handle(mpv.NextEvent());
            }
        }
        finally
        {
            Listen(null);
        }
    }

    private void Listen(Mpv? mpv)
    {
        lock (gate)
            listening = mpv;
    }

    private PlayerOrders LatestOrders()
    {
        lock (gate)
            return orders;
    }

    private void ReportBreakdown()
    {
        if (breakdown is not null)
            orders.Clip?.Fail(breakdown);
    }
}
