/*
 * Decides whether a variable's current value meets a condition, and logs why when it does not.
 * CheckCondition reads the variable, parses the condition's text by the type of the value found,
 * and hands both to Holds, which compares texts for equality and numbers for order. A missing
 * variable or unparsable text fails whatever the operation, even NotEquals.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class VariableManager
{
    /// <summary>The condition's text is read as the kind of value that the variable holds, so "03" equals the integer 3.</summary>
    public bool CheckCondition(VariableCondition? condition)
    {
        // No condition means no restriction, so it counts as met.
        if (condition is null)
            return true;

        if (GetVariable(condition.variableName) is not { } current)
        {
            Log.Warning($"【条件检查】变量 {condition.variableName} 不存在或为null");
            return false;
        }

        if (!ParseValue(condition.value, GetVariableType(current), out var target))
        {
            Log.Warning($"【条件检查】变量 {condition.variableName} 的条件值 '{condition.value}' 不是有效的{GetVariableType(current)}");
            return false;
        }

        var holds = Holds(condition.operation, current, target);
        var test = $"{condition.variableName} {condition.Sign} {condition.value}: 当前值={VariableValue.ToText(current)}";
        if (holds)
        {
            Log.Info($"【条件检查通过】{test}");
            return true;
        }

        Log.Warning($"【条件检查失败】{test}(类型:{GetVariableType(current)})");
        // The range relies on the four ordering operations standing together in the enum, from
        // GreaterThan to LessOrEqual.
        if (condition.operation is >= VariableOperation.GreaterThan and <= VariableOperation.LessOrEqual)
            ExplainComparison(current, condition.Sign, target);
        return false;
    }

    // Where either side is no number, its null makes every ordering false.
    private static bool Holds(VariableOperation operation, object current, object? target) => operation switch
    {
        VariableOperation.Equals => VariableValue.ToText(current) == VariableValue.ToText(target),
        VariableOperation.NotEquals => VariableValue.ToText(current) != VariableValue.ToText(target),
        VariableOperation.GreaterThan => VariableValue.ToNumber(current) > VariableValue.ToNumber(target),
        VariableOperation.LessThan => VariableValue.ToNumber(current) < VariableValue.ToNumber(target),
        VariableOperation.GreaterOrEqual => VariableValue.ToNumber(current) >= VariableValue.ToNumber(target),
        VariableOperation.LessOrEqual => VariableValue.ToNumber(current) <= VariableValue.ToNumber(target),
        _ => false,
    };

    /// <summary>
    /// Called only after an ordering has failed, so the printed result is the constant false. For a
    /// value of 5 that should be less than 3, it logs both numbers and False; where either side has
    /// no number, it logs the two texts instead.
    /// </summary>
    private static void ExplainComparison(object current, string sign, object? target) =>
        Log.Warning(VariableValue.ToNumber(current) is { } x && VariableValue.ToNumber(target) is { } y
            ? $"【数值比较详情】{VariableValue.ToText(x)} {sign} {VariableValue.ToText(y)}: {false}"
            : $"【数值转换失败】无法将值 '{VariableValue.ToText(current)}' 和 '{VariableValue.ToText(target)}' 转换为数值进行比较");
}
