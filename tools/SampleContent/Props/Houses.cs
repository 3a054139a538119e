/*
 * Draws houses, streets and pagodas in the colour that the scene's mood gives for their distance.
 * House and Pagoda stack storeys from the ground up, each made of a wall, then windows, then a
 * roof, so an upper storey covers the top of the roof below it. Street places a row of houses from
 * a seed. Roof and Window measure from the point they are given, inside the scope of the building
 * that calls them.
 */
using SkiaSharp;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Props;

/// <summary>Buildings stand on the point they are given.</summary>
internal static class Houses
{
    /// <summary>A tiled roof with swept-up corners, whose eaves are centred on the point.</summary>
    public static void Roof(this Stage s, float x, float y, float width, float height, SKColor color)
    {
        using var place = s.At(x, y);
        // The ridge is shorter than the eaves by 1.05 heights on each side. A one-storey house has
        // a roof 198 wide and 42 high: half is 99 and ridge 54.9. Keep the width above 2.1
        // heights, or the two ends of the ridge cross.
        var (half, ridge) = (width / 2, width / 2 - height * 1.05f);
        var outline =
            $"M{-half},{-height * 0.36f} Q{-ridge - height * 0.25f},{-height * 0.16f} {-ridge},{-height} " +
            $"l{-height * 0.14f},{-height * 0.24f} " +
            $"Q{-ridge + height * 0.1f},{-height} {-ridge * 0.6f},{-height} H{ridge * 0.6f} " +
            $"Q{ridge - height * 0.1f},{-height} {ridge + height * 0.14f},{-height * 1.24f} L{ridge},{-height} " +
            $"Q{ridge + height * 0.25f},{-height * 0.16f} {half},{-height * 0.36f} " +
            $"Q{half - height * 0.25f},0 {ridge + height * 0.2f},0 " +
            $"H{-ridge - height * 0.2f} Q{-half + height * 0.25f},0 {-half},{-height * 0.36f}Z";
        s.Fill(outline, color.Mix(s.Mood.Sky, 0.25f), color);
        // Clips the tile lines to the roof, as they are spaced by height alone and take no account
        // of its curved edges.
        using var tiles = s.Inside(outline);
        for (var across = -half; across < half; across += height * 0.17f)
            s.Stroke(
                $"M{across * 0.8f},{-height * 0.88f} Q{across * 0.85f},{-height * 0.3f} {across},{-height * 0.08f}",
                s.Mood.Mist.Fade(0.12f), height * 0.022f);
    }

    public static void House(this Stage s, float x, float y, float scale, float distance, int storeys = 1, bool lit = true)
    {
        using var place = s.At(x, y, scale);
        var color = s.Mood.At(distance);
        for (var storey = 0; storey < storeys; storey++)
        {
            // Each storey is 7 units narrower per side and 78 higher: the second has a half width
            // of 59 and its floor at -78.
            var (half, floor) = (66 - storey * 7, -storey * 78);
            // A lower wall is 80 high, 2 more than the step between floors, so no gap opens under
            // the next storey. The top one is lower and carries the taller roof.
            var (wallHeight, roofHeight) = storey < storeys - 1 ? (80, 26) : (64, 42);
            s.Box(-half, floor - wallHeight, half * 2, wallHeight, color);
            for (var bay = -1; bay <= 1; bay++)
                s.Window(bay * half * 0.58f, floor - 30, color, lit);
            s.Roof(0, floor - 54, half * 2 + 66, roofHeight, color);
        }
    }

    /// <summary>A row of houses along a waterfront.</summary>
    public static void Street(this Stage s, float y, float scale, float distance, int seed, bool lit = true)
    {
        // The same seed gives the same street in each frame. Each house draws its size, then its
        // storeys, then the gap after it, so an extra draw would change the houses that follow.
        var dice = new Random(seed);
        // Nearer streets slide further with the camera: a distance of 0.3 moves at half the full
        // pan.
        using var layer = s.Layer(0.8f - distance);
        for (var x = -60f; x < Stage.Width + 100; x += scale * dice.Between(150, 240))
            s.House(x, y, scale * dice.Between(0.8f, 1.1f), distance, dice.Next(1, 3), lit);
    }

    public static void Pagoda(this Stage s, float x, float y, float scale, float distance, bool lit = true)
    {
        using var place = s.At(x, y, scale);
        var color = s.Mood.At(distance);
        // The spire starts at -310, the top of five storeys of 62, so it has to move if their
        // number or height changes.
        s.Fill("M-5,-310 L0,-384 L5,-310Z" + Outline.Circle(0, -344, 5), color);
        for (var storey = 0; storey < 5; storey++)
        {
            var (half, floor) = (46 - storey * 6, -storey * 62);
            // One unit taller than the step between floors, to overlap the storey below and hide
            // the seam.
            s.Box(-half, floor - 62, half * 2, 63, color);
            s.Window(0, floor - 22, color, lit);
            s.Roof(0, floor - 42, half * 2 + 64, 28, color);
        }
    }

    private static void Window(this Stage s, float x, float y, SKColor frame, bool lit)
    {
        // An unlit pane is the wall colour with a little mist, and casts no glow.
        if (!lit)
        {
            s.Box(x - 11, y - 14, 22, 28, frame.Mix(s.Mood.Mist, 0.14f));
            return;
        }

        // The glow comes before the pane and the bars, so it lights the wall around them without
        // washing them out.
        s.Glow(x, y, 58, Colors.Ember.Fade(0.5f));
        s.Box(x - 11, y - 14, 22, 28, Colors.Ember, Colors.Gold);
        s.Stroke($"M{x - 4},{y - 14} v28 m8,0 v-28 M{x - 11},{y - 6} h22 m0,12 h-22", frame, 1.2f);
    }
}
