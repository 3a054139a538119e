/*
 * Turns SVG path data into filled, stroked or erased shapes on the canvas. Box and Oval build
 * their outline and pass it to Fill, and Disc and Wash go through those two, so a change to Fill
 * reaches them all.
 */
using SkiaSharp;

namespace VideoGameFramework.SampleContent.Drawing;

internal sealed partial class Stage
{
    /// <summary>Fills SVG path data with one colour, or with several as a gradient from its top to its bottom.</summary>
    public void Fill(string outline, params SKColor[] colors)
    {
        // Needs at least one colour. The gradient spans the path's own bounds, in the units of the
        // current scope, so it moves and scales with the shape. Those bounds include the control
        // points of curves, so a bulging outline may end short of the last colour.
        using var path = Parse(outline);
        var (top, bottom) = (new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom));
        using var shader = colors.Length > 1 ? SKShader.CreateLinearGradient(top, bottom, colors, SKShaderTileMode.Clamp) : null;
        // A paint's alpha also dims its shader, so a gradient gets opaque white and keeps its own
        // opacity.
        using var paint = Solid(shader is null ? colors[0] : SKColors.White);
        paint.Shader = shader;
        canvas.DrawPath(path, paint);
    }

    public void Stroke(string outline, SKColor color, float width)
    {
        using var path = Parse(outline);
        using var paint = Solid(color);
        paint.IsStroke = true;
        // The width is in scope units: a line of 2 in a figure at scale 0.5 comes out 1 wide.
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    public void Box(float x, float y, float width, float height, params SKColor[] colors) =>
        Fill(Outline.Box(x, y, width, height), colors);

    public void Oval(float x, float y, float radiusX, float radiusY, params SKColor[] colors) =>
        Fill(Outline.Oval(x, y, radiusX, radiusY), colors);

    public void Disc(float x, float y, float radius, params SKColor[] colors) => Oval(x, y, radius, radius, colors);

    /// <summary>A band across the whole stage.</summary>
    public void Wash(float top, float bottom, params SKColor[] colors) =>
        Box(-Bleed, top, Width + 2 * Bleed, bottom - top, colors);

    /// <summary>Makes everything outside an outline transparent.</summary>
    public void CutOut(string outline)
    {
        using var scope = new SKAutoCanvasRestore(canvas);
        using var path = Parse(outline);
        // Clear respects the clip, so only the outside is wiped, including whatever was drawn
        // there before. The scope then lifts the clip.
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
    }
}
