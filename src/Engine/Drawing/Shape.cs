namespace VideoGameFramework.Engine.Drawing;

/// <summary>A rounded rectangle of any size. A radius beyond half the shorter side gives a pill or a circle.</summary>
public sealed record Shape(Color Fill, float Radius = 0) : ISprite
{
    public const float Round = 10_000;

    /// <summary>A white rectangle, to be tinted.</summary>
    public static Shape Plain { get; } = new(Color.White);

    /// <summary>When set, the fill runs to this colour: from top to bottom, or from left to right if sideways.</summary>
    public Color? FillEnd { get; init; }

    public bool IsSideways { get; init; }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth { get; init; }

    public Color Border { get; init; }

    /// <summary>How far the shadow reaches outside the rectangle. None is drawn inside it.</summary>
    public float ShadowSize { get; init; }

    public Color Shadow { get; init; }

    public Vector2 Size => Vector2.Zero;
    public bool IsOpaque => Radius == 0 && Fill.A >= 1 && (FillEnd?.A ?? 1) >= 1;
}
