/*
 * Checks that a very long story keeps saving, starting and making thumbnails quick. The trials run
 * in child processes, and their order matters: SaveEveryCheckpoint leaves its final state in a
 * file, from which StartGameScene later starts as a player who has been through it all. The sample
 * content's start is the baseline for both starts of the long story. TakeThumbnails runs last and
 * needs no saved state.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Bench.Scenarios;

/// <summary>Twenty chapters of 500 nodes: what a save, the game scene's start and the checkpoints' thumbnails cost.</summary>
internal sealed class LongStory : IScenario
{
    private const string StateKey = "GameState";
    private const int Starts = 5;

    public string Name => "long-story";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var (sample, longStory) = (rig.SampleContent(), rig.SampleContent().WithLongStory());
        // Chosen here and passed as the trial's argument, since the processes share no memory.
        var playedState = Path.Combine(rig.NewFolder(), "state.json");
        var saves = rig.Run(SaveEveryCheckpoint, longStory, playedState);
        var detail = $"of {saves.Count}, with their commits; median {saves.Median():0.#}";
        yield return new Figure("long story: a checkpoint saved, 99th percentile", saves.Percentile(99), Figure.Frame, "ms", detail);

        var sampleStart = TimeStart(sample);
        yield return Figure.Ratio("long story, new: the scene's start, against the sample's", TimeStart(longStory), sampleStart, "ms", 2);
        yield return Figure.Ratio("long story, played through: the same", TimeStart(longStory, playedState), sampleStart, "ms", 2);

        var frames = rig.Run(TakeThumbnails, longStory);
        yield return new Figure("long story: the longest frame among thumbnails", frames.Max(), Figure.Frame, "ms", $"of {frames.Count}");

        // An empty path stands for a new player. Every start gets its own process and data folder,
        // so none profits from the one before.
        double TimeStart(BenchContent content, string stateFile = "") =>
            Enumerable.Range(0, Starts).Select(_ => rig.Run(StartGameScene, content, stateFile)).Median();
    }

    /// <summary>With nothing to draw, so that a frame costs only its commit. Leaves the final state in the argument's file.</summary>
    private static List<double> SaveEveryCheckpoint(Trial trial)
    {
        trial.OpenEmpty().Root.Add(new SceneObject().With(new GameManagers()));
        trial.Driver.Wait(0.5);
        var costs = new List<double>();
        foreach (var chapter in ChapterManager.Instance.GetAllChapters())
        {
            ChapterManager.Instance.ReplayedChapterId = chapter.chapterId;
            foreach (var node in ChapterManager.Instance.LoadStoryData(chapter.jsonFilePath)!.videoNodes.Where(node => node.IsCheckpoint))
                costs.Add(TimeSave(trial, node.nodeId));
        }

        // Written after the last save's frame has run, so that its commit is included.
        File.WriteAllText(trial.Argument, trial.World.Store.GetString(StateKey));
        return costs;
    }

    /// <summary>
    /// Adds the call itself and the frame after it, which commits: 2 ms of saving and a 5 ms frame
    /// make 7 ms.
    /// </summary>
    private static double TimeSave(Trial trial, string nodeId)
    {
        var start = Stopwatch.GetTimestamp();
        CheckpointManager.Instance.SaveCheckpoint(nodeId, VariableManager.Instance.GetAllVariables());
        var saving = Stopwatch.GetElapsedTime(start);
        trial.Game.RunFrame();
        return (saving + trial.Game.LastFrameCost).TotalMilliseconds;
    }

    /// <summary>The frame that replaces the menu, for a player who taps through it without a pause.</summary>
    private static double StartGameScene(Trial trial)
    {
        trial.OpenGame();
        // The state must go in after the game has opened its store, and before the taps start the
        // scene that reads it.
        if (trial.Argument.Length > 0)
            trial.World.Store.SetString(StateKey, File.ReadAllText(trial.Argument));
        trial.Driver.Tap("agree-button");
        trial.Driver.Tap("new-game-button");
        trial.Driver.Until(() => GameManagers.Instance is not null, "the game scene did not start");
        // Read straight after the wait ends, before another frame can replace the figure.
        return trial.Game.LastFrameCost.TotalMilliseconds;
    }

    /// <summary>The frames from the one after the panel's opening until the cards of its first row have a still from their clips.</summary>
    private static List<double> TakeThumbnails(Trial trial)
    {
        trial.OpenHome();
        trial.Tap("chapters-button", "long1");
        trial.Driver.See("检查点已加载");
        trial.Driver.Tap("checkpoints-button");
        // Takes the first three cards, and throws if the panel has fewer.
        var cards = trial.World.Root.FindAll<CheckpointItem>()[..3];
        trial.World.Root.Find<NotificationPopup>()!.Owner.IsActive = false;

        var costs = new List<double>();
        trial.Driver.Until(HaveStills, "no thumbnails were taken");
        // Drops the first entry, which was noted before any waiting and belongs to the panel's
        // opening.
        return costs[1..];

        bool HaveStills()
        {
            // The condition also records, so it counts on being called once for each frame.
            costs.Add(trial.Game.LastFrameCost.TotalMilliseconds);
            return cards.TrueForAll(card => card.thumbnailImage!.Sprite is not null);
        }
    }
}
