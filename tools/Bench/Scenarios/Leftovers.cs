using VideoGameFramework.Models;
using VideoGameFramework.Shop;

namespace VideoGameFramework.Bench.Scenarios;

internal sealed class Leftovers : IScenario
{
    private const int Rounds = 50;

    /// <summary>Longer than the display keeps a texture that has left the screen.</summary>
    private const double SettlingSeconds = 18;

    /// <summary>From the home screen through every other, and back.</summary>
    private static readonly string[] Round =
    [
        "achievements-button", "close-button",
        "gallery-button", "close-button",
        "battle-pass-button", "close-button",
        "shop-button", "shop > gingertea", "item-detail > close-button",
        "shop > koidance", "item-detail > close-button", "shop > passsea", "item-detail > close-button", "close-button",
        "chapters-button", "chapter1",
        "checkpoints-button", "close-button", "variables-button", "close-button", "leave-button",
        "home-button",
    ];

    public string Name => "leftovers";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var rounds = rig.IsQuick ? 5 : Rounds;
        var (first, last) = rig.Run(Tour, rig.SampleContent().WithClip(rig.Clips.Long).WithChapters(3, StoryWithMemory), $"{rounds}");
        var name = $"left behind by opening each screen {rounds} times";
        yield return new Figure($"video players {name}", last.Players - first.Players, Limit: 0, Detail: $"{last.Players} in all");
        yield return new Figure($"textures {name}", last.Textures - first.Textures, Limit: 0, Detail: $"{last.Textures} in all");
    }

    private static StoryData StoryWithMemory(string chapter) =>
        BenchContent.StoryOf(new VideoNode { IsCheckpoint = true, isMemory = true, memoryId = chapter, memoryName = "灯" });

    private static (Stock, Stock) Tour(Trial trial)
    {
        // The gallery opens only once there is a memory.
        trial.OpenStory();
        trial.Tap("leave-button", "home-button");

        // Owned, these two open into a clip and into a pack with a clip.
        ShopManager.Instance.FindItemById("koidance")!.Unlock();
        ShopManager.Instance.UnlockItem("passsea");

        // What a screen makes once and keeps is no leak.
        var first = StockAfter(trial, rounds: 1);
        return (first, StockAfter(trial, int.Parse(trial.Argument)));
    }

    private static Stock StockAfter(Trial trial, int rounds)
    {
        for (var round = 0; round < rounds; round++)
            trial.Tap(Round);

        // Counted on a page that stands still, which the home screen with its showcases does not.
        trial.Tap("achievements-button");
        trial.Driver.Wait(SettlingSeconds);
        var stock = new Stock(trial.Game.Video.PlayerCount, trial.Game.Display.TextureCount + trial.Game.Video.SurfaceCount);
        trial.Tap("close-button");
        return stock;
    }

    private sealed record Stock(int Players, int Textures);
}
