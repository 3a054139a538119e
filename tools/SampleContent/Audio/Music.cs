/*
 * Holds the looping tunes as text that Tune.Play turns into sound. The bass sets the length: its
 * eight degrees make eight bars, so each melody needs 64 symbols, holds included. Further notes
 * would wrap round and sound over the opening.
 */
namespace VideoGameFramework.SampleContent.Audio;

internal static class Music
{
    public static readonly Tune Ferry = new(261.63, 66,
        "6, - - 1 2 - 3 - | 5 - 3 2 3 - - - | 2 - - 3 1 - 6, - | 5, - 6, 1 6, - - - | " +
        "3 - - 5 6 - 5 - | 3 - 2 1 2 - - - | 1 - 2 3 2 - 1 5, | 6, - - - - - - -",
        "6, 1 2 6, 1 2 5, 6,")
    { OnFlute = true };

    public static readonly Tune River = new(293.66, 72,
        "3 - 5 - 6 - 5 3 | 2 - - 1 2 - - - | 3 - 2 1 6, - 1 - | 5, - - - - - 6, 1 | " +
        "2 - 3 - 5 - 3 2 | 1 - 6, - 1 - 2 - | 3 - 2 - 6, - 5, - | 6, - - - - - - -",
        "6, 2 6, 5, 2 1 5, 6,");

    /// <summary>
    /// A symbol lasts 30 / 100 = 0.3 s, so the loop takes 19.2 s; the closing 2 3 leads back to the
    /// first 5.
    /// </summary>
    public static readonly Tune Market = new(293.66, 100,
        "5 - 5 6 5 3 2 - | 1 2 3 5 2 - - - | 3 - 3 5 6 1' 6 5 | 3 5 2 3 1 - - - | " +
        "6 - 6 5 6 - 1' - | 5 6 5 3 2 - - - | 1 2 3 5 2 3 2 6, | 1 - - - - - 2 3",
        "1 5, 6, 1 6, 2 5, 1")
    { OnFlute = true, WithDrum = true };

    public static readonly Tune Storm = new(220, 108,
        "6, - 6, 1 6, - 3 - | 2 3 2 1 6, - - - | 6, - 6, 1 2 - 5 - | 3 5 3 2 3 - - - | " +
        "6 - 5 6 3 - 2 - | 3 2 1 2 6, - - - | 2 2 3 3 5 5 3 2 | 6, - - - 5, - - -",
        "6, 6, 2 6, 6, 2 5, 6,")
    { WithDrum = true };

    /// <summary>
    /// Sounds.Hum repeats the opening 3 5 6 5 3 in hertz, worked out from this tonic, so a change
    /// here must be carried over there.
    /// </summary>
    public static readonly Tune Farewell = new(246.94, 58,
        "3 - 5 - 6 - - - | 5 - 3 2 3 - - - | 2 - 3 - 5 - 6, - | 1 - 2 - 2 - - - | " +
        "3 - 5 - 1' - 6 - | 5 - 3 2 1 - 6, - | 5, - 6, - 3 - 2 - | 1 - - - - - - -",
        "1 6, 2 5, 1 6, 5, 1")
    { OnFlute = true };
}
