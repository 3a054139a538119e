/*
 * Keeps the story variables in memory, writes changes to the store and tells listeners. A name
 * leads to its declaration, which decides where the value lives: in one map for the whole game or
 * in the current chapter's map. Reads go through Read, which combines the maps, and writes end in
 * SetEntry, which changes a single entry. An undeclared name is only warned about, on reading and
 * on writing.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>
/// The story's variables. Each has either one value for the whole game, or an entry in each chapter that a read adds up.
/// Values are as <see cref="VariableValue"/> describes them.
/// </summary>
public sealed partial class VariableManager : Service<VariableManager>
{
    // No single entry is ever removed from these maps, so they keep the order of insertion.
    private readonly Dictionary<string, Dictionary<string, object?>> chapterVariables = [];
    private readonly Dictionary<string, object?> accumulativeVariables = [];
    /// <summary>
    /// Bonuses by variable name. Read adds them to every type but strings.
    /// </summary>
    private readonly Dictionary<string, object?> shopEffectVariables = [];

    public delegate void VariableChange(string name, object? oldValue, object? newValue);

    /// <summary>Raised once the new value can be read.</summary>
    public event VariableChange? OnVariableChanged;

    public static VariableManager Instance => FindOrCreate();

    /// <summary>The declarations of all chapters, duplicates included, and those that effects have made since.</summary>
    public List<VariableData> _variableDataList { get; private set; } = [];

    // The menu may have made the store already, and the start-up object must outlive its own spare one.
    protected override bool RemovesDuplicate => false;

    /// <summary>
    /// A chapter with an empty id counts as no chapter, so callers need to test only for null.
    /// </summary>
    private static string? CurrentChapterId => ChapterManager.Instance.GetCurrentChapter()?.chapterId is { Length: > 0 } id ? id : null;

    /// <summary>
    /// The first declaration wins where a name is declared twice, so its type and flags apply.
    /// </summary>
    public VariableData? FindVariableData(string name) => _variableDataList.Find(data => data.name == name);

    /// <inheritdoc cref="VariableValue.TryParse"/>
    public bool ParseValue(string? value, VariableType type, out object? parsed) => VariableValue.TryParse(value, type, out parsed);

    /// <summary>
    /// Null means either that the name is undeclared or that no value is held for it.
    /// </summary>
    public object? GetVariable(string name)
    {
        if (FindOrWarn(name) is not { } data)
            return null;

        var value = Read(data);
        Log.Info($"【变量调试】读取变量 {name} = {VariableValue.ToText(value)}");
        return value;
    }

    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key and the list may hold
    /// duplicates.
    /// </summary>
    public Dictionary<string, object?> GetAllVariables() =>
        _variableDataList.Select(data => data.name).Distinct().ToDictionary(name => name, GetVariable);

    public void SetVariable(string name, object? value)
    {
        if (FindOrWarn(name) is not { } data)
            return;

        if (data.IsAccumulative)
            SetAccumulativeVariable(data, value);
        else
            SetVariableForCurrentChapter(data, value);
    }

    private static VariableType GetVariableType(object? value) => VariableValue.KindOf(value);

    private VariableData? FindOrWarn(string name)
    {
        var data = FindVariableData(name);
        if (data is null)
            Log.Warning($"【变量调试】未找到变量定义：{name}");
        return data;
    }

    /// <summary>
    /// Strings are not added up: the game-wide value wins, and the current chapter's stands in when
    /// there is none. For other types the game-wide value and the shop bonus are joined by the
    /// current chapter's entry if the variable is accumulative, or else by the total over all
    /// chapters.
    /// </summary>
    private object? Read(VariableData data)
    {
        var global = accumulativeVariables.GetValueOrDefault(data.name);
        if (data.type == VariableType.String)
            return global ?? CurrentChapterEntry(data.name);

        var withBonus = VariableValue.Add(global, shopEffectVariables.GetValueOrDefault(data.name));
        return VariableValue.Add(withBonus, data.IsAccumulative ? CurrentChapterEntry(data.name) : SumOverChapters(data));
    }

    private object? CurrentChapterEntry(string name) =>
        CurrentChapterId is { } id ? chapterVariables.GetValueOrDefault(id)?.GetValueOrDefault(name) : null;

    /// <summary>
    /// Null, not 0, when no chapter has an entry, so an unset variable can be told from one that
    /// sums to nothing. An integer drops its fraction and stops at the limits of int: entries of 3
    /// and 4.5 make 7.5, which reads as 7. A Boolean is true when the sum is above 0, so one true
    /// among falses is enough.
    /// </summary>
    private object? SumOverChapters(VariableData data)
    {
        float? total = null;
        foreach (var entries in chapterVariables.Values)
        {
            if (entries.TryGetValue(data.name, out var entry))
                total = (total ?? 0) + Contribution(entry);
        }

        return total is not { } sum ? null : data.type switch
        {
            VariableType.Boolean => sum > 0,
            VariableType.Integer => int.CreateSaturating(sum),
            VariableType.Float => sum,
            _ => VariableValue.ToText(sum),
        };

        // Entries keep whatever type they were set with, hence the cases. One that yields no
        // number adds 0 but still counts as an entry.
        static float Contribution(object? entry) => entry switch
        {
            int whole => whole,
            float real => real,
            bool flag => flag ? 1 : 0,
            _ => VariableValue.ToNumber(entry) ?? 0,
        };
    }

    private void SetAccumulativeVariable(VariableData data, object? value) => SetEntry(VariableKey.Accumulative, data, value);

    private void SetVariableForCurrentChapter(VariableData data, object? value)
    {
        if (CurrentChapterId is { } id)
            SetEntry(id, data, value);
        else
            Log.Warning($"【变量调试】当前没有活动的章节，无法设置变量：{data.name}");
    }

    /// <summary>
    /// The owner matters only for chapter variables, whose map is made on the first write in that
    /// chapter.
    /// </summary>
    private Dictionary<string, object?> EntriesHolding(VariableData data, string owner) =>
        data.IsAccumulative ? accumulativeVariables : chapterVariables.GetOrAdd(owner);

    /// <summary>
    /// Memory and store are updated before the event, so a listener that reads the variable sees
    /// the new value. The event carries this one entry, not the combined value: with 2 in another
    /// chapter and 3 changed to 5 here, listeners get 3 and 5 although the chapters add up to 7.
    /// </summary>
    private void SetEntry(string owner, VariableData data, object? value)
    {
        var entries = EntriesHolding(data, owner);
        var key = VariableKey.Of(owner, data.name);
        var old = entries.GetValueOrDefault(data.name);
        // Stored as given, without conversion to the declared type.
        entries[data.name] = value;
        SaveToPrefs(key, value, GetVariableType(value));
        OnVariableChanged?.Invoke(data.name, old, value);
        if (data.usePrefs)
            SaveToPrefs(key, value, data.type);
    }
}
