/*
 * Plays one file by decoding it on a background thread into a SoundStream that the device mixes.
 * Run repeats PlayOnce while looping, then flushes the stream, waits for it to drain and stops.
 * The stream is made by the first Add and shared with the callers' thread, so it is touched only
 * under gate. Once Stop has set isStopped and cleared the stream, Add makes no new one and the
 * waiting loops end.
 */
namespace VideoGameFramework.Desktop.Sound;

/// <summary>One sound, decoded by a thread of its own a little ahead of the mix.</summary>
internal sealed class Voice(SDL_AudioDeviceID device, string file, float volume, bool loop, ILogSink log) : IVoice
{
    private const double SecondsAhead = 0.4;
    private const int SamplesAtATime = 4096;

    private readonly Lock gate = new();
    private SoundStream? stream;
    /// <summary>
    /// Infinite until one pass has been decoded, and a remainder by infinity leaves the time as it
    /// is.
    /// </summary>
    private double length = double.PositiveInfinity;
    private volatile bool isStopped;

    public bool IsPlaying => !isStopped;

    public double Time
    {
        get
        {
            // What was added less what still waits has been played: 20.3 seconds added, 0.4
            // waiting and a length of 10 give 9.9.
            lock (gate)
                return stream is null ? 0 : (stream.SecondsAdded - stream.SecondsWaiting) % length;
        }
    }

    public float Volume
    {
        set
        {
            lock (gate)
            {
                // Kept as well as passed on, because the stream may not exist yet and is created
                // with this value.
                volume = value;
                stream?.Volume = value;
            }
        }
    }

    public bool Loop
    {
        set => Volatile.Write(ref loop, value);
    }

    public void Start() => new Thread(Run) { Name = "Sound", IsBackground = true }.UnsafeStart();

    public void Stop()
    {
        lock (gate)
        {
            isStopped = true;
            stream?.Dispose();
            stream = null;
        }
    }

    private void Run()
    {
        try
        {
            do
                PlayOnce();
            while (IsPlaying && Volatile.Read(ref loop));

            WithStream(playing => playing.Finish());
            SleepWhile(playing => !playing.IsDrained, milliseconds: 10);
        }
        catch (Exception error) // The decoders throw all kinds on a damaged file.
        {
            log.Write(LogLevel.Error, $"The sound {file} cannot be played: {error.Message}");
        }

        Stop();
    }

    private void PlayOnce()
    {
        using var reader = SoundFile.Open(file);
        var buffer = new byte[SamplesAtATime * SoundStream.BytesPerSample(reader.Format)];
        var count = reader.Read(buffer);
        // Without this, a looping sound with no samples would open its file again and again
        // without a pause.
        if (count <= 0)
            throw new InvalidDataException("It is empty.");

        for (; count > 0 && IsPlaying; count = reader.Read(buffer))
        {
            Add(buffer.AsSpan(0, count), reader.Format);
            SleepWhile(playing => playing.SecondsWaiting > SecondsAhead, milliseconds: 80);
        }

        // SecondsAdded grows with every pass of a loop, so the minimum keeps the length of the
        // first.
        WithStream(playing => length = Math.Min(length, playing.SecondsAdded));
    }

    private void Add(ReadOnlySpan<byte> samples, SDL_AudioSpec format)
    {
        lock (gate)
        {
            if (IsPlaying)
                (stream ??= new SoundStream(device, format, volume)).Add(samples);
        }
    }

    private void WithStream(Action<SoundStream> action)
    {
        lock (gate)
        {
            if (stream is not null)
                action(stream);
        }
    }

    private void SleepWhile(Func<SoundStream, bool> condition, int milliseconds)
    {
        while (true)
        {
            // The lock is let go before each sleep, so that Stop, Time and Volume need not wait
            // for it.
            lock (gate)
            {
                if (stream is null || !condition(stream))
                    return;
            }

            Thread.Sleep(milliseconds);
        }
    }
}
