/*
 * Paints moving water on a Stage: a mirrored river, rolling surf, spreading rings and a whirlpool.
 * The methods keep no state; motion comes from the stage's clock and scatter from fixed seeds, so
 * a given moment draws the same picture. River works on what is already on the stage, so scenes
 * call it after their background and before whatever should stand in front.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Scenery;

/// <summary>The river in all its tempers.</summary>
internal static class Water
{
    public const float Horizon = 460;

    /// <summary>Still water that mirrors whatever has been drawn above it.</summary>
    public static void River(this Stage s, float horizon = Horizon)
    {
        // The reflection has to come before the washes, which tint it, and the glints, which lie
        // on top.
        s.ReflectAll(horizon);
        var deep = s.Mood.Zenith.Mix(s.Mood.Ink, 0.6f);
        s.Wash(horizon, Stage.Height, s.Mood.Sky.Fade(0.15f), s.Mood.Land.Fade(0.62f), deep.Fade(0.95f));
        s.Wash(horizon - 22, horizon + 22, s.Mood.Mist.Fade(0), s.Mood.Mist.Fade(0.4f), s.Mood.Mist.Fade(0));
        s.Glints(horizon);
    }

    /// <summary>One rolling row of surf; rows are stacked from far to near.</summary>
    public static void Surf(this Stage s, float y, float height, float distance)
    {
        // Far rows get shorter waves, 210 at distance 0.7 against 405 at 0.05. Distance must stay
        // below 1.4, where the length reaches zero and the division below fails.
        var length = 420 - distance * 300;
        var roll = s.Clock.Time * (1.9f - distance) + distance * 40;
        var crest = Outline.Trace(260, t =>
        {
            var angle = t * 1800 / length * MathF.Tau + roll;
            var swell = height * (1 + 0.7f * Noise.Rough(angle / 7, (int)y));
            // The sideways shift narrows the crests and widens the troughs. Its steepest pull is
            // 1.118 * 0.12 = 0.134 of a wavelength per radian, under the 0.159 by which the curve
            // advances, so the line doesn't fold back on itself.
            return (t * 1800 - 260 - (MathF.Sin(angle) + 0.5f * MathF.Cos(angle)) * length * 0.12f, y - MathF.Cos(angle) * swell);
        });
        var color = s.Mood.At(distance);
        s.Fill(crest + $" V{Stage.Height} H-300Z", color.Mix(s.Mood.Mist, 0.24f), color, s.Mood.Ink, s.Mood.Ink);
        s.Stroke(crest, s.Mood.Mist.Fade(0.1f + distance * 1.4f), 3);
    }

    /// <summary>Rings that widen and fade: on water when squashed, of sound when round.</summary>
    public static void Rings(this Stage s, float x, float y, float reach, float squash, SKColor color)
    {
        for (var i = 0; i < 3; i++)
        {
            var age = s.Clock.Cycle(4.5f, i / 3f);
            var radius = reach * (0.25f + 0.75f * age);
            // Opacity is zero at both ends of the cycle, so a ring can jump back to its small
            // radius unseen; it peaks at age 1/7.
            s.Stroke(Outline.Oval(x, y, radius, radius * squash), color.Fade(MathF.Min(age * 6, 1 - age)), 2);
        }
    }

    public static void Whirlpool(this Stage s, float x, float y)
    {
        s.Haze(x, y, 760, 210, s.Mood.Mist.Fade(0.55f));
        s.Haze(x, y + 14, 430, 120, s.Mood.Ink);
        var dice = new Random(2);
        for (var arm = 0; arm < 46; arm++)
        {
            var (reach, start, sweep) = (dice.Between(110, 760), dice.NextSingle(), dice.Between(1, 2.4f));
            var turn = s.Clock.Cycle(2.5f + reach / 70, start) * MathF.Tau;
            var streak = Outline.Trace(30, t =>
            {
                var (radius, angle) = (reach * (1 - 0.25f * t), turn + t * sweep);
                // The last term sinks the inner water into a funnel: about 5 at radius 760 and 51
                // at 82.5, the smallest radius possible here, so the divisor stays clear of zero.
                return (x + radius * MathF.Cos(angle), y + radius * 0.24f * MathF.Sin(angle) + 4200 / radius);
            });
            s.Stroke(streak, s.Mood.Mist.Mix(Colors.Paper, 0.35f).Fade(dice.Between(0.15f, 0.6f)), dice.Between(1, 3.5f));
        }
    }

    private static void Glints(this Stage s, float horizon)
    {
        var dice = new Random(5);
        using var layer = s.Layer(0.5f);
        for (var i = 0; i < 36; i++)
        {
            var near = dice.NextSingle();
            var x = dice.Between(0, Stage.Width) + 8 * s.Clock.Wave(8, dice.NextSingle());
            // Squaring crowds the glints towards the horizon: a roll of 0.5 lands 38.5 below it,
            // not 71.
            var y = horizon + 6 + near * near * 130;
            s.Oval(x, y, dice.Between(20, 70), 0.6f + near * 0.6f, s.Mood.Mist.Fade(0.3f - near * 0.18f));
        }
    }
}
