namespace VideoGameFramework.Engine.Drawing;

/// <summary>A white vector symbol, to be tinted.</summary>
/// <param name="Path">SVG path data on a square of <see cref="Grid"/> units, y down.</param>
/// <param name="Stroke">The width of its round-ended lines, or 0 to fill it by the even-odd rule.</param>
public sealed record Icon(string Path, float Stroke = 2) : ISprite
{
    public const int Grid = 24;

    public Vector2 Size => new(Grid);
    public bool IsOpaque => false;
}
