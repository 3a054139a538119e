/*
 * Draws plants from a few strokes each, placed by a Random whose seed is fixed or taken from the
 * position, so they keep their places from frame to frame. Reeds and lily pads add a sway from the
 * clock to their angle, while the lilies stand still. Parts drawn inside a nested space follow the
 * plant they belong to.
 */
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Scenery;

internal static class Plants
{
    /// <summary>A foreground clump that rises from the bottom of the frame.</summary>
    public static void Reeds(this Stage s, float x, float height = 300)
    {
        // The whole part of x is the seed: clumps at different places differ, and one that moved
        // would change shape.
        var dice = new Random((int)x);
        using var layer = s.Layer(1.2f);
        for (var i = 0; i < 16; i++)
        {
            var (tall, bend) = (height * dice.Between(0.5f, 1), dice.Between(8, 44));
            var sway = s.Clock.Wave(6, i * 0.07f);
            // Rooted 10 units below the frame, so the swaying foot is never seen. The phase grows
            // with the index and sends the sway through the clump like a wave.
            using var root = s.At(x + dice.Between(-100, 100), Stage.Height + 10, 1, dice.Between(-9, 7) + sway);
            s.Stroke($"M0,0 Q0,{-tall * 0.7f} {bend},{-tall}", s.Mood.Ink, 2.2f);
            s.Fill($"M1,{-tall * 0.35f} q{-bend},-70 {-bend - 44},-76 q44,22 {bend + 44},90Z", s.Mood.Ink);
            // Lies within the stalk's space, so the head stays on its tip; the more the stalk
            // bends, the more the head leans.
            using var tip = s.At(bend, -tall, 1, bend + 8);
            s.Fill(Outline.Leaf(58, 7), s.Mood.At(0.6f), s.Mood.Ink);
        }
    }

    /// <summary>Red spider lilies, the flowers of the far shore.</summary>
    public static void Lilies(this Stage s, float left, float right, float ground)
    {
        var dice = new Random(9);
        for (var i = 0; i < 70; i++)
        {
            // Later flowers stand lower and larger, from a scale of 0.5 to almost 1.1, so they
            // cover the ones behind them.
            var near = i / 70f;
            using var place = s.At(dice.Between(left, right), ground + dice.Between(-34, -8) + near * 70, 0.5f + near * 0.6f);
            s.Stroke("M0,0 Q3,30 0,60", s.Mood.Ink, 2);
            s.Glow(0, -6, 44, Colors.Red.Fade(0.25f));
            var color = Colors.Red.Mix(Colors.Wine, dice.Between(0, 0.6f));
            s.Stroke(
                "M0,0 Q-26,2 -27,-18 M0,0 Q26,2 27,-18 M0,0 Q-16,-6 -16,-26 M0,0 " +
                "Q16,-6 16,-26 M0,0 Q-5,-12 -4,-28 M0,0 Q5,-12 6,-27",
                color, 1.1f);
            s.Stroke(
                "M0,0 C-8,-12 -20,-8 -15,1 M0,0 C8,-12 20,-8 15,1 M0,0 C-2,-14 -12,-18 -11,-10 M0,0 C2,-14 12,-18 11,-10",
                color, 2.8f);
        }
    }

    /// <summary>A lotus leaf seen from above.</summary>
    public static void LilyPad(this Stage s, float x, float y, float radius)
    {
        // The leaf is drawn with a radius of 100. Using x as the angle turns the notch of pads at
        // different places in different directions.
        using var place = s.At(x, y, radius / 100, x + s.Clock.Wave(9, y / 100));
        // The rim leaves out about 0.24 radians, or 14 degrees, around angle 0, and the line to
        // the centre turns that gap into the leaf's notch.
        var rim = Outline.Trace(60, t => Rim(0.12f + t * 6.04f)) + " L0,0Z";
        s.Haze(8, 12, 135, 135, s.Mood.Ink.Fade(0.7f));
        s.Fill(rim, Colors.Jade, Colors.Jade.Mix(s.Mood.Ink, 0.6f));
        // Starts at 1 because the vein at angle 0 would fall into the notch.
        for (var vein = 1; vein < 12; vein++)
        {
            var (endX, endY) = Rim(vein * MathF.Tau / 12);
            s.Stroke($"M0,0 L{endX * 0.9f},{endY * 0.9f}", s.Mood.Mist.Fade(0.25f), 1.4f);
        }

        // A circle with seven shallow waves, between 97 and 103 units from the centre, used by
        // both the edge and the veins.
        static (float, float) Rim(float angle)
        {
            var reach = 100 + 3 * MathF.Sin(angle * 7);
            return (reach * MathF.Cos(angle), reach * MathF.Sin(angle));
        }
    }
}
