namespace VideoGameFramework.Desktop.Sound;

/// <summary>Decodes a sound from its start to its end, once.</summary>
internal interface ISoundReader : IDisposable
{
    SDL_AudioSpec Format { get; }

    /// <returns>The number of bytes written, in whole samples for all channels; 0 at the end.</returns>
    int Read(Span<byte> buffer);
}
