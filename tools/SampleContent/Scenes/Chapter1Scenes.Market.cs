/*
 * Stages the market, the wish, the koi, the moonrise and the gate of the first chapter. Most of
 * the scenes put land and sky down first, let River mirror them, and then add whatever floats or
 * stands nearer. Koi is the exception: it looks straight down on the water, so it has no horizon
 * and arranges everything around one centre.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Cast;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Scenes;

internal static partial class Chapter1Scenes
{
    public static Scene Market => new(Mood.Festival, s =>
    {
        s.Sky();
        s.Mountains(61, 300);
        s.Swarm(24, 300);
        using (s.Layer(0.2f))
            s.Pagoda(930, 460, 0.85f, 0.22f);
        // The smaller, farther row of houses goes first so that the larger one can overlap it.
        s.Street(430, 0.55f, 0.46f, 4);
        s.Street(462, 0.88f, 0.16f, 9);
        s.River();
        s.Flotilla(12, 474, 560);
        new Ferry(s.Clock.Travel(560, 610), 548, 0.8f).Float(s);
        // This layer stays open to the end of the callback, so anything added below the garlands
        // would join it.
        using var overhead = s.Layer(1);
        s.Garland(new SKPoint(-60, 70), new SKPoint(700, -40), 7, 0.95f);
        s.Garland(new SKPoint(620, -40), new SKPoint(1340, 40), 6, 1.1f);
    })
    { Pan = 30 };

    public static Scene Wish => new(Mood.Memory, s =>
    {
        s.Sky();
        s.Sun(560, 330, 130, Colors.Gold);
        s.Clouds(5, 120, 260);
        s.Mountains(71, 210);
        s.River();
        s.Flotilla(11, 470, 540, left: 700);
        s.Afloat(556, near => near.Lotus(s.Clock.Travel(770, 850), 556, 0.95f));
        s.Bank(-100, 720, 530);
        // The two poses are blended differently: the elder holds a fixed mix, while the smaller
        // child raises its arms between 0.1 and 0.6 of the scene.
        s.Child(450, 534, 1.25f, Pose.Resting.Towards(Pose.Offering, 0.7f), elder: true);
        s.Child(530, 542, 0.8f, Pose.Offering.Towards(Pose.Raised, s.Clock.Ease(0.1f, 0.6f)));
        s.Willow(0, 1.15f);
        s.Motes(16, Colors.Flame);
    })
    { Zoom = 0.04f };

    public static Scene Koi => new(Mood.Marsh, s =>
    {
        s.Wash(0, Stage.Height, s.Mood.Sky, s.Mood.Land, s.Mood.Zenith);
        s.Glow(640, 310, 620, s.Mood.Mist.Fade(0.4f));
        s.Rings(640, 310, 470, 1, s.Mood.Mist.Fade(0.4f));
        foreach (var (orbit, start, size) in new[] { (200, 120, 1.3f), (215, 275, 0.75f), (270, 250, 0.5f) })
        {
            // Each fish gets a frame turned about the centre, at 26 degrees per unit of clock
            // time, so a round takes about 13.8. Placed at (orbit, 0) and turned by 90, it points
            // along its circle.
            using var turn = s.At(640, 310, 1, start + s.Clock.Time * 26);
            s.Koi(orbit, 0, size, 90);
        }

        s.UmbrellaFromAbove(640, 310, 112);
        (int X, int Y, int Radius)[] pads =
            [(90, 110, 130), (250, 20, 80), (60, 400, 90), (210, 540, 64), (1190, 130, 104), (1060, 30, 62), (1210, 470, 140)];
        // The pads follow the koi and the umbrella so that they lie over them.
        foreach (var (x, y, radius) in pads)
            s.LilyPad(x, y, radius);
        s.Lotus(190, 270, 0.9f);
        s.Lotus(1110, 330, 0.75f);
    });

    public static Scene Moonrise => new(Mood.Night, s =>
    {
        s.Sky(400);
        s.Stars();
        // The moon climbs from y 290 to 245, and because River runs later its reflection moves
        // with it.
        s.Moon(640, s.Clock.Travel(290, 245), 215, amber: true);
        s.Clouds(17, 90, 220, 3);
        s.Mountains(83, 170, 400);
        s.River(400);
        s.Haze(640, 500, 380, 130, Colors.Gold.Fade(0.3f));
        new Ferry(s.Clock.Travel(620, 650), 425, 1).Float(s);
        s.Reeds(70, 320);
        s.Reeds(1220, 280);
    });

    public static Scene Gate => new(Mood.Twilight, s =>
    {
        s.Sky();
        s.Stars();
        s.Glow(660, 400, 520, Colors.Gold.Fade(0.8f));
        s.Mountains(95, 240);
        s.Cliff(130, 1, 462, 0.28f, 3);
        s.Cliff(1180, -1, 462, 0.25f, 8);
        s.River();
        s.Flotilla(20, 466, 550);
        s.Afloat(496, near => near.WaterGate(660, 496, 1.1f));
        // Moving up the picture while shrinking from 0.72 to 0.58 makes the ferry seem to sail
        // away towards the gate.
        new Ferry(s.Clock.Travel(560, 650), s.Clock.Travel(545, 520), s.Clock.Travel(0.72f, 0.58f)).Float(s);
        s.Motes(18, Colors.Gold);
    })
    { Zoom = 0.04f };
}
