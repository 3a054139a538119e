/*
 * Draws tea things in local coordinates whose origin is the spot where the piece stands, with a
 * dark haze first as its shadow. Parts are layered from back to front, so that a body hides the
 * ends of what joins it. Seeds and crumbs are scattered by a Random with a repeatable seed and
 * therefore stay put from frame to frame. Only the steam over the bowl moves.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Props;

/// <summary>What the shop serves; each piece stands on the point.</summary>
internal static class Tableware
{
    private static readonly SKColor Cobalt = new(0xFF2F569A);

    /// <summary>
    /// Handle, spout and lid come before the body because their inner ends reach into it and are
    /// covered by it.
    /// </summary>
    public static void Teapot(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        var clay = Colors.Bronze.Mix(Colors.Red, 0.4f);
        s.Haze(0, 0, 100, 12, s.Mood.Ink);
        s.Stroke("M-46,-66 C-98,-84 -96,-20 -50,-24", clay.Mix(s.Mood.Ink, 0.2f), 8);
        s.Fill("M48,-22 C80,-26 76,-58 96,-76 L84,-78 C68,-66 70,-52 48,-52Z", clay.Mix(Colors.Gold, 0.2f), clay);
        s.Fill("M-30,-84 Q0,-104 30,-84Z" + Outline.Circle(0, -99, 7), clay.Mix(Colors.Gold, 0.35f));
        s.Fill(
            "M-32,-83 C-72,-66 -68,-10 -34,0 H34 C68,-10 72,-66 32,-83Z",
            clay.Mix(Colors.Gold, 0.3f), clay.Mix(s.Mood.Ink, 0.45f));
        s.Haze(-24, -58, 20, 16, Colors.Flame.Fade(0.4f));
        s.Write("茶", 2, -40, 34, Colors.Gold.Fade(0.85f));
    }

    /// <summary>
    /// A filled bowl, with its seeds in a row across the drink. The steam is drawn within the
    /// bowl's own space and so scales with it.
    /// </summary>
    public static void Bowl(this Stage s, float x, float y, float scale, SKColor drink, int seeds = 0)
    {
        using var place = s.At(x, y, scale);
        s.Haze(0, 0, 80, 10, s.Mood.Ink);
        s.Fill(
            "M-72,-62 C-68,-26 -46,-12 -26,-7 V0 H26 V-7 C46,-12 68,-26 72,-62Z",
            Colors.Paper, Colors.Frost.Mix(s.Mood.Land, 0.3f));
        s.Stroke("M-67,-46 Q0,-18 67,-46 M-50,-22 Q0,-4 50,-22", Cobalt, 2.2f);
        s.Oval(0, -62, 72, 18, Colors.Paper);
        s.Oval(0, -60, 64, 14, drink.Mix(Colors.Bronze, 0.4f), drink);
        var dice = new Random(5);
        // Integer division centres the row only for odd numbers: 5 seeds lie from -20 to 20, 4
        // from -20 to 10. The row grows by 10 units a seed without a limit, and the drink reaches
        // 64 to either side.
        for (var i = 0; i < seeds; i++)
            s.Oval(
                (i - seeds / 2) * 10, dice.Between(-68, -54), 6, 4.5f, i % 4 == 1 ? [Colors.Red] : [Colors.Flame, Colors.Gold]);
        s.Steam(0, -70);
    }

    public static void Cakes(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        s.Haze(0, 2, 130, 16, s.Mood.Ink);
        s.Oval(0, -12, 104, 20, Colors.Jade.Mix(Colors.Paper, 0.5f), Colors.Jade);
        s.Stroke(Outline.Oval(0, -13, 90, 15), Colors.Paper.Fade(0.5f), 1);
        s.Cake(-36, -8);
        s.Cake(36, -8);
        // Last, because it rests on the other two and overlaps them.
        s.Cake(0, -44);
    }

    /// <summary>
    /// A square cake seen corner on: two side faces, a band folded round them, then the top, whose
    /// front corner reaches one unit over the sides to close the edge.
    /// </summary>
    private static void Cake(this Stage s, float x, float y)
    {
        using var place = s.At(x, y);
        s.Fill("M-33,-38 L0,-30 V2 L-33,-8Z", Colors.Paper);
        s.Fill("M33,-38 L0,-30 V2 L33,-8Z", Colors.Paper.Mix(Colors.Bronze, 0.25f));
        s.Fill("M-33,-25 L0,-16 L33,-25 v6 L0,-10 L-33,-19Z", Colors.Ember.Mix(Colors.Gold, 0.5f));
        s.Fill("M-33,-38 L0,-48 L33,-38 L0,-29Z", Colors.Gold);
        // Random uses the absolute value of its seed, so the cakes at -36 and 36 carry the same
        // crumbs and the one at 0 has its own.
        var dice = new Random((int)x);
        for (var i = 0; i < 12; i++)
            s.Oval(dice.Between(-17, 17), dice.Between(-43, -35), 2.2f, 1.3f, i % 2 == 0 ? Colors.Ember : Colors.Flame);
    }
}
