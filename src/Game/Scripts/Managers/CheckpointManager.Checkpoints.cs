using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class CheckpointManager
{
    /// <summary>The node that the last load asked the player for. Playing it saves it again, which is no news.</summary>
    private string? loadedNodeId;

    /// <summary>Saves the current chapter's variables at the node, in place of an earlier checkpoint there.</summary>
    /// <param name="nodeId">The checkpoint node.</param>
    /// <param name="variableState">Extra entries, given at the clip's end. Null when play has just reached the node.</param>
    public bool SaveCheckpoint(string nodeId, IReadOnlyDictionary<string, object?>? variableState = null)
    {
        Log.Info($"【检查点保存】保存检查点: {nodeId}");
        if (CurrentChapterIdOr("【检查点储存排查】当前没有活动的章节") is not { } chapterId)
            return false;

        Save(chapterId, nodeId, variableState);
        var isReached = variableState is null && nodeId != loadedNodeId;
        loadedNodeId = null;
        if (isReached)
            OnCheckpointCreated?.Invoke(nodeId);
        return true;
    }

    /// <summary>Restores the current chapter's variables and plays the node. Accumulative values stay as they are.</summary>
    public bool LoadCheckpoint(string nodeId)
    {
        Log.Info($"【检查点】开始加载检查点: {nodeId}");
        if (storyPlayer is null || string.IsNullOrEmpty(nodeId))
        {
            Log.Error(storyPlayer is null ? "【检查点】storyPlayer为空，无法加载检查点" : "【检查点】节点ID为空");
            return false;
        }

        if (CurrentChapterIdOr("【检查点】当前没有活动的章节") is not { } chapterId)
            return false;

        RestoreVariables(FindOrSave(chapterId, nodeId));
        SetCurrentNodeId(chapterId, nodeId);
        Log.Info($"【检查点】跳转到节点: {nodeId}");
        loadedNodeId = nodeId;
        storyPlayer.JumpToNode(nodeId, applyEffects: true, isReset: true);
        SaveGameState();
        OnCheckpointLoaded?.Invoke(nodeId);
        return true;
    }

    private static Dictionary<string, string> Snapshot(string chapterId)
    {
        var entries = Variables.GetChapterVariables(chapterId);
        var table = new Dictionary<string, string>();
        foreach (var data in Variables._variableDataList.DistinctBy(data => (data.name, data.IsAccumulative)))
        {
            if (data.IsAccumulative && Variables.GetVariable(data.name) is { } value)
                table[VariableKey.Of(VariableKey.Accumulative, data.name)] = TableText(value);
            else if (!data.IsAccumulative && entries.TryGetValue(data.name, out var entry))
                table[VariableKey.Of(chapterId, data.name)] = TableText(entry);
        }

        return table;
    }

    private static string TableText(object? value) => value is null ? "null" : VariableValue.ToText(value);

    private static void RestoreVariables(CheckpointData checkpoint)
    {
        Variables.ClearChapterVariables(checkpoint.chapterId);
        Log.Info($"【检查点】已清理章节 {checkpoint.chapterId} 的变量");

        var groups = new Dictionary<string, Dictionary<string, object?>>();
        foreach (var (key, text) in checkpoint.variables)
        {
            if (key.Split('_', 2) is not [var owner, var name] || Variables.FindVariableData(name) is not { } data)
                continue;

            var value = Variables.ParseValue(text, data.type, out var parsed) ? parsed : VariableValue.ZeroOf(data.type);
            groups.GetOrAdd(owner)[name] = value;
            Log.Info($"【检查点】恢复变量 {owner}.{name} = {VariableValue.ToText(value)}");
        }

        // The accumulative entries are only a record. Set over the last load's, they would be announced as changes that never happened.
        Variables.ClearChapterVariables(VariableKey.Accumulative);
        foreach (var (owner, entries) in groups)
            Variables.SetChapterVariables(owner, entries);
    }

    private CheckpointData FindOrSave(string chapterId, string nodeId)
    {
        if (checkpoints.GetOrAdd(chapterId).TryGetValue(nodeId, out var found))
        {
            Log.Info($"【检查点】找到检查点数据，变量数: {found.variables.Count}");
            return found;
        }

        Log.Info("【检查点】未找到检查点数据，将创建新检查点");
        return Save(chapterId, nodeId);
    }

    private CheckpointData Save(string chapterId, string nodeId, IReadOnlyDictionary<string, object?>? extraEntries = null)
    {
        var table = Snapshot(chapterId);
        foreach (var (key, value) in extraEntries ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            table[key] = TableText(value);

        var checkpoint = checkpoints.GetOrAdd(chapterId)[nodeId] = new CheckpointData(chapterId, nodeId, table);
        visitedNodes.GetOrAdd(chapterId).Add(nodeId);
        Chapters.UpdateChapterProgress(chapterId);
        SaveGameState();
        OnCheckpointSaved?.Invoke(nodeId);
        return checkpoint;
    }
}
