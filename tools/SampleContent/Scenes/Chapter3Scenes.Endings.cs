/*
 * Stages the closing chapter: the farewell on the shore, the ascent, and the sunrise, lonely and
 * lantern-keeper pictures. Each callback paints the far scenery first and its figures later, and
 * blends pose, opacity and position from the clock. Where several things must move as one, they
 * share either a computed value or a frame opened with At, so a change there moves the whole
 * group.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Audio;
using VideoGameFramework.SampleContent.Cast;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Scenes;

internal static partial class Chapter3Scenes
{
    public static Scene Shore => new(Mood.Twilight, s =>
    {
        s.Sky();
        s.Stars(180);
        s.Glow(820, 440, 520, Colors.Gold.Fade(0.6f));
        s.Clouds(61, 140, 300);
        s.Mountains(253, 190);
        s.Swarm(30, 400);
        s.River();
        new Ferry(270, 535, 0.95f) { HasRower = false, HasPassenger = false }.Float(s);
        s.Bank(1400, 440, 525);
        s.Xiaoman(735, 530, 1.25f, Pose.Offering);
        // The negative scale turns this figure to face the other one, 118 to the left.
        s.Alan(853, 530, -1.27f, Pose.Offering);
        s.SkyLantern(930, 250 + 5 * s.Clock.Wave(5), 1.2f);
        // The lilies come last so that they grow in front of the feet at 530.
        s.Lilies(560, 1300, 530);
    })
    { Zoom = 0.04f };

    public static Scene Ascent => new(Mood.Twilight, s =>
    {
        // The ease reaches past both ends of the scene, so the climb is under way at the start and
        // unfinished at the close.
        var rise = s.Clock.Ease(-0.1f, 1.1f);
        s.Sky(600);
        s.Stars(360);
        s.Clouds(67, 300, 480);
        s.Mountains(264, 200, 600);
        s.Swarm(80, 580);
        s.River(600);
        s.Bank(-100, 640, 575);
        s.Xiaoman(400, 578, 1.1f, Pose.Raised.Towards(Pose.Offering, rise));
        s.Lilies(-20, 540, 585);
        // At rise 0.5 this origin is (705, 475). The figure, the lantern and the motes use offsets
        // from it and climb together, but only the figure is faded, down towards 0.45.
        using var aloft = s.At(640 + 130 * rise, 540 - 130 * rise);
        using (s.Faded(1 - 0.55f * rise))
            s.Alan(0, 0, -1.3f, Pose.Raised);
        s.SkyLantern(-72, -290, 1.7f);
        s.Motes(34, Colors.Gold, new SKRect(-70, -160, 80, 50));
    })
    { Ambience = Ambience.Wind };

    public static Scene Sunrise => new(Mood.Dawn, s =>
    {
        s.Sky();
        s.Sun(820, s.Clock.Travel(370, 310), 100, Colors.Gold);
        s.Clouds(73, 110, 290, 6);
        s.Mountains(275, 250);
        s.Birds(420, 190, 9);
        s.River();
        s.Haze(1085, 330, 170, 210, s.Mood.Land.Fade(0.4f));
        s.Afloat(505, near => near.Peak(1090, 505, 260, 46, 0.2f, 4));
        // From 0.4 of the scene onwards the figure fades to half strength, while the motes around
        // it keep theirs.
        using (s.Faded(1 - 0.5f * s.Clock.Ease(0.4f, 1)))
            s.Alan(1085, 464, -1.1f, Pose.Reaching.Towards(Pose.Raised, 0.6f + 0.4f * s.Clock.Wave(2)));
        s.Motes(22, Colors.Flame, new SKRect(1020, 240, 1160, 460));
        var x = s.Clock.Travel(500, 430);
        // The passenger is placed from the ferry's x and uses its waterline of 545, not the 525 of
        // the feet. Coming before the ferry, it is covered by the hull.
        s.Afloat(545, near => near.Xiaoman(x + 142, 525, 0.72f, Pose.Raised));
        new Ferry(x, 545, -1) { HasRower = false, HasPassenger = false }.Float(s);
        s.Afloat(552, near =>
        {
            near.Lotus(790, 552, 0.5f);
            near.Lotus(850, 552, 0.4f);
        });
    });

    public static Scene Alone => new(Mood.Morning, s =>
    {
        s.Sky();
        s.Sun(520, 190, 56, Colors.Paper);
        s.Mountains(286, 330);
        s.Birds(820, 170, 2);
        s.River();
        // The fog doubles from 0.3 to 0.6 as the scene runs.
        s.Fog(440, 0.3f + 0.3f * s.Clock.Progress);
        var x = s.Clock.Travel(700, 620);
        // The umbrella hangs on the ferry's x as well, so it keeps its place 84 to the left as the
        // boat drifts.
        s.Afloat(535, near => near.Umbrella(x - 84, 518, 0.95f, -34));
        new Ferry(x, 535, -1.1f) { HasPassenger = false, Light = 0 }.Float(s);
        s.Reeds(100, 340);
        s.Reeds(1230, 260);
    })
    { Ambience = Ambience.Wind };

    public static Scene Keeper => new(Mood.Night, s =>
    {
        s.Sky();
        s.Mountains(11, 300);
        s.River();
        s.Afloat(510, near =>
        {
            near.House(60, 485, 1, 0.14f);
            near.Jetty(360, 510, 0.75f);
        });
        s.Rain(30);
        s.Stroke("M1330,420 Q1160,20 800,36", s.Mood.Ink, 14);
        // The frame turns by up to 1.5 degrees about a point on the pole. It stays open to the
        // end, so the cord, lantern, figure and motes swing together; the rain has to come before
        // it to fall straight.
        using var hook = s.At(830, 36, 1, 1.5f * s.Clock.Wave(5));
        s.Stroke("M0,0 V70", s.Mood.Ink, 5);
        s.Lantern(0, 250, 7.6f);
        // The ease starts before the scene, so the figure is faintly there at once and fully
        // visible by 0.4.
        using (s.Faded(s.Clock.Ease(-0.1f, 0.4f)))
            s.Alan(4, 390, -1.05f);
        s.Motes(16, Colors.Gold, new SKRect(-260, 80, 260, 420));
    })
    { Ambience = Ambience.Rain };
}
