using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class CheckpointManager
{
    private const string StateKey = "GameState";

    /// <summary>Does nothing until the stored state has been read, which an empty one would otherwise replace.</summary>
    public void SaveGameState()
    {
        if (!IsStateLoaded)
            return;

        Log.Info("【检查点储存排查】开始序列化游戏状态");
        if (Chapters.GetAllChapters() is not [_, ..] chapters)
        {
            // A chapter list that failed to load must not cost the player the progress in its chapters.
            Log.Error("【检查点储存排查】无法获取章节列表");
            return;
        }

        var text = Json.Write(new GameState { chapters = chapters.ConvertAll(Serialize) });
        Store.SetString(StateKey, text);
        Store.Flush();
        Log.Info($"【检查点储存排查】游戏状态序列化完成，长度：{text.Length}");

        if (Chapters.GetCurrentChapter() is { } current && currentNodeIds.GetValueOrDefault(current.chapterId) is { Length: > 0 } nodeId)
            OnCheckpointSaved?.Invoke(nodeId);
    }

    private static Dictionary<string, string> PresentValues(ChapterData chapter)
    {
        var entries = Variables.GetChapterVariables(chapter.chapterId);
        var table = new Dictionary<string, string>();
        foreach (var data in NamedVariables(Chapters.LoadStoryData(chapter.jsonFilePath)))
        {
            var value = entries.TryGetValue(data.name, out var entry) ? entry : VariableValue.ZeroOf(data.type) ?? data.defaultValue;
            table[VariableKey.Of(chapter.chapterId, data.name)] = VariableValue.ToText(value ?? 0);
        }

        return table;
    }

    private SerializedChapter Serialize(ChapterData chapter)
    {
        var id = chapter.chapterId;
        var currentNodeId = currentNodeIds.GetValueOrDefault(id, "");
        var all = checkpoints.GetOrAdd(id).Values
            .Where(checkpoint => checkpoint.nodeId != currentNodeId)
            .Append(new CheckpointData(id, currentNodeId, PresentValues(chapter)));
        return new SerializedChapter
        {
            chapterId = id,
            currentNodeId = currentNodeId,
            checkpoints = [.. all.Select(SerializedCheckpoint.FromCheckpointData)],
            visitedNodes = [.. visitedNodes.GetOrAdd(id)],
        };
    }
}
