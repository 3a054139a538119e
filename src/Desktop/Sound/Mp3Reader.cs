/*
 * Decodes mp3 with NLayer, which writes its samples into the byte buffer as 32-bit floats at the
 * file's own rate.
 */
using NLayer;

namespace VideoGameFramework.Desktop.Sound;

internal sealed class Mp3Reader(string file) : ISoundReader
{
    private readonly MpegFile reader = new(file);

    public SDL_AudioSpec Format => new() { format = SDL_AUDIO_F32, channels = reader.Channels, freq = reader.SampleRate };

    public int Read(Span<byte> buffer) => reader.ReadSamples(buffer);

    public void Dispose() => reader.Dispose();
}
