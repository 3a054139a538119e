namespace VideoGameFramework.Models;

/// <summary>One tier of the shop's theme view: a range of the theme's variable, with both ends included.</summary>
public sealed class TierSettings
{
    public string name = "";
    public int minValue;
    public int maxValue;

    /// <summary>Of the tier's title, as "#rrggbb".</summary>
    public string color = "";
}
