/*
 * Runs frames until the world quits, and disposes the game before the exit code is returned.
 */
namespace VideoGameFramework.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => new LaunchCommand("run", "Plays the game.").Run(arguments, (options, _) =>
    {
        using var game = DesktopGame.Start(options);
        while (!game.World.IsQuitting)
            game.RunFrame();
        return 0;
    });
}
