/*
 * Stages the boat's passage through the gorge, the rapids and the wreck below the water. Depth
 * comes from drawing order, with far cliffs, waves and rocks first, and from nearer things being
 * larger or moving further. Clock values tie the motion to the scene's progress.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Audio;
using VideoGameFramework.SampleContent.Cast;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Scenes;

internal static partial class Chapter2Scenes
{
    public static Scene Gorge => new(Mood.Fog, s =>
    {
        s.Sky();
        s.Glow(660, 220, 560, s.Mood.Mist.Fade(0.9f));
        s.Mountains(104, 380);
        // Opposite signs make the two cliffs face each other across the channel. This far pair
        // precedes River and is mirrored by it, while the near pair below is handled by Afloat.
        s.Cliff(390, 1, 462, 0.5f, 14);
        s.Cliff(930, -1, 462, 0.42f, 5);
        s.Birds(600, 150, 4);
        s.River();
        s.Afloat(520, near =>
        {
            near.Cliff(170, 1, 520, 0.12f, 27);
            near.Cliff(1130, -1, 520, 0.08f, 32);
        });
        s.Fog(490, 0.2f);
        new Ferry(s.Clock.Travel(610, 680), 520, 0.66f).Float(s);
        s.Rain();
    })
    { Ambience = Ambience.Rain };

    public static Scene Rapids => new(Mood.Storm, s =>
    {
        s.Sky();
        s.Lightning(780, strikesAt: 0.2f);
        s.Overcast();
        s.Mountains(113, 300);
        s.Surf(440, 14, 0.7f);
        s.Rock(s.Clock.Travel(200, 0), 525, 0.75f);
        s.Surf(472, 20, 0.5f);
        // The near rock sweeps 390 to the left while the far one moves 200, and that difference
        // gives the boat its speed.
        s.Rock(s.Clock.Travel(1290, 900), 590, 1.7f);
        // Tilt runs a quarter cycle apart from the heave, so the hull leans most while passing its
        // middle height. The two surf rows that follow cover its lower part.
        new Ferry(s.Clock.Travel(440, 520), 520 + 8 * s.Clock.Wave(2.2f), 1.1f) { Tilt = 7 * s.Clock.Wave(2.2f, 0.25f) }.Draw(s);
        s.Surf(514, 19, 0.3f);
        s.Surf(630, 14, 0.05f);
        s.Rain(28, 0.45f);
    })
    { Ambience = Ambience.Torrent };

    public static Scene Wreck => new(Mood.Abyss, s =>
    {
        s.Wash(0, Stage.Height, s.Mood.Mist, s.Mood.Sky, s.Mood.Land, s.Mood.Ink);
        s.Rays(760, -140, Colors.Frost.Fade(0.3f));
        s.Umbrella(s.Clock.Travel(860, 960), 190 + 4 * s.Clock.Wave(3), 1.4f, 24);
        s.Peak(120, 740, 320, 400, 0.26f, 3);
        // Both peaks stand at 740 and rise from the bottom as the bed on either side of the wreck.
        s.Peak(1180, 740, 300, 330, 0.2f, 8);
        var hulk = new Ferry(520, s.Clock.Travel(340, 420), 1.1f) { HasRower = false, HasPassenger = false };
        (hulk with { Tilt = s.Clock.Travel(24, 34), Light = 1 - s.Clock.Ease(0.3f, 0.9f) }).Draw(s);
        s.Scatter(40, new SKRect(360, 120, 760, 440), new SKPoint(20, -260), (life, size) =>
            s.Stroke(Outline.Circle(0, 0, 6 * size * size), Colors.Frost.Fade(life * 0.7f), 1.3f));
    })
    { Ambience = Ambience.Torrent };
}
