/*
 * Compares the playing of one clip with ffplay, by processor time and memory, and checks that its
 * frames allocate nothing. Play takes both measurements in one child process, the usage first.
 */
namespace VideoGameFramework.Bench.Scenarios;

internal sealed class Playing : IScenario
{
    public string Name => "playing";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var (usage, allocated) = rig.Run(Play, rig.SampleContent().WithClip(rig.Clips.Long));
        var ffplay = rig.Ffplay.Playing;
        yield return Figure.Ratio("a clip: processor time, against ffplay", usage.Processor, ffplay.Processor, "% of a core", limit: 1);
        yield return Figure.Ratio("a clip: memory, against ffplay", usage.Memory, ffplay.Memory, "MB", limit: 1.5);
        yield return new Figure("a clip: allocated by 3 s of frames", allocated, Limit: 0, "bytes");
    }

    private static (Usage, long) Play(Trial trial)
    {
        ClipScene.Play(trial);
        var usage = trial.MeasureUsage();
        // Counts this thread only, and starts after MeasureUsage so that its own allocations stay
        // out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        trial.Driver.Wait(3);
        return (usage, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
