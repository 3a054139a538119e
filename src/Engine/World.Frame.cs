namespace VideoGameFramework.Engine;

public sealed partial class World
{
    private readonly LiveList<Component> running = new();

    /// <summary>What the last frame showed.</summary>
    public DrawList Frame { get; } = new();

    /// <summary>The application's pause: no frame runs, and all media stand still.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MakeCurrent();
            Audio.IsPaused = value;
            VideoPlayers.ForEach(static player => player.SteerDecoder());
            Root.FindAll<Component>().ForEach(component => component.Pause(value));
            Store.CommitAll();
        }
    }

    internal Scheduler Scheduler { get; }
    internal LiveList<VideoPlayer> VideoPlayers { get; } = new();

    /// <summary>Runs one frame and shows it.</summary>
    public void Step(double elapsedSeconds)
    {
        if (IsPaused)
            return;

        MakeCurrent();
        Time.Advance(elapsedSeconds);
        RunGame();
        Paint();

        // Before the picture, so that nothing the player has seen can be lost.
        Store.CommitFlushed();
        Devices.Display.Present(Frame);
    }

    /// <summary>Brings every layout up to date now, for code that must measure what it has just built.</summary>
    public void UpdateLayout()
    {
        for (var i = 0; i < Root.Children.Count; i++)
            Root.Children[i].UpdateLayout();
    }

    internal void SetRunning(Component component, bool isRunning)
    {
        if (isRunning)
            running.Add(component);
        else
            running.Remove(component);
    }

    private void RunGame()
    {
        LoadRequestedScene();
        running.ForEach(static component => component.RunFirstFrame());
        Input.Dispatch(sceneHasChanged: Frame.HasChanged);
        while (mainThread.TryTake(out var work))
            Guard(work, static work => work.Callback(work.State));

        running.ForEach(static component => component.RunFrame());
        Scheduler.Advance();

        // What was switched on during this frame sets itself up before it is seen.
        running.ForEach(static component => component.RunFirstFrame());
    }

    private void Paint()
    {
        UpdateLayout();
        VideoPlayers.ForEach(static player => player.DeliverPicture());
        Frame.Begin();
        Root.PaintTree(PaintContext.ForScreen(Frame));
        Frame.End();
        VideoPlayers.ForEach(static player => player.SteerDecoder());
    }
}
