/*
 * Paints river scenery as vector shapes on a Stage. A method first calls At, which moves and
 * scales the drawing space until the using scope ends, so the coordinates after it are local: (0,
 * 0) is the point given and negative y is up. No state is kept between calls; movement comes from
 * the stage's clock or an argument. Later shapes cover earlier ones, so the order of lines
 * matters. Symmetrical pieces are drawn for a side of -1 and of 1, which relies on At treating a
 * negative scale as a left-right mirror.
 */
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Props;

/// <summary>The things that each stand at one place on the river.</summary>
internal static class Landmarks
{
    /// <summary>A landing stage that ends at the point and runs off to the left; its deck is 36 units above the water.</summary>
    public static void Jetty(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        s.Box(-700, -36, 700, 9, s.Mood.Ink);
        // A brace runs 84 units to the left, the same as the spacing, so it ends where the next
        // post stands. The posts go from -24 to -696.
        for (var post = -24; post > -700; post -= 84)
            s.Stroke($"M{post},-50 V0 M{post},-8 l-84,-20", s.Mood.Ink, 6);
        s.Stroke("M-190,-36 V-250 M-204,-232 H-130 M-190,-200 l34,-32", s.Mood.Ink, 5);
        s.Stroke("M-140,-232 v18", s.Mood.Ink, 1.5f);
        // The cord ends at -214, and the lantern's top lies 24 * 0.85 = 20.4 above its centre, at
        // -214.4, so the two meet.
        s.Lantern(-140, -194, 0.85f);
        var flutter = 4 * s.Clock.Wave(3);
        s.Fill($"M-232,-226 h36 q{flutter},36 0,72 l-18,-10 l-18,10 q{flutter},-36 0,-72Z", Colors.Paper.Mix(s.Mood.Land, 0.3f));
        s.Stroke("M-236,-227 h44", s.Mood.Ink, 3);
        // The middle of a quadratic curve moves by half its control offset, so half of flutter
        // keeps the character on the cloth: a flutter of 4 shifts both by 2.
        s.Write("渡", -214 + flutter / 2, -198, 26, s.Mood.Ink);
    }

    /// <summary>
    /// A humped bridge, 1400 units long and centred on the point. Body, rail, posts and lamps take
    /// their height from Deck and follow a change to it, but the arches are fixed numbers that have
    /// to stay below it.
    /// </summary>
    public static void Bridge(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        var stone = s.Mood.At(0.24f);
        // Follows the deck from left to right, then returns along the water line, where three arcs
        // cut the arches out of the outline.
        var body = Outline.Trace(60, t => (t * 1400 - 700, Deck(t * 1400 - 700))) +
            " V0 H400 a95,105 0 0 0 -190,0 H165 a165,185 0 0 0 -330,0 H-210 a95,105 0 0 0 -190,0 H-700Z";
        s.Fill(body, stone, stone.Mix(s.Mood.Mist, 0.16f));
        s.Stroke(
            "M177,0 a177,197 0 0 0 -354,0 M410,0 a105,115 0 0 0 -210,0 M-200,0 a105,115 0 0 0 -210,0", s.Mood.Mist.Fade(0.2f), 2);
        s.Stroke(Outline.Trace(60, t => (t * 1400 - 700, Deck(t * 1400 - 700) - 22)), stone, 4);
        for (var post = -675; post < 700; post += 45)
            s.Stroke($"M{post},{Deck(post) + 2} v-33", stone, 6);
        // These lie a multiple of 45 from the first rail post at -675, so the lamps rise from
        // posts that are already there.
        foreach (var post in new[] { -315, -135, 135, 315 })
        {
            s.Stroke($"M{post},{Deck(post)} v-92 h20 v10", stone, 3);
            s.Lantern(post + 20, Deck(post) - 68, 0.55f, red: true);
        }

        // A bell curve: the deck is 226 units above the water in the middle and about 62 at 700
        // units to either side.
        static float Deck(float across) => -40 - 186 * MathF.Exp(-across * across / 230000);
    }

    /// <summary>The archway that marks the end of the living world's river.</summary>
    public static void WaterGate(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        var color = s.Mood.At(0.12f);
        foreach (var side in new[] { -1, 1 })
        {
            // Released at the end of each pass, so the second half starts from the gate's own
            // space and not from a mirrored one.
            using var half = s.At(0, 0, side);
            s.Fill("M120,0 l6,-40 V-310 h20 V-40 l6,40Z M262,0 l5,-34 V-215 h17 V-34 l5,34Z", color);
            s.Fill(
                "M140,-208 h160 v12 h-160Z M140,-180 h150 v9 h-150Z M0,-300 h166 v14 " +
                "H0Z M0,-252 h156 v11 H0Z M126,-242 h-46 q40,8 46,40Z",
                color);
            s.Roof(222, -206, 220, 42, color);
            s.Stroke("M206,-172 v22", color, 1.5f);
            s.Lantern(206, -132, 0.8f, red: true);
        }

        // The main roof and sign come after the halves to cover their joint, and the characters
        // must stay outside the mirrored space to be readable.
        s.Roof(0, -298, 440, 68, color);
        s.Box(-52, -292, 104, 46, color);
        s.Write("水 门", 0, -269, 28, Colors.Gold);
    }

    /// <summary>The river god's stone head, sunk to the shoulders. Its eyes open as it wakes.</summary>
    public static void RiverGod(this Stage s, float x, float y, float scale, float awake)
    {
        using var place = s.At(x, y, scale);
        var (stone, shade) = (s.Mood.At(0.55f), s.Mood.At(0.16f));
        s.Glow(0, -230, 420, Colors.Gold.Fade(0.25f + 0.3f * awake));
        s.Stroke(Outline.Circle(0, -230, 186) + Outline.Circle(0, -230, 198), Colors.Gold.Fade(0.45f), 2);
        s.Fill("M-270,0 C-240,-60 -130,-66 -62,-104 H62 C130,-66 240,-60 270,0Z", s.Mood.At(0.4f), shade);
        s.Fill(Outline.Oval(-96, -200, 14, 56) + Outline.Oval(96, -200, 14, 56), s.Mood.At(0.38f));
        s.Fill("M-92,-290 C-102,-190 -78,-98 0,-92 C78,-98 102,-190 92,-290Z", stone, s.Mood.At(0.4f));
        s.Fill(
            "M-104,-272 L-122,-356 L-70,-336 L-52,-388 L-26,-362 L0,-418 L26,-362 " +
            "L52,-388 L70,-336 L122,-356 L104,-272 Q0,-306 -104,-272Z",
            s.Mood.At(0.36f), shade);
        s.Disc(0, -330, 10, Colors.Gold, Colors.Ember);
        s.Fill("M-44,-118 Q0,-140 44,-118 C50,-70 20,-30 0,-4 C-20,-30 -50,-70 -44,-118Z", shade);
        foreach (var side in new[] { -1, 1 })
        {
            using var half = s.At(0, 0, side);
            s.Stroke("M78,-244 Q44,-270 13,-242 Q8,-210 17,-184 Q10,-174 0,-174", shade, 3.5f);
            s.Fill("M0,-162 C30,-168 56,-150 66,-104 C44,-140 26,-152 0,-152Z", shade);
            s.Glow(46, -220, 70, Colors.Gold.Fade(awake * 0.8f));
            // The lower edge is fixed and the upper one lifts with awake: the eye is about 1 unit
            // open in the middle at 0 and 13 units at 1.
            s.Fill($"M22,-224 Q46,-208 72,-228 Q46,{-210 - 24 * awake} 22,-224Z", Colors.Flame);
            s.Stroke("M22,-224 Q46,-208 72,-228", shade, 2.5f);
        }
    }

    /// <summary>An open hall: a roof on two pillars, over a floor at the point.</summary>
    public static void Pavilion(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        foreach (var side in new[] { -1, 1 })
        {
            using var half = s.At(0, 0, side);
            // Shapes that meet in the middle start at -1 instead of 0, so the halves overlap and
            // leave no seam. The base reaches 300 units below the point.
            s.Fill(
                "M250,0 V-350 h22 V0Z M-1,-326 H290 v14 H-1Z M250,-313 h-80 q66,10 80,70Z M-1,0 H380 v22 h40 V300 H-1Z",
                s.Mood.Ink);
            s.Stroke("M270,-66 H370 V0 M270,-44 H370 M304,-44 V0 M338,-44 V0", s.Mood.Ink, 6);
        }

        s.Roof(0, -340, 860, 130, s.Mood.Ink);
    }
}
