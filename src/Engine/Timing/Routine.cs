/*
 * Runs nested iterators as a stack, resuming the top one once the wait it yielded is over. Yielded
 * steps are pushed, and a finished iterator is popped so that the one below goes on. An empty
 * stack ends the routine.
 */
namespace VideoGameFramework.Engine.Timing;

/// <summary>A method that reads like its timeline, resumed by the frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Activity
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private long dueFrame;
    private double dueTime;
    private bool isExecuting;

    internal Routine(IEnumerable<Wait> steps) => calls.Push(steps.GetEnumerator());

    public override void Stop()
    {
        IsDone = true;

        // A routine that stops itself runs on to its next wait, and is wound up there.
        if (!isExecuting)
            WindUp();
    }

    internal override void Advance(GameClock time)
    {
        // Loops because a wait may be over at once, such as a condition that already holds.
        // NextFrame yielded in frame 10 is due in frame 11, which ends the loop.
        while (!IsDone && IsOver(time))
        {
            Execute();
            dueFrame = time.FrameCount + wait.FrameCount;
            dueTime = NowOf(time) + wait.Duration;
        }

        if (IsDone)
            WindUp();
    }

    private double NowOf(GameClock time) => wait.IsUnscaled ? time.UnscaledNow : time.Now;

    private bool IsOver(GameClock time) =>
        time.FrameCount >= dueFrame
        && NowOf(time) + GameClock.Tolerance >= dueTime
        && (wait.Condition?.Invoke() ?? true)
        && Array.TrueForAll(wait.Activities ?? [], static activity => activity.IsDone);

    private void Execute()
    {
        wait = default;
        isExecuting = true;
        try
        {
            if (calls.Peek().MoveNext())
                wait = calls.Peek().Current;
            else
                calls.Pop().Dispose();
        }
        finally
        {
            // Reset even when the step throws, so that a Stop after it winds up at once.
            isExecuting = false;
        }

        if (wait.Steps is { } steps)
            calls.Push(steps.GetEnumerator());
        // The |= keeps a Stop that the step called on its own routine.
        IsDone |= calls.Count == 0;
    }

    private void WindUp()
    {
        var awaited = wait.Activities ?? [];
        wait = default;
        foreach (var activity in awaited)
            activity.Stop();
        while (calls.TryPop(out var call))
            call.Dispose();
    }
}
