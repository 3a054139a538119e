/*
 * Measures what a paused menu costs in processor time: Measure hands StandStill to the rig, which
 * runs it in a process of its own and brings back the Usage.
 */
namespace VideoGameFramework.Bench.Scenarios;

internal sealed class StillScreen : IScenario
{
    public string Name => "still";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var usage = rig.Run(StandStill, rig.SampleContent());
        yield return new Figure("a still screen: processor time", usage.Processor, Limit: 5, "% of a core");
    }

    /// <summary>The menu, with its background paused.</summary>
    private static Usage StandStill(Trial trial)
    {
        trial.OpenGame();
        trial.Driver.See("new-game-button");
        trial.Driver.Wait(1);
        // Every video player under the root is paused before measuring, so decoding a moving
        // background does not count.
        trial.World.Root.FindAll<VideoPlayer>().ForEach(player => player.Pause());
        return trial.MeasureUsage();
    }
}
