/*
 * Finds the repository by climbing from the test binaries to the nearest folder that holds
 * global.json.
 */
namespace VideoGameFramework.Tests.Support;

public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static string SampleContent => Path.Combine(Root, "content");

    /// <summary>
    /// If no parent has the file, the climb ends in an exception at the drive's root.
    /// </summary>
    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "global.json")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
