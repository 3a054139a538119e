/*
 * Writes the variables' state to the log and changes no value. LogAllVariablesStatus goes from raw
 * to combined: each chapter's own entries, the two game-wide maps beside what the store holds
 * under the same keys, then the value that Read makes for each declaration. LogChapterVariables
 * shows one chapter's raw entries only.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class VariableManager
{
    public void LogAllVariablesStatus()
    {
        foreach (var chapterId in chapterVariables.Keys)
            LogEntries(chapterId);
        LogWithStoredValues(shopEffectVariables, VariableKey.ShopEffect);
        LogWithStoredValues(accumulativeVariables, VariableKey.Accumulative);
        foreach (var data in GetVariableDataList())
            Log.Info($"【变量调试】{data.name} = {VariableValue.ToText(Read(data))}（类型：{data.type}，持久化：{data.persistenceType}）");
    }

    /// <param name="chapterId">Empty for the current chapter.</param>
    public void LogChapterVariables(string chapterId)
    {
        // Null counts as empty too. The id is still null after this only if none was given and no
        // chapter with an id is current.
        var id = string.IsNullOrEmpty(chapterId) ? CurrentChapterId : chapterId;
        if (id is null)
            Log.Warning("【变量调试】当前没有活动的章节");
        else if (chapterVariables.ContainsKey(id))
            LogEntries(id);
        else
            Log.Info("【变量调试】该章节没有任何变量");
    }

    private static void LogWithStoredValues(Dictionary<string, object?> entries, string owner)
    {
        foreach (var (name, value) in entries)
        {
            var key = VariableKey.Of(owner, name);
            Log.Info($"【变量调试】{key} = {VariableValue.ToText(value)}（Prefs：{Store.GetString(key, "键不存在")}）");
        }
    }

    /// <summary>
    /// The chapter must have a map already, since the indexer throws for an unknown id; both
    /// callers make sure of it.
    /// </summary>
    private void LogEntries(string chapterId)
    {
        var entries = chapterVariables[chapterId].Select(entry => $"{entry.Key} = {VariableValue.ToText(entry.Value)}");
        Log.Info($"【变量调试】章节 {chapterId} 的变量：{string.Join("，", entries)}");
    }
}
