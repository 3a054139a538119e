/*
 * Exercises what a game leaves on disk: the key-value store, the device id, the resource folder,
 * JSON records and the log. The store tests write through game.Store and then restart or kill the
 * game, so the values they read back come from the file and not from memory. TestGame gives each
 * test its own data folder, which stays the same across its restarts. The JSON and log tests need
 * no game.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace VideoGameFramework.Tests.Engine;

public sealed class StorageTests
{
    /// <summary>
    /// Flush alone does not make a change durable; the frame after it does. The 90 and 1.5 get
    /// their frame before the kill, while the later 0 and the delete are flushed without one and
    /// must vanish together.
    /// </summary>
    [Fact]
    public void A_kill_keeps_the_frames_that_were_shown_and_nothing_of_the_next()
    {
        using var game = new TestGame();
        game.Store.SetInt("gold", 90);
        game.Store.SetFloat("light", 1.5f);
        game.Store.Flush();
        game.Frames(1).Store.SetInt("gold", 0);
        game.Store.Delete("light");
        game.Store.Flush();

        var store = game.KillAndRestart().Store;

        Assert.Equal(("90", "1.5"), (store.GetString("gold"), store.GetString("light")));
    }

    [Fact]
    public void A_commit_that_fails_is_logged_and_made_up_for_by_the_next()
    {
        using var game = new TestGame();
        using var other = new SqliteConnection($"Data Source={game.Data["store.db"]};Pooling=False");
        other.Open();
        // The open transaction holds SQLite's write lock, so the game's commit fails. Waiting for
        // the log line inside the block keeps the lock until the failure has happened; disposing
        // the transaction then releases it.
        using (other.BeginTransaction())
        {
            game.Store.SetInt("first", 1);
            game.Store.Flush();
            game.Logged("could not be saved");
        }

        game.Store.SetInt("second", 2);
        game.Store.Flush();
        // The frame lets the second commit happen before the kill; it must carry "first" as well,
        // which is not set again.
        var store = game.Frames(1).KillAndRestart().Store;

        Assert.Equal((1, 2), (store.GetInt("first"), store.GetInt("second")));
    }

    [Fact]
    public void A_damaged_store_is_kept_beside_a_new_one()
    {
        using var game = new TestGame();
        // The store has to let go of its file before the test overwrites it.
        game.Store.Dispose();
        var rubbish = new string('x', 5000);
        game.Data.Write("store.db", rubbish);

        game.Restart().Store.SetInt("gold", 5);

        Assert.Equal(5, game.Restart().Store.GetInt("gold"));
        Assert.Equal(rubbish, File.ReadAllText(game.Data["store.db.damaged-1"]));
        // Two restarts but one mention: the second finds the new, intact store and sets nothing
        // aside.
        Assert.Equal(1, game.Log.Count("store.db.damaged-1"));
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_refuses_to_start()
    {
        using var game = new TestGame();

        // Reusing the running world's options gives the second world the same data folder.
        var refusal = Assert.Throws<StartupException>(() => new World(game.World.Options, game.World.Devices));

        Assert.Contains("already running", refusal.Message);
    }

    [Fact]
    public void The_device_id_stays_with_its_data_folder()
    {
        using var other = new TestGame();
        var otherId = other.World.DeviceId;
        using var game = new TestGame();
        var id = game.World.DeviceId;

        Assert.Equal(id, game.Restart().World.DeviceId);
        Assert.NotEqual(otherId, id);
    }

    [Fact]
    public void No_resource_path_leads_out_of_its_folder()
    {
        var content = new TestContent().Text("Stories/one", "inside").Setting("title", "outside");
        // The link lies inside Resources but points out of it, so a check of the path's text alone
        // would let it through.
        File.CreateSymbolicLink(content.Folder["Resources/link.json"], content.Folder["settings.json"]);
        using var game = new TestGame(content);
        var resources = game.World.Resources;

        Assert.Equal("inside", resources.LoadText(PackedResources.BareName("content/Resources/Stories/one.json")));
        Assert.All(
            ["../settings", "Stories/../../settings", content.Folder["settings"], "link"],
            path => Assert.Null(resources.LoadText(path)));
    }

    /// <summary>
    /// A null leaves name at "nobody" and drops out of tags, but replaces "unset" in note, which is
    /// nullable. The unknown property is ignored, and the read-only Computed is not written.
    /// </summary>
    [Fact]
    public void Json_keeps_defaults_for_nulls_and_writes_base_fields_first()
    {
        var record = Json.Read<Derived>("""{"name": null, "tags": ["甲", null], "note": null, "place": {"x": 1, "y": 2}, "unknown": 3}""");

        Assert.Equal("""{"name":"nobody","tags":["甲"],"note":null,"place":{"x":1,"y":2}}""", Json.Write(record));
        Assert.Throws<JsonException>(() => Json.Read<Derived>("""{"tags": 3}"""));
    }

    [Fact]
    public void The_log_stays_under_20_MB()
    {
        using var folder = new TempFolder();
        using (var log = new FileLog(folder.Path, echoToConsole: false))
        {
            // 1500 lines of 100,000 characters, three bytes each in UTF-8, come to 450 MB, far
            // over the limit. The lower bound of 4 MB shows that old text is discarded without
            // emptying the log.
            var line = new string('长', 100_000);
            for (var i = 0; i < 1500; i++)
                log.Write(LogLevel.Info, line);
        }

        Assert.InRange(new DirectoryInfo(folder["logs"]).GetFiles().Sum(file => file.Length), 4_000_000, 20_000_000);
    }

    public class Base
    {
        public string name = "nobody";
    }

    public sealed class Derived : Base
    {
        public List<string> tags = [];
        public string? note = "unset";
        public Vector2 place;

        public int Computed => tags.Count;
    }
}
