/*
 * Stages the opening of the first chapter, from the dock to the fireflies. Each property returns a
 * new Scene made of a mood and a drawing callback, with camera movement and ambience set in the
 * initializer where needed. The callback reads the scene's clock for its motion: Travel moves a
 * value between two ends, and Ease gives a 0 to 1 weight over a stretch of the scene.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Audio;
using VideoGameFramework.SampleContent.Cast;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Scenes;

internal static partial class Chapter1Scenes
{
    public static Scene Dock => new(Mood.Dusk, s =>
    {
        s.Sky();
        s.Stars(200);
        s.Moon(860, 160, 66);
        s.Clouds(3, 130, 280);
        s.Mountains(11, 300);
        s.Birds(620, 200);
        s.River();
        s.Flotilla(14, 472, 560, left: 760);
        using (s.Layer(0.7f))
        {
            // The waterline given to Afloat matches the y of the jetty, so a change to one needs
            // the same change to the other.
            s.Afloat(530, near =>
            {
                near.House(70, 496, 1.35f, 0.08f);
                near.Jetty(480, 530, 1);
            });
            new Ferry(700, 540, 0.9f) { HasPassenger = false }.Float(s);
        }

        s.Willow(1280, -0.9f);
    })
    { Pan = 40 };

    public static Scene Guest => new(Mood.Night, s =>
    {
        s.Sky();
        s.Stars();
        s.Moon(790, 240, 170, amber: true);
        s.Clouds(8, 250, 360, 4);
        s.Mountains(23, 220);
        s.River();
        s.Fog(470, 0.3f);
        s.Afloat(580, near => near.Jetty(690, 580, -1.7f));
        s.Alan(790, 520, -1.6f);
        new Ferry(s.Clock.Travel(310, 350), 580, 1.3f) { HasPassenger = false }.Float(s);
        s.Motes(12, Colors.Frost);
    })
    { Zoom = 0.04f };

    public static Scene Bridge => new(Mood.Fog, s =>
    {
        s.Sky();
        s.Moon(1010, 130, 44);
        s.Mountains(31, 340);
        s.River();
        using (s.Layer(0.5f))
            s.Afloat(490, near => near.Bridge(690, 490, 1.1f));
        s.Fog(480, 0.25f);
        new Ferry(s.Clock.Travel(610, 690), 540, 0.72f).Float(s);
        // Drawn after the ferry, so the drifting mist passes in front of it.
        s.Haze(s.Clock.Travel(-60, 120), 430, 520, 190, s.Mood.Mist.Fade(0.75f));
        s.Motes(9, Colors.Frost, new SKRect(40, 330, 400, 520), 1.8f);
        s.Reeds(1200);
    })
    { Pan = 40, Ambience = Ambience.Wind };

    public static Scene Whirlpool => new(Mood.Abyss, s =>
    {
        s.Sky(270);
        s.Mountains(41, 200, 270);
        // A plain wash stands in for River here, so the sky and mountains are not mirrored in the
        // water.
        s.Wash(270, Stage.Height, s.Mood.Sky, s.Mood.Land, s.Mood.Ink);
        s.Fog(270, 0.4f);
        s.Whirlpool(640, 420);
        // The ease begins before the scene does, so the ferry is already being pulled in the first
        // frame.
        var pull = s.Clock.Ease(-0.2f, 1.1f);
        // One weight drives place, size and tilt together: at pull 0.5 the ferry is at (505, 445),
        // scale 0.65, tilted 18 degrees.
        var ferry = new Ferry(380 + 250 * pull, 420 + 50 * pull, 0.85f - 0.4f * pull);
        (ferry with { Tilt = 6 + 24 * pull, Light = 1 - s.Clock.Ease(0.62f, 0.75f) }).Draw(s);
        s.Wash(0, Stage.Height, s.Mood.Ink.Fade(0.4f * s.Clock.Ease(0.6f, 1)));
    })
    { Ambience = Ambience.Torrent };

    public static Scene Fireflies => new(Mood.Marsh, s =>
    {
        s.Sky();
        s.Stars();
        s.Mountains(52, 250);
        // These fireflies come before River and are mirrored by it; the larger swarm at the end of
        // the scene is not.
        s.Motes(60, Colors.Firefly, new SKRect(0, 240, Stage.Width, 460), 0.6f);
        s.River();
        s.Fog(450, 0.6f * (1 - s.Clock.Ease(0, 0.5f)));
        new Ferry(s.Clock.Travel(620, 660), 545, 1.25f).Float(s);
        s.Willow(0, 1.1f);
        s.Reeds(90, 340);
        s.Reeds(1210, 380);
        // The motes grow from 0.5 to 1.4 while the fog above thins to nothing, so the light seems
        // to take over from the mist.
        s.Motes(44, Colors.Firefly, size: 0.5f + 0.9f * s.Clock.Ease(0, 0.4f));
    });
}
