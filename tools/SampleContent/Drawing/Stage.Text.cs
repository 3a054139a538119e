using SkiaSharp;

namespace VideoGameFramework.SampleContent.Drawing;

internal sealed partial class Stage
{
    private const string FontFamily = "Noto Serif CJK SC";

    private static readonly SKTypeface Typeface =
        SKFontManager.Default.MatchFamily(FontFamily, SKFontStyle.Bold)
        ?? throw new InvalidOperationException($"The font {FontFamily} is not installed (Debian: fonts-noto-cjk).");

    /// <summary>Writes one line, centred on a point.</summary>
    public void Write(string text, float x, float y, float size, SKColor color)
    {
        using var font = new SKFont(Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = Solid(color);

        // Lettering on a prop that has been turned round must still read the right way.
        using var place = At(x, y, MathF.Sign(canvas.TotalMatrix.ScaleX));
        canvas.DrawText(text, 0, size * 0.37f, SKTextAlign.Center, font, paint);
    }
}
