/*
 * Starts the real game as a child process under conditions that keep it from running, and checks
 * how it gives up. Start joins the test's options and environment to a shared virtual display and
 * a data folder inside the temporary one. AssertRefused then waits for the exit code CannotStart
 * and wants a single line of output that contains the advice.
 */
using VideoGameFramework.Bench.Processes;
using VideoGameFramework.Desktop;

namespace VideoGameFramework.Tests.Desktop;

/// <summary>Whatever keeps the game from starting costs one line that says what to do.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly VirtualDisplay display = new();

    /// <summary>
    /// The first text is the advice expected in the message; the rest is the command line.
    /// </summary>
    [Theory]
    [InlineData("--help", "--colour")]
    [InlineData("1280x720", "--window", "wide")]
    [InlineData("1280x720", "--window", "0x0")]
    [InlineData("--content", "--content", "/no/such/folder")]
    public void A_bad_option_is_refused(string advice, params string[] options) => AssertRefused(advice, Start(options));

    [Fact]
    public void No_display() => AssertRefused("DISPLAY", Start([], ("DISPLAY", null)));

    [Fact]
    public void No_libmpv()
    {
        // The library path is searched before the system's folders, so the loader meets this text
        // file, which it cannot load.
        folder.Write("libmpv.so.2", "This hides the real one.");
        AssertRefused("libmpv2", Start([], ("LD_LIBRARY_PATH", folder.Path)));
    }

    [Fact]
    public void No_Chinese_font()
    {
        // The DejaVu fonts have no Chinese characters. The cache goes into the temporary folder,
        // so the user's own is left alone.
        folder.Write("fonts.conf",
            $"<fontconfig><dir>/usr/share/fonts/truetype/dejavu</dir><cachedir>{folder.Path}</cachedir></fontconfig>");
        AssertRefused("fonts-noto-cjk", Start([], ("FONTCONFIG_FILE", folder["fonts.conf"])));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written()
    {
        // Start passes this same path as the data folder, where a file now stands.
        folder.Write("data", "A file is in its place.");
        AssertRefused("--data", Start([]));
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_quits_cleanly_when_told_to()
    {
        using var first = Start([]);
        // The log file beside the database shows that the first copy has its store open. The
        // search below then waits for a visible window of that process, so the copy is fully up
        // before the second starts.
        first.WaitUntil(() => File.Exists(folder["data/store.db-wal"]));
        ChildProcess.Run(["xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{first.Id}"], display.Environment);
        AssertRefused("already running", Start([]));

        first.Terminate();
        Assert.Equal(0, first.WaitForExit());
        Assert.Empty(first.Lines);
        // SQLite removes this file when the last connection closes properly, so its absence shows
        // that the signal led to an orderly end.
        Assert.False(File.Exists(folder["data/store.db-wal"]), "The store was not closed.");
    }

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    private static void AssertRefused(string advice, ChildProcess game)
    {
        using (game)
        {
            Assert.Equal(LaunchCommand.CannotStart, game.WaitForExit());
            Assert.Contains(advice, Assert.Single(game.Lines));
        }
    }

    /// <summary>
    /// The test's own variables come last, so that they count over the display's: No_display takes
    /// DISPLAY away again with a null.
    /// </summary>
    private ChildProcess Start(string[] options, params (string, string?)[] environment) =>
        new([.. ChildProcess.CommandFor(typeof(DesktopGame)), "--data", folder["data"], .. options],
            [.. display.Environment, .. environment]);
}
