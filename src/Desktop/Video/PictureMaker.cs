namespace VideoGameFramework.Desktop.Video;

/// <summary>
/// Makes a clip's pictures as they fall due. It has a thread of its own because the player waits for each picture to be taken,
/// and the player's thread waits for the player.
/// </summary>
internal sealed class PictureMaker : IDisposable
{
    private readonly Lock gate = new();
    private readonly AutoResetEvent updated = new(false);
    private readonly FramePool pool = new();
    private readonly MpvRenderer renderer;
    private readonly Thread thread;
    private Clip? clip;
    private PixelSize wanted;
    private PixelSize made;
    private volatile bool isDisposed;

    public PictureMaker(Mpv mpv)
    {
        renderer = new MpvRenderer(mpv, updated);
        thread = new Thread(Run) { Name = "Video pictures", IsBackground = true };
        thread.UnsafeStart();
    }

    /// <summary>Makes the current picture at once, even for no display, and then the following ones.</summary>
    public void Start(Clip next, Vector2 display)
    {
        lock (gate)
        {
            clip = next;
            wanted = SizeFor(display);
            Make(wanted.IsEmpty ? new PixelSize(next.Facts.Width, next.Facts.Height) : wanted);
        }
    }

    /// <param name="isStill">Whether no further picture is on its way.</param>
    public void Resize(Vector2 display, bool isStill)
    {
        lock (gate)
        {
            wanted = SizeFor(display);
            if (!wanted.IsEmpty && wanted != made && (isStill || made.IsEmpty))
                Make(wanted);
        }
    }

    /// <summary>Makes the picture that the player has handed over, if there is one.</summary>
    public void CatchUp()
    {
        lock (gate)
        {
            if (renderer.HasNewPicture())
                Make(wanted);
        }
    }

    public void Stop()
    {
        lock (gate)
            (clip, wanted) = (null, default);
    }

    public void Dispose()
    {
        isDisposed = true;
        updated.Set();
        thread.Join();
        renderer.Dispose();
        pool.Dispose();
        updated.Dispose();
    }

    private PixelSize SizeFor(Vector2 display) => display is { X: > 0, Y: > 0 } ? clip!.SizeToCover(display) : default;

    private void Run()
    {
        while (updated.WaitOne() && !isDisposed)
            CatchUp();
    }

    private void Make(PixelSize size)
    {
        made = size;
        if (size.IsEmpty)
        {
            renderer.Skip();
            return;
        }

        var frame = pool.Rent(size);
        renderer.Render(frame);
        clip!.Pictures.Add(frame);
    }
}
