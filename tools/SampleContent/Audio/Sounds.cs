/*
 * Composes the short effects and the beds of noise under clips. Most effects go through Phrase,
 * which lays notes into a new Track; Reverberate, where used, comes before Master, so that the
 * peak is measured with the echo included. Notes that pass the end of these tracks are cut off, so
 * lengths must leave room for the last one.
 */
namespace VideoGameFramework.SampleContent.Audio;

internal static class Sounds
{
    public static Track CardAppear()
    {
        // Made once, outside the lambda: a new Rush for each sample would restart the noise and
        // give a constant.
        var paper = Instruments.Rush(0.35);
        // The cubed sine is 0 at both ends and 1 at 0.125 s, so the rustle swells and fades
        // without a click.
        return new Track(0.3f).Add(0, 0.25, t => paper(t) * Math.Pow(Math.Sin(Math.PI * t / 0.25), 3)).Master(0.25f);
    }

    /// <summary>
    /// The last of the four notes starts at 0.21 s and ends at 1.51, inside the 1.6 s track.
    /// </summary>
    public static Track CardSelect() =>
        Phrase(1.6f, 0.07, 1.3, [587, 659, 880, 1175], Instruments.Zither).Reverberate(0.7f).Master(0.5f);

    public static Track ChapterSelect() =>
        Phrase(1.8f, 0.09, 1.4, [294, 440, 587, 740], Instruments.Zither).Reverberate(0.8f).Master(0.45f);

    /// <summary>Very quiet, since a counter plays it many times a second.</summary>
    public static Track Tick() => new Track(0.06f).Add(0, 0.06, Instruments.Bell(2350, 0.02)).Master(0.04f);

    public static Track Popup() => Phrase(0.9f, 0.06, 0.8, [880, 1175], Instruments.Zither).Master(0.25f);

    public static Track CoinAdd() => Coins(2093, 2637);

    public static Track CoinFly() => Coins(1760, 2093, 2349, 2637, 3136);

    public static Track CoinSpend() => Coins(2349, 1976, 1568);

    public static Track Bell() =>
        Phrase(1.8f, 0.15, 1.5, [1760, 1775, 1760], pitch => Instruments.Bell(pitch, 0.8)).Reverberate(0.6f).Master(0.35f);

    public static Track Toll() => new Track(4).Add(0, 4, Instruments.Bell(147, 2.6)).Reverberate(0.8f).Master(0.7f);

    /// <summary>The first notes of the farewell tune, hummed.</summary>
    public static Track Hum() =>
        Phrase(3.2f, 0.48, 0.62, [311, 370, 415, 370, 311], pitch => Instruments.Voice(pitch * 0.99, pitch, 0.62, 320, 800))
            .Reverberate(1.4f).Master(0.45f);

    /// <summary>An old man far off, calling two long syllables.</summary>
    public static Track Call() => new Track(2.4f)
        .Add(0, 0.25, Instruments.Voice(150, 165, 0.25, 320, 2100), 0.6)
        .Add(0.14, 0.5, Instruments.Voice(165, 185, 0.5, 680, 1050))
        .Add(0.62, 1.1, Instruments.Voice(150, 124, 1.1, 760, 1300))
        .Reverberate(2).Master(0.5f);

    /// <summary>
    /// Expects a length above 0, since Master can't find the peak of an empty track.
    /// </summary>
    public static Track Bed(Ambience ambience, float seconds)
    {
        // The values are Rush's brightness, the depth of the gusts and the final peak. River takes
        // the default arm.
        var (brightness, gusts, peak) = ambience switch
        {
            Ambience.Wind => (0.012, 0.6, 0.09f),
            Ambience.Rain => (0.4, 0.1, 0.06f),
            Ambience.Torrent => (0.08, 0.35, 0.16f),
            _ => (0.04, 0.45, 0.06f),
        };
        var rush = Instruments.Rush(brightness);
        // Two whole gusts fit any length, one every 5 s in a 10 s clip. The start fades in over
        // 0.1 s and Master fades the end over as long, so a looping clip joins in silence.
        return new Track(seconds)
            .Add(0, seconds, t => rush(t) * (1 + gusts * Math.Sin(Math.Tau * 2 * t / seconds)) * Math.Min(1, t / 0.1))
            .Master(peak);
    }

    /// <summary>
    /// Five coins end at 4 * 0.07 + 0.6 = 0.88 s; a sixth would be cut off at 0.9.
    /// </summary>
    private static Track Coins(params double[] pitches) =>
        Phrase(0.9f, 0.07, 0.6, pitches, pitch => Instruments.Bell(pitch, 0.2)).Master(0.2f);

    /// <summary>
    /// Notes overlap wherever noteLength exceeds gap. The instrument is called anew for each pitch,
    /// so every note has its own Waveform.
    /// </summary>
    private static Track Phrase(float seconds, double gap, double noteLength, double[] pitches, Func<double, Waveform> instrument)
    {
        var track = new Track(seconds);
        for (var i = 0; i < pitches.Length; i++)
            track.Add(i * gap, noteLength, instrument(pitches[i]));
        return track;
    }
}
