/*
 * Holds the fixed accent colours and the two operations, Fade and Mix, from which the drawing code
 * derives its other shades.
 */
using SkiaSharp;

namespace VideoGameFramework.SampleContent.Drawing;

/// <summary>The accents that stay the same in every mood.</summary>
internal static class Colors
{
    public static readonly SKColor Flame = new(0xFFFFF3CF);
    public static readonly SKColor Gold = new(0xFFFFC56B);
    public static readonly SKColor Ember = new(0xFFFF8A3C);
    public static readonly SKColor Red = new(0xFFE0402F);
    public static readonly SKColor Wine = new(0xFF8C1F2A);
    public static readonly SKColor Rose = new(0xFFFF9DA6);
    public static readonly SKColor Paper = new(0xFFF7F0E1);
    public static readonly SKColor Frost = new(0xFFB4D2E6);
    public static readonly SKColor Jade = new(0xFF2F7F72);
    public static readonly SKColor Bronze = new(0xFF9A6428);
    public static readonly SKColor Firefly = new(0xFFDDFF8A);

    /// <summary>
    /// Multiplies the alpha already there, so repeated fades add up: 0.5 twice takes 255 to 127 and
    /// then 63.
    /// </summary>
    public static SKColor Fade(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>
    /// Blends channel by channel and drops both alphas: the result is opaque, so Fade must come
    /// after Mix. A share outside 0 to 1 gives the nearer end colour.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue));

        byte Blend(byte a, byte b) => (byte)float.Lerp(a, b, Math.Clamp(share, 0, 1));
    }
}
