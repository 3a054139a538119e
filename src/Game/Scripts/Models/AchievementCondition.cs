/*
 * Decides whether a one-line condition holds for the store's present contents, and logs each
 * outcome. Holds looks for an operator and splits the condition into key and target around it.
 * Equality goes to CompareTexts, ordering to CompareNumbers, and a condition without an operator
 * to IsPresent.
 */
using System.Globalization;

namespace VideoGameFramework.Models;

/// <summary>A test of one entry of the store: <c>Accumulative_trust>=3</c>, or a bare key, which holds when it has any text.</summary>
public static class AchievementCondition
{
    /// <summary>In the order that they are looked for, so that ">=" is never taken for ">".</summary>
    private static readonly string[] Operators = [">=", "<=", "==", "!=", ">", "<"];

    public static bool Holds(string condition, Store store)
    {
        if (Array.Find(Operators, condition.Contains) is not { } comparison)
            return IsPresent(condition.Trim(), store);

        // The operator was found in the text, so there are at least two pieces; trimming lets
        // "trust >= 3" give "trust" and "3".
        var pieces = condition.Split(comparison, StringSplitOptions.TrimEntries);
        var (key, target) = (pieces[0], pieces[1]);
        try
        {
            // Equality compares text, so "3" does not equal "3.0". For ordering, a missing key
            // counts as 0, and a side that is no number, even an empty one, ends in the catch as
            // false.
            return comparison is "==" or "!="
                ? CompareTexts(key, store.GetString(key), comparison, target)
                : CompareNumbers(key, NumberOf(store.GetString(key, "0")), comparison, NumberOf(target));
        }
        catch (FormatException exception)
        {
            Log.Error($"【成就系统】检查条件时出错: {exception.Message}, 条件: {condition}");
            return false;
        }
    }

    private static float NumberOf(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static bool IsPresent(string key, Store store)
    {
        var holds = store.GetString(key).Length > 0;
        Log.Info($"【成就系统】条件检查: {key} 是否存在且非空, 结果: {holds}");
        return holds;
    }

    private static bool CompareTexts(string key, string value, string comparison, string target)
    {
        var holds = comparison == "==" ? value == target : value != target;
        Log.Info($"【成就系统】条件检查: {key}(\"{value}\") {comparison} \"{target}\", 结果: {holds}");
        return holds;
    }

    private static bool CompareNumbers(string key, float value, string comparison, float target)
    {
        // The last arm stands for "<", because Holds sends "==" and "!=" elsewhere.
        var holds = comparison switch { ">=" => value >= target, "<=" => value <= target, ">" => value > target, _ => value < target };
        Log.Info($"【成就系统】条件检查: {key}({value}) {comparison} {target}, 结果: {holds}");
        return holds;
    }
}
