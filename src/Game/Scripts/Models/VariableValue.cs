using System.Globalization;

namespace VideoGameFramework.Models;

/// <summary>
/// The rules of a story variable's value: null, or a bool, int, float or string. Any other kind is treated by its text.
/// No culture takes part, so stories and saves read the same everywhere.
/// </summary>
public static class VariableValue
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static VariableType KindOf(object? value) => value switch
    {
        bool => VariableType.Boolean,
        int => VariableType.Integer,
        float => VariableType.Float,
        _ => VariableType.String,
    };

    /// <summary>Empty for an absent value. A float keeps seven digits.</summary>
    public static string ToText(object? value) =>
        value is float real ? real.ToString("G7", Invariant) : Convert.ToString(value, Invariant) ?? "";

    /// <summary>Without decimals. Adding 0 turns the -0 that rounding may give into 0.</summary>
    public static string ToWholeText(float number, MidpointRounding halves) => (MathF.Round(number, halves) + 0).ToString("F0", Invariant);

    /// <summary>The value's text read as a number, or null when it is none.</summary>
    public static float? ToNumber(object? value) =>
        float.TryParse(ToText(value), NumberStyles.Float, Invariant, out var number) && float.IsFinite(number) ? number : null;

    /// <summary>Strict: text that does not fit the type fails, and no default stands in.</summary>
    public static bool TryParse(string? text, VariableType type, out object? value)
    {
        value = type switch
        {
            VariableType.Boolean => bool.TryParse(text, out var flag) ? flag : null,
            VariableType.Integer => int.TryParse(text, NumberStyles.Integer, Invariant, out var whole) ? whole : null,
            VariableType.Float => ToNumber(text),
            _ => text,
        };
        return value is not null || ZeroOf(type) is null;
    }

    /// <summary>False or 0; text has no zero.</summary>
    public static object? ZeroOf(VariableType type) => type switch
    {
        VariableType.Boolean => false,
        VariableType.Integer => 0,
        VariableType.Float => 0f,
        _ => null,
    };

    public static object? Add(object? x, object? y) => Calculate(VariableEffectOperation.Add, x, y);

    public static object? Subtract(object? x, object? y) => Calculate(VariableEffectOperation.Subtract, x, y);

    /// <summary>Integers wrap, a division by 0 gives 0, and what is no number gives way to <paramref name="y"/>.</summary>
    public static object? Calculate(VariableEffectOperation operation, object? x, object? y) => (x, y) switch
    {
        (null, _) or (_, null) => x ?? y,
        (int a, int b) => (object)unchecked((int)Operate<long>(operation, a, b)),
        (float a, float b) => Operate(operation, a, b),
        (bool a, bool b) when operation == VariableEffectOperation.Add => a || b,
        _ => ToNumber(x) is { } a && ToNumber(y) is { } b ? Operate(operation, a, b) : y,
    };

    private static T Operate<T>(VariableEffectOperation operation, T x, T y) where T : INumber<T> => operation switch
    {
        VariableEffectOperation.Add => x + y,
        VariableEffectOperation.Subtract => x - y,
        VariableEffectOperation.Multiply => x * y,
        VariableEffectOperation.Divide => T.IsZero(y) ? T.Zero : x / y,
        _ => y,
    };
}
