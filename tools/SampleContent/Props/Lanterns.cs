/*
 * Draws paper and lotus lanterns, singly and in crowds. The crowd methods work out a position,
 * size and sway for each index and hand them to the method that draws one lantern. Where chance is
 * needed, a Random with a fixed seed is made anew on every call, so a frame repeats the layout of
 * the last one and only the clock moves things. The strewn crowds grow in size with the index,
 * which also paints the near lanterns over the far ones.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Props;

internal static class Lanterns
{
    /// <summary>A ribbed paper lantern, 40 units wide, centred on the point.</summary>
    public static void Lantern(this Stage s, float x, float y, float scale, float light = 1, bool red = false)
    {
        using var place = s.At(x, y, scale);
        var (core, skin) = red ? (Colors.Ember, Colors.Red) : (Colors.Gold, Colors.Ember);
        s.Glow(0, 0, 125, Colors.Ember.Fade(0.7f * light));
        // Light drives the skin, the glow and both inner hazes together, while ribs, caps and
        // tassel stay the same, so an unlit lantern keeps its shape.
        s.Oval(0, 0, 20, 22, s.Mood.Land.Mix(skin, light));
        s.Haze(0, 2, 21, 24, core.Fade(light));
        s.Haze(0, 3, 13, 16, Colors.Flame.Fade(light));
        s.Stroke(Outline.Oval(0, 0, 14, 22) + Outline.Oval(0, 0, 5.5f, 22), Colors.Wine.Fade(0.3f), 0.6f);
        s.Fill(Outline.Box(-8, -24, 16, 4) + Outline.Box(-8, 20, 16, 4), s.Mood.Ink);
        // The tassel takes x as the phase of its swing. Garland passes 0 each time, so its tassels
        // swing alike and the variety comes from the hooks.
        s.Fill($"M-0.5,24 h1 v4 l{2 + s.Clock.Wave(4, x)},15 h-5 L-0.5,28Z", Colors.Red);
    }

    /// <summary>A sagging cord of lanterns between two points.</summary>
    public static void Garland(this Stage s, SKPoint from, SKPoint to, int count, float scale)
    {
        // Cord and lanterns both use Along, a straight line plus a sag that is 0 at the ends and
        // 300 * 0.5 * 0.5 = 75 units in the middle, whatever the scale.
        s.Stroke(Outline.Trace(30, Along), s.Mood.Ink, 1.6f);
        for (var i = 0; i < count; i++)
        {
            // The half step keeps lanterns off the ends: a count of 4 puts them at 0.125, 0.375,
            // 0.625 and 0.875. With a count of 0 only the cord is drawn.
            var (x, y) = Along((i + 0.5f) / count);
            using var hook = s.At(x, y, scale, 3 * s.Clock.Wave(4, i * 0.17f));
            s.Stroke("M0,0 v14", s.Mood.Ink, 1.5f);
            s.Lantern(0, 36, 1, red: i % 3 != 1);
        }

        (float, float) Along(float t) => (float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t) + 300 * t * (1 - t));
    }

    /// <summary>A floating lotus lantern, 90 units wide, resting on the point.</summary>
    public static void Lotus(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        s.Glow(0, -20, 130, Colors.Ember.Fade(0.7f));
        s.Oval(0, 1, 40, 5, Colors.Jade.Mix(s.Mood.Ink, 0.4f));
        // The rings are painted from back to front, with a glow between the first and the second,
        // so their order makes the depth of the flower.
        Petals([0, -24, 24], 54, Colors.Rose, Colors.Flame);
        s.Glow(0, -34, 36, Colors.Flame);
        Petals([-46, 46, -72, 72], 50, Colors.Rose.Mix(Colors.Red, 0.45f), Colors.Gold);
        Petals([-32, 32, 0], 36, Colors.Rose.Mix(Colors.Red, 0.2f), Colors.Flame);

        void Petals(int[] angles, float length, SKColor tip, SKColor root)
        {
            foreach (var angle in angles)
            {
                // Moves the foot of a petal outwards with its angle, 4.3 units at 72 degrees, so
                // the petals don't all spring from one spot.
                using var petal = s.At(angle * 0.06f, 0, 1, angle);
                s.Fill(Outline.Leaf(length, 16), tip, root);
                s.Stroke(Outline.Leaf(length, 16), Colors.Flame.Fade(0.55f), 0.6f);
            }
        }
    }

    /// <summary>Lotus lanterns strewn over the water between two lines, smaller with distance.</summary>
    public static void Flotilla(this Stage s, int count, float far, float near, float left = 0)
    {
        // The count is also the seed, so one lantern more rearranges the whole flotilla.
        var dice = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // The power crowds lanterns towards the far line: with a count of 10 the fifth has a
            // nearness of 0.19, and the last has exactly 1.
            var nearness = MathF.Pow((i + 1f) / count, 2.4f);
            var (x, y, scale) = (dice.Between(left, Stage.Width), float.Lerp(far, near, nearness), 0.07f + 0.3f * nearness);
            using var layer = s.Layer(0.3f + 0.6f * nearness);
            s.Haze(x, y + 46 * scale, 30 * scale, 70 * scale, Colors.Ember.Fade(0.35f));
            s.Lotus(x, y + 3 * scale * s.Clock.Wave(4, dice.NextSingle()), scale);
        }
    }

    /// <summary>A lantern of the kind that flies, 40 units tall.</summary>
    public static void SkyLantern(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale, 4 * s.Clock.Wave(6, x / 90));
        s.Glow(0, 4, 70, Colors.Ember.Fade(0.55f));
        s.Fill(
            "M-10,20 C-14,6 -18,-8 -15,-15 C-11,-23 11,-23 15,-15 C18,-8 14,6 10,20Z", Colors.Ember, Colors.Gold, Colors.Flame);
        s.Oval(0, 20, 10, 2.6f, Colors.Ember);
        s.Oval(0, 19, 3.5f, 2.6f, SKColors.White);
    }

    /// <summary>A sky full of flying lanterns. In a looping clip they hover instead of rising.</summary>
    public static void Swarm(this Stage s, int count, float lowest, float left = 0)
    {
        var dice = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // The seventh power leaves most lanterns small: of 100, the fiftieth has a scale of
            // about 0.16 and the last 1.03. The final term spreads out the small ones.
            var scale = 0.09f + 0.8f * MathF.Pow((i + 1f) / count, 7) + 0.14f * i / count;
            var (x, height, phase) = (dice.Between(left, Stage.Width), dice.NextSingle(), dice.NextSingle());
            // A wave as long as the clip brings a looping lantern back to where it began, while
            // steady rising would jump at the seam. Either is multiplied by scale below, so near
            // lanterns move further.
            var rise = s.Clock.Loops ? 9 * s.Clock.Wave(s.Clock.Duration, phase) : 16 * s.Clock.Time;
            using var layer = s.Layer(scale);
            // Height times its root gathers lanterns near the lowest line: a height of 0.25 lifts
            // one by only an eighth of the way to the top.
            s.SkyLantern(x, lowest * (1 - height * MathF.Sqrt(height)) - rise * scale, scale);
        }
    }
}
