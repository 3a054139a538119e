namespace VideoGameFramework.Engine.Drawing;

/// <summary>Text broken into lines. It never changes, so a display draws it into a texture once and keeps that by identity.</summary>
public sealed class TextBlock(Font font, Vector2 size, IReadOnlyList<TextRun> runs) : IDrawable
{
    public Font Font { get; } = font;

    /// <summary>The room that the lines take. An outline reaches beyond it.</summary>
    public Vector2 Size { get; } = size;

    public IReadOnlyList<TextRun> Runs { get; } = runs;
    public bool IsOpaque => false;
}
