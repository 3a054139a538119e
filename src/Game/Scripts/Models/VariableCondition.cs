/*
 * Holds a comparison as data, with the right-hand side kept as text. Sign only gives the symbol to
 * show; the test itself is made by VariableManager.CheckCondition.
 */
namespace VideoGameFramework.Models;

/// <summary>A test of one story variable, which gates a node.</summary>
public sealed class VariableCondition
{
    public string variableName = "";
    public VariableOperation operation;
    public string value = "";

    /// <summary>
    /// A number outside the enum gives the fallback text and does not throw.
    /// </summary>
    public string Sign => operation switch
    {
        VariableOperation.Equals => "==",
        VariableOperation.NotEquals => "!=",
        VariableOperation.GreaterThan => ">",
        VariableOperation.LessThan => "<",
        VariableOperation.GreaterOrEqual => ">=",
        VariableOperation.LessOrEqual => "<=",
        _ => "未知操作",
    };
}
