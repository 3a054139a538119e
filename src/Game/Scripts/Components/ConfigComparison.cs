using System.Globalization;

namespace VideoGameFramework.Components;

/// <summary>What the components that watch a setting have in common.</summary>
internal static class ConfigComparison
{
    /// <summary>Floats are the same within rounding; other values must agree in kind and value.</summary>
    public static bool AreSame(object? a, object? b) => a is float x && b is float y
        ? Math.Abs(x - y) < Math.Max(0.000001f * Math.Max(Math.Abs(x), Math.Abs(y)), 8 * float.Epsilon)
        : Equals(a, b);

    /// <summary>Reads a scene's fixed value as the type of the setting that it is compared with; null if it is none.</summary>
    public static object? ParseLike(object setting, string text)
    {
        try
        {
            return Convert.ChangeType(text, setting.GetType(), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error($"比较值时出错: {exception.Message}");
            return null;
        }
    }
}
