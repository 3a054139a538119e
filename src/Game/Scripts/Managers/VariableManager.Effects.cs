using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class VariableManager
{
    /// <summary>Changes a variable, declaring it as an integer if no story has.</summary>
    public void ApplyEffect(VariableEffect? effect)
    {
        if (effect is not { variableName.Length: > 0 })
        {
            Log.Warning("【变量调试】效果为空或变量名为空");
            return;
        }

        var data = FindVariableData(effect.variableName) ?? DeclareFor(effect);
        var before = GetVariable(data.name);
        if (!ParseValue(effect.value, data.type, out var operand))
        {
            Log.Error($"【变量调试】变量 {data.name} 的效果值 '{effect.value}' 不是有效的{data.type}");
            return;
        }

        var after = Apply(data, effect.operation, before, operand);
        OnVariableChanged?.Invoke(data.name, before, after);
    }

    private VariableData DeclareFor(VariableEffect effect)
    {
        Log.Info($"【变量调试】自动创建变量定义：{effect.variableName}");
        var data = MakeDeclaration(effect.variableName, VariableType.Integer, effect.persistenceType);
        _variableDataList.Add(data);

        // The declaration lasts for one run only, but its value is stored.
        LoadStoredValues(data);
        return data;
    }

    private object? Apply(VariableData data, VariableEffectOperation operation, object? before, object? operand)
    {
        var isArithmetic = operation is >= VariableEffectOperation.Add and <= VariableEffectOperation.Divide;
        var read = data.IsNumber ? before ?? VariableValue.ZeroOf(data.type) : before;
        var result = isArithmetic ? VariableValue.Calculate(operation, read, operand)
            : operation == VariableEffectOperation.Set ? operand
            : null;
        if ((data.IsAccumulative ? VariableKey.Accumulative : CurrentChapterId) is not { } owner)
            return result;

        var entries = EntriesHolding(data, owner);
        var movesEntry = isArithmetic && data.IsNumber;

        // A read is this entry plus what is held elsewhere. Stored whole, the result would count that share twice.
        var entry = movesEntry
            ? VariableValue.Subtract(result, VariableValue.Subtract(read, entries.GetValueOrDefault(data.name)))
            : result;
        entries[data.name] = entry;
        SaveToPrefs(VariableKey.Of(owner, data.name), entry, data.type);
        return movesEntry ? Read(data) : result;
    }
}
