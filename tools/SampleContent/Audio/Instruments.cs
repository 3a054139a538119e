/*
 * Builds sounds as functions of time, with pitches in hertz and times in seconds. Each factory
 * fixes a note's settings and returns a Waveform, which Track.Add calls once per sample. Levels
 * may pass 1, since Track.Master scales the finished mix. Only Rush carries state from one call to
 * the next.
 */
namespace VideoGameFramework.SampleContent.Audio;

internal static class Instruments
{
    /// <summary>
    /// Ratios 1 and 1.004 beat against each other: at 1760 Hz they lie 7 Hz apart, so the bell
    /// shimmers.
    /// </summary>
    private static readonly (double Ratio, double Level)[] BellPartials =
        [(0.5, 0.4), (1, 1), (1.004, 0.5), (2.01, 0.45), (2.76, 0.35), (4.07, 0.18), (5.4, 0.1)];

    /// <summary>A plucked zither string: its upper partials die first, and the hand adds a late vibrato.</summary>
    public static Waveform Zither(double pitch) => t =>
    {
        var phase = Math.Tau * pitch * t + 0.25 * Math.Min(1, t) * Math.Sin(Math.Tau * 5 * t);
        var sum = 0.0;
        for (var n = 1; n <= 7; n++)
            sum += Math.Sin(n * phase) * Math.Sin(n * 0.7) * Math.Exp(-t * (1.2 + 0.9 * n)) / n;
        return sum * Math.Min(1, t / 0.004);
    };

    public static Waveform Flute(double pitch, double length) => t =>
    {
        var phase = Math.Tau * pitch * t + 0.7 * Math.Min(1, t) * Math.Sin(Math.Tau * 4.8 * t);
        return (Math.Sin(phase) + 0.25 * Math.Sin(2 * phase) + 0.1 * Math.Sin(3 * phase)) * Swell(t, length, 0.12);
    };

    public static Waveform Drone(double pitch, double length) => t =>
    {
        var phase = Math.Tau * pitch * t;
        return (Math.Sin(phase) + 0.5 * Math.Sin(1.5 * phase) + 0.3 * Math.Sin(2.003 * phase)) * Swell(t, length, length / 3);
    };

    public static Waveform Bell(double pitch, double ring) => t =>
        BellPartials.Sum(p => p.Level * Math.Sin(Math.Tau * pitch * p.Ratio * t) * Math.Exp(-t * (1 + p.Ratio) / ring))
        * Math.Min(1, t / 0.002);

    /// <summary>
    /// The exponential inside the sine bends the pitch: a 68 Hz drum starts near 129 Hz and settles
    /// at 68.
    /// </summary>
    public static Waveform Drum(double pitch) => t =>
        Math.Sin(Math.Tau * pitch * (t + 0.03 * (1 - Math.Exp(-t * 30)))) * Math.Exp(-t * 8);

    /// <summary>A sung vowel: the harmonics of a gliding pitch, loudest near the vowel's two formants.</summary>
    public static Waveform Voice(double from, double to, double length, double lowFormant, double highFormant) => t =>
    {
        var pitch = double.Lerp(from, to, t / length);
        // Phase is the pitch summed over time, hence the mean of the first and present pitch. With
        // pitch * t, a glide from 150 to 124 would end at 98.
        var phase = Math.Tau * (from + pitch) / 2 * t + 0.5 * Math.Sin(Math.Tau * 5.5 * t);
        var sum = 0.0;
        for (var n = 1; n <= 18; n++)
        {
            var level = 0.2 / n + Near(n * pitch, lowFormant) + 0.5 * Near(n * pitch, highFormant);
            sum += Math.Sin(n * phase) * level / Math.Sqrt(n);
        }

        return sum * Swell(t, length, Math.Min(0.15, length / 2));
    };

    /// <summary>Noise, from a rumble (brightness near 0) to a hiss (1). It must be sampled in order.</summary>
    public static Waveform Rush(double brightness)
    {
        var dice = new Random(1);
        var level = 0.0;
        // A low-pass filter: level moves towards each random value by the brightness, which must
        // be above 0. The root makes up for the loudness that smoothing takes away.
        return _ => (level += brightness * (dice.NextDouble() * 2 - 1 - level)) / Math.Sqrt(brightness);
    }

    private static double Near(double frequency, double formant) => 1 / (1 + Math.Pow((frequency - formant) / 110, 2));

    /// <summary>
    /// Gives 0 at both ends and beyond them, and 1 once edge seconds from either.
    /// </summary>
    private static double Swell(double t, double length, double edge) => Math.Clamp(Math.Min(t, length - t) / edge, 0, 1);
}
