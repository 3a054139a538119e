namespace VideoGameFramework.Desktop.Sound;

/// <summary>A queue of samples that SDL resamples and mixes into a device. Disposing takes it out of the mix at once.</summary>
internal sealed unsafe class SoundStream : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private readonly double bytesPerSecond;
    private long bytesAdded;

    public SoundStream(SDL_AudioDeviceID device, SDL_AudioSpec format, float volume)
    {
        stream = SDL_CreateAudioStream(&format, null);
        if (stream is null)
            throw new InvalidDataException(SDL_GetError());

        bytesPerSecond = BytesPerSample(format) * format.freq;
        Volume = volume;
        SDL_BindAudioStream(device, stream);
    }

    public float Volume
    {
        set => SDL_SetAudioStreamGain(stream, Math.Max(0, value));
    }

    public double SecondsAdded => bytesAdded / bytesPerSecond;
    public double SecondsWaiting => SDL_GetAudioStreamQueued(stream) / bytesPerSecond;
    public bool IsDrained => SDL_GetAudioStreamAvailable(stream) <= 0;

    /// <summary>For all channels together.</summary>
    public static int BytesPerSample(SDL_AudioSpec format) => SDL_AUDIO_BYTESIZE(format.format) * format.channels;

    public void Add(ReadOnlySpan<byte> samples)
    {
        fixed (byte* start = samples)
            SDL_PutAudioStreamData(stream, (nint)start, samples.Length);
        bytesAdded += samples.Length;
    }

    /// <summary>Lets out the last samples, which the resampler holds back while more may come.</summary>
    public void Finish() => SDL_FlushAudioStream(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
