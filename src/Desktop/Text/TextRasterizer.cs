/*
 * Turns a block's runs into Skia text blobs, one blob for each run and pass. Draw makes a pass for
 * outlines, if the font has one, and another for the fill; Lay places the glyphs of a run, and
 * Flush hands them to the builder whenever the typeface changes. The glyph lists are shared by all
 * calls and emptied by Flush, so one rasterizer must not draw on two threads at once.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace VideoGameFramework.Desktop.Text;

/// <summary>Draws text blocks with Skia, glyph by glyph at the advances that they were measured with.</summary>
internal sealed class TextRasterizer(Fonts fonts)
{
    private static readonly SKColor DarkOutline = new(0, 0, 0, 215);
    private static readonly SKColor LightOutline = new(255, 255, 255, 235);

    private readonly List<ushort> ids = [];
    private readonly List<float> positions = [];

    /// <summary>Draws what falls inside the canvas's clip, with the block's top left at the origin.</summary>
    public void Draw(SKCanvas canvas, TextBlock block, float scale)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (block.Font.Outline > 0)
        {
            // A stroke is centred on the glyph's edge and only its outer half shows around the
            // fill, hence the doubling: an outline of 1.5 at scale 2 is stroked 6 wide and reaches
            // 3 pixels out.
            paint.Style = SKPaintStyle.Stroke;
            (paint.StrokeWidth, paint.StrokeJoin) = (2 * block.Font.Outline * scale, SKStrokeJoin.Round);
            foreach (var run in block.Runs)
            {
                paint.Color = run.Color.IsDark ? LightOutline : DarkOutline;
                Draw(canvas, run, block.Font, scale, paint);
            }
        }

        // The fill waits until all runs have their outlines, or the outline of one run could cover
        // the letters of the one before.
        paint.Style = SKPaintStyle.Fill;
        foreach (var run in block.Runs)
        {
            paint.ColorF = new SKColorF(run.Color.R, run.Color.G, run.Color.B, run.Color.A);
            Draw(canvas, run, block.Font, scale, paint);
        }
    }

    private void Draw(SKCanvas canvas, TextRun run, Font font, float scale, SKPaint paint)
    {
        var size = font.Size * scale;
        // Glyphs reach beyond their pen position and baseline, so the clip is widened by two font
        // sizes before anything is skipped.
        var visible = SKRect.Inflate(canvas.LocalClipBounds, 2 * size, 2 * size);
        var baseline = MathF.Round(run.Origin.Y * scale);
        if (baseline < visible.Top || baseline > visible.Bottom)
            return;

        using var builder = new SKTextBlobBuilder();
        Lay(builder, run.Text, fonts.FaceOf(font), size, run.Origin.X * scale, visible);
        using var blob = builder.Build();
        if (blob is not null)
            canvas.DrawText(blob, 0, baseline, paint);
    }

    private void Lay(SKTextBlobBuilder builder, string text, FontFace face, float size, float pen, SKRect visible)
    {
        SKTypeface? typeface = null;
        foreach (var character in text.EnumerateRunes())
        {
            if (pen > visible.Right)
                break;

            var glyph = face[character];
            // A glyph left of the view is not drawn, but the pen still moves past it, so that
            // those after it keep their places.
            if (glyph.Typeface is not null && pen >= visible.Left)
            {
                // A run in the blob has a single font, so the glyphs gathered so far go out with
                // the old typeface before the new one is noted.
                if (glyph.Typeface != typeface)
                    Flush(builder, typeface, size);
                typeface = glyph.Typeface;
                ids.Add(glyph.Id);
                positions.Add(pen);
            }

            pen += glyph.Advance * size;
        }

        Flush(builder, typeface, size);
    }

    private void Flush(SKTextBlobBuilder builder, SKTypeface? typeface, float size)
    {
        if (ids.Count == 0)
            return;

        // Slight hinting puts level strokes on whole pixels, which keeps small Chinese text clear, and moves nothing sideways.
        using var font = new SKFont(typeface, size) { Subpixel = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };
        builder.AddHorizontalRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(positions), 0);
        ids.Clear();
        positions.Clear();
    }
}
