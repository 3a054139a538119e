/*
 * Names the six comparisons of a VariableCondition, with Equals as the default.
 */
namespace VideoGameFramework.Models;

public enum VariableOperation
{
    Equals,
    NotEquals,
    GreaterThan,
    LessThan,
    GreaterOrEqual,
    LessOrEqual,
}
