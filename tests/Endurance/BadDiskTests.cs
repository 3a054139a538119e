/*
 * Starts the game on a small disk that is read-only or full, and checks how it reports this. Play
 * builds a shell command that mounts the disk in a namespace of its own, lets the given shell text
 * spoil it and starts the game with a tap script. One test spoils the disk before the start, the
 * other while the game runs.
 */
using VideoGameFramework.Bench.Processes;
using VideoGameFramework.Desktop;
using VideoGameFramework.Playtest;

namespace VideoGameFramework.Tests.Endurance;

/// <summary>The real program on a tiny disk of its own, mounted where only it can see it.</summary>
public sealed class BadDiskTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("mount -o remount,ro disk")]
    [InlineData("cat /dev/zero >disk/ballast 2>/dev/null")]
    public void A_disk_that_is_read_only_or_full_at_the_start_gets_one_clear_line(string spoil)
    {
        using var game = Play("quit", $"""{spoil}; "$@" """);

        Assert.Equal(LaunchCommand.CannotStart, game.WaitForExit());
        Assert.Contains("Cannot write", Assert.Single(game.Lines));
    }

    [Fact]
    public void A_disk_that_fills_up_in_play_is_reported_and_the_game_goes_on()
    {
        // The background loop waits for the picture and then fills the disk, so the start succeeds
        // and the later save fails. The picture lies beside the disk, not on it.
        using var game = Play(
            """
            tap agree-button
            tap new-game-button
            tap chapters-button
            shot in-play.png
            tap chapter1
            tap 上船吧
            tap save-button
            see 存档失败
            """,
            """(until [ -e in-play.png ]; do sleep 0.1; done; cat /dev/zero >disk/ballast) >/dev/null 2>&1 & "$@" --verbose""");

        Assert.True(game.WaitForExit() == 0, game.Output);
        Assert.Contains("Progress could not be saved", game.Output);
    }

    /// <param name="shell">Runs with the disk mounted, and starts the game with "$@".</param>
    private ChildProcess Play(string script, string shell)
    {
        string[] apart = ["unshare", "--map-root-user", "--mount"];
        // Tries a mount first and skips the test where the system refuses. The trial mount ends
        // with the probe's namespace.
        using var probe = new ChildProcess([.. apart, "mount", "-t", "tmpfs", "none", folder.Path]);
        Assert.SkipUnless(probe.WaitForExit() == 0, "This system lets no process mount a disk of its own.");

        folder.Write("script.txt", script);
        var command = $"cd '{folder.Path}'; mkdir disk; mount -t tmpfs -o size=2m none disk; {shell}";
        string[] game = [.. ChildProcess.CommandFor(typeof(PlayDriver)), "script.txt", "--data", "disk/data", "--window", "640x360"];
        // The second sh becomes $0 of the command, so "$@" starts with the game's own command
        // line.
        return new ChildProcess([.. apart, "sh", "-c", command, "sh", .. game], [("DISPLAY", null), ("WAYLAND_DISPLAY", null)]);
    }
}
