/*
 * Checks that memory does not grow as clips follow one another. Play keeps one player going in a
 * child process and reads its working set after 50 clips and again after 500.
 */
namespace VideoGameFramework.Bench.Scenarios;

internal sealed class ManyClips : IScenario
{
    /// <summary>Memory swings as decoders come and go, so each figure is the median of this many clips.</summary>
    private const int Readings = 11;

    public string Name => "clips";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var (early, late) = rig.Run(Play, rig.SampleContent().WithClip(rig.Clips.Brief));
        yield return Figure.Ratio("memory after 500 clips, against 50", late, early, "MB", limit: 1.1);
    }

    private static (double, double) Play(Trial trial)
    {
        var player = ClipScene.Play(trial);
        return (MemoryAfter(50), MemoryAfter(450));

        double MemoryAfter(int clips)
        {
            // The readings play clips too: 39 + 11 make the first 50, and 439 + 11 the next 450,
            // which ends at 500.
            ClipScene.PlayOn(trial, player, clips - Readings);
            return Enumerable.Range(0, Readings).Select(_ =>
            {
                ClipScene.PlayOn(trial, player, 1);
                return Environment.WorkingSet / 1e6;
            }).Median();
        }
    }
}
