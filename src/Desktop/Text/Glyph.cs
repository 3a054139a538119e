using SkiaSharp;

namespace VideoGameFramework.Desktop.Text;

/// <param name="Typeface">Null for a character that is not drawn.</param>
/// <param name="Advance">At a font size of 1.</param>
internal readonly record struct Glyph(SKTypeface? Typeface, ushort Id, float Advance);
