namespace VideoGameFramework.Engine.Storage;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of the lock when the process dies.</summary>
internal static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        var file = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartupException(
                $"The game is already running on {folder}. Close it first, or name another folder with --data.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, exception);
        }
    }

    public static StartupException Unwritable(string? folder, Exception cause) =>
        new($"Cannot write to {folder} ({cause.Message}). Make room or allow writing there, or name another folder with --data.", cause);

    /// <summary>"Would block" on Linux and on macOS, and a sharing violation on Windows.</summary>
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
