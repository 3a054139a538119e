/*
 * Owns a uniquely named temporary folder from construction until Dispose deletes it with all its
 * contents.
 */
namespace VideoGameFramework.Tests.Support;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("story-game-").FullName;

    /// <summary>
    /// An absolute path would replace the folder's own, so pass relative ones.
    /// </summary>
    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Write(string relativePath, string text)
    {
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[relativePath])!);
        File.WriteAllText(this[relativePath], text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
