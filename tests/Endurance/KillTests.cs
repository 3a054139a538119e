/*
 * Kills the running game again and again and checks that its stored gold, claims, purchases and
 * saves agree. Each life plays a script from Life that takes a picture after each deed, and the
 * kill falls shortly after a randomly chosen picture. CheckBooks then compares the store with the
 * pictures. The store is carried from one life to the next, so the sums cover all lives so far.
 */
using System.Text.Json.Nodes;

namespace VideoGameFramework.Tests.Endurance;

/// <summary>The real program, killed at random moments while it claims, buys and saves.</summary>
public sealed class KillTests
{
    private const int StartingGold = 100_000;
    private const int Reward = 7;
    private const int TeaPrice = 10;
    private const int ClaimsPerLife = 3;
    private const int PurchasesPerLife = 4;

    [Fact]
    public void A_kill_loses_nothing_that_was_shown_and_the_gold_adds_up()
    {
        var rewards = Enumerable.Range(0, Effort.Kills * ClaimsPerLife).Select(number => $"prize{number}").ToList();
        var achievements = rewards.Select(id => new JsonObject { ["achievementId"] = id, ["coinReward"] = Reward });
        var config = new JsonObject { ["achievements"] = new JsonArray([.. achievements]) }.ToJsonString();
        var content = TestContent.Sample().Text("Achievements/achievements_config", config)
            .Text("StaminaConfig", """{"enableOfflineRecovery": false}""");
        using var game = new WindowGame(content);
        // All prizes are unlocked beforehand, so a life just has to claim its own three.
        game.Preset("PrivacyPolicyAgreed", 1).Preset("Currency_gold", StartingGold).Preset("UnlockedAchievements", Json.Write(rewards));

        var dice = new Random(Effort.Seed);
        foreach (var prizes in rewards.Chunk(ClaimsPerLife))
        {
            var steps = Life(prizes).ToList();
            var proofs = steps.Where(step => step.StartsWith("shot ")).Select(step => game.Shots[step["shot ".Length..]]).ToList();
            // A life has 1 + 3 + 4 * 2 = 12 pictures. The last is left out of the draw, so at
            // least one deed is still to come when the kill is timed.
            var lastProof = proofs[dice.Next(proofs.Count - 1)];

            var process = game.Start(string.Join('\n', steps), "--window", "640x360");
            process.WaitUntil(() => File.Exists(lastProof));
            // Up to 399 ms more, so that the kill can land in the middle of the deeds that follow.
            Thread.Sleep(dice.Next(400));
            process.Kill();

            CheckBooks(game);
        }
    }

    /// <summary>A picture taken after a deed is the proof that the player has seen it done.</summary>
    private static IEnumerable<string> Life(string[] prizes) =>
    [
        "tap new-game-button", "shot entered-" + prizes[0] + ".png", "tap achievements-button",
        .. prizes.SelectMany(prize => new[] { $"tap {prize} > claim-button", $"shot claimed-{prize}.png" }),
        "tap close-button", "tap chapters-button", "tap chapter1",
        .. Enumerable.Range(0, PurchasesPerLife).SelectMany(number => new[]
        {
            "tap save-button", $"shot saved-{prizes[0]}-{number}.png",
            "tap shop-button", "tap shop-layer > gingertea > purchase-button", $"shot bought-{prizes[0]}-{number}.png", "tap close-button",
        }),
        "wait 60",
    ];

    private static void CheckBooks(WindowGame game)
    {
        // Takes the prize from names such as "claimed-prize4" or "bought-prize3-2". A prize comes
        // up once for each picture, so the length counts deeds.
        string[] Shown(string deed) =>
            [.. Directory.GetFiles(game.Shots.Path, $"{deed}-*").Select(file => Path.GetFileNameWithoutExtension(file).Split('-')[1])];

        var claimed = Json.Read<List<string>>(game.Stored("ClaimedAchievementRewards") ?? "[]")!;
        var teas = int.Parse(game.Stored("ShopItem_gingertea_Count") ?? "0");

        // Three claims and two teas must leave 100000 + 3 * 7 - 2 * 10 = 100001. A claim or
        // purchase stored without its gold breaks the sum.
        Assert.Equal($"{StartingGold + claimed.Count * Reward - teas * TeaPrice}", game.Stored("Currency_gold"));
        // The check goes one way: a claim may be stored before its picture is taken, but one in a
        // picture must be in the store. The same holds for teas.
        Assert.Empty(Shown("claimed").Except(claimed));
        Assert.True(teas >= Shown("bought").Length, "A purchase that was shown is lost.");
        Assert.NotNull(JsonNode.Parse(game.Stored("GameState")!)!["chapters"]);
        Assert.Empty(Directory.GetFiles(game.Data.Path, "*damaged*"));
        // A kill may come before the first save, so the slot is checked just when a picture proves
        // that one was made.
        if (Shown("saved").Length > 0)
            Assert.NotNull(JsonNode.Parse(File.ReadAllText(game.Data["Saves/auto.json"]))!["variables"]);
    }
}
