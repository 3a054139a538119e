/*
 * Chooses among four faces by serif and bold, and measures characters with them. TextRasterizer
 * takes its faces from FaceOf too, so text is drawn with the same advances that Advance reports.
 */
using System.Text;
using SkiaSharp;

namespace VideoGameFramework.Desktop.Text;

/// <summary>The system's fonts, with Noto's Simplified Chinese first.</summary>
public sealed class Fonts : ITextMeasurer
{
    private const string Sans = "Noto Sans CJK SC";
    private const string Serif = "Noto Serif CJK SC";

    private readonly FontFace sans = new(Sans, SKFontStyle.Normal);
    private readonly FontFace sansBold = new(Sans, SKFontStyle.Bold);
    private readonly FontFace serif = new(Serif, SKFontStyle.Normal);
    private readonly FontFace serifBold = new(Serif, SKFontStyle.Bold);

    public Fonts()
    {
        // HasChinese also loads the face's first font, and accepts another family that has the
        // character if Noto's is missing.
        if (!sans.HasChinese)
            throw new StartupException("No font with Chinese characters was found. Install one: sudo apt-get install fonts-noto-cjk");
    }

    public float Advance(Rune character, Font font) => FaceOf(font)[character].Advance * font.Size;

    internal FontFace FaceOf(Font font) => font.IsSerif ? font.IsBold ? serifBold : serif : font.IsBold ? sansBold : sans;
}
