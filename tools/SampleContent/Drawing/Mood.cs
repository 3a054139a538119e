/*
 * Defines the five-colour palettes that scenes are painted with, and derives from them the colour
 * of land at any distance. At blends in two stretches that meet at the plain land colour at 0.35,
 * so there is no jump: 0.175 is halfway from Ink to Land, and 1 is four parts Sky to one part
 * Mist.
 */
using SkiaSharp;

namespace VideoGameFramework.SampleContent.Drawing;

/// <summary>A scene's palette, from the top of the sky down to the nearest silhouette.</summary>
internal sealed record Mood(SKColor Zenith, SKColor Sky, SKColor Mist, SKColor Land, SKColor Ink)
{
    /// <summary>
    /// The arguments are ARGB values in the order zenith, sky, mist, land, ink. They share one
    /// type, so the compiler can't notice a swap. In each palette here Ink is the darkest and Mist
    /// the lightest. Keep to that in a new one: Stage.Vignette shades the frame with Ink, and a
    /// light ink would brighten it instead.
    /// </summary>
    public static readonly Mood Night = new(0xFF0B1638, 0xFF1F4678, 0xFF7DB4CC, 0xFF16305A, 0xFF070D20);
    public static readonly Mood Dusk = new(0xFF1B2152, 0xFF75508A, 0xFFFBB283, 0xFF38305F, 0xFF120F28);
    public static readonly Mood Fog = new(0xFF0D2436, 0xFF2C6272, 0xFFA5D2C8, 0xFF1B4655, 0xFF07171F);
    public static readonly Mood Marsh = new(0xFF06182A, 0xFF124650, 0xFF5FAE94, 0xFF0E3843, 0xFF04121A);
    public static readonly Mood Festival = new(0xFF171238, 0xFF5E2A5C, 0xFFF58F5A, 0xFF46204C, 0xFF170B20);
    public static readonly Mood Storm = new(0xFF111C2E, 0xFF35506A, 0xFF9DB7C4, 0xFF21374F, 0xFF080F1B);
    public static readonly Mood Abyss = new(0xFF050C20, 0xFF123458, 0xFF3F93A8, 0xFF0C2442, 0xFF030814);
    public static readonly Mood Memory = new(0xFFB5613C, 0xFFE9A35C, 0xFFFFE6B0, 0xFF9C5238, 0xFF361814);
    public static readonly Mood Flood = new(0xFF33201E, 0xFF80573C, 0xFFE6C08A, 0xFF58392C, 0xFF1C0F0E);
    public static readonly Mood Spring = new(0xFF7E9CB8, 0xFFF0C0B0, 0xFFFFEFD0, 0xFFA06E80, 0xFF3A1E30);
    public static readonly Mood Lanterns = new(0xFF0A1036, 0xFF332F74, 0xFFF0A472, 0xFF262660, 0xFF0A0A22);
    public static readonly Mood Ash = new(0xFF2A303C, 0xFF666F7C, 0xFFCDD2D2, 0xFF4A5360, 0xFF14171E);
    public static readonly Mood Twilight = new(0xFF18245A, 0xFF5E64A4, 0xFFF5C4BE, 0xFF3A3C78, 0xFF130F2A);
    public static readonly Mood Dawn = new(0xFF3E68A4, 0xFFE59E94, 0xFFFFE2A8, 0xFF6E5686, 0xFF221834);
    public static readonly Mood Morning = new(0xFF5A82A0, 0xFFA4C0C8, 0xFFF2ECDA, 0xFF52768A, 0xFF16283A);

    /// <summary>The colour of land at a distance, from 0 (nearest, ink) to 1 (lost in the mist).</summary>
    public SKColor At(float distance) =>
        distance < 0.35f ? Ink.Mix(Land, distance / 0.35f) : Land.Mix(Sky.Mix(Mist, 0.2f), (distance - 0.35f) / 0.65f);
}
