/*
 * Turns a string into a TextBlock. Glyphs decodes the text, takes out colour tags and measures
 * each character with the fonts of World.Current, which must therefore exist; BreakLines cuts the
 * result to the width by way of LineEnd and MayBreak; AddRuns joins neighbours of one colour into
 * runs.
 */
using System.Text;

namespace VideoGameFramework.Engine.Drawing;

/// <summary>Breaks text into lines: between Chinese characters, at the spaces of English, and never before closing punctuation.</summary>
internal readonly record struct Typesetter(Font Font, Color Color, bool IsRich, int MaxLines, float Alignment)
{
    /// <summary>More than fills any screen; the rest of a longer text is not even measured.</summary>
    private const int MostCharacters = 6000;

    private const string NeverFirst = "，。、；：？！）》」』】”’…,.;:?!)]%";
    /// <summary>
    /// The space is here so that a line breaks before it, never after; BreakLines then skips it.
    /// </summary>
    private const string NeverLast = " （《「『【“‘([";

    private static readonly Rune Ellipsis = new('…');

    /// <summary>
    /// The block is as wide as its widest line, and Alignment shares out the rest: 0 is left, 0.5
    /// centred, 1 right. Empty text still gives one empty line, so Max has something to work on.
    /// </summary>
    public TextBlock Set(string text, float maxWidth)
    {
        var lines = BreakLines(Glyphs(text), maxWidth);
        var width = lines.Max(WidthOf);
        var runs = new List<TextRun>();
        for (var i = 0; i < lines.Count; i++)
            AddRuns(runs, lines[i], new Vector2((width - WidthOf(lines[i])) * Alignment, i * Font.LineHeight + Font.Baseline));
        return new TextBlock(Font, new Vector2(width, lines.Count * Font.LineHeight), runs);
    }

    private static float WidthOf(List<Glyph> line) => line.Sum(glyph => glyph.Advance);

    private static void AddRuns(List<TextRun> runs, List<Glyph> line, Vector2 pen)
    {
        for (var start = 0; start < line.Count;)
        {
            var color = line[start].Color;
            var run = line.Skip(start).TakeWhile(glyph => glyph.Color == color).ToList();
            runs.Add(new TextRun(string.Concat(run.Select(glyph => glyph.Character)), pen, color));
            pen.X += WidthOf(run);
            start += run.Count;
        }
    }

    /// <summary>Where the line that begins at <paramref name="start"/> ends. It takes at least one character.</summary>
    private static int LineEnd(List<Glyph> glyphs, int start, float maxWidth, bool keepsWords)
    {
        // A lastBreak of 0 means none was found, and an overlong word is then cut where it
        // overflows. With advances of 10 and a maxWidth of 35, "ab cd" notes a break at 2,
        // overflows at 3 and returns 2.
        var (width, lastBreak) = (0f, 0);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Is("\n"))
                return i;
            if (i > start && (!keepsWords || MayBreak(glyphs[i - 1], glyphs[i])))
                lastBreak = i;

            width += glyphs[i].Advance;
            if (width > maxWidth && i > start)
                return lastBreak > start ? lastBreak : i;
        }

        return glyphs.Count;
    }

    private static bool MayBreak(Glyph before, Glyph after) =>
        (after.Is(" ") || before.IsWide || after.IsWide) && !after.Is(NeverFirst) && !before.Is(NeverLast);

    private List<List<Glyph>> BreakLines(List<Glyph> glyphs, float maxWidth)
    {
        var lines = new List<List<Glyph>>();
        for (var start = 0; ;)
        {
            var end = LineEnd(glyphs, start, maxWidth, keepsWords: true);
            // Text is left over on the last line allowed, so that line is cut again, between any
            // characters, to make room for the ellipsis. A MaxLines of 0 never matches and sets no
            // limit.
            if (end < glyphs.Count && lines.Count + 1 == MaxLines)
            {
                var ellipsis = GlyphOf(Ellipsis, Color);
                return [.. lines, [.. glyphs[start..LineEnd(glyphs, start, maxWidth - ellipsis.Advance, keepsWords: false)], ellipsis]];
            }

            lines.Add(glyphs[start..end]);
            if (end == glyphs.Count)
                return lines;
            // Drops the one newline or space at the break. A line is empty only at a newline or at
            // the end of the text, so each round moves forward.
            start = glyphs[end].Is("\n ") ? end + 1 : end;
        }
    }

    private List<Glyph> Glyphs(string text)
    {
        var glyphs = new List<Glyph>();
        // TryTake never pops the last colour, so Peek below cannot fail.
        var colors = new Stack<Color>([Color]);
        var rest = text.AsSpan(0, Math.Min(text.Length, MostCharacters));
        while (!rest.IsEmpty)
        {
            if (IsRich && ColorTags.TryTake(ref rest, colors))
                continue;

            // A broken surrogate decodes to the replacement character with a length of 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(rest, out var character, out var length);
            rest = rest[length..];
            if (character.Value == '\n')
                glyphs.Add(new Glyph(character, 0, Color));
            else if (character.Value == '\t' || !Rune.IsControl(character))
                glyphs.Add(GlyphOf(character.Value == '\t' ? new Rune(' ') : character, colors.Peek()));
        }

        return glyphs;
    }

    private Glyph GlyphOf(Rune character, Color color) => new(character, World.Current.Devices.Fonts.Advance(character, Font), color);

    private readonly record struct Glyph(Rune Character, float Advance, Color Color)
    {
        public bool IsWide => Character.Value >= 0x2E80;

        /// <summary>
        /// Matches any one character of the string, not the whole of it.
        /// </summary>
        public bool Is(string anyOf) => Character.IsBmp && anyOf.Contains((char)Character.Value);
    }
}
