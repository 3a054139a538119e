/*
 * Starts a playtest from the command line: Main takes the script's path and launch options, and
 * Play reads the script, opens the game and has a ScriptPlayer run the steps. The exit code is 0
 * if they all succeed and 1 if one fails.
 */
using System.CommandLine;
using VideoGameFramework.Desktop;

namespace VideoGameFramework.Playtest;

internal static class Program
{
    private const int StepFailed = 1;

    private static int Main(string[] arguments)
    {
        var script = new Argument<string>("SCRIPT") { Description = "A text file with one step a line." };
        var command = new LaunchCommand("playtest", "Plays the game by a script, in a window or, with no display, off screen.") { script };
        return command.Run(arguments, (options, parsed) => Play(parsed.GetRequiredValue(script), options));
    }

    private static int Play(string scriptFile, LaunchOptions options)
    {
        // Read comes before the game starts, so a bad script ends the run without opening a
        // window.
        var steps = Script.Read(scriptFile);
        var failurePicture = Path.Combine(options.World.DataFolder, "logs", "playtest-failure.png");
        using var game = DesktopGame.Start(options with { MayBeOffScreen = true });
        return new ScriptPlayer(game).Play(steps, failurePicture) ? 0 : StepFailed;
    }
}
