using System.Text;

namespace VideoGameFramework.Engine.Storage;

public static class WholeFile
{
    /// <summary>Writes UTF-8 text, making the folder if need be. A kill or a full disk leaves the old file or the new.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
