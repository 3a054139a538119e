/*
 * Writes the whole checkpoint state to the store as one JSON text. SaveGameState checks that the
 * state and the chapters are there, Serialize builds the text in a reused buffer, and WriteChapter
 * adds each chapter with its checkpoints and visited nodes. The entry for the current node is made
 * anew from the present variables and goes last, which is the place that loading reads the
 * variables and the resume node from.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class CheckpointManager
{
    private const string StateKey = "GameState";

    /// <summary>
    /// Kept between saves so that its memory is reused; Serialize resets the count and copies the
    /// text out before returning.
    /// </summary>
    private readonly ArrayBufferWriter<byte> stateBuffer = new();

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

        var text = Serialize(chapters);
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
            // A declared variable without an entry gets its type's zero, or its default text where
            // ZeroOf gives null. An entry that is itself null is written as 0.
            var value = entries.TryGetValue(data.name, out var entry) ? entry : VariableValue.ZeroOf(data.type) ?? data.defaultValue;
            table[VariableKey.Of(chapter.chapterId, data.name)] = VariableValue.ToText(value ?? 0);
        }

        return table;
    }

    /// <summary>The text of a <see cref="GameState"/>, put together by hand so that no checkpoint is serialised twice.</summary>
    private string Serialize(List<ChapterData> chapters)
    {
        stateBuffer.ResetWrittenCount();
        // Uses the encoder of the shared options, so names and ids are escaped the same way as in
        // the checkpoints inserted raw.
        using var json = new Utf8JsonWriter(stateBuffer, new JsonWriterOptions { Encoder = Json.Options.Encoder });
        json.WriteStartObject();
        WriteList(json, nameof(GameState.chapters), chapters, chapter => WriteChapter(json, chapter));
        json.WriteEndObject();
        // The writer holds back output until it is flushed; without this the buffer would lack the
        // end of the text.
        json.Flush();
        return Encoding.UTF8.GetString(stateBuffer.WrittenSpan);
    }

    private void WriteChapter(Utf8JsonWriter json, ChapterData chapter)
    {
        var id = chapter.chapterId;
        var currentNodeId = currentNodeIds.GetValueOrDefault(id, "");
        // With checkpoints A, B and C and B current, the list becomes A, C, B. This B carries the
        // present values, while the snapshot in the dictionary stays as it was.
        var entries = checkpoints.GetOrAdd(id).Values
            .Where(checkpoint => checkpoint.nodeId != currentNodeId)
            .Append(new CheckpointData(id, currentNodeId, PresentValues(chapter)));

        json.WriteStartObject();
        json.WriteString(nameof(SerializedChapter.chapterId), id);
        json.WriteString(nameof(SerializedChapter.currentNodeId), currentNodeId);
        WriteList(json, nameof(SerializedChapter.checkpoints), entries, WriteEntry);
        WriteList(json, nameof(SerializedChapter.visitedNodes), visitedNodes.GetOrAdd(id), json.WriteStringValue);
        json.WriteEndObject();

        // The bytes are cached in the record and come from JsonSerializer, so checking them again
        // at each save would be wasted work.
        void WriteEntry(CheckpointData entry) => json.WriteRawValue(entry.Utf8Json, skipInputValidation: true);
    }

    private static void WriteList<T>(Utf8JsonWriter json, string name, IEnumerable<T> items, Action<T> write)
    {
        json.WriteStartArray(name);
        foreach (var item in items)
            write(item);
        json.WriteEndArray();
    }
}
