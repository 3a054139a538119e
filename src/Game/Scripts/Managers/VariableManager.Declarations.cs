/*
 * Connects the variable declarations with their stored values and with the maps that hold them at
 * run time. InitializeVariables takes the declarations, reads the store through LoadStoredValues,
 * then lets EnsureDefault fill the chapters that still lack an entry. It needs the chapter list,
 * so the ChapterManager must have its chapters by then. GetVariableDataList goes the other way and
 * derives declarations from values that have none, for names found in the maps or in the store.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class VariableManager
{
    /// <summary>Listed whenever the store holds a value for them, even if no story declares them.</summary>
    private static readonly string[] AffinityNames = ["阿岚好感度", "阿棠好感度", "好感度"];

    /// <summary>Takes over the declarations and loads their stored values. A chapter without one gets the default.</summary>
    public void InitializeVariables(IEnumerable<VariableData> variableData)
    {
        _variableDataList = [.. variableData];
        var chapters = ChapterManager.Instance.GetAllChapters();
        if (chapters.Count == 0)
        {
            Log.Error("【变量调试】无法获取章节列表");
            return;
        }

        foreach (var data in _variableDataList)
        {
            // Stored values must come first: EnsureDefault skips a chapter that already has an
            // entry, but would otherwise write the default over the stored value.
            LoadStoredValues(data);
            if (!data.IsAccumulative)
                chapters.ForEach(chapter => EnsureDefault(chapter.chapterId, data));
        }

        LogAllVariablesStatus();
        foreach (var data in _variableDataList.Where(data => !data.IsAccumulative))
            Log.Info($"【变量调试】变量 {data.name} 在所有章节的总和：{VariableValue.ToText(SumOverChapters(data))}");
    }

    /// <summary>
    /// Clears only the maps. The declarations stay, and InitializeVariables reads the store again,
    /// so a value still stored for a declared variable returns, and only chapters without one get
    /// the default.
    /// </summary>
    public void ResetAllVariables()
    {
        chapterVariables.Clear();
        accumulativeVariables.Clear();
        shopEffectVariables.Clear();
        InitializeVariables(_variableDataList);
    }

    /// <summary>For display: the declarations, and stand-ins for values that have none, which reads do not know.</summary>
    public List<VariableData> GetVariableDataList()
    {
        List<VariableData> list = [.. _variableDataList];
        ListUndeclared(list, shopEffectVariables, "shopEffectVariables", VariablePersistenceType.ChapterConstant);
        ListUndeclared(list, accumulativeVariables, "accumulativeVariables", VariablePersistenceType.Accumulative);
        ListAffinities(list, accumulativeVariables, VariableKey.Accumulative, VariablePersistenceType.Accumulative);
        ListAffinities(list, shopEffectVariables, VariableKey.ShopEffect, VariablePersistenceType.ChapterConstant);
        foreach (var data in list)
            GetVariable(data.name);
        return list;
    }

    private static VariableData MakeDeclaration(string name, VariableType type, VariablePersistenceType persistence) =>
        new() { name = name, displayName = name, type = type, persistenceType = persistence, defaultValue = "0", usePrefs = true };

    private static void ListUndeclared(
        List<VariableData> list, Dictionary<string, object?> entries, string mapName, VariablePersistenceType persistence)
    {
        foreach (var (name, value) in entries.Where(entry => !list.Exists(data => data.name == entry.Key)))
        {
            Log.Info($"【变量调试】在{mapName}中发现未定义变量：{name}，将自动添加");
            list.Add(MakeDeclaration(name, GetVariableType(value), persistence));
        }
    }

    private static void ListAffinities(
        List<VariableData> list, Dictionary<string, object?> entries, string owner, VariablePersistenceType persistence)
    {
        foreach (var name in AffinityNames)
        {
            var key = VariableKey.Of(owner, name);
            if (!Store.HasKey(key) || list.Exists(data => data.name == name))
                continue;

            Log.Info($"【变量调试】在Prefs中发现键{key}，将添加变量{name}");
            list.Add(MakeDeclaration(name, VariableType.Integer, persistence));
            // The map takes the stored value too, so the next call finds the name through
            // ListUndeclared.
            entries.TryAdd(name, Store.GetInt(key));
        }
    }

    private void LoadStoredValues(VariableData data)
    {
        // An accumulative variable has one stored key under one owner; any other has one per
        // chapter, so three chapters mean three keys to look up.
        var owners = data.IsAccumulative
            ? [VariableKey.Accumulative]
            : ChapterManager.Instance.GetAllChapters().ConvertAll(chapter => chapter.chapterId);
        foreach (var owner in owners)
        {
            var entries = EntriesHolding(data, owner);
            var key = VariableKey.Of(owner, data.name);
            if (Store.HasKey(key))
                entries[data.name] = LoadFromPrefs(key, data.type);
        }
    }

    private void EnsureDefault(string chapterId, VariableData data)
    {
        var entries = chapterVariables.GetOrAdd(chapterId);
        if (entries.ContainsKey(data.name))
            return;

        // A default that cannot be parsed leaves the chapter without an entry and stores nothing.
        if (!ParseValue(data.defaultValue, data.type, out var value))
        {
            Log.Error($"【变量调试】变量 {data.name} 的默认值 '{data.defaultValue}' 不是有效的{data.type}");
            return;
        }

        entries[data.name] = value;
        SaveToPrefs(VariableKey.Of(chapterId, data.name), value, data.type);
    }
}
