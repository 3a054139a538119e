/*
 * Runs ffmpeg without keyboard input, printing errors only and overwriting output files.
 */
namespace VideoGameFramework.Bench.Processes;

public static class Ffmpeg
{
    public static void Run(params string[] arguments) => ChildProcess.Run(["ffmpeg", "-nostdin", "-loglevel", "error", "-y", .. arguments]);
}
