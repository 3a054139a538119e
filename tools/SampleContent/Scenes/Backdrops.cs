/*
 * Composes the pictures behind the menu, home and chapter selection screens. Each scene paints
 * from back to front: sky and land, then the river that mirrors them, then boats and foreground.
 * Calls that come later cover earlier ones, so their order is part of the picture.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Cast;
using VideoGameFramework.SampleContent.Drawing;
using VideoGameFramework.SampleContent.Props;
using VideoGameFramework.SampleContent.Scenery;

namespace VideoGameFramework.SampleContent.Scenes;

/// <summary>What lies behind the game's own screens.</summary>
internal static class Backdrops
{
    /// <summary>The left third stays dark and still, for the title and the buttons.</summary>
    public static Scene Menu => new(Mood.Night, s =>
    {
        // This scene moves the horizon to 490, and the sky, mountains, pagoda and river must agree
        // on it; River() alone would use 460.
        s.Sky(490);
        s.Stars();
        s.Moon(900, 250, 165);
        s.Clouds(8, 200, 340, 4);
        s.Mountains(23, 240, 490);
        s.Pagoda(1190, 490, 0.55f, 0.2f);
        s.Swarm(26, 420, left: 540);
        s.River(490);
        s.Flotilla(18, 498, 630, left: 520);
        new Ferry(860, 560, 1.1f).Float(s);
        s.Willow(1300, -0.75f);
        s.Motes(14, Colors.Gold, new SKRect(560, 300, Stage.Width, 600));
        // Centred on the left edge and painted last, this darkens whatever reaches into the
        // title's side.
        s.Haze(0, 360, 760, 1100, s.Mood.Ink.Fade(0.78f));
    });

    public static Scene Home => new(Mood.Lanterns, s =>
    {
        s.Sky();
        s.Stars();
        s.Moon(700, 170, 58);
        s.Clouds(3, 130, 280);
        s.Mountains(11, 320);
        s.Pagoda(1040, 460, 0.6f, 0.25f);
        s.Street(462, 0.36f, 0.24f, 4);
        s.Swarm(44, 380);
        s.River();
        s.Flotilla(26, 468, 640);
        s.Afloat(550, near => near.Jetty(400, 550, 1.05f));
        new Ferry(680, 560, 0.95f).Float(s);
        // The bough grows towards positive x in its own frame, so the negative scale turns it back
        // into the picture from the right.
        s.Willow(1290, -0.9f);
        s.Reeds(1220, 240);
    });

    /// <summary>Plain in the middle, where the chapter cards lie.</summary>
    public static Scene ChapterSelect => new(Mood.Night, s =>
    {
        s.Sky(540);
        s.Stars(380);
        s.Moon(1100, 110, 42);
        s.Mountains(95, 380, 540);
        s.Swarm(34, 480);
        s.River(540);
        s.Flotilla(22, 548, 680);
        // One colour from top to bottom dims the finished picture evenly, so anything added after
        // it would stand out at full strength.
        s.Wash(0, Stage.Height, s.Mood.Ink.Fade(0.3f));
    });
}
