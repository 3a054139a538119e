using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

// Whole maps, for checkpoints and save slots. Those persist them, so nothing here touches the key-value store.
public sealed partial class VariableManager
{
    /// <summary>A copy of the chapter's entries.</summary>
    public Dictionary<string, object?> GetChapterVariables(string chapterId) => new(chapterVariables.GetValueOrDefault(chapterId) ?? []);

    /// <summary>Replaces the chapter's entries, and announces those that are new or changed.</summary>
    public void SetChapterVariables(string chapterId, IReadOnlyDictionary<string, object?> variables)
    {
        var before = GetChapterVariables(chapterId);
        chapterVariables[chapterId] = new Dictionary<string, object?>(variables);
        foreach (var (name, value) in variables)
        {
            var old = before.GetValueOrDefault(name);
            if (old is null || !old.Equals(value))
                OnVariableChanged?.Invoke(name, old, value);
        }
    }

    public void ClearChapterVariables(string chapterId)
    {
        if (string.IsNullOrEmpty(chapterId))
        {
            Log.Warning("【变量管理器】无法清理空的章节ID的变量");
            return;
        }

        if (!chapterVariables.TryGetValue(chapterId, out var before))
            return;

        chapterVariables[chapterId] = [];
        foreach (var (name, old) in before)
            OnVariableChanged?.Invoke(name, old, null);
    }

    /// <summary>The entries of all chapters in one map, each under its <see cref="VariableKey"/>.</summary>
    public Dictionary<string, object?> SaveState()
    {
        var state = new Dictionary<string, object?>();
        foreach (var (chapterId, entries) in chapterVariables)
        {
            foreach (var (name, value) in entries)
                state[VariableKey.Of(chapterId, name)] = value;
        }

        return state;
    }

    /// <summary>Replaces the entries of all chapters, without announcing any.</summary>
    public void LoadState(IReadOnlyDictionary<string, object?>? state)
    {
        if (state is null)
            return;

        chapterVariables.Clear();
        foreach (var (key, value) in state)
        {
            if (VariableKey.Split(key) is var (chapterId, name))
                chapterVariables.GetOrAdd(chapterId)[name] = value;
        }
    }
}
