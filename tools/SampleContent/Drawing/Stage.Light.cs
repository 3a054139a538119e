/*
 * Paints soft elliptical patches of light, mist and shade, all through Radial, which stretches one
 * unit gradient to the size wanted. Glow and Haze differ in falloff and blend mode, and Vignette
 * turns the haze falloff inside out.
 */
using SkiaSharp;

namespace VideoGameFramework.SampleContent.Drawing;

internal sealed partial class Stage
{
    /// <summary>
    /// Positions from centre to rim, matched by index with both falloff tables. The three need
    /// equal lengths.
    /// </summary>
    private static readonly float[] FalloffStops = [0, 0.15f, 0.35f, 0.6f, 0.8f, 1];
    private static readonly float[] GlowFalloff = [1, 0.66f, 0.33f, 0.11f, 0.03f, 0];
    private static readonly float[] HazeFalloff = [1, 0.94f, 0.72f, 0.34f, 0.1f, 0];

    /// <summary>Light: it only ever brightens what is under it.</summary>
    public void Glow(float x, float y, float radius, SKColor color) =>
        Radial(x, y, radius, radius, GlowFalloff.Select(share => color.Fade(share)), SKBlendMode.Screen);

    /// <summary>A soft patch of mist or shadow.</summary>
    public void Haze(float x, float y, float radiusX, float radiusY, SKColor color) =>
        Radial(x, y, radiusX, radiusY, HazeFalloff.Select(share => color.Fade(share)), SKBlendMode.SrcOver);

    /// <summary>Darkens the corners, to hold the eye, and the foot of the frame, where subtitles go.</summary>
    public void Vignette()
    {
        // Clear in the middle and 0.62 at the rim: a share of 0.34 gives 0.62 × 0.66² = 0.27.
        var shade = HazeFalloff.Select(share => mood.Ink.Fade(0.62f * (1 - share) * (1 - share)));
        Radial(Width / 2, Height * 0.46f, Width * 0.95f, Height * 1.15f, shade, SKBlendMode.SrcOver);
        Wash(Height * 0.74f, Height, mood.Ink.Fade(0), mood.Ink.Fade(0.35f), mood.Ink.Fade(0.7f));
    }

    private void Radial(float x, float y, float radiusX, float radiusY, IEnumerable<SKColor> colors, SKBlendMode blend)
    {
        using var scope = At(x, y);
        // At takes a single scale, so the ellipse is made here, inside its scope, which undoes
        // this as well.
        canvas.Scale(radiusX, radiusY);
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, [.. colors], FalloffStops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = blend };
        // The square's corners lie beyond the gradient and take its last colour. Glow and Haze end
        // at opacity 0, so no edge shows.
        canvas.DrawRect(-1, -1, 2, 2, paint);
    }
}
