/*
 * Draws the koi, the egret and the far birds as extensions of Stage. The public methods place a
 * local origin with At, held by a using for as long as they draw there, and paint from back to
 * front, so the order of calls decides what covers what. Up is negative y. Movement comes from the
 * stage's Clock, and Birds seeds its dice, so a frame depends on its time and not on the frames
 * before it. Both egrets share EgretHead and Feather.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Cast;

internal static class Creatures
{
    /// <summary>A glowing carp seen from above, 190 units long, swimming right.</summary>
    public static void Koi(this Stage s, float x, float y, float scale, float degrees)
    {
        using var place = s.At(x, y, scale, degrees);
        // This one value bends the body and moves the tail fin, which keeps them joined. At 20,
        // the body ends at y 14 and the fin sits at y 14, turned by -26 degrees.
        var tail = 20 + 12 * s.Clock.Wave(1.6f, scale * 5);
        var fin = Colors.Gold.Mix(Colors.Ember, 0.6f).Fade(0.92f);
        s.Glow(0, 0, 170, Colors.Ember.Fade(0.6f));
        // The side fins come before the body, which then hides their roots.
        s.Fill("M36,-14 C30,-44 8,-54 -6,-48 C8,-38 14,-26 18,-14Z M36,14 C30,44 8,54 -6,48 C8,38 14,26 18,14Z", fin);
        using (s.At(-68, tail * 0.7f, 1, -tail * 1.3f))
            s.Fill("M16,0 C-12,-4 -28,-32 -60,-30 C-44,-18 -40,-6 -32,0 C-40,6 -44,18 -60,30 C-28,32 -12,4 16,0Z", fin);
        var body =
            $"M72,0 C70,-16 44,-24 16,-21 C-20,-17 -48,{tail * 0.2f - 8} -72,{tail * 0.7f} " +
            $"C-44,{tail * 0.2f + 8} -20,17 16,21 C44,24 70,16 72,0Z";
        s.Fill(body, Colors.Gold, Colors.Flame, Colors.Gold);
        // Stays in force to the end of the method, so the markings keep to the body. The patch at
        // (12, -9) needs it: it reaches y -24, past the back at about -21.
        using var skin = s.Inside(body);
        s.Fill(Outline.Oval(50, 0, 11, 9) + Outline.Oval(12, -9, 20, 15) + Outline.Oval(-30, 9, 17, 12), Colors.Red);
        // Nine rows of scales, each four arcs of 10.5, which span the body's full width from -21
        // to 21.
        for (var row = -44; row <= 28; row += 9)
            s.Stroke($"M{row},-21 q-6,5 0,10.5 q-6,5 0,10.5 q-6,5 0,10.5 q-6,5 0,10.5", Colors.Ember.Fade(0.5f), 0.8f);
        s.Fill(Outline.Circle(58, -11, 2.4f) + Outline.Circle(58, 11, 2.4f), s.Mood.Ink);
    }

    /// <summary>The egret standing, 400 units tall, facing right; it lowers its head as <paramref name="bow"/> nears 1.</summary>
    public static void Egret(this Stage s, float x, float y, float scale, float bow)
    {
        using var place = s.At(x, y, scale);
        s.Glow(0, -240, 340, Colors.Frost.Fade(0.25f));
        s.Stroke("M-6,-170 L-14,-88 L-8,0 M14,-170 L16,-92 L30,0", s.Mood.Ink, 4.5f);
        // The head moves from (70, -388) upright to (104, -348) in a full bow. The neck's curve is
        // built from the same point, so it follows the head.
        var (headX, headY) = (70 + 34 * bow, -388 + 40 * bow);
        s.Fill(
            "M-128,-140 C-92,-214 -40,-270 28,-268 C62,-270 62,-292 44,-318 " +
            $"C{headX - 52},{headY + 32} {headX - 34},{headY - 14} {headX},{headY - 10} " +
            $"L{headX + 4},{headY + 10} C{headX - 22},{headY + 12} {headX - 22},{headY + 36} 68,-322 " +
            "C96,-278 86,-232 58,-204 C24,-160 -50,-150 -128,-140Z",
            Colors.Paper, Colors.Paper, Colors.Frost);
        // Fans the wing feathers back over the body: their length grows from 120 to 176 while the
        // angle falls from 238 to about 225 degrees, which points them down towards the tail.
        for (var feather = 0; feather < 9; feather++)
        {
            var ruffle = s.Clock.Wave(5, feather * 0.1f);
            using var quill = s.At(44 - feather * 7, -226 - feather * 3, 1, 238 - feather * 1.6f + ruffle);
            s.Feather(120 + feather * 7, Colors.Paper);
        }

        // Comes last to cover the open end of the neck, and tips from 10 to 32 degrees with the
        // bow.
        s.EgretHead(headX, headY, 10 + 22 * bow);
    }

    /// <summary>The egret in flight, heading right; its beak ends about 190 units ahead of the point.</summary>
    public static void FlyingEgret(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        // A wave of 1 gives 1 and a wave of -1 gives -0.5, so the wings rise further than they
        // dip.
        var beat = 0.25f + 0.75f * s.Clock.Wave(3);
        s.Glow(0, 0, 300, Colors.Frost.Fade(0.3f));
        // The far wing goes behind the body, tinted with the sky and beating a little less; the
        // near one is drawn last, over everything.
        s.Wing(16, -2, 0.85f * beat + 0.1f, Colors.Frost.Mix(s.Mood.Sky, 0.3f));
        s.Stroke("M-60,10 L-130,24 L-196,26 M-60,12 L-126,32 L-190,40", s.Mood.Ink, 3);
        s.Fill(
            "M-108,8 C-60,-20 10,-28 52,-12 C80,-4 92,-28 118,-28 L120,-10 C98,-10 92,16 52,16 C10,32 -50,26 -108,8Z",
            Colors.Paper, Colors.Frost);
        s.EgretHead(118, -19, 8);
        s.Wing(-4, -8, beat, Colors.Paper);
    }

    /// <summary>A skein of small birds, far off.</summary>
    public static void Birds(this Stage s, float x, float y, int count = 7)
    {
        // Seeding by count gives every frame the same birds, and gives two flocks of equal count
        // the same layout. The draws below must keep their order, or the birds change.
        var dice = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var lift = -7 * s.Clock.Wave(1.1f, dice.NextSingle()) - 2;
            var (startX, startY) = (x + dice.Between(-120, 120), y + dice.Between(-44, 44));
            // The flock drifts 20 units right and 5 up each second.
            using var place = s.At(startX + s.Clock.Time * 20, startY - s.Clock.Time * 5, dice.Between(0.6f, 1.1f));
            s.Fill($"M0,2 Q-6,-2 -16,{lift} Q-5,-7 0,-1 Q5,-7 16,{lift} Q6,-2 0,2Z", s.Mood.At(0.2f));
        }
    }

    private static void EgretHead(this Stage s, float x, float y, float degrees)
    {
        using var place = s.At(x, y, 1, degrees);
        s.Stroke($"M-6,-8 Q-40,-18 -70,{4 + 3 * s.Clock.Wave(4)} M-6,-7 Q-34,-10 -56,12", Colors.Paper, 1.6f);
        s.Fill("M16,-5 L74,2 L16,6Z", Colors.Gold, Colors.Ember);
        s.Fill("M-14,-4 C-8,-14 10,-13 22,-4 L20,6 C8,12 -14,14 -14,-4Z", Colors.Paper);
        s.Disc(9, -3, 2, s.Mood.Ink);
    }

    private static void Wing(this Stage s, float x, float y, float lift, SKColor color)
    {
        // Runs from the trailing feather to the leading one, so each overlaps the one behind it.
        for (var feather = 10; feather >= 0; feather--)
        {
            var along = 1 - feather / 10f;
            // With a lift of 1, tips run from (-92, -50) to (4, -200). A negative lift puts them
            // below the shoulder.
            var (tipX, tipY) = (-92 + 96 * along * along, -lift * (50 + 150 * along));
            var degrees = float.RadiansToDegrees(MathF.Atan2(tipX - 20, -tipY));
            using var quill = s.At(x + along * 40 - 8, y - lift * along * 26, 1, degrees);
            // The floor of 80 matters when the wing is level: the leading tip is then just 4 units
            // from the origin, and its feather would all but vanish.
            s.Feather(MathF.Max(80, new SKPoint(tipX, tipY).Length), color);
        }
    }

    /// <summary>
    /// Points straight up from the origin, so callers turn it with At first; 0 degrees is up.
    /// </summary>
    private static void Feather(this Stage s, float length, SKColor color)
    {
        s.Fill(Outline.Leaf(length, 16), color.Mix(Colors.Frost, 0.8f), color);
        // A thin rim round the tip, in the sky's colour, keeps overlapping feathers apart.
        s.Stroke(
            $"M-10,{-length * 0.55f} Q-8,{-length * 0.8f} 0,{-length} Q8,{-length * 0.8f} 10,{-length * 0.55f}",
            s.Mood.Sky.Fade(0.25f), 0.9f);
    }
}
