/*
 * Stages the rainy town, the lit window, the bell tower and the shrine of the second chapter.
 * Distant things are painted before the river and near ones after it, and rain or motes close each
 * picture. House and Tower depend on shared numbers, a window outline and a swing, that hold
 * several shapes together.
 */
using VideoGameFramework.SampleContent.Audio;
using VideoGameFramework.SampleContent.Cast;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Scenes;

internal static partial class Chapter2Scenes
{
    public static Scene Town => new(Mood.Night, s =>
    {
        s.Sky();
        s.Moon(380, 150, 50);
        s.Clouds(21, 110, 230, 6);
        s.Mountains(122, 280);
        s.Pagoda(720, 490, 0.85f, 0.3f, lit: false);
        s.Street(478, 0.6f, 0.34f, 12, lit: false);
        s.River();
        s.Fog(465, 0.25f);
        // The roofs and the house all stand on the waterline given to Afloat, so that their
        // reflections meet them.
        s.Afloat(510, near =>
        {
            near.Roof(130, 510, 330, 74, s.Mood.At(0.15f));
            near.Roof(1220, 510, 260, 58, s.Mood.At(0.18f));
            near.House(980, 510, 1.35f, 0.14f);
        });
        new Ferry(s.Clock.Travel(480, 560), 545, 0.75f).Float(s);
        s.Rain(30);
    })
    { Ambience = Ambience.Rain };

    public static Scene House => new(Mood.Night, s =>
    {
        s.Wash(0, Stage.Height, s.Mood.Ink, s.Mood.Land, s.Mood.Land);
        s.Glow(640, 320, 620, Colors.Ember.Fade(0.7f));
        // The same outline clips the room and later draws the frame, so the two edges coincide.
        var window = Outline.Circle(640, 320, 205);
        using (s.Inside(window))
        {
            s.Disc(640, 320, 205, Colors.Ember, Colors.Gold);
            s.Haze(640, 340, 260, 260, Colors.Flame);
            // Only the two figures are faded; the scope closes before the window bars, which stay
            // solid in front of them.
            using (s.Faded(0.82f))
            {
                s.Child(575, 560, 1.7f, Pose.Offering.Towards(Pose.Reaching, s.Clock.Ease(0, 0.4f)), elder: true);
                s.Child(690, 545 - 7 * s.Clock.Wave(2), -1.1f, Pose.Resting);
            }

            s.Stroke(
                "M480,100 V540 M800,100 V540 M420,160 H860 M420,480 H860 M420,270 h60 " +
                "m0,100 h-60 M800,270 h60 m0,100 h-60 M590,100 v60 m100,0 v-60",
                s.Mood.Ink, 5);
        }

        // Stroked outside the clip, so the full width shows and hides the cut edge.
        s.Stroke(window, s.Mood.Ink, 16);
        s.Stroke(Outline.Circle(640, 320, 224), s.Mood.Ink, 3);
        s.Roof(640, 62, 1700, 150, s.Mood.Ink);
        s.Blossom(1330, 470, 0.95f, -52);
        s.River(560);
        s.Rain(22);
    })
    { Ambience = Ambience.Rain };

    public static Scene Tower => new(Mood.Twilight, s =>
    {
        s.Sky(620);
        s.Clouds(33, 200, 380);
        s.Mountains(131, 320, 620);
        s.Street(630, 0.6f, 0.3f, 3, lit: false);
        s.River(620);
        s.Birds(1040, 300, 11);
        s.Rings(690, 340, 640, 1, Colors.Gold.Fade(0.5f));
        s.Bell(690, 208, 2.5f, 7 * s.Clock.Wave(3));
        s.Pavilion(640, 550, 1.05f);
        // Half a cycle apart from the bell's swing above, so the beam and the bell move against
        // each other.
        var push = s.Clock.Wave(3, 0.5f);
        // The ropes hang from fixed tops, and their lower ends take the same 14 * push as the
        // beam. They end at 392, inside the beam's 384 to 404.
        s.Stroke($"M490,215 L{470 + 14 * push},392 M560,215 L{560 + 14 * push},392", s.Mood.Ink, 2);
        s.Box(448 + 14 * push, 384, 150, 20, Colors.Bronze, s.Mood.Ink);
        s.Xiaoman(440, 550, 1.05f, Pose.Holding.Towards(Pose.Reaching, 0.5f + 0.4f * push));
        s.Rain(22);
    })
    { Ambience = Ambience.Rain };

    public static Scene Shrine => new(Mood.Marsh, s =>
    {
        s.Sky();
        s.Mountains(142, 330);
        s.Cliff(60, 1, 462, 0.3f, 44);
        s.River();
        // The figure's last argument runs from 0 to 1 early in the scene, between 0.05 and 0.4.
        s.Afloat(500, near => near.RiverGod(820, 500, 1.1f, s.Clock.Ease(0.05f, 0.4f)));
        s.Fog(495, 0.25f);
        new Ferry(s.Clock.Travel(300, 350), 545, 0.7f).Float(s);
        s.Motes(20, Colors.Gold);
    })
    { Ambience = Ambience.Wind };
}
