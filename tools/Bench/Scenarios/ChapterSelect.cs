using VideoGameFramework.Models;
using VideoGameFramework.Scenes;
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

    private static BenchContent Content(Rig rig)
    {
        var content = rig.SampleContent().WithClip(rig.Clips.Long);
        var chapters = Enumerable.Range(1, Chapters).Select(number => new ChapterData($"chapter{number}", $"{number}", "")
        {
            jsonFilePath = "BenchStory",
            isLocked = false,
            previewVideoPath = ClipScene.Resource,
            mutePreviewVideo = true,
        });

        var clip = new VideoNode { videoClipPath = ClipScene.Resource };
        Write("ChapterList.json", new ChapterList { chapters = [.. chapters] });
        Write("BenchStory.json", new StoryData { startNodeId = clip.nodeId, videoNodes = [clip] });
        Write(ChapterSelectViewConfig.CONFIG_PATH, new ChapterSelectViewConfig { backgroundVideoName = ClipScene.Resource });
        return content;

        void Write<T>(string file, T record) => File.WriteAllText(Path.Combine(content.Folder, "Resources", file), Json.Write(record));
    }

    private static (Usage, Usage) Play(Trial trial)
    {
        trial.OpenGame();
        trial.World.LoadScene(GameScene.Name);
        trial.Driver.Tap("chapters-button");
        var screen = trial.MeasureUsage();
        trial.Driver.Tap("chapter1");
        trial.Driver.See("leave-button");
        return (screen, trial.MeasureUsage());
    }
}
