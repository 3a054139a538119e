/*
 * Composes animated story backdrops from shared drawing helpers, one static property per scene.
 * Reading a property builds a new Scene from a mood and a callback, which paints on the stage it
 * receives from back to front, so the order of calls is the layering. StoryScenes.For finds these
 * properties by name through reflection, ignoring case, so one that is renamed or made non-public
 * is no longer found for its node.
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
    public static Scene Sea => new(Mood.Lanterns, s =>
    {
        s.Sky();
        s.Stars();
        s.Glow(700, 460, 640, Colors.Ember.Fade(0.6f));
        s.Mountains(201, 110);
        s.Swarm(210, 440);
        s.River();
        s.Flotilla(70, 464, 560);
        new Ferry(s.Clock.Travel(520, 590), 535, 0.7f).Float(s);
    });

    public static Scene Warden => new(Mood.Lanterns, s =>
    {
        s.Sky();
        s.Stars();
        s.Glow(880, 250, 420, Colors.Ember.Fade(0.3f));
        // Both circles share the glow's centre at 880,250, so move all three together; the
        // mountains come next and cover whatever they overlap.
        s.Stroke(Outline.Circle(880, 250, 215), Colors.Gold.Fade(0.8f), 3);
        s.Stroke(Outline.Circle(880, 250, 228), Colors.Gold.Fade(0.4f), 1.5f);
        s.Mountains(212, 130);
        s.Swarm(60, 430);
        s.River();
        s.Flotilla(30, 464, 550);
        s.Rings(880, 525, 240, 0.1f, Colors.Paper.Fade(0.5f));
        s.Afloat(525, near => near.Egret(890, 525, -1.15f, s.Clock.Ease(0.05f, 0.6f)));
        new Ferry(s.Clock.Travel(340, 380), 545, 0.68f).Float(s);
    })
    { Ambience = Ambience.Wind };

    public static Scene Chime => new(Mood.Lanterns, s =>
    {
        s.Sky(1000);
        s.Swarm(40, 620);
        s.Bokeh();
        s.Rings(672, 400, 600, 1, Colors.Gold.Fade(0.6f));
        s.Alan(430, 1010, 4.2f, Pose.Reaching);
        s.Glow(640, 312, 160, Colors.Red.Fade(s.Clock.Ease(0, 0.4f)));
        s.Stroke("M632,304 q6,10 3,22", Colors.Red, 6);
        s.CordedBell(672, 342, 1);
        s.Motes(18, Colors.Gold, new SKRect(560, 220, 900, 520));
    });

    public static Scene Lullaby => new(Mood.Spring, s =>
    {
        s.Sky(520);
        s.Sun(420, 330, 90, Colors.Gold);
        s.Mountains(223, 260, 540);
        s.Street(548, 0.45f, 0.62f, 8, lit: false);
        s.Bank(-100, 2200, 545);
        s.Haze(800, 580, 460, 34, Colors.Rose.Fade(0.22f));
        // Within this block the origin is the swing's pivot, so ropes, seat and child turn as one.
        // The branch is painted afterwards to cover the rope tops.
        using (s.At(690, 190, 1, 20 * s.Clock.Wave(3)))
        {
            s.Stroke("M-16,0 V290 M16,0 V290", s.Mood.Ink, 2.5f);
            s.Stroke("M-30,291 H30", s.Mood.Ink, 7);
            s.Child(0, 289, -0.62f, Pose.Holding);
        }

        s.Stroke("M930,380 C880,260 790,200 610,184", s.Mood.Ink, 11);
        s.Blossom(640, 190, 0.5f, -70);
        s.Blossom(930, 546, 1.3f);
        s.Child(470, 548, 1, Pose.Offering.Towards(Pose.Reaching, 0.5f + 0.5f * s.Clock.Wave(3)), elder: true);
        s.Petals(30, Colors.Rose.Mix(Colors.Red, 0.2f));
    })
    { Ambience = Ambience.Wind };

    public static Scene Nameless => new(Mood.Ash, s =>
    {
        s.Sky();
        s.Mountains(231, 240);
        s.River();
        var lost = s.Clock.Ease(0.1f, 1);
        var ferry = new Ferry(640, 540, 1.25f) { Light = 1 - lost };
        (ferry with { HasRower = false }).Float(s);
        using (s.Faded(1 - 0.8f * lost))
            s.Xiaoman(465, 514, 0.9f, Pose.Resting);
        // As lost runs from 0 to 1 the two characters drift apart, this one from 440,270 to
        // 370,140 and the next from 510,290 to 560,180.
        s.Write("小", 440 - 70 * lost, 270 - 130 * lost, 64, Colors.Paper.Fade(1.1f - lost));
        s.Write("满", 510 + 50 * lost, 290 - 110 * lost, 64, Colors.Paper.Fade(1.1f - lost));
        s.Motes(30, Colors.Paper, new SKRect(380, 160, 560, 460), 0.8f);
        s.Fog(470, 0.2f + 0.4f * lost);
    })
    { Ambience = Ambience.Wind };

    public static Scene Passage => new(Mood.Night, s =>
    {
        s.Sky(560);
        s.Stars(420);
        s.Clouds(55, 300, 460, 6);
        s.Mountains(242, 190, 560);
        s.Swarm(70, 560);
        s.River(560);
        using var flight = s.At(s.Clock.Travel(440, 720), 330 + 10 * s.Clock.Wave(3, 0.2f), 1.25f);
        s.FlyingEgret(0, 0, 1);
        s.Motes(22, Colors.Gold, new SKRect(-200, 10, 190, 80), 0.8f);
        s.Glow(194, -6, 150, Colors.Ember);
        // The flight placement is still open here, so 194,0 is measured from the bird and scaled
        // by 1.25, which puts the leaf 242.5 units to its right. Both placements end with the
        // callback, this one first.
        using var beak = s.At(194, 0, 1, -24);
        s.Fill(Outline.Leaf(30, 12), Colors.Gold, SKColors.White);
    })
    { Pan = 90, Ambience = Ambience.Wind };
}
