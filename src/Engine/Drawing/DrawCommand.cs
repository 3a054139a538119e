namespace VideoGameFramework.Engine.Drawing;

/// <summary>One thing to draw, stretched over a rectangle.</summary>
/// <param name="Bounds">The rectangle, in a widget's own space (y up).</param>
/// <param name="Transform">From that space to the screen.</param>
/// <param name="Clip">The part of the screen that may be touched.</param>
/// <param name="Tint">Multiplies the content.</param>
public readonly record struct DrawCommand(IDrawable Content, Rect Bounds, Matrix3x2 Transform, Rect Clip, Color Tint)
{
    /// <summary>The part of a picture or video that fills the rectangle, in fractions from its bottom left.</summary>
    public Rect Source { get; init; } = Rect.Unit;

    /// <summary>Rounds the corners of a picture or video.</summary>
    public float CornerRadius { get; init; }

    /// <summary>The fraction of a full turn that is drawn, clockwise from the top.</summary>
    public float Sweep { get; init; } = 1;

    /// <summary>Changes when the content does, so that a new video picture counts as a change.</summary>
    public int Version { get; init; }

    internal bool CoversScreen =>
        Content.IsOpaque && Tint.A >= 1 && CornerRadius == 0 && Sweep >= 1 && Transform.M12 == 0
        && Bounds.Transformed(Transform).Intersect(Clip).Grown(0.5f).Intersect(Screen.Bounds) == Screen.Bounds;
}
