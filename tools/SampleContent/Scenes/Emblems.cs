/*
 * Paints small pictures through methods that all fit Action<Stage>, so any of them can be handed
 * to the Plates factories. Plates.Show moves the origin and sets the scale before calling one,
 * which is why the coordinates here are small offsets around 0,0 and must not assume a position on
 * the full stage.
 */
using VideoGameFramework.SampleContent.Cast;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Scenes;

/// <summary>Single motifs, each about 200 units across and centred on the origin, shared by cards, icons and adverts.</summary>
internal static class Emblems
{
    public static void Lotus(Stage s) => s.Lotus(0, 52, 1.9f);

    public static void Carp(Stage s) => s.Koi(12, -22, 1.05f, -58);

    public static void Bell(Stage s) => s.CordedBell(0, -56, 1.4f);

    public static void Lantern(Stage s) => s.Lantern(0, -22, 2.9f);

    public static void Oar(Stage s) => s.Oar(0, 0, 1.05f, 28);

    public static void Name(Stage s) => s.NameTag(0, 6, 1.05f);

    public static void Umbrella(Stage s) => s.Umbrella(-16, 66, 1.35f, 16);

    public static void SkyLantern(Stage s) => s.SkyLantern(0, 0, 3.4f);

    public static void Boat(Stage s) => new Ferry(-4, 40, 0.48f).Draw(s);

    public static void Tower(Stage s) => s.Pagoda(0, 100, 0.52f, 0.05f);

    public static void Cakes(Stage s) => s.Cakes(0, 62, 1.05f);

    public static void Soup(Stage s) => s.Bowl(0, 66, 1.25f, Colors.Gold, seeds: 9);

    public static void Moon(Stage s)
    {
        s.Stroke("M0,-104 V-70", Colors.Red, 2.5f);
        s.Fill("M-1,70 h2 v10 l6,34 h-14 l6,-34Z", Colors.Red);
        // The cord ends at -70 and the tassel starts at 70, both just inside the radius of 72, so
        // painting the moon after them hides the joins. The gold caps, from 68 to 76 on either
        // side, then cover its edge.
        s.Moon(0, 0, 72);
        s.Fill(Outline.Box(-18, -76, 36, 8) + Outline.Box(-18, 68, 36, 8), Colors.Gold, Colors.Bronze);
    }

    public static void Song(Stage s)
    {
        s.Blossom(-4, 40, 0.29f);
        s.Flute(0, 14, 1);
    }

    public static void Sun(Stage s)
    {
        s.Sun(0, 0, 56, Colors.Ember);
        // The peaks follow the sun so that it appears to sit behind them.
        s.Peak(-56, 110, 130, 104, 0.3f, 2);
        s.Peak(66, 110, 130, 84, 0.15f, 5);
    }

    public static void Sisters(Stage s)
    {
        s.Disc(0, 0, 92, Colors.Flame, Colors.Gold);
        s.Child(-28, 104, 0.82f, Pose.Offering, elder: true);
        s.Child(36, 104, -0.54f, Pose.Raised);
    }

    public static void Tea(Stage s)
    {
        s.Teapot(-22, 52, 0.95f);
        s.Bowl(66, 70, 0.56f, Colors.Ember);
    }
}
