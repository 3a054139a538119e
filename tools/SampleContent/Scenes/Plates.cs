/*
 * Turns an emblem callback into a finished Scene: a card, a round icon or a still life. Each
 * factory paints its setting first and then calls Show, which places, scales and lights the
 * emblem. Card and Icon keep their frame, text and cut-out in a separate Overlay callback.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Scenes;

/// <summary>The settings in which an emblem is shown.</summary>
internal static class Plates
{
    private const float Middle = Stage.Width / 2;

    /// <summary>A card face, for a picture of 13 by 19. The name is part of it, since the card widget shows no text.</summary>
    public static Scene Card(Mood mood, Action<Stage> emblem, string name, string motto, bool needsAd = false) => new(mood, s =>
    {
        s.Sky(520);
        s.Stars();
        // The code of the name's first character serves as the number, so cards whose names start
        // alike pass the same value. An empty name throws here, when the callback runs, not when
        // Card is called.
        s.Mountains(name[0], 260, 520);
        s.River(520);
        s.Show(emblem, Middle, 280, 1.75f);
    })
    {
        Overlay = s =>
        {
            s.Wash(490, Stage.Height, mood.Ink.Fade(0), mood.Ink.Fade(0.85f), mood.Ink);
            s.CardFrame();
            // Puts a space between characters, so "小满" is written as "小 满".
            s.Write(string.Join(' ', name.ToCharArray()), Middle, 584, 78, Colors.Flame);
            s.Write(motto, Middle, 656, 32, Colors.Gold);
            if (needsAd)
                s.AdSeal();
        },
    };

    /// <summary>A round medal on a transparent square.</summary>
    public static Scene Icon(Mood mood, Action<Stage> emblem) => new(mood, s =>
    {
        s.Sky(820);
        s.Show(emblem, Middle, 350, 2.75f);
    })
    {
        Overlay = s =>
        {
            s.Stroke(Outline.Circle(Middle, 360, 344), Colors.Gold, 26);
            // The gold ring is 26 wide on a radius of 344, so it reaches from 331 to 357. Cutting
            // at 354 after the stroke trims its outer 3 units and leaves gold right up to the
            // edge.
            s.CutOut(Outline.Circle(Middle, 360, 354));
        },
    };

    /// <summary>Goods on a table, by lantern light.</summary>
    public static Scene StillLife(Mood mood, Action<Stage> emblem, float x = Middle) => new(mood, s =>
    {
        s.Sky(560);
        s.Mountains(61, 260, 500);
        s.Bokeh();
        s.Wash(470, Stage.Height, Colors.Bronze.Mix(mood.Ink, 0.5f), mood.Ink);
        s.Wash(470, 473, Colors.Gold.Fade(0.4f));
        s.Haze(x, 540, 460, 90, Colors.Ember.Fade(0.35f));
        s.Garland(new SKPoint(-40, -50), new SKPoint(1320, -50), 7, 1.1f);
        s.Show(emblem, x, 390, 2.6f);
    });

    public static void Show(this Stage s, Action<Stage> emblem, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        // Painted inside the placement, so the glow grows with the emblem: at 1.75 its 190 becomes
        // 332.5.
        s.Glow(0, 0, 190, Colors.Gold.Fade(0.3f));
        emblem(s);
    }

    private static void CardFrame(this Stage s)
    {
        s.Stroke(Outline.Box(Middle - 246, 0, 492, Stage.Height), s.Mood.Ink, 28);
        s.Stroke(Outline.Box(Middle - 231, 15, 462, 690), Colors.Gold, 4);
        s.Stroke(
            $"M{Middle - 190},28 h380 v14 h14 v14 h14 V664 h-14 v14 h-14 v14 h-380 v-14 h-14 v-14 h-14 V56 h14 v-14 h14Z",
            Colors.Gold.Fade(0.65f), 2);
    }

    private static void AdSeal(this Stage s)
    {
        s.Box(Middle + 90, 56, 104, 56, Colors.Red, Colors.Wine);
        // The text point is the centre of the box: 90 + 104 / 2 = 142 and 56 + 56 / 2 = 84.
        s.Write("广告", Middle + 142, 84, 38, Colors.Paper);
    }
}
