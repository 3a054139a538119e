/*
 * Paints the sky, its lights and its clouds, in colours that come mainly from the stage's mood.
 * Layouts come from a Random with a repeatable seed, read in a fixed order, and the clock adds
 * slow movement to some of them. The wash of the sky covers the frame, so it has to be drawn
 * before anything that hangs in it. The moon builds on the sun, and then lays its own face over
 * it.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Scenery;

/// <summary>The sky and what hangs in it.</summary>
internal static class Heavens
{
    public static void Sky(this Stage s, float horizon = Water.Horizon)
    {
        // Fills everything below the horizon with mist first. It starts one unit higher so that no
        // gap shows, and the sky's wash ends in the same mist, which hides the join.
        s.Wash(horizon - 1, Stage.Height, s.Mood.Mist);
        var (zenith, sky, mist) = (s.Mood.Zenith, s.Mood.Sky, s.Mood.Mist);
        s.Wash(0, horizon, zenith, zenith.Mix(sky, 0.75f), sky.Mix(mist, 0.3f), sky.Mix(mist, 0.75f), mist);
    }

    /// <summary>
    /// 130 stars that stay still, since the clock is not read. They fade as they near the lowest
    /// line: a height of 0 means the top of the frame at full strength.
    /// </summary>
    public static void Stars(this Stage s, float lowest = 300)
    {
        var dice = new Random(7);
        for (var i = 0; i < 130; i++)
        {
            var (x, height) = (dice.Between(0, Stage.Width), dice.NextSingle());
            s.Disc(x, height * lowest, dice.Between(0.6f, 1.5f), Colors.Paper.Fade((1 - height) * dice.Between(0.4f, 1)));
        }
    }

    /// <summary>An amber moon is for standing behind the passenger, who would vanish against a white one.</summary>
    public static void Moon(this Stage s, float x, float y, float radius, bool amber = false)
    {
        s.Sun(x, y, radius, amber ? Colors.Gold : Colors.Paper);
        // The same circle again over the sun's disc, leaving only the glow of the first.
        if (amber)
            s.Disc(x, y, radius, Colors.Gold.Mix(Colors.Flame, 0.3f), Colors.Gold.Mix(Colors.Ember, 0.55f));
        // Scales by the radius, so the stains are given in shares of it. A stain can reach 1.22
        // from the middle, and the clip below keeps it within the disc.
        using var place = s.At(x, y, radius);
        using var face = s.Inside(Outline.Circle(0, 0, 1));
        var dice = new Random(12);
        for (var i = 0; i < 14; i++)
        {
            var size = dice.Between(0.15f, 0.42f);
            s.Haze(dice.Between(-0.8f, 0.6f), dice.Between(-0.8f, 0.6f), size, size * 0.8f, Colors.Bronze.Fade(0.08f));
        }
    }

    /// <summary>
    /// A disc in a halo that also serves as the base of the moon. The fixed 170 gives even a small
    /// disc a wide glow: a radius of 50 gets 280.
    /// </summary>
    public static void Sun(this Stage s, float x, float y, float radius, SKColor rim)
    {
        s.Glow(x, y, radius * 2.2f + 170, rim.Fade(0.75f));
        s.Disc(x, y, radius, Colors.Flame, rim);
    }

    /// <summary>Long, flat wisps between two heights.</summary>
    public static void Clouds(this Stage s, int seed, float top, float bottom, int count = 5)
    {
        var dice = new Random(seed);
        var color = s.Mood.Sky.Mix(s.Mood.Mist, 0.8f);
        using var layer = s.Layer(0.15f);
        for (var i = 0; i < count; i++)
        {
            // The frame is cut into count slots with one cloud in each, so chance can't heap them
            // all on one side.
            var x = (i + dice.NextSingle()) * Stage.Width / count + 10 * s.Clock.Wave(24, dice.NextSingle());
            // Every other cloud is mirrored, which hides that they share one outline.
            using var place = s.At(x, dice.Between(top, bottom), dice.Between(0.7f, 1.3f) * (i % 2 == 0 ? 1 : -1));
            s.Fill(
                "M-190,8 C-150,4 -130,-4 -100,-3 C-92,-18 -64,-21 -48,-13 C-36,-36 6,-38 22,-17 C42,-25 68,-18 76,-6 " +
                "C120,-8 150,4 210,8 C120,16 -90,18 -190,8Z",
                color.Fade(0.62f), color.Fade(0.12f));
        }
    }

    /// <summary>Banks of storm cloud hanging from the top of the frame.</summary>
    public static void Overcast(this Stage s)
    {
        var dice = new Random(2);
        // The lowest bank is painted first and the higher ones over it. They share one dice, so
        // the order of the loop also decides their shapes.
        for (var bank = 2; bank >= 0; bank--)
        {
            var billows = Outline.Box(-Stage.Bleed, 0, Stage.Width + 2 * Stage.Bleed, bank * 58);
            // Steps are at most 130 units while an oval reaches at least 80 to either side, so
            // neighbours overlap and the lower edge has no gaps.
            for (var x = -Stage.Bleed; x < Stage.Width + Stage.Bleed; x += dice.Between(70, 130))
                billows += Outline.Oval(x, bank * 58 + dice.Between(-22, 8), dice.Between(80, 140), dice.Between(30, 54));
            // The banks slide left at 6, 10 and 14 units per unit of time, the front one fastest.
            // The extra width at the right edge is what this uses up.
            using var drift = s.At(s.Clock.Time * (bank * 4 - 14), 0);
            s.Fill(billows, s.Mood.Zenith, s.Mood.Zenith.Mix(s.Mood.Sky, 0.3f + bank * 0.33f));
        }
    }

    /// <summary>A single bolt at a share of the clip. It lingers and fades, since a flicker would trouble some players.</summary>
    public static void Lightning(this Stage s, float x, float strikesAt)
    {
        // Rises over 0.01 of the clip and falls over 0.15: a strike at 0.5 peaks at 0.51 and is
        // gone at 0.66.
        var flash = s.Clock.Ease(strikesAt, strikesAt + 0.01f) - s.Clock.Ease(strikesAt + 0.01f, strikesAt + 0.16f);
        s.Glow(x, 220, 520, Colors.Paper.Fade(0.6f * flash));
        s.Stroke(Outline.Trace(22, t => (x - 70 * t + 34 * Noise.Rough(t * 9, 3), 90 + t * 340)), Colors.Paper.Fade(flash), 3);
    }

    /// <summary>Shafts of light fanning downwards from a point.</summary>
    public static void Rays(this Stage s, float x, float y, SKColor color)
    {
        var dice = new Random(4);
        for (var i = -4; i <= 4; i++)
        {
            // Half the width of a ray at its far end, 760 units away. Nine rays, 11 degrees apart,
            // span 44 degrees to either side of straight down.
            var width = dice.Between(18, 56);
            using var place = s.At(x, y, 1, i * 11 + 1.5f * s.Clock.Wave(14, dice.NextSingle()));
            s.Fill($"M0,0 L{-width},760 H{width}Z", color, color.Fade(0));
        }
    }
}
