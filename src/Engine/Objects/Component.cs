namespace VideoGameFramework.Engine.Objects;

/// <summary>
/// Behaviour on a scene object. It is created the first time its object is active, then enabled, then has a first frame,
/// and frames. An exception in any of these callbacks is logged, and the game goes on.
/// </summary>
public abstract class Component : ITweenTarget
{
    private bool isCreated;
    private bool hadFirstFrame;
    private bool hadDestroyCallback;
    private List<Routine>? routines;

    public SceneObject Owner
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
        internal set;
    }

    /// <summary>The component's own switch. Off, it has no frames; its routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    protected static World World => World.Current;
    protected static GameClock Time => World.Time;
    protected static Store Store => World.Store;
    protected static PackedResources Resources => World.Resources;

    /// <summary>Runs the routine to its first wait. It ends when the object is switched off, and does not start on one that is.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        World.Scheduler.Start(routine);
        return routine;
    }

    /// <summary>A routine that waits once and then acts.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(WaitThenAct());

        IEnumerable<Wait> WaitThenAct()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines()
    {
        var stopped = routines;
        routines = null;
        stopped?.ForEach(static routine => routine.Stop());
    }

    internal void Create()
    {
        if (isCreated || !Owner.IsActiveInScene)
            return;

        isCreated = true;
        World.Guard(this, static self => self.RunCreation());
    }

    internal void Refresh()
    {
        if (!Owner.IsActiveInScene)
            StopAllRoutines();

        var shouldRun = isCreated && IsEnabled && Owner.IsActiveInScene;
        if (IsRunning == shouldRun)
            return;

        IsRunning = shouldRun;
        World.SetRunning(this, shouldRun);
        World.Guard<Component>(this, shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame)
            return;

        hadFirstFrame = true;
        World.Guard(this, static self => self.OnFirstFrame());
    }

    internal void RunFrame()
    {
        RunFirstFrame();
        if (IsRunning)
            World.Guard(this, static self => self.OnFrame());
    }

    internal void Pause(bool isPaused)
    {
        if (IsRunning)
            World.Guard(isPaused, OnApplicationPaused);
    }

    internal void Quit()
    {
        if (isCreated)
            World.Guard(this, static self => self.OnApplicationQuit());
    }

    internal void RunDestroyCallback()
    {
        if (!isCreated || hadDestroyCallback)
            return;

        hadDestroyCallback = true;
        World.Guard(this, static self => self.RunDestruction());
    }

    private protected virtual void RunCreation() => OnCreated();

    private protected virtual void RunDestruction() => OnDestroyed();

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Also runs when the game quits.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised, or restored.</summary>
    protected virtual void OnApplicationPaused(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }
}
