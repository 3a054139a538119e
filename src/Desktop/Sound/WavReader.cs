/*
 * Lets SDL load the whole wav file into memory at once, then hands it out piece by piece. The
 * memory belongs to this reader until Dispose frees it, so Read must not be called after that.
 */
namespace VideoGameFramework.Desktop.Sound;

internal sealed unsafe class WavReader : ISoundReader
{
    private readonly byte* samples;
    private readonly int length;
    private int position;

    public WavReader(string file)
    {
        SDL_AudioSpec format;
        byte* loaded;
        uint byteCount;
        if (!SDL_LoadWAV(file, &format, &loaded, &byteCount))
            throw new InvalidDataException(SDL_GetError());

        Format = format;
        samples = loaded;
        length = (int)byteCount;
    }

    public SDL_AudioSpec Format { get; }

    public int Read(Span<byte> buffer)
    {
        // At the end nothing is left, so the count is 0, as ISoundReader asks.
        var count = Math.Min(buffer.Length, length - position);
        new Span<byte>(samples + position, count).CopyTo(buffer);
        position += count;
        return count;
    }

    public void Dispose() => SDL_free(samples);
}
