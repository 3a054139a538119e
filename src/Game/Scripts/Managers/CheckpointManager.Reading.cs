/*
 * Brings the stored game state, or a chosen save slot, back into the dictionaries and
 * VariableManager. LoadGameState reads the JSON and either adopts it or falls back to the default
 * state. Adopting fills in each saved chapter, initialises chapters that the state lacks, and only
 * then sets the variables. RestoreSlot relies on currentNodeIds, so it has to run after
 * LoadGameState.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class CheckpointManager
{
    public bool IsStateLoaded { get; private set; }

    public void LoadGameState()
    {
        Log.Info("【检查点排查】开始加载游戏状态...");
        // Set before anything is read, because both branches may save, and SaveGameState does
        // nothing while this is false.
        IsStateLoaded = true;
        if (ReadStoredState() is { } state)
            Adopt(state);
        else
            InitializeDefaultState();
    }

    /// <summary>A save slot's variables replace those of every chapter, and of the checkpoint that it resumes at.</summary>
    public void RestoreSlot(IReadOnlyDictionary<string, object?> slot)
    {
        // A file does not keep the kind of a number, so each value is read again by its declaration.
        var typed = new Dictionary<string, object?>();
        foreach (var (key, value) in slot)
        {
            // Entries with a null value, a key that does not split, an undeclared name or
            // unparsable text are left out.
            if (value is not null && VariableKey.Split(key) is (_, var name) && TryRead(name, VariableValue.ToText(value), out var read))
                typed[key] = read;
        }

        // Has to precede the loop, since Snapshot takes its values from VariableManager.
        Variables.LoadState(typed);
        foreach (var (chapterId, nodeId) in currentNodeIds)
            checkpoints.GetOrAdd(chapterId)[nodeId] = new CheckpointData(chapterId, nodeId, Snapshot(chapterId));
        SaveGameState();
    }

    /// <summary>
    /// Null sends LoadGameState to the default state. When the cause is an empty chapter list, that
    /// path stops before saving, so the stored text is not overwritten.
    /// </summary>
    private static GameState? ReadStoredState()
    {
        GameState? state = null;
        if (Chapters.GetAllChapters().Count == 0)
            Log.Error("【检查点排查】无法获取章节数据");
        else if (!Store.HasKey(StateKey))
            Log.Info("【检查点排查】Prefs中不存在GameState，初始化默认状态");
        else if (Json.TryRead(Store.GetString(StateKey), "【检查点排查】解析游戏状态时出错: ", out state) && state is null)
            Log.Error("【检查点排查】GameState解析失败，返回null");
        return state;
    }

    private static bool TryRead(string name, string text, out object? value)
    {
        if (Variables.FindVariableData(name) is { } data)
            return Variables.ParseValue(text, data.type, out value);

        Log.Warning($"【检查点排查】找不到变量定义：{name}");
        value = null;
        return false;
    }

    private static Dictionary<string, Dictionary<string, object?>> GroupByOwner(IEnumerable<SerializedVariable> variables)
    {
        var groups = new Dictionary<string, Dictionary<string, object?>>();
        foreach (var entry in variables)
        {
            if (VariableKey.Split(entry.key) is not var (owner, name))
                continue;

            // Made before the value is read, so an owner whose entries all fail still gets a
            // group, only an empty one.
            var group = groups.GetOrAdd(owner);
            if (TryRead(name, entry.value, out var value))
                group[name] = value;
        }

        return groups;
    }

    private void Adopt(GameState state)
    {
        Forget();
        state.chapters.ForEach(Adopt);
        // The last checkpoint of a chapter holds its variables as they were at the time of
        // writing; the earlier ones are snapshots for going back.
        var groups = GroupByOwner(state.chapters.SelectMany(saved => saved.checkpoints.LastOrDefault()?.variables ?? []));

        var missing = Chapters.GetAllChapters().FindAll(chapter => !state.chapters.Exists(saved => saved.chapterId == chapter.chapterId));
        foreach (var chapter in missing)
        {
            Log.Info($"【检查点排查】发现缺失的章节数据：{chapter.chapterId}，将进行初始化");
            InitializeChapterData(chapter);
        }

        Log.Info($"【检查点排查】开始恢复{groups.Count}个章节的变量");
        foreach (var (owner, entries) in groups)
            Variables.SetChapterVariables(owner, entries);

        // Initialising a missing chapter already writes the state, at a moment when the adopted
        // chapters' variables are not yet set. This save puts the restored values into the store.
        if (missing.Count > 0)
            SaveGameState();
        Log.Info("【检查点排查】游戏状态加载完成");
    }

    private void Adopt(SerializedChapter saved)
    {
        var id = saved.chapterId;
        visitedNodes[id] = [.. saved.visitedNodes];
        if (saved.currentNodeId.Length > 0)
            currentNodeIds[id] = saved.currentNodeId;

        // A chapter written without a current node has a last entry with an empty id. It makes no
        // checkpoint here, though its variables are still restored by the other overload.
        foreach (var checkpoint in saved.checkpoints.Where(checkpoint => checkpoint.nodeId.Length > 0))
            checkpoints.GetOrAdd(id)[checkpoint.nodeId] = checkpoint.ToCheckpointData(id);

        // By its place and not its time, which a clock set back would confuse.
        if (saved.checkpoints is [.., { nodeId.Length: > 0 } last])
        {
            currentNodeIds[id] = last.nodeId;
            Log.Info($"【检查点排查】为章节{id}设置最新检查点{last.nodeId}为当前节点ID（时间：{last.saveTime}）");
        }
    }

    /// <summary>
    /// Leaves the values in VariableManager alone, which is why StartingVariables can still find
    /// present ones.
    /// </summary>
    private void Forget()
    {
        currentNodeIds.Clear();
        checkpoints.Clear();
        visitedNodes.Clear();
    }
}
