namespace VideoGameFramework.SampleContent.Audio;

/// <summary>
/// A looping pentatonic piece in numbered notation, one symbol to a half-beat: 1 2 3 5 6 are the degrees of the scale,
/// ' and , move a note an octave up and down, - holds it, and | ends a bar. The bass has one degree to a bar.
/// </summary>
internal sealed record Tune(double Tonic, double BeatsPerMinute, string Melody, string Bass)
{
    private const int StepsPerBar = 8;
    private static readonly int[] Scale = [0, 2, 4, 7, 9];

    // Steps along the scale above the bass note; walking the scale keeps every broken chord pentatonic.
    private static readonly int[] BrokenChord = [0, 3, 5, 7, 8, 7, 5, 3];

    public bool OnFlute { get; init; }

    public bool WithDrum { get; init; }

    private double Step => 30 / BeatsPerMinute;

    public Track Play()
    {
        var roots = Symbols(Bass).Select(Degree).ToArray();
        var track = new Track((float)(roots.Length * StepsPerBar * Step), loops: true);
        for (var bar = 0; bar < roots.Length; bar++)
            Accompany(track, bar * StepsPerBar * Step, roots[bar] - Scale.Length);
        Lead(track);
        return track.Reverberate(0.9f).Master(0.7f);
    }

    private static string[] Symbols(string line) => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static int Degree(string symbol) =>
        "12356".IndexOf(symbol[0]) + Scale.Length * (symbol.Count(c => c == '\'') - symbol.Count(c => c == ','));

    private double Pitch(int degree)
    {
        var octave = (int)Math.Floor((double)degree / Scale.Length);
        return Tonic * Math.Pow(2, octave + Scale[degree - octave * Scale.Length] / 12.0);
    }

    private void Lead(Track track)
    {
        var symbols = Symbols(Melody);
        for (var i = 0; i < symbols.Length; i++)
        {
            if (symbols[i] == "-")
                continue;
            var pitch = Pitch(Degree(symbols[i]) + Scale.Length);
            var length = Step * (1 + symbols.Skip(i + 1).TakeWhile(symbol => symbol == "-").Count());
            if (OnFlute)
                track.Add(i * Step, length + 0.06, Instruments.Flute(pitch, length + 0.06), 0.3);
            else
                track.Add(i * Step, 3, Instruments.Zither(pitch), 0.8);
        }
    }

    private void Accompany(Track track, double start, int root)
    {
        var held = StepsPerBar * Step * 1.3;
        track.Add(start, held, Instruments.Drone(Pitch(root), held), 0.09);
        for (var step = 0; step < StepsPerBar; step++)
        {
            track.Add(start + step * Step, 2.5, Instruments.Zither(Pitch(root + BrokenChord[step])), step == 0 ? 0.4 : 0.22);
            if (WithDrum && step % 3 == 0)
                track.Add(start + step * Step, 0.7, Instruments.Drum(68), step == 0 ? 0.5 : 0.28);
        }
    }
}
