/*
 * Measures the wait between the last picture of one clip and the first of the next, and counts
 * black frames. Play runs in a child process and returns only its time window; the pictures are
 * watched from this process, and Figures turns them into results.
 */
namespace VideoGameFramework.Bench.Scenarios;

internal sealed class ClipGap : IScenario
{
    public string Name => "gap";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var content = rig.SampleContent().WithClip(rig.Clips.Marked);
        using var watch = new ScreenWatch(rig.Screen);
        var (start, end) = rig.Run(Play, content);
        var changes = watch.Between(start, end);
        var lastPictures = changes.Where(change => change.Mark == Mark.Last).Select(change => change.Time);
        return Figures("from clip to clip", lastPictures, changes, rig);
    }

    /// <summary>The median wait from each of some moments until a marked clip starts.</summary>
    public static Figure[] Figures(string name, IEnumerable<double> moments, List<(double Time, Mark Mark)> changes, Rig rig)
    {
        // With a moment at 100 and first pictures at 90, 130 and 170, the gap is 130 - 100 = 30. A
        // moment with no later first picture adds nothing.
        var gaps = moments.SelectMany(moment => changes
            .Where(change => change.Time > moment && change.Mark == Mark.First)
            .Take(1)
            .Select(change => change.Time - moment));
        return
        [
            Figure.Ratio($"{name}, against ffplay's launch", gaps.Median(), rig.Ffplay.Launch, "ms", limit: 0.25),
            new Figure($"{name}: black frames", changes.Count(change => change.Mark == Mark.Black), Limit: 0),
        ];
    }

    private static (double, double) Play(Trial trial)
    {
        var player = ClipScene.Play(trial);
        // Taken once a clip is playing, so that black from the launch is not counted.
        var start = Moment.Now;
        ClipScene.PlayOn(trial, player, clips: 12);
        return (start, Moment.Now);
    }
}
