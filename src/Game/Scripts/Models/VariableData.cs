using VideoGameFramework.Managers;

namespace VideoGameFramework.Models;

/// <summary>The declaration of a story variable. Of several with one name, the first holds.</summary>
public sealed class VariableData
{
    private const float DEFAULT_MAX_VALUE = 1_000_000;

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

    /// <summary>The upper end of the progress display. The value itself may pass it.</summary>
    public float Limit => VariableValue.ToNumber(maxValue) is > 0 and var declared ? declared : DEFAULT_MAX_VALUE;

    public string GetDisplayName() => displayName.Length > 0 ? displayName : name;

    /// <summary>The current value as a share of the <see cref="Limit"/>.</summary>
    public float GetProgressValue() => ProgressAt(VariableManager.Instance.GetVariable(name));

    public float ProgressAt(object? value) => (VariableValue.ToNumber(value) ?? 0) / Limit;
}
