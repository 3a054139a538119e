namespace VideoGameFramework.SampleContent.Drawing;

/// <summary>Seeded irregularity. Every frame rolls the same dice again, so nothing has to be remembered between frames.</summary>
internal static class Noise
{
    public static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    /// <summary>A continuous, craggy line between about -1 and 1.</summary>
    public static float Rough(float x, int seed) =>
        0.6f * Smooth(x, seed) + 0.28f * Smooth(x * 2.3f, seed + 1) + 0.12f * Smooth(x * 5.7f, seed + 2);

    private static float Smooth(float x, int seed)
    {
        var cell = (int)MathF.Floor(x);
        var t = x - cell;
        return float.Lerp(Hash(cell, seed), Hash(cell + 1, seed), t * t * (3 - 2 * t));
    }

    private static float Hash(int cell, int seed)
    {
        var bits = (uint)(cell * 374761393 + seed * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue * 2 - 1;
    }
}
