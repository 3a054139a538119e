namespace VideoGameFramework.SampleContent.Audio;

/// <summary>Mono sound being mixed.</summary>
internal sealed class Track(float seconds, bool loops = false)
{
    public const int SampleRate = 32000;

    private static readonly int[] EchoDelays = [1187, 1423, 1699, 1951, 2269, 2633];

    public float[] Samples { get; } = new float[(int)(seconds * SampleRate)];

    /// <summary>Mixes in a sound. In a loop, what rings past the end wraps round.</summary>
    public Track Add(double start, double length, Waveform sound, double gain = 1)
    {
        var first = (int)(start * SampleRate);
        for (var i = 0; i < length * SampleRate && (loops || first + i < Samples.Length); i++)
        {
            var time = (double)i / SampleRate;
            var release = Math.Min(1, (length - time) / 0.03);
            Samples[(first + i) % Samples.Length] += (float)(sound(time) * gain * release);
        }

        return this;
    }

    /// <summary>Adds the echo of a wide, soft-walled space.</summary>
    public Track Reverberate(float amount)
    {
        var dry = Samples.ToArray();
        foreach (var delay in EchoDelays)
            AddEcho(dry, delay, amount / EchoDelays.Length);
        return this;
    }

    /// <summary>Scales the loudest sample to a level, and lets a sound that doesn't loop die away without a click.</summary>
    public Track Master(float peak)
    {
        var gain = peak / Samples.Max(MathF.Abs);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain * (loops ? 1 : MathF.Min(1, (Samples.Length - i) / (0.1f * SampleRate)));
        return this;
    }

    private void AddEcho(float[] dry, int delay, float gain)
    {
        var line = new float[delay];
        var damped = 0f;

        // A loop is run through twice, so that its start already carries the echo of its end.
        var warmUp = loops ? dry.Length : 0;
        for (var i = 0; i < warmUp + dry.Length; i++)
        {
            var echo = line[i % delay];
            damped += 0.45f * (echo - damped);
            line[i % delay] = dry[i % dry.Length] + 0.82f * damped;
            if (i >= warmUp)
                Samples[i - warmUp] += echo * gain;
        }
    }
}
