/*
 * Measures the slowest frame while a grid of large pictures loads. Measure makes one JPEG and
 * registers it under several names; Load, in the game's process, shows one picture to warm up,
 * clears the grid, and records frame costs while the rest load.
 */
namespace VideoGameFramework.Bench.Scenarios;

internal sealed class Thumbnails : IScenario
{
    private const int Count = 12;

    public string Name => "thumbnails";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var file = Path.Combine(rig.NewFolder(), "large.jpg");
        Ffmpeg.Run("-f", "lavfi", "-i", "testsrc2=size=3840x2160", "-frames:v", "1", file);
        // One name more than Count: Thumbnail12 is for the warm-up, so names 0 to 11 are still
        // unused when measuring starts.
        var content = Enumerable.Range(0, Count + 1).Aggregate(rig.SampleContent(), (sofar, i) => sofar.WithFile($"Thumbnail{i}", file));
        var frames = rig.Run(Load, content);
        yield return new Figure("slowest frame while twelve 4K thumbnails load", frames.Max(), Figure.Frame, "ms", $"of {frames.Count}");
    }

    private static List<double> Load(Trial trial)
    {
        var grid = trial.OpenEmpty().Root.Add(new SceneObject { Layout = new GridLayout(Columns: 4, new Vector2(440, 248), 16) });

        // The first picture of a run also pays for compiling the code that draws it.
        Show(Count, 1);
        grid.DestroyChildren();
        return trial.MeasureFrames(() => Show(0, Count));

        void Show(int first, int count)
        {
            grid.AddRange([.. Enumerable.Range(first, count).Select(i => new Image(trial.World.Resources.LoadPicture($"Thumbnail{i}")))]);
            // Until tests its condition before it runs a frame, so one frame must run first with
            // the new images in place.
            trial.NextFrame();
            trial.Driver.Until(() => !trial.Game.Display.IsDecoding, "the thumbnails did not load");
        }
    }
}
