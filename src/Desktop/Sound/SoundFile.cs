/*
 * Chooses a decoder by comparing a file's first four bytes with the known signatures. FindReader
 * returns a function instead of a reader, so IsKnown can answer without starting a decoder, and
 * its own handle is closed before Open runs that function.
 */
namespace VideoGameFramework.Desktop.Sound;

/// <summary>Knows a sound's format by its first bytes, whatever the file is called.</summary>
internal static class SoundFile
{
    public static bool IsKnown(string file)
    {
        try
        {
            return FindReader(file) is not null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static ISoundReader Open(string file) =>
        FindReader(file)?.Invoke() ?? throw new InvalidDataException("It is not wav, ogg or mp3.");

    private static Func<ISoundReader>? FindReader(string file)
    {
        Span<byte> start = stackalloc byte[4];
        using var handle = File.OpenHandle(file);
        RandomAccess.Read(handle, start, fileOffset: 0);

        if (start.StartsWith("RIFF"u8))
            return () => new WavReader(file);
        if (start.StartsWith("OggS"u8))
            return () => new OggReader(file);
        // An mp3 without a tag starts straight with a frame, whose first eleven bits are set:
        // 0xFF, then 0xE0 or more.
        if (start.StartsWith("ID3"u8) || start is [0xFF, >= 0xE0, ..])
            return () => new Mp3Reader(file);
        return null;
    }
}
