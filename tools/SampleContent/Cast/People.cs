/*
 * Draws human figures as extension methods on Stage, in units where the feet stand on the origin
 * and the crown is near y = -200. Each public method opens a Stage.At scope that places, scales or
 * mirrors the figure, then paints from back to front, so the order of calls decides what hides
 * what. A wind value taken from the clock is written into the path data, where it moves the loose
 * ends of cloth and hair. A Pose supplies the joints for Arm or Sleeve, and both of these call
 * Hand. The private helpers expect the figure's scope to be open already.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;

namespace VideoGameFramework.SampleContent.Cast;

/// <summary>The two sisters, grown and small. They stand on the point facing right, or left at a negative scale.</summary>
internal static class People
{
    /// <summary>
    /// Head and neck, facing right, shared by all the figures here: a change to it shows in each of
    /// them. Child also relies on its neck lying around y = -170 when it enlarges the head.
    /// </summary>
    private const string Profile =
        "M-8,-190 C-8,-199 8,-200 11,-191 Q11.8,-188 11.2,-186 L13.3,-181.8 Q13.6,-180.8 11.8,-180.3 L12.1,-178.6 L11.3,-177.8 " +
        "L11.6,-176.8 Q10.6,-176 10.6,-174.6 Q10.2,-172.4 7.5,-172.7 Q5,-173 3.6,-173.8 " +
        "L3.5,-163 H-5 L-4,-176 C-7,-180 -8,-185 -8,-190Z";

    /// <summary>
    /// Mix truncates, so this comes to (248, 226, 215): green, for instance, is 240 + 0.16 × (157 -
    /// 240) = 226.72, cut to 226.
    /// </summary>
    private static readonly SKColor Skin = Colors.Paper.Mix(Colors.Rose, 0.16f);

    /// <summary>The passenger: the one pale figure in a world of silhouettes.</summary>
    public static void Alan(this Stage s, float x, float y, float scale, Pose? pose = null)
    {
        using var place = s.At(x, y, scale);
        // Swings by 2.5 units either way. In a looping clip the period of 4 is fitted to the
        // length: a duration of 10 holds two swings of 5.
        var wind = 2.5f * s.Clock.Wave(4);
        s.Glow(0, -110, 150, Colors.Frost.Fade(0.3f));
        // The umbrella goes with the fallback to Pose.Holding below. Its point (27, -143) lies
        // beside that pose's hand at (26, -142), so the two have to be moved together.
        if (pose is null)
            s.Umbrella(27, -143, 1, -14);
        s.Fill(Profile, Skin);
        s.Stroke(Profile, Colors.Wine.Fade(0.45f), 0.35f);
        s.Haze(6.5f, -181.5f, 4, 3, Colors.Rose.Fade(0.6f));
        s.Stroke("M5.6,-185.4 q2,1.4 3.9,0.2 M5.4,-188.6 q2.4,-1.1 4.6,-0.2", s.Mood.Ink, 0.5f);
        s.Fill("M12.1,-178.8 L9.4,-178 L11.6,-176.7 L11.3,-177.8Z", Colors.Red);
        s.Robe(wind);
        // The wind grows towards the tip: the upper points are fixed, the middle ones move by wind
        // and the tip by twice that, from x = -30 to -20. It must follow Robe to lie over the
        // cloth.
        s.Fill(
            "M11.6,-190.5 C12,-201 -3,-204.5 -10,-196 C-15,-188 -11,-176 -14,-164 " +
            $"C-17,-150 {-19 + wind},-134 {-25 + 2 * wind},-112 " +
            $"C{-12 + wind},-126 -7,-146 -5.5,-162 C-5,-172 -1,-177 0.5,-183 C3,-188 7,-192 11.6,-190.5Z",
            s.Mood.Ink);
        s.Disc(-10, -198, 5.5f, s.Mood.Ink);
        s.Stroke("M-19,-202 L-5,-196 M-18,-201.5 v7", Colors.Gold, 0.55f);
        s.Fill(Outline.Circle(-18, -194, 1.1f) + Outline.Circle(-5, -196, 1.7f), Colors.Red);
        // Comes last so that the arm passes in front of the robe and the hair.
        s.Sleeve(pose ?? Pose.Holding, wind);
    }

    /// <summary>The ferry girl in her bamboo hat.</summary>
    public static void Xiaoman(this Stage s, float x, float y, float scale, Pose pose)
    {
        using var place = s.At(x, y, scale);
        // The phase puts this sway a fifth of a turn ahead of the one in Alan, so the two figures
        // don't move in step when they share a scene.
        var (ink, wind) = (s.Mood.Ink, 2 * s.Clock.Wave(4, 0.2f));
        s.Fill(Profile, ink);
        s.Fill(
            "M-17,-88 C-20,-62 -24,-44 -22,-30 L-19,-26 L-21,-4 L-22,0 H-4 Q-5,-4 -14,-6 L-11,-26 L-8,-30 L0,-66 L6,-44 L6,-29 " +
            "L9,-25 V0 H28 Q26,-4 16,-6 L17,-25 L20,-29 C22,-46 20,-64 16,-88Z", ink);
        s.Fill(
            "M-5,-168 C-13,-164 -14,-152 -12,-140 L-9,-122 C-15,-108 -19,-94 -21,-80 Q0,-74 20,-81 C17,-96 13,-110 9,-122 " +
            "C11,-132 15,-141 13,-149 C11,-157 7,-162 4,-168Z", ink.Mix(s.Mood.Land, 0.5f), ink);
        s.Fill($"M-10,-127 H10 v7 H-9 q-6,10 {-10 + wind},24 l-3,-4 q4,-14 12,-27Z", Colors.Gold.Mix(Colors.Bronze, 0.5f));
        s.Fill($"M-6,-192 C-14,-184 -11,-176 -14,-168 Q-20,-154 {-20 + wind},-136 Q-12,-152 -9,-166 L-2,-180Z", ink);
        // A quarter of the land colour lifts the arm off the ink behind it, where a plain ink arm
        // would vanish into the body.
        s.Arm(pose, ink.Mix(s.Mood.Land, 0.25f), 8.5f);
        s.Fill(
            "M-29,-187 Q-10,-197 0,-210 Q12,-199 32,-194 Q2,-187 -29,-187Z",
            Colors.Bronze.Mix(ink, 0.35f), Colors.Bronze.Mix(ink, 0.75f));
        s.Stroke("M0,-210 L-14,-189 M0,-210 L2,-190 M0,-210 L17,-192", ink.Fade(0.45f), 0.5f);
    }

    /// <summary>Either sister as a child: the elder wears a long plait, the younger two buns.</summary>
    public static void Child(this Stage s, float x, float y, float scale, Pose pose, bool elder = false)
    {
        using var place = s.At(x, y, scale);
        var (ink, wind) = (s.Mood.Ink, 3 * s.Clock.Wave(3));
        s.Fill("M-13,-50 l1,46 l-1,4 h18 q0,-5 -9,-7 l3,-43Z M4,-50 l2,46 l-1,4 h19 q0,-5 -10,-7 l2,-43Z", ink);
        s.Fill(
            $"M-6,-168 C-18,-160 -16,-140 -14,-126 C-22,-100 -28,-70 {-33 + wind},-44 " +
            "Q0,-34 30,-45 C24,-76 20,-102 14,-126 C17,-142 14,-160 5,-168Z",
            ink);
        s.Arm(pose, ink, 11);
        s.Box(-14, -130, 28, 7, elder ? Colors.Red : Colors.Gold);

        // A bigger head on the same shoulders is what makes a figure read as a child.
        var headScale = elder ? 1.35f : 1.7f;
        // Scaling works from the feet, so the head has to be shifted back down onto the shoulders.
        // The offset keeps y = -170 of the profile at -164 for either size: at 1.35 it is 65.5,
        // and -229.5 + 65.5 = -164. The scope lasts to the end of the method, so the hair and
        // ribbons below are enlarged too.
        using var head = s.At(0, 170 * headScale - 164, headScale);
        s.Fill(Profile, ink);
        s.Disc(0, -189, 12, ink);
        var plait = $"M-10,-194 Q-22,-176 {-22 + wind},-144 Q-12,-166 -4,-182Z";
        s.Fill(elder ? plait : Outline.Circle(-10, -200, 5.5f) + Outline.Circle(4, -203, 5), ink);
        s.Stroke($"M-12,-194 q-7,1 {-10 + wind / 2},9 M-12,-194 q-6,-4 -11,-1", Colors.Red, 1.5f);
    }

    /// <summary>
    /// Draws the upper arm thicker than the forearm, and stops the forearm at Pose.Wrist, three
    /// quarters of the way to the hand. Hand fills in the rest.
    /// </summary>
    private static void Arm(this Stage s, Pose pose, SKColor color, float width)
    {
        s.Stroke($"M-1,-156 L{pose.Elbow.X},{pose.Elbow.Y}", color, width * 1.15f);
        s.Stroke($"M{pose.Elbow.X},{pose.Elbow.Y} L{pose.Wrist.X},{pose.Wrist.Y}", color, width * 0.85f);
        s.Hand(pose, color);
    }

    /// <summary>
    /// The outline points along +x and reaches 9 units back from the hand point. That covers the
    /// gap left by the wrist, about 6.2 units for Pose.Holding. A forearm longer than 36 units
    /// would outrun it.
    /// </summary>
    private static void Hand(this Stage s, Pose pose, SKColor color)
    {
        var forearm = pose.Hand - pose.Elbow;
        // With y down, Atan2 and the canvas both count clockwise as positive, so the angle needs
        // no change of sign. Pose.Offering has a forearm of (28, 10), which turns the hand by
        // about 20 degrees.
        using var wrist = s.At(pose.Hand.X, pose.Hand.Y, 1, float.RadiansToDegrees(MathF.Atan2(forearm.Y, forearm.X)));
        s.Fill("M-9,-2 L-2,-2 L2,-4.4 L3,-3.4 L1.5,-1.8 L8,-1 Q9,0.4 7,1.2 L0,2.8 L-9,2Z", color);
    }

    /// <summary>
    /// The front of the hem stays at x = 21 while the back swings by twice the wind, and the tip of
    /// the red sash by three times, so lighter cloth appears to fly further.
    /// </summary>
    private static void Robe(this Stage s, float wind)
    {
        s.Fill(
            $"M-5,-169 C-12,-164 -13,-154 -12,-144 C-11,-138 -9,-134 -9,-128 C-15,-104 -16,-70 {-20 + wind},-36 " +
            $"C{-23 + wind},-18 {-30 + wind},-6 {-42 + 2 * wind},0 H21 C17,-30 15,-90 10,-128 " +
            "C11,-134 15,-141 14,-148 C12,-156 7,-161 4,-167Z",
            Colors.Paper, Colors.Paper.Mix(Colors.Frost, 0.6f), Colors.Frost.Mix(s.Mood.Sky, 0.4f));
        s.Stroke($"M-3,-124 Q-6,-60 {-18 + wind},-3 M4,-124 Q6,-60 4,-3", s.Mood.Sky.Fade(0.25f), 0.8f);
        s.Stroke("M-4,-167.5 Q6,-162 12.5,-150", Colors.Red, 1.3f);
        s.Fill(
            $"M-10,-135 H11.5 L10.6,-127 H-8 C-16,-104 {-30 + wind},-100 {-44 + 3 * wind},-70 " +
            $"C{-36 + wind},-102 -18,-108 -10,-135Z",
            Colors.Red);
    }

    /// <summary>
    /// Takes the place of Arm for a wide sleeve. The hand is painted first, so that the cloth
    /// covers its back end.
    /// </summary>
    private static void Sleeve(this Stage s, Pose pose, float wind)
    {
        var (elbow, cuff) = (pose.Elbow, pose.Hand - new SKPoint(5, 0));
        s.Hand(pose, Skin);
        var hem = cuff + new SKPoint(wind - 5, 44);
        // A path fragment without a starting move. It is used in the outline and again for the red
        // trim, which keeps the trim exactly on the edge of the cuff.
        var opening = $"Q{cuff.X + 2},{cuff.Y + 22} {hem.X},{hem.Y}";
        // Left open at the shoulder: the fill adds the closing curve, while the stroke leaves it
        // out, so no line is drawn where the sleeve meets the robe.
        var outline =
            $"M2,-161 Q{elbow.X + 3},{elbow.Y - 3} {cuff.X},{cuff.Y - 2} {opening} " +
            $"C{hem.X - 12},{hem.Y + 8} {elbow.X - 16},{elbow.Y + 26} -8,-148";
        s.Fill(outline + " Q-8,-162 2,-161Z", Colors.Paper, Colors.Paper.Mix(Colors.Frost, 0.75f));
        s.Stroke(outline, s.Mood.Sky.Fade(0.3f), 0.45f);
        s.Stroke($"M{cuff.X},{cuff.Y - 2} {opening}", Colors.Red, 1.1f);
    }
}
