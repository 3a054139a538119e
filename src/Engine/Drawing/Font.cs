namespace VideoGameFramework.Engine.Drawing;

/// <param name="Size">The height of a Chinese character, in screen units.</param>
/// <param name="Outline">The width of a line around the glyphs, for text over a picture. It is dark, but light around dark text.</param>
public readonly record struct Font(float Size, bool IsBold = false, bool IsSerif = false, float Outline = 0)
{
    public float LineHeight => MathF.Ceiling(Size * 1.4f);

    /// <summary>From the top of a line down to its baseline, which centres Chinese characters in the line.</summary>
    public float Baseline => LineHeight / 2 + Size * 0.38f;
}
