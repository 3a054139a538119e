namespace VideoGameFramework.Bench;

/// <summary>The yardstick: ffplay on the same clip in a window of the same size, measured when it is first asked for.</summary>
internal sealed class Ffplay(Rig rig)
{
    private double? launch;

    /// <summary>Milliseconds from its start to its first picture.</summary>
    public double Launch => launch ??= rig.TimeLaunch(Command);

    public Usage Playing => field ??= MeasurePlaying();

    private string[] Command => ["ffplay", "-loglevel", "quiet", "-x", "1280", "-y", "720", rig.Clips.Long];

    private Usage MeasurePlaying()
    {
        using var child = rig.Start(Command);
        child.WaitUntil(() => rig.Screen.Probe() != Mark.Black);
        Thread.Sleep(TimeSpan.FromSeconds(Usage.WarmUpSeconds));
        return Usage.Of(child.Id, () => Thread.Sleep(TimeSpan.FromSeconds(Usage.Seconds)));
    }
}
