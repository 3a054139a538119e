/*
 * Checks that sound and picture still agree after minutes of playing with pauses. Both watches
 * start before the trial; Play returns the window to examine, and each flash in it is paired with
 * a beep.
 */
namespace VideoGameFramework.Bench.Scenarios;

/// <summary>Measured from outside the game: flashes as they reach the display, beeps as they leave a sound server.</summary>
internal sealed class SoundAgainstPicture : IScenario
{
    private const int WatchedSeconds = 15;
    private const int SecondsBetweenPauses = 10;

    public string Name => "sync";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var minutes = rig.IsQuick ? 1 : 10;
        // For 10 minutes this makes 630 s, which leaves clip to watch after the last pause.
        var content = rig.SampleContent().WithClip(rig.Clips.Beeping(minutes * 60 + 2 * WatchedSeconds));
        using var sound = new SoundWatch(rig.NewFolder());
        using var screen = new ScreenWatch(rig.Screen);
        var (start, end) = rig.Run(Play, content, $"{minutes * 60}", sound.Environment);

        var beeps = sound.Finish();
        var lags = screen.Between(start, end)
            .Where(change => change.Mark == Mark.First)
            .Select(flash => beeps.Select(beep => beep - flash.Time).DefaultIfEmpty(double.NaN).MinBy(Math.Abs))
            .ToList();
        var detail = $"worst of {lags.Count} beeps; the median came {lags.Median():0} ms after its flash";
        // Percentiles 0 and 100 are the smallest and largest lag; a worst of -20 counts as 20
        // early.
        yield return new Figure($"sound early after {minutes} min with pauses", Math.Max(0, -lags.Percentile(0)), Limit: 40, "ms", detail);
        yield return new Figure($"sound late after {minutes} min with pauses", Math.Max(0, lags.Percentile(100)), Limit: 60, "ms", detail);
    }

    private static (double, double) Play(Trial trial)
    {
        var player = ClipScene.Play(trial);
        for (var pauses = 0; player.Position < int.Parse(trial.Argument); pauses++)
        {
            trial.Driver.Wait(SecondsBetweenPauses);
            player.Pause();
            // Cycles through 0.1, 0.27, 0.44, 0.61 and 0.78 s.
            trial.Driver.Wait(0.1 + pauses % 5 * 0.17);
            player.Play();
        }

        // A pause may have fallen between a flash and its beep.
        trial.Driver.Wait(1);
        var start = Moment.Now;
        trial.Driver.Wait(WatchedSeconds);
        // Ends the window half a second early, so that its last flash still has time for a late
        // beep.
        return (start, Moment.Now - 500);
    }
}
