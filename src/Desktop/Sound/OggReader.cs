/*
 * Decodes Ogg Vorbis with NVorbis, which counts in floats where ISoundReader counts in bytes: a
 * buffer of 8192 bytes takes 2048 floats, and the result is multiplied back.
 */
using System.Runtime.InteropServices;
using NVorbis;

namespace VideoGameFramework.Desktop.Sound;

internal sealed class OggReader(string file) : ISoundReader
{
    private readonly VorbisReader reader = new(file);

    public SDL_AudioSpec Format => new() { format = SDL_AUDIO_F32, channels = reader.Channels, freq = reader.SampleRate };

    public int Read(Span<byte> buffer) => reader.ReadSamples(MemoryMarshal.Cast<byte, float>(buffer)) * sizeof(float);

    public void Dispose() => reader.Dispose();
}
