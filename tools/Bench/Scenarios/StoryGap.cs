/*
 * Times how long the screen takes to go from one story clip to the next, both when clips follow by
 * themselves and when a tap chooses the next. Play runs in the game's process and returns moments,
 * while a ScreenWatch in this process notes what the display shows. Measure then cuts the notes at
 * the first tap and gives each half to ClipGap.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Bench.Scenarios;

internal sealed class StoryGap : IScenario
{
    /// <summary>
    /// Clips 0 to 7 run on by themselves; clip8 is the first to wait for a choice.
    /// </summary>
    private const int PlayedOn = 8;

    /// <summary>Fewer than bring on an ad.</summary>
    private const int Tapped = 5;

    public string Name => "story-gap";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var content = rig.SampleContent().WithClip(rig.Clips.Marked).WithChapters(1, Story);
        using var watch = new ScreenWatch(rig.Screen);
        // The moments come from another process, but compare with the watch's because Moment uses
        // a clock that processes share.
        var (start, taps, end) = rig.Run(Play, content);
        var playingOn = watch.Between(start, taps[0]);
        var lastPictures = playingOn.Where(change => change.Mark == Mark.Last).Select(change => change.Time);
        return
        [
            .. ClipGap.Figures("story: from clip to clip", lastPictures, playingOn, rig),
            .. ClipGap.Figures("story: from a tap to its clip", taps, watch.Between(taps[0], end), rig),
        ];
    }

    /// <summary>
    /// Choices are numbered after the clip they lead to: clip8 offers choice9, which leads to
    /// clip9. The tapped ones are 9 to 13.
    /// </summary>
    private static StoryData Story(string chapter) => new()
    {
        startNodeId = "clip0",
        videoNodes = [.. Enumerable.Range(0, PlayedOn + Tapped + 1).Select(Clip)],
        choiceNodes = [.. Enumerable.Range(PlayedOn + 1, Tapped + 1).Select(Choice)],
    };

    private static VideoNode Clip(int i) => new()
    {
        nodeId = $"clip{i}",
        videoClipPath = ClipScene.Resource,
        autoPlayNext = i < PlayedOn,
        nextNodeIds = [i < PlayedOn ? $"clip{i + 1}" : $"choice{i + 1}"],
    };

    private static ChoiceNode Choice(int i) => new() { nodeId = $"choice{i}", choiceText = $"往前{i}", nextNodeIds = [$"clip{i}"] };

    private static (double, List<double>, double) Play(Trial trial)
    {
        trial.OpenStory();

        // The story fades in.
        trial.Driver.Wait(1.5);
        var (start, taps) = (Moment.Now, new List<double>());
        foreach (var choice in Enumerable.Range(PlayedOn + 1, Tapped).Select(i => $"往前{i}"))
        {
            trial.Driver.Until(() => trial.Driver.PointToTap(choice) is not null, $"{choice} was not offered");
            trial.Driver.Wait(0.2);
            // Noted before the tap is sent, so the gap includes the frame that handles the input.
            taps.Add(Moment.Now);
            trial.Tap(choice);
        }

        // Leaves time for the last tapped clip to appear before the end moment closes the window.
        trial.Driver.Wait(1);
        return (start, taps, Moment.Now);
    }
}
