using System.Collections.Concurrent;

namespace VideoGameFramework.Engine;

/// <summary>Brings the continuations of async work back into the frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private SynchronizationContext? replaced;

    public override void Post(SendOrPostCallback callback, object? state) => queue.Enqueue((callback, state));

    public bool TryTake(out (SendOrPostCallback Callback, object? State) work) => queue.TryDequeue(out work);

    public void Install()
    {
        if (Current == this)
            return;

        replaced = Current is MainThread other ? other.replaced : Current;
        SetSynchronizationContext(this);
    }

    public void Uninstall() => SetSynchronizationContext(replaced);
}
