/*
 * Draws a willow bough, a pine and a flowering crab-apple as extension methods on Stage. The entry
 * points open a local frame with At, and the private helpers draw from that frame's origin until
 * its using scope closes. Each call makes its own Random from a fixed seed, so a plant keeps its
 * shape from one drawing to the next and only the willow's sway follows the clock. The helpers
 * share the caller's Random, so adding, dropping or reordering a draw changes what comes after it.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Scenery;

internal static class Trees
{
    /// <summary>A bough reaching in from a top corner, with its hanging strands.</summary>
    public static void Willow(this Stage s, float x, float scale)
    {
        using var layer = s.Layer(1);
        using var place = s.At(x, 0, scale);
        s.Fill("M-90,96 C40,30 180,10 390,14 C200,-2 60,0 -90,50Z", s.Mood.Ink);
        var dice = new Random(21);
        for (var i = 0; i < 19; i++)
        {
            // The limit shrinks along the bough, from 400 for the first strand to 130 for the
            // last, and the dice cut it by up to half.
            var length = dice.Between(0.5f, 1) * (400 - i * 15);
            s.Strand(i * 24 - 60, length, 5 * s.Clock.Wave(9, i * 0.03f), dice);
        }
    }

    /// <summary>A wind-bent pine with flat pads of needles, leaning right.</summary>
    public static void Pine(this Stage s, float x, float y, float scale, SKColor color)
    {
        using var place = s.At(x, y, scale);
        s.Fill("M-14,10 C30,-6 44,-30 70,-48 C96,-62 112,-70 124,-102 C106,-74 88,-70 64,-58 C36,-42 22,-20 -14,-12Z", color);
        s.Stroke("M66,-52 Q110,-40 158,-46 M50,-42 Q40,-62 44,-78", color, 3.5f);
        var dice = new Random(6);
        foreach (var (padX, padY) in new[] { (124, -104), (160, -50), (44, -82), (96, -78) })
        {
            for (var tuft = 0; tuft < 12; tuft++)
            {
                var across = dice.Between(-34, 34);
                // The further a tuft lies from the pad's middle, the less it may rise: up to 13.6
                // at the centre, nothing at 34 to either side, which leaves a low mound.
                s.Oval(padX + across, padY - dice.Between(0, 34 - MathF.Abs(across)) * 0.4f, 14, 4.5f, color);
            }
        }
    }

    /// <summary>A crab-apple in flower.</summary>
    public static void Blossom(this Stage s, float x, float y, float scale, float degrees = 0)
    {
        using var place = s.At(x, y, scale, degrees);
        s.Branch(length: 130, generation: 6, new Random(14));
    }

    private static void Branch(this Stage s, float length, int generation, Random dice)
    {
        var thickness = MathF.Pow(1.62f, generation) + 0.4f;
        s.Stroke($"M0,0 Q{dice.Between(-0.2f, 0.2f) * length},{-length / 2} 0,{-length}", s.Mood.Ink, thickness);
        for (var side = -1; side <= 1 && generation > 0; side += 2)
        {
            // The frame closes after each pass, so the second fork also starts from this branch's
            // tip and not from the first fork.
            using var fork = s.At(0, -length, 1, side * dice.Between(14, 40));
            s.Branch(length * dice.Between(0.64f, 0.84f), generation - 1, dice);
        }

        for (var i = 0; i < 7 && generation < 3; i++)
        {
            var color = Colors.Rose.Mix(i % 3 == 0 ? Colors.Red : Colors.Paper, dice.Between(0, 0.6f));
            // Seven blossoms are rolled but only 3 + generation are drawn, so changing that limit
            // leaves the later dice, and the tree's shape, alone.
            var (x, y, size) = (dice.Between(-24, 24), dice.Between(-length - 12, 0), dice.Between(0.6f, 1.3f));
            if (i < 3 + generation)
                s.Flower(x, y, size, color);
        }
    }

    private static void Flower(this Stage s, float x, float y, float scale, SKColor color)
    {
        using var place = s.At(x, y, scale, x * 40);
        for (var petal = 0; petal < 5; petal++)
            s.Disc(4.4f * MathF.Cos(petal * MathF.Tau / 5), 4.4f * MathF.Sin(petal * MathF.Tau / 5), 3.2f, color);
        s.Disc(0, 0, 1.8f, Colors.Gold);
    }

    private static void Strand(this Stage s, float x, float length, float sway, Random dice)
    {
        s.Stroke(Outline.Trace(10, Along), s.Mood.Ink, 1.2f);
        for (var leaf = 1; leaf * 11 < length; leaf++)
        {
            var (leafX, leafY) = Along(leaf * 11 / length);
            // Odd leaves turn one way from 180 degrees and even leaves the other.
            using var place = s.At(leafX, leafY, 1, 180 + (leaf % 2 * 2 - 1) * dice.Between(12, 34));
            s.Fill(Outline.Leaf(dice.Between(17, 26), 3.6f), s.Mood.Ink);
        }

        (float, float) Along(float t) => (x + 22 * MathF.Sqrt(t) + sway * t * t, t * length);
    }
}
