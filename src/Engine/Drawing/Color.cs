using System.Globalization;

namespace VideoGameFramework.Engine.Drawing;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => default;
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);

    /// <summary>Whether it is too dim to be made out against black.</summary>
    public bool IsDark => 0.2126f * R + 0.7152f * G + 0.0722f * B < 0.25f;

    public static Color FromRgb(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#rrggbb", or the name of one of the colours above.</summary>
    public static Color? Parse(ReadOnlySpan<char> text) => text switch
    {
        "white" => White,
        "black" => Black,
        "red" => Red,
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb) => FromRgb(rgb),
        _ => null,
    };

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float opacity) => this with { A = A * opacity };
}
