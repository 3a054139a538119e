namespace VideoGameFramework.Models;

/// <summary>A change to one story variable, made by a node or a shop item.</summary>
public sealed class VariableEffect
{
    public string variableName = "";
    public string value = "";
    public VariableEffectOperation operation;

    /// <summary>Matters only when no story declares the variable, so that the effect does.</summary>
    public VariablePersistenceType persistenceType = VariablePersistenceType.Accumulative;

    public bool IsArithmetic => operation is >= VariableEffectOperation.Add and <= VariableEffectOperation.Divide;
}
