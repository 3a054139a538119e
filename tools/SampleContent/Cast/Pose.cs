using SkiaSharp;

namespace VideoGameFramework.SampleContent.Cast;

/// <summary>Where an arm's joints are, on a figure 200 units tall that stands on the origin and faces right.</summary>
internal sealed record Pose(SKPoint Elbow, SKPoint Hand)
{
    public static readonly Pose Resting = new(new(-1, -128), new(15, -110));
    public static readonly Pose Holding = new(new(5, -129), new(26, -142));
    public static readonly Pose Offering = new(new(16, -134), new(44, -124));
    public static readonly Pose Reaching = new(new(26, -154), new(52, -166));
    public static readonly Pose Raised = new(new(27, -166), new(50, -190));

    public SKPoint Wrist => Between(Elbow, Hand, 0.75f);

    public Pose Towards(Pose other, float share) => new(Between(Elbow, other.Elbow, share), Between(Hand, other.Hand, share));

    private static SKPoint Between(SKPoint a, SKPoint b, float share) =>
        new(float.Lerp(a.X, b.X, share), float.Lerp(a.Y, b.Y, share));
}
