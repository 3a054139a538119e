/*
 * Reads a name and a value when the flow enters, and passes them to the registered variable
 * manager. An empty name or a missing manager is logged, and the flow goes on through
 * outputTrigger all the same.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.GraphNodes;

/// <summary>The node of a scripting graph that sets a story variable.</summary>
public sealed class SetVariableUnit
{
    public readonly ControlInput inputTrigger;
    public readonly ControlOutput outputTrigger = new(nameof(outputTrigger));
    public readonly ValueInput<string> variableName = new("变量名称", "");
    public readonly ValueInput<object?> variableValue = new("变量值", null);

    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to the instance method
    /// Enter.
    /// </summary>
    public SetVariableUnit() => inputTrigger = new ControlInput(nameof(inputTrigger), Enter);

    private ControlOutput Enter()
    {
        var name = variableName.Read();
        var value = variableValue.Read();
        if (string.IsNullOrEmpty(name))
            Log.Warning("变量名称不能为空");
        else if (VariableManager.Registered is { } variables)
            variables.SetVariable(name, value);
        else
            Log.Error("VariableManager 实例不存在");
        return outputTrigger;
    }
}
