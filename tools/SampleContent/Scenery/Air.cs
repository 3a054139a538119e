/*
 * Draws weather and drifting particles as a function of the clock alone: no particle is stored or
 * advanced. Every call makes a Random with the same seed, reads the same numbers in the same
 * order, and combines them with the clock to find where things are now. Adding or moving a dice
 * call therefore rearranges whatever is drawn after it. Lights, petals and blurred discs share
 * Scatter, which places them and leaves their look to a callback.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Scenery;

/// <summary>Weather, and the small things that drift through it.</summary>
internal static class Air
{
    /// <summary>
    /// Six wide banks of mist, 260 units apart, that sway around y. The whole part of y is the
    /// seed, so fogs at different heights differ, and a y that moves would reshuffle the banks at
    /// each whole unit.
    /// </summary>
    public static void Fog(this Stage s, float y, float density)
    {
        var dice = new Random((int)y);
        for (var i = 0; i < 6; i++)
        {
            var x = i * 260 + 40 * s.Clock.Wave(20, dice.NextSingle());
            s.Haze(x, y + dice.Between(-26, 26), dice.Between(240, 400), dice.Between(26, 60), s.Mood.Mist.Fade(density));
        }
    }

    /// <summary>Kept sparse: nothing else costs a video encoder as much.</summary>
    public static void Rain(this Stage s, int drops = 46, float slant = 0.16f)
    {
        var dice = new Random(8);
        for (var i = 0; i < drops; i++)
        {
            // Drops start up to 150 units beyond the right edge because the slant carries them
            // left as they fall, by about 109 units at 0.16.
            var (start, length) = (dice.Between(0, Stage.Width + 150), dice.Between(36, 80));
            // Long drops fall faster, as if nearer: one of 62 units has a cycle of 1, one of 36
            // about 1.7.
            var fall = s.Clock.Cycle(62 / length, dice.NextSingle());
            var y = fall * 680 - 90;
            // Strength stays at 0.36 until fall passes 0.82, then runs down to 0, so a drop is
            // gone before it starts again at the top.
            var color = s.Mood.Mist.Mix(Colors.Paper, 0.4f).Fade(MathF.Min(0.36f, (1 - fall) * 2));
            s.Stroke($"M{start - y * slant},{y} l{-length * slant},{length}", color, 1.3f);
        }
    }

    /// <summary>Points of light that rise and wander: fireflies, sparks, spirits.</summary>
    public static void Motes(this Stage s, int count, SKColor color, SKRect? area = null, float size = 1) =>
        s.Scatter(count, area ?? new SKRect(0, 120, Stage.Width, 560), new SKPoint(14, -50), (life, scale) =>
        {
            s.Glow(0, 0, 20 * scale * size, color.Fade(life * 0.75f));
            s.Disc(0, 0, 2.1f * scale * size, color.Mix(Colors.Flame, 0.6f).Fade(life));
        });

    public static void Petals(this Stage s, int count, SKColor color) =>
        s.Scatter(count, new SKRect(0, 40, Stage.Width, 500), new SKPoint(170, 130), (life, scale) =>
        {
            // The random size doubles as the phase of the tumble, which keeps petals out of step
            // without another random number.
            using var tumble = s.At(0, 0, scale, 360 * s.Clock.Cycle(7, scale * 9));
            s.Fill(Outline.Leaf(13, 6), color.Fade(life * 2));
        });

    /// <summary>Lights far out of focus, behind a close-up.</summary>
    public static void Bokeh(this Stage s, int count = 26) =>
        s.Scatter(count, new SKRect(0, 40, Stage.Width, 580), new SKPoint(0, -22), (life, scale) =>
            s.Disc(0, 0, 30 * scale * scale, Colors.Gold.Mix(Colors.Ember, scale - 0.4f).Fade(life * 0.2f)));

    public static void Steam(this Stage s, float x, float y)
    {
        for (var wisp = -1; wisp <= 1; wisp++)
        {
            // One side goes up and the other comes back down, both along Curl. The sine makes them
            // 8 units apart halfway and lets them meet at the ends.
            var left = Outline.Trace(24, t => (Curl(t) - 4 * MathF.Sin(t * MathF.PI), y - t * 90));
            var right = Outline.Trace(24, t => (Curl(1 - t) + 4 * MathF.Sin(t * MathF.PI), y - (1 - t) * 90));
            // Cuts the leading M from the second outline so that both sides join into one closed
            // shape.
            s.Fill(left + " L" + right[1..] + "Z", Colors.Paper.Fade(0.05f), Colors.Paper.Fade(0.5f));

            // The sway is multiplied by t, so the foot of a wisp stays fixed and its top moves
            // most.
            float Curl(float t) => x + wisp * 22 + 10 * t * s.Clock.Wave(3, wisp * 0.3f - t * 1.2f);
        }
    }

    /// <summary>
    /// Draws things that each appear, move by <paramref name="drift"/> and vanish. The callback draws one at the origin,
    /// given how alive it is (0 to 1 and back) and its size (about 1).
    /// </summary>
    public static void Scatter(this Stage s, int count, SKRect area, SKPoint drift, Action<float, float> draw)
    {
        var dice = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (dice.Between(area.Left, area.Right), dice.Between(area.Top, area.Bottom));
            var age = s.Clock.Cycle(dice.Between(4, 8), dice.NextSingle());
            var wander = 7 * s.Clock.Wave(5, dice.NextSingle());
            // Age is centred, so a thing passes its random place at mid-life: a drift of 170
            // carries it from 85 before to 85 after. The scale is not applied here; the callback
            // has to use it.
            using var place = s.At(x + drift.X * (age - 0.5f) + wander, y + drift.Y * (age - 0.5f));
            draw(MathF.Sin(age * MathF.PI), dice.Between(0.55f, 1.3f));
        }
    }
}
