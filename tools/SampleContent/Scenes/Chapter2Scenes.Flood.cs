/*
 * Stages the flood of the second chapter and the quieter scenes after it. The two flood scenes use
 * rows of Surf in place of River and slip roofs, children and the tub between the rows, so a
 * nearer wave hides the foot of whatever stands behind it. The other scenes keep a still setting
 * and let eased poses and light carry the action.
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
    public static Scene Flood => new(Mood.Flood, s =>
    {
        s.Sky();
        s.Lightning(880, strikesAt: 0.56f);
        s.Overcast();
        s.Mountains(151, 220);
        s.Pagoda(1060, 500, 0.8f, 0.5f, lit: false);
        s.Street(486, 0.6f, 0.55f, 6, lit: false);
        s.Surf(470, 8, 0.58f);
        // The roof's base at 540 less its height of 135 puts the ridge at 405, and the children
        // stand at 407; move them together.
        s.Roof(520, 540, 680, 135, s.Mood.Ink);
        s.Child(500, 407, 0.9f, Pose.Offering, elder: true);
        s.Child(552, 407, -0.56f, Pose.Raised);
        s.Tub(930, 530 + 6 * s.Clock.Wave(2.5f), 0.9f);
        // The middle row rises by 17 during the scene, and being drawn after the tub and the roof
        // it climbs over their lower edges.
        s.Surf(s.Clock.Travel(545, 528), 14, 0.34f);
        s.Surf(625, 8, 0.05f);
        s.Rain(36, 0.35f);
    })
    { Ambience = Ambience.Torrent };

    public static Scene Basin => new(Mood.Flood, s =>
    {
        s.Sky();
        s.Glow(980, 330, 520, Colors.Gold.Fade(0.8f));
        s.Overcast();
        s.Mountains(163, 170);
        s.Surf(465, 8, 0.6f);
        s.Roof(130, 610, 900, 140, s.Mood.Ink);
        s.Child(350, 474, 1.4f, Pose.Reaching.Towards(Pose.Raised, s.Clock.Ease(0.4f, 0.9f)), elder: true);
        // The roll runs on the same period as the bob but a fifth of a cycle apart, so the tub
        // doesn't tip in step with its rise.
        var (bob, roll) = (6 * s.Clock.Wave(2.5f), 5 * s.Clock.Wave(2.5f, 0.2f));
        // Child and tub share one frame and drift, shrink and rock as one. The child is drawn
        // first so that the tub's side covers its legs.
        using (s.At(s.Clock.Travel(590, 900), 528 + bob, s.Clock.Travel(1.3f, 1.05f), roll))
        {
            s.Child(0, 6, -0.68f, Pose.Reaching);
            s.Tub(0, 0, 1);
        }

        s.Surf(535, 13, 0.34f);
        s.Surf(625, 8, 0.05f);
        s.Rain(30, 0.35f);
    })
    { Ambience = Ambience.Torrent };

    public static Scene Eaves => new(Mood.Storm, s =>
    {
        s.Sky();
        s.Mountains(171, 300);
        s.Street(476, 0.5f, 0.55f, 15, lit: false);
        s.River();
        s.Rain(50, 0.05f);
        s.Pavilion(640, 560, 1.3f);
        s.Stroke("M640,140 v50", s.Mood.Ink, 2);
        // The flicker stays between 0.84 and full light.
        s.Lantern(640, 220, 1.5f, 0.92f + 0.08f * s.Clock.Wave(2.5f));
        s.Umbrella(690, 552, 1.05f, -47);
        s.Xiaoman(420, 560, 1.3f, Pose.Resting);
        s.Alan(860, 560, 1.38f, Pose.Offering);
    })
    { Ambience = Ambience.Rain };

    public static Scene Umbrella => new(Mood.Night, s =>
    {
        s.Sky(720);
        s.Stars();
        s.Moon(640, 300, 245, amber: true);
        s.Mountains(182, 300, 720);
        // The figures' y lies below the 720 used for the sky, which brings them close to the
        // viewer, and no water is drawn.
        s.Xiaoman(535, 790, 2.6f, Pose.Resting);
        s.Alan(745, 780, -2.85f, Pose.Holding.Towards(Pose.Raised, s.Clock.Ease(0, 0.45f)));
        s.Blossom(-70, 330, 0.95f, 58);
        s.Petals(18, Colors.Rose);
    })
    { Zoom = 0.04f };

    public static Scene Clearing => new(Mood.Fog, s =>
    {
        s.Sky();
        s.Clouds(47, 90, 240, 6);
        s.Mountains(193, 300);
        s.River();
        s.Fog(460, 0.25f);
        // One value from 0.35 to 1 feeds the glow, the ferry's lamp and the motes, so they
        // brighten together. It starts at 0.4, before the reaching pose is complete at 0.5.
        var light = 0.35f + 0.65f * s.Clock.Ease(0.4f, 0.75f);
        s.Glow(940, 290, 480, Colors.Ember.Fade(light * 0.55f));
        var reach = Pose.Resting.Towards(Pose.Reaching, s.Clock.Ease(0.15f, 0.5f));
        new Ferry(500, 590, 2.1f) { PassengerPose = reach, Light = light }.Float(s);
        s.Motes(14, Colors.Gold, new SKRect(800, 180, 1060, 360), light);
        s.Rain(12);
    })
    { Ambience = Ambience.Rain };
}
