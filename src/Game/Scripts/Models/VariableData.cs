using VideoGameFramework.Managers;

namespace VideoGameFramework.Models;

/// <summary>The declaration of a story variable. Of several with one name, the first holds.</summary>
public sealed class VariableData
{
    private const float DefaultMaxValue = 1_000_000;

    public string name = "";
    public string displayName = "";
    public string description = "";
    public VariableType type;
    public VariablePersistenceType persistenceType;
    public string? defaultValue;
    public string maxValue = "";
    public bool usePrefs;
    public string prefsDefaultValue = "";
    public bool showAsProgress;
    public string iconPath = "";

    /// <summary>The order in the variables panel, higher first.</summary>
    public int priority;

    public bool IsAccumulative => persistenceType == VariablePersistenceType.Accumulative;
    public bool IsNumber => type is VariableType.Integer or VariableType.Float;

    public string GetDisplayName() => displayName.Length > 0 ? displayName : name;

    /// <summary>The current value as a share of <see cref="maxValue"/>.</summary>
    public float GetProgressValue()
    {
        var limit = VariableValue.ToNumber(maxValue) is > 0 and var declared ? declared : DefaultMaxValue;
        return (VariableValue.ToNumber(VariableManager.Instance.GetVariable(name)) ?? 0) / limit;
    }
}
