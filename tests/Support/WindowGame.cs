using System.Globalization;
using Microsoft.Data.Sqlite;
using VideoGameFramework.Bench.Processes;
using VideoGameFramework.Playtest;

namespace VideoGameFramework.Tests.Support;

/// <summary>
/// The real program in a real 1280 × 720 window, with real video, in real time. Each <see cref="Play"/> is one start of the game,
/// and all are on the same data folder. In a script, <c>shot name.png</c> saves into <see cref="Shots"/>.
/// </summary>
/// <param name="content">The game takes it over, and without any plays the sample's.</param>
public sealed class WindowGame(TestContent? content = null) : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly List<ChildProcess> starts = [];

    public TempFolder Data { get; } = new();
    public TempFolder Shots { get; } = new();

    /// <summary>The log of all starts so far.</summary>
    public string Log => string.Concat(Directory.GetFiles(Data["logs"], "*.log").Order().Select(File.ReadAllText));

    /// <summary>Plays a script to its end, and fails the test if a step fails.</summary>
    /// <param name="options">Further options, such as "--dev".</param>
    public WindowGame Play(string script, params string[] options) => Finish(Start(script, options));

    /// <summary>Starts a script and returns at once, for a test that acts from outside meanwhile.</summary>
    public ChildProcess Start(string script, params string[] options)
    {
        var file = $"script-{starts.Count}.txt";
        Shots.Write(file, script);
        string[] folders = ["--content", content?.Folder.Path ?? Repository.SampleContent, "--data", Data.Path];
        string[] playtest = ["env", "--chdir", Shots.Path, .. ChildProcess.CommandFor(typeof(PlayDriver))];
        starts.Add(new ChildProcess([.. playtest, file, .. folders, .. options], display.Environment));
        return starts[^1];
    }

    /// <summary>Waits for a started script to end, and fails the test if a step fails.</summary>
    public WindowGame Finish(ChildProcess start)
    {
        if (start.WaitForExit() != 0)
            Assert.Fail($"{start.Output}\nThe data folder is kept as {KeepDataFolder()}");
        return this;
    }

    /// <summary>Moves the real mouse to a point in screen units, and clicks.</summary>
    public void Click(Vector2 point)
    {
        var pixel = new Vector2(point.X, Screen.Height - point.Y) * VirtualDisplay.Width / Screen.Width;
        SendInput("mousemove", "--window", WindowId, $"{pixel.X:0}", $"{pixel.Y:0}", "click", "1");
    }

    /// <summary>Types on the real keyboard.</summary>
    /// <remarks>A Chinese character is typed by giving it a spare key for a moment, so the game needs time to see each.</remarks>
    public void Type(string text) => SendInput("windowfocus", "--sync", WindowId, "type", "--delay", "400", text);

    /// <summary>An entry of the store as text, or null. It only reads, so recovering from a kill is left to the game.</summary>
    public string? Stored(string key) =>
        Query("ReadOnly", "SELECT value FROM prefs WHERE key = $key", key) is { } value
            ? Convert.ToString(value, CultureInfo.InvariantCulture)
            : null;

    /// <summary>Puts an entry into the store before a start.</summary>
    public WindowGame Preset(string key, object value)
    {
        const string Sql = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value); REPLACE INTO prefs VALUES($key, $value)";
        Query("ReadWriteCreate", Sql, key, value);
        return this;
    }

    public void Dispose()
    {
        starts.ForEach(start => start.Dispose());
        display.Dispose();
        Data.Dispose();
        Shots.Dispose();
        content?.Dispose();
    }

    private string WindowId => SendInput("search", "--sync", "--onlyvisible", "--pid", $"{starts[^1].Id}").Split('\n')[0];

    private string SendInput(params string[] arguments) => ChildProcess.Run(["xdotool", .. arguments], display.Environment);

    private object? Query(string mode, string sql, string key, object? value = null)
    {
        using var database = new SqliteConnection($"Data Source={Data["store.db"]};Mode={mode};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
        return command.ExecuteScalar();
    }

    private string KeepDataFolder()
    {
        var kept = Path.Combine(Repository.Root, "artifacts", "failures", Path.GetFileName(Data.Path));
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        ChildProcess.Run(["cp", "-r", Data.Path, kept]);
        return kept;
    }
}
