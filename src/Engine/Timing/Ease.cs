/*
 * Maps progress from 0 to 1 onto curves for tweens, with OutQuad and OutBack made by turning their
 * In forms around.
 */
namespace VideoGameFramework.Engine.Timing;

public static class Ease
{
    /// <summary>The customary overshoot, of a tenth.</summary>
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    /// <summary>Flat at both ends.</summary>
    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>
    /// Dips below 0 before it rises: 0.5 gives about -0.088.
    /// </summary>
    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    public static float OutBack(float t) => 1 - InBack(1 - t);
}
