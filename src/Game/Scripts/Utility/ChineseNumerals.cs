/*
 * Indexes a string whose positions equal the digit values and composes tens and units around 十, so
 * 15 becomes 十五, 20 becomes 二十 and 42 becomes 四十二.
 */
using System.Globalization;

namespace VideoGameFramework.Utility;

public static class ChineseNumerals
{
    private const string Characters = "零一二三四五六七八九十";

    /// <summary>Characters from 0 to 99, and decimal digits beyond.</summary>
    public static string ConvertToChineseNumber(int number) => number switch
    {
        < 0 or > 99 => number.ToString(CultureInfo.InvariantCulture),
        <= 10 => $"{Characters[number]}",
        < 20 => $"十{Characters[number % 10]}",
        _ when number % 10 == 0 => $"{Characters[number / 10]}十",
        _ => $"{Characters[number / 10]}十{Characters[number % 10]}",
    };
}
