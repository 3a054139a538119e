using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>Tells the player why a choice or a card cannot be taken.</summary>
public static class ConditionHint
{
    /// <summary>The author's message, or else one line for each condition.</summary>
    public static string For(string unavailableMessage, IEnumerable<VariableCondition> conditions) =>
        unavailableMessage.Length > 0 ? unavailableMessage : string.Join('\n', conditions.Select(Describe));

    private static string Describe(VariableCondition condition) =>
        $"需{condition.variableName}{SymbolOf(condition.operation)}{condition.value}";

    private static string SymbolOf(VariableOperation operation) => operation switch
    {
        VariableOperation.Equals => "=",
        VariableOperation.NotEquals => "≠",
        VariableOperation.GreaterThan => ">",
        VariableOperation.LessThan => "<",
        VariableOperation.GreaterOrEqual => "≥",
        VariableOperation.LessOrEqual => "≤",
        _ => "",
    };
}
