/*
 * Names the changes an effect can make; VariableEffect.IsArithmetic needs Add to Divide to stay
 * contiguous.
 */
namespace VideoGameFramework.Models;

public enum VariableEffectOperation
{
    Set,
    Add,
    Subtract,
    Multiply,
    Divide,
}
