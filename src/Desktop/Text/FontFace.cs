using System.Globalization;
using System.Text;
using SkiaSharp;

namespace VideoGameFramework.Desktop.Text;

/// <summary>One family in one weight, and the system's other fonts for the characters that it lacks.</summary>
internal sealed class FontFace(string family, SKFontStyle style)
{
    /// <summary>Large, so that rounding in the font's metrics does not matter.</summary>
    private const float MeasuringSize = 256;

    /// <summary>"zh" and "zh-Hans" give Japanese glyph shapes.</summary>
    private static readonly string[] Language = ["zh-cn"];

    private static readonly Rune Chinese = new('中');

    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly List<SKFont> fonts = [];

    public bool HasChinese => fonts.Count > 0 || Add(FindFamily() ?? FindTypefaceWith(Chinese)) is not null;

    public Glyph this[Rune character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Find(character);

    /// <summary>Better nothing than a box: controls, joiners and variation selectors have no look of their own.</summary>
    private static bool IsInvisible(Rune character) =>
        character.Value is >= 0xFE00 and <= 0xFE0F
        || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.OtherNotAssigned;

    private Glyph Find(Rune character)
    {
        if (character.Value == '\t')
            return this[new Rune(' ')];
        if (IsInvisible(character) || !HasChinese)
            return default;
        if ((fonts.Find(known => known.ContainsGlyph(character.Value)) ?? Add(FindTypefaceWith(character))) is not { } font)
            return default;

        var id = font.GetGlyph(character.Value);
        return new Glyph(font.Typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private SKTypeface? FindFamily() =>
        SKFontManager.Default.MatchFamily(family, style) is { } typeface && typeface.FamilyName == family ? typeface : null;

    private SKTypeface? FindTypefaceWith(Rune character) => SKFontManager.Default.MatchCharacter(family, style, Language, character.Value);

    private SKFont? Add(SKTypeface? typeface)
    {
        if (typeface is null)
            return null;

        fonts.Add(new SKFont(typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None });
        return fonts[^1];
    }
}
