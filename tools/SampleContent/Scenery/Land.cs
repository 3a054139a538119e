/*
 * Builds land from outlines traced along a share t from 0 to 1, roughened by seeded noise, so that
 * a seed gives the same shape in every frame. Distance, from 0 for near to 1 for far, picks the
 * colour and how much mist the foot takes on, and sets the layer for ranges and cliffs. Mountains
 * draws its ranges from far to near; each range scatters peaks and passes them seeds from its own
 * dice.
 */
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Scenery;

/// <summary>Peaks, cliffs and banks, each dissolving into mist at its foot as in an ink painting.</summary>
internal static class Land
{
    public static void Mountains(this Stage s, int seed, float height = 260, float horizon = Water.Horizon)
    {
        s.Range(seed, horizon, height, distance: 0.95f, count: 8);
        s.Range(seed + 1, horizon, height * 0.78f, distance: 0.58f, count: 6);
        s.Range(seed + 2, horizon, height * 0.36f, distance: 0.33f, count: 4);
    }

    /// <summary>
    /// One mountain centred on x, with width measured from the centre to either side.
    /// </summary>
    public static void Peak(this Stage s, float x, float foot, float width, float height, float distance, int seed)
    {
        var ridge = Outline.Trace(90, t =>
        {
            // The sine takes the sideways noise to 0 at both ends, so the flanks always finish at
            // the foot.
            var across = t * 2 - 1 + 0.16f * Noise.Rough(t * 4, seed + 5) * MathF.Sin(t * MathF.PI);
            // A sharp summit on a broad base: 1 in the middle, about 0.28 halfway out and almost 0
            // at the ends. Abs is needed because a negative number to the power 2.6 is not a
            // number.
            var dome = 0.72f * MathF.Exp(-MathF.Pow(MathF.Abs(across) * 2.5f, 2.6f)) + 0.28f * MathF.Pow(1 - across * across, 2);
            return (x + (t * 2 - 1) * width, foot - height * dome * (1 + 0.13f * Noise.Rough(t * 15, seed)));
        });
        var color = s.Mood.At(distance);
        s.Fill(ridge + "Z", color, color.Mix(s.Mood.Mist, 0.3f * distance), color.Mix(s.Mood.Mist, distance));
    }

    /// <summary>A wall of rock whose face stands at <paramref name="x"/>: on the left for side 1, on the right for -1.</summary>
    public static void Cliff(this Stage s, float x, int side, float foot, float distance, int seed)
    {
        using var layer = s.Layer(1 - distance);
        using var place = s.At(x, 0, side);
        var color = s.Mood.At(distance);
        var wall = Outline.Trace(110, t => (Face(t), t * foot)) + " H-900 V0Z";
        s.Fill(wall, color, color, color.Mix(s.Mood.Mist, distance * 0.8f));
        // The pine asks Face for the rock's edge at the same height and moves 10 units in, so it
        // stays rooted whatever the seed.
        s.Pine(Face(0.3f) - 10, foot * 0.3f + 8, 1 - distance, color);

        // Leans out by 110 units towards the foot, with broad bulges of noise and a fine grain on
        // top.
        float Face(float t) => t * t * 110 + 52 * Noise.Rough(t * 6, seed) + 7 * Noise.Rough(t * 36, seed);
    }

    /// <summary>A grassy bank that is level at <paramref name="top"/> and slopes away at <paramref name="end"/>.</summary>
    public static void Bank(this Stage s, float start, float end, float top)
    {
        var edge = Outline.Trace(100, t => (float.Lerp(start, end, t), Surface(t)));
        // The slope runs on for a fifth of the bank's length in its own direction, so a bank may
        // also go from right to left.
        s.Fill(edge + $" L{end + (end - start) * 0.2f},{Stage.Height} H{start}Z", s.Mood.Ink, s.Mood.At(0.12f), s.Mood.Ink);
        var dice = new Random(3);
        for (var i = 0; i < 150; i++)
        {
            var (t, lean) = (dice.NextSingle(), dice.Between(-8, 8));
            // Blades are rooted 2 units below Surface, which leaves no gap under them on the
            // uneven edge.
            s.Stroke($"M{float.Lerp(start, end, t)},{Surface(t) + 2} q0,-7 {lean},{dice.Between(-17, -6)}", s.Mood.Ink, 1.4f);
        }

        // The ninth power keeps the bank flat until late: it drops 0.2 units at half way, 35 at
        // 0.9 and 90 at the end.
        float Surface(float t) => top + 90 * MathF.Pow(t, 9) + 3 * Noise.Rough(t * 9, 2);
    }

    /// <summary>
    /// A dark silhouette with two lighter faces laid over it. The faces reuse corners of the
    /// silhouette, so move those points together.
    /// </summary>
    public static void Rock(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        s.Fill("M-110,0 L-88,-70 L-66,-84 L-48,-170 L-20,-236 L4,-222 L22,-160 L44,-176 L70,-96 L92,-70 L118,0Z", s.Mood.Ink);
        s.Fill("M-20,-236 L-48,-170 L-66,-84 L-88,-70 L-110,0 L-52,-40 L-40,-110 L-22,-150Z", s.Mood.Land, s.Mood.Ink);
        s.Fill("M44,-176 L22,-160 L10,-70 L36,-110Z", s.Mood.Land, s.Mood.Ink);
    }

    private static void Range(this Stage s, int seed, float horizon, float height, float distance, int count)
    {
        var dice = new Random(seed);
        using var layer = s.Layer((1 - distance) * 0.7f);
        for (var i = 0; i < count; i++)
        {
            // Gives each peak a slot of its own and spreads the slots half a bleed past both
            // edges. The valley factor below then runs from 0.5 in the middle to 1.12 at the edges
            // of the frame.
            var x = (i + dice.Between(0.1f, 0.9f)) * (Stage.Width + Stage.Bleed) / count - Stage.Bleed / 2;

            // Lower towards the middle, which leaves a valley for the river and open sky for the actors.
            var valley = 0.5f + 0.62f * MathF.Abs(x / Stage.Width * 2 - 1);
            s.Peak(x, horizon, dice.Between(140, 230), height * valley * dice.Between(0.6f, 1.1f), distance, dice.Next(999));
        }
    }
}
