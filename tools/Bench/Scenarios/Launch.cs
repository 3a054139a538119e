/*
 * Sets the game's median launch time against ffplay's. The launches that Rig.TimeLaunch repeats
 * share one data folder, made before the first.
 */
using VideoGameFramework.Desktop;

namespace VideoGameFramework.Bench.Scenarios;

internal sealed class Launch : IScenario
{
    public string Name => "launch";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var launch = rig.TimeLaunch([.. ChildProcess.CommandFor(typeof(DesktopGame)), "--data", rig.NewFolder()]);
        yield return Figure.Ratio("launch to the menu's picture, against ffplay's launch", launch, rig.Ffplay.Launch, "ms", limit: 3);
    }
}
