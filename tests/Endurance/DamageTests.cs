/*
 * Damages content or saved progress and then walks through the game to see that it copes. Spoil
 * rewrites or deletes a file and SpoilStore changes the values in the database, both by way of
 * DamageExtensions. WalkAround then visits the screens in Tour, plays some random steps and goes
 * home, which fails if there is no way out.
 */
using Microsoft.Data.Sqlite;
using VideoGameFramework.Managers;

namespace VideoGameFramework.Tests.Endurance;

/// <summary>Whatever is damaged, no exception escapes and every screen can still be opened and left.</summary>
public sealed class DamageTests
{
    private const double LongFrame = 0.15;

    /// <summary>
    /// Each row is one visit that starts from home, and its widgets are tapped in this order where
    /// they can be.
    /// </summary>
    private static readonly string[][] Tour =
    [
        ["shop-button", "purchase-button", "use-button", "album"],
        ["battle-pass-button", "watch-ad-button"],
        ["achievements-button", "claim-button"],
        ["chapters-button", "chapter1", "variables-button", "close-button", "checkpoints-button", "close-button", "save-button"],
        ["gallery-button", "两个人的灯", "confirm-button"],
    ];

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    /// <summary>Each JSON file on its own, and each folder of media as a whole.</summary>
    public static TheoryData<string> ContentParts =>
    [
        .. Directory.EnumerateFiles(Repository.SampleContent, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Repository.SampleContent, file))
            .Select(file => file.EndsWith(".json") ? file : string.Join('/', file.Split('/')[..2]))
            .Distinct().Order(),
    ];

    [Theory]
    [MemberData(nameof(ContentParts))]
    public void The_game_survives_damaged_content(string part)
    {
        // A folder of media is just removed or cut short, since the other kinds of damage change
        // JSON values.
        foreach (var damage in part.EndsWith(".json") ? Enum.GetValues<Damage>() : [Damage.Missing, Damage.CutShort])
        {
            // Fresh content for each kind of damage, or the damages would pile up.
            var content = TestContent.Sample();
            var place = content.Folder[part];
            foreach (var file in File.Exists(place) ? [place] : Directory.GetFiles(place, "*", SearchOption.AllDirectories))
                Spoil(file, damage);

            TestContext.Current.TestOutputHelper?.WriteLine($"{damage}");
            using var game = new TestGame(content) { FrameLength = LongFrame }.OpenMenu();
            WalkAround(game);
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_survives_damaged_progress(Damage damage)
    {
        // Earns gold, an achievement and some way into the story first, so that there is progress
        // to spoil.
        using var game = new TestGame { FrameLength = LongFrame }.OpenMenu();
        game.GoHome();
        CurrencyManager.Instance.AddCurrency(500);
        AchievementManager.Instance.UnlockAchievement("maiden");
        game.Tap("chapters-button").Tap("chapter1").Tap("welcome").Tap("row").Tap("lotus").Gone("leave-button");
        WalkAround(game);

        // The world must be closed before its files are spoiled, or it could still write over the
        // damage.
        game.World.Dispose();
        SpoilStore(game.Data["store.db"], damage);
        Array.ForEach(Directory.GetFiles(game.Data["Saves"]), slot => Spoil(slot, damage));

        game.Restart();
        // What is on screen depends on what was lost: without the stored consent the agreement
        // comes up again, and the save slot may be gone.
        TapWhatIsThere(game, "agree-button", "continue-button", "存档 auto");
        WalkAround(game);
    }

    private static void WalkAround(TestGame game)
    {
        foreach (var visit in Tour)
        {
            game.GoHome();
            TapWhatIsThere(game, visit);
        }

        // Damaged content may leave the story stuck, so that check is off. By default this plays
        // 2500 / 50 = 50 steps.
        new RandomPlayer(game, Effort.Seed) { ExpectsStoryToGoOn = false }.Play(Effort.RandomSteps / 50);
        game.GoHome();
    }

    private static void TapWhatIsThere(TestGame game, params string[] widgets)
    {
        // The filter runs lazily, after the tap before it, so a button that an earlier tap brings
        // up is found. A missing widget gets one more frame and is then skipped.
        foreach (var widget in widgets.Where(widget => game.CanTap(widget) || game.Frames(1).CanTap(widget)))
            game.Tap(widget).Wait(2);
    }

    private static void Spoil(string file, Damage damage)
    {
        // Media are not read but overwritten: cut short, "rubbish" becomes "rub". A null result
        // deletes the file.
        if (damage.ApplyTo(file.EndsWith(".json") ? File.ReadAllText(file) : "rubbish") is { } spoiled)
            File.WriteAllText(file, spoiled);
        else
            File.Delete(file);
    }

    private static void SpoilStore(string file, Damage damage)
    {
        using var database = new SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        database.CreateFunction("spoil", (string text) => damage.ApplyTo(text));
        // Runs the damage inside SQLite on every row. Missing leaves the row in place with a NULL
        // value.
        new SqliteCommand("UPDATE prefs SET value = spoil(CAST(value AS TEXT))", database).ExecuteNonQuery();
    }
}
