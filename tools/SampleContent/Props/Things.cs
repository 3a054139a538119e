/*
 * Draws hand-held and floating objects from fixed outlines in a local space set by At. Some are
 * tilted by the caller, some by a constant, and some by the clock; a nested At turns a part on its
 * own within the tilted whole. Shapes are layered from back to front, and the using scopes undo
 * the spaces and clips in reverse order. One bell serves twice: alone with the swing it is given,
 * or on a cord with a swing taken from the clock.
 */
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Props;

/// <summary>Objects small enough to hold.</summary>
internal static class Things
{
    /// <summary>The red oil-paper umbrella, held at the point.</summary>
    public static void Umbrella(this Stage s, float x, float y, float scale, float degrees)
    {
        using var place = s.At(x, y, scale, degrees);
        s.Stroke("M0,12 V-104 M0,-62 L-26,-76 M0,-62 L26,-76", Colors.Wine.Mix(s.Mood.Ink, 0.5f), 1.7f);
        s.Glow(0, -82, 120, Colors.Red.Fade(0.3f));
        s.Oval(0, -72, 66, 5, Colors.Wine);
        s.Fill("M-67,-72 Q-38,-94 0,-100 Q38,-94 67,-72 Q0,-79 -67,-72Z", Colors.Red.Mix(Colors.Ember, 0.45f), Colors.Red);
        // Seven ribs fan out from the tip. A control point at 0.6 of the reach bends them to the
        // curve of the canopy: the outermost ends at 54 and bends at 32.4.
        for (var rib = -54; rib <= 54; rib += 18)
            s.Stroke($"M0,-100 Q{rib * 0.6f},-92 {rib},-75", Colors.Wine.Fade(0.55f), 0.7f);
    }

    /// <summary>
    /// The open umbrella seen from its tip, turning slowly. It is drawn with a radius of 100 units,
    /// which is why the wanted radius is divided by 100.
    /// </summary>
    public static void UmbrellaFromAbove(this Stage s, float x, float y, float radius)
    {
        using var place = s.At(x, y, radius / 100, s.Clock.Time * 4);
        s.Haze(8, 12, 140, 140, s.Mood.Ink.Fade(0.7f));
        for (var panel = 0; panel < 24; panel++)
        {
            // 24 panels of 15 degrees close the circle, so the two numbers must change together. A
            // panel is 13.5 units wide to either side where 13.2 would do, and so slightly
            // overlaps the next.
            using var turn = s.At(0, 0, 1, panel * 15);
            s.Fill("M0,0 L-13.5,-100 Q0,-97 13.5,-100Z", Colors.Red, Colors.Red.Mix(Colors.Ember, panel % 2 * 0.2f + 0.2f));
            s.Stroke("M0,0 L-13.5,-101", Colors.Wine, 1);
        }

        s.Stroke(Outline.Circle(0, 0, 72), Colors.Gold.Fade(0.6f), 2);
        s.Disc(0, 0, 9, Colors.Wine);
    }

    /// <summary>A bronze bell, 100 units tall, hanging from the point.</summary>
    public static void Bell(this Stage s, float x, float y, float scale, float swing)
    {
        using var place = s.At(x, y, scale, swing);
        s.Glow(0, 55, 130, Colors.Gold.Fade(0.4f));
        s.Stroke(Outline.Circle(0, 8, 7), Colors.Bronze, 3.5f);
        // The clapper shifts against the sign of swing, to -6.3 at 9 degrees, on top of the tilt
        // of the whole bell. The body painted afterwards hides all but its lower part.
        s.Disc(-swing * 0.7f, 98, 7, Colors.Bronze.Mix(s.Mood.Ink, 0.3f));
        const string body =
            "M0,14 C-22,14 -28,28 -29,46 C-30,66 -32,80 -42,92 Q-28,90 -21,96 Q-10,91 0,97 " +
            "Q10,91 21,96 Q28,90 42,92 C32,80 30,66 29,46 C28,28 22,14 0,14Z";
        s.Fill(body, Colors.Gold, Colors.Bronze);
        // Clips to the bell's outline until the method ends, so that shading and bands may run
        // past the edge. The ring and clapper stick out of the outline and have to come before it.
        using var surface = s.Inside(body);
        s.Haze(-12, 44, 10, 44, Colors.Flame.Fade(0.7f));
        s.Haze(32, 60, 22, 70, Colors.Wine.Mix(s.Mood.Ink, 0.5f).Fade(0.55f));
        s.Stroke("M-40,30 Q0,38 40,30 M-40,72 Q0,80 40,72 M-40,77 Q0,85 40,77", Colors.Bronze.Mix(s.Mood.Ink, 0.35f), 1.1f);
        for (var stud = 0; stud < 15; stud++)
        {
            // Three rows of five, with columns from -2 to 2: stud 7 is row 1, column 0, at (0,
            // 55). Outer studs sit up to 2 units higher, following the curve of the bands.
            var (row, column) = (stud / 5, stud % 5 - 2);
            s.Disc(column * 10.5f, 45 + row * 10 - MathF.Abs(column), 1.7f, Colors.Bronze.Mix(s.Mood.Ink, 0.2f));
        }
    }

    /// <summary>The hand bell with the red cord that ties it to a wrist.</summary>
    public static void CordedBell(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        // The swing is confined to the bell; the cord is drawn in the outer space and stays still
        // over it.
        s.Bell(0, 0, 1, 9 * s.Clock.Wave(2));
        s.Stroke(
            "M0,-40 V2 C-34,-26 -40,10 0,0 C40,10 34,-26 0,2 M0,2 C-18,10 -38,14 -48,36 M0,2 C20,8 42,8 52,26", Colors.Red, 2.6f);
    }

    /// <summary>A wooden wash-tub afloat at the point.</summary>
    public static void Tub(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        s.Fill("M-62,-40 Q0,-34 62,-40 L50,10 H-50Z", Colors.Bronze.Mix(s.Mood.Ink, 0.3f), s.Mood.Ink);
        s.Stroke("M-59,-28 Q0,-21 59,-28 M-53,-4 Q0,3 53,-4", s.Mood.Ink, 3);
        // Stave feet stand at 0.82 of their upper distance, so the lines lean in with the tapering
        // sides: 42 at the top becomes 34.4 at the bottom.
        for (var stave = -42; stave <= 42; stave += 14)
            s.Stroke($"M{stave},-37 L{stave * 0.82f},8", s.Mood.Ink.Fade(0.5f), 1);
    }

    /// <summary>
    /// An oar with its blade down. The point is near the middle of its length, so degrees turns it
    /// there and not at the grip.
    /// </summary>
    public static void Oar(this Stage s, float x, float y, float scale, float degrees)
    {
        using var place = s.At(x, y, scale, degrees);
        s.Fill(
            "M-3,-100 h6 V10 C14,24 15,60 12,98 Q0,106 -12,98 C-15,60 -14,24 -3,10Z M-12,-105 h24 v7 h-24Z",
            Colors.Gold, Colors.Bronze);
        s.Stroke("M0,22 V96 M-6,44 V90 M6,40 V84", Colors.Wine.Fade(0.3f), 0.8f);
        // Three turns of cord, 5 units apart, then two loose ends; the move of -20,-28 goes back
        // to the knot before the second end is drawn.
        s.Stroke("M-4,-66 l8,-2 m-8,7 l8,-2 m-8,7 l8,-2 m0,0 q16,6 20,28 m-20,-28 q8,14 6,30", Colors.Red, 2.4f);
    }

    /// <summary>The wooden tag on which the ferry girl's name is written.</summary>
    public static void NameTag(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale, 6);
        s.Fill("M-36,-56 L-18,-76 H18 L36,-56 V84 H-36Z", Colors.Paper, Colors.Gold);
        s.Stroke(Outline.Box(-29, -48, 58, 124), Colors.Bronze, 1.2f);
        s.Disc(0, -63, 4, s.Mood.Ink);
        s.Stroke("M0,-63 C-22,-100 22,-116 0,-63", Colors.Red, 2.6f);
        // Two separate calls, 52 units apart, set the name from top to bottom.
        s.Write("小", 0, -12, 44, s.Mood.Ink);
        s.Write("满", 0, 40, 44, s.Mood.Ink);
    }

    public static void Flute(this Stage s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale, -38);
        s.Box(-104, -7, 208, 14, Colors.Jade.Mix(Colors.Paper, 0.55f), Colors.Jade);
        s.Stroke("M-96,-6 v12 M-50,-6 v12 M80,-6 v12 M96,-6 v12", Colors.Gold, 3);
        foreach (var hole in new[] { -72, -24, -7, 10, 27, 44, 61 })
            s.Disc(hole, -1, 3, s.Mood.Ink);
        // Turning by 38 cancels the flute's -38, so the tassel hangs straight down from the
        // binding at 80. Change both angles together.
        using var tassel = s.At(80, 6, 1, 38);
        s.Fill("M-1,0 h2 v22 l6,36 h-14 l6,-36Z" + Outline.Circle(0, 20, 4), Colors.Red);
    }
}
