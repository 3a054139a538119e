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

        var declared = FindVariableData(effect.variableName);
        var data = declared ?? DeclareFor(effect);
        var before = GetVariable(data.name);
        if (!ParseValue(effect.value, data.type, out var operand))
        {
            Log.Error($"【变量调试】变量 {data.name} 的效果值 '{effect.value}' 不是有效的{data.type}");
            return;
        }

        if (data.IsNumber && effect.IsArithmetic)
        {
            // A declared number counts from 0, so its first gain is announced like any other. A new name had no value before.
            var start = before ?? VariableValue.ZeroOf(data.type);
            var after = Move(data, from: start, to: VariableValue.Calculate(effect.operation, start, operand));
            OnVariableChanged?.Invoke(data.name, declared is null ? before : start, after);
        }
        else
        {
            var after = effect.IsArithmetic ? VariableValue.Calculate(effect.operation, before, operand)
                : effect.operation == VariableEffectOperation.Set ? operand
                : null;
            if (OwnerOf(data) is { } owner)
                WriteEntry(owner, data, after);
            OnVariableChanged?.Invoke(data.name, before, after);
        }
    }

    /// <summary>Whose entry an effect changes. Null for a chapter's variable while no chapter is current.</summary>
    private static string? OwnerOf(VariableData data) => data.IsAccumulative ? VariableKey.Accumulative : CurrentChapterId;

    private VariableData DeclareFor(VariableEffect effect)
    {
        Log.Info($"【变量调试】自动创建变量定义：{effect.variableName}");
        var data = MakeDeclaration(effect.variableName, VariableType.Integer, effect.persistenceType);
        _variableDataList.Add(data);

        // The declaration lasts for one run only, but its value is stored.
        LoadStoredValues(data);
        return data;
    }

    /// <returns>What the number reads afterwards.</returns>
    private object? Move(VariableData data, object? from, object? to)
    {
        if (OwnerOf(data) is not { } owner)
            return to;

        // A read is this entry plus what is held elsewhere. Stored whole, the result would count that share twice.
        var elsewhere = VariableValue.Subtract(from, EntriesHolding(data, owner).GetValueOrDefault(data.name));
        WriteEntry(owner, data, VariableValue.Subtract(to, elsewhere));
        return Read(data);
    }

    private void WriteEntry(string owner, VariableData data, object? value)
    {
        EntriesHolding(data, owner)[data.name] = value;
        SaveToPrefs(VariableKey.Of(owner, data.name), value, data.type);
    }
}
