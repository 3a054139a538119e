namespace VideoGameFramework.Bench.Watching;

/// <summary>Looks at the display every millisecond, and notes the <see cref="Moment"/> of each change.</summary>
internal sealed class ScreenWatch : IDisposable
{
    private readonly List<(double Time, Mark Mark)> changes = [];
    private readonly Thread thread;
    private volatile bool isStopped;

    public ScreenWatch(FrameBuffer screen)
    {
        thread = new Thread(() => Watch(screen));
        thread.Start();
    }

    /// <summary>Stops watching, and tells what changed between two moments.</summary>
    public List<(double Time, Mark Mark)> Between(double start, double end)
    {
        Dispose();
        return changes.FindAll(change => change.Time >= start && change.Time <= end);
    }

    public void Dispose()
    {
        isStopped = true;
        thread.Join();
    }

    private void Watch(FrameBuffer screen)
    {
        for (var last = Mark.Black; !isStopped; Thread.Sleep(1))
        {
            if (screen.Probe() is var mark && mark != last)
                changes.Add((Moment.Now, last = mark));
        }
    }
}
