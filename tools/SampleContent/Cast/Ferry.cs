using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;

namespace VideoGameFramework.SampleContent.Cast;

/// <summary>The black-awning boat, 420 units long, heading right; a negative scale turns it round.</summary>
internal sealed record Ferry(float X, float Y, float Scale)
{
    public bool HasRower { get; init; } = true;

    public bool HasPassenger { get; init; } = true;

    /// <summary>What the passenger does with her hand; without a pose she holds her umbrella.</summary>
    public Pose? PassengerPose { get; init; }

    public float Light { get; init; } = 1;

    public float Tilt { get; init; }

    /// <summary>Draws the boat on still water. The passenger is a ghost, and never has a reflection.</summary>
    public void Float(Stage s)
    {
        s.Reflect(Y, (this with { HasPassenger = false }).Draw);
        Draw(s);
        using var place = s.At(X, Y, Scale);
        s.Oval(-20, 2, 200, 1.3f, s.Mood.Mist.Fade(0.35f));
    }

    public void Draw(Stage s)
    {
        using var place = s.At(X, Y, Scale, Tilt + 0.7f * s.Clock.Wave(4));
        if (HasPassenger)
            s.Alan(104, -18, 0.76f, PassengerPose);
        if (HasRower)
            DrawRower(s);
        DrawAwning(s);
        s.Fill("M-212,-48 Q-170,-24 -90,-21 H90 Q170,-25 218,-56 Q192,-10 132,3 H-132 Q-186,-9 -212,-48Z", s.Mood.Ink);
        s.Stroke("M-200,-37 Q-165,-18 -90,-15 H90 Q168,-19 205,-43", Colors.Bronze.Fade(0.55f), 1.4f);
        s.Stroke("M176,-30 Q172,-150 214,-176 M211,-173 v16", s.Mood.Ink, 2.6f);
        s.Lantern(211, -142, 0.68f, Light);
    }

    private static void DrawRower(Stage s)
    {
        var pose = Pose.Holding.Towards(Pose.Offering, 0.5f + 0.5f * s.Clock.Wave(3));
        const float size = 0.72f;
        var (handX, handY) = (-142 + pose.Hand.X * size, -20 + pose.Hand.Y * size);
        s.Xiaoman(-142, -20, size, pose);

        // The sculling oar pivots on the stern, so its blade swings against her hands.
        var (pivotX, pivotY) = (-198f, -40f);
        using var oar = s.At(pivotX, pivotY, 1, float.RadiansToDegrees(MathF.Atan2(handY - pivotY, handX - pivotX)));
        s.Fill("M128,-1.6 v3.2 L-24,2 L-66,6 V-6 L-24,-2Z", s.Mood.Ink);
    }

    private void DrawAwning(Stage s)
    {
        s.Fill("M-84,-18 C-86,-64 -74,-84 -54,-86 H22 C44,-84 56,-62 54,-18Z", s.Mood.Ink.Mix(s.Mood.Land, 0.55f), s.Mood.Ink);
        s.Stroke("M-56,-85 Q-38,-70 -38,-20 M-28,-85 Q-10,-70 -10,-20 M0,-85 Q16,-70 16,-20", s.Mood.Mist.Fade(0.16f), 1.3f);
        s.Fill("M25,-20 C25,-52 24,-68 20,-78 C40,-76 49,-56 48,-20Z", Colors.Bronze.Fade(Light * 0.7f), Colors.Gold.Fade(Light));
    }
}
