/*
 * Sets the chapter-select screen, and then a story entered from it, against ffplay playing a clip.
 * Measure prepares the content and has Rig.Run call Play in a process of its own, whose two usages
 * come back as JSON. Of the story only the processor time is judged.
 */
using VideoGameFramework.UI;

namespace VideoGameFramework.Bench.Scenarios;

/// <summary>The chapter-select screen with a 1080p background and six 1080p previews, and then a chapter played over it.</summary>
internal sealed class ChapterSelect : IScenario
{
    private const int Chapters = 6;

    public string Name => "chapters";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var (screen, story) = rig.Run(Play, Content(rig));
        var (processor, memory) = rig.Ffplay.Playing;
        yield return Figure.Ratio("chapter select: processor time, against ffplay", screen.Processor, processor, "% of a core", limit: 3);
        yield return Figure.Ratio("chapter select: memory, against ffplay", screen.Memory, memory, "MB", limit: 3);
        yield return Figure.Ratio("a story over it: processor time, against ffplay", story.Processor, processor, "% of a core", limit: 1);
    }

    private static BenchContent Content(Rig rig) => rig.SampleContent().WithClip(rig.Clips.Long).WithChapters(Chapters)
        .WithJson(ChapterSelectViewConfig.CONFIG_PATH, new ChapterSelectViewConfig { backgroundVideoName = ClipScene.Resource });

    private static (Usage, Usage) Play(Trial trial)
    {
        trial.OpenHome();
        trial.Tap("chapters-button");
        var screen = trial.MeasureUsage();
        // Needs the chapter-select screen still open from the tap above, so the screen is measured
        // first.
        trial.EnterChapter();
        return (screen, trial.MeasureUsage());
    }
}
