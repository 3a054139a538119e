using System.Globalization;
using System.Text.Json;

namespace VideoGameFramework.Managers;

public sealed partial class CheckpointManager
{
    /// <summary>The variables at one node, as text under their keys. A new save makes a new record.</summary>
    public sealed class CheckpointData(
        string chapterId, string nodeId, IReadOnlyDictionary<string, string> variables, DateTime? time = null)
    {
        public readonly string chapterId = chapterId;
        public readonly string nodeId = nodeId;
        public readonly IReadOnlyDictionary<string, string> variables = variables;
        public readonly DateTime saveTime = time ?? World.LocalNow.DateTime;

        /// <summary>Made once: every save writes all checkpoints, of which a long story has hundreds.</summary>
        internal byte[] Utf8Json =>
            field ??= JsonSerializer.SerializeToUtf8Bytes(SerializedCheckpoint.FromCheckpointData(this), Json.Options);
    }

    /// <summary>What the store holds under "GameState".</summary>
    public sealed class GameState
    {
        public List<SerializedChapter> chapters = [];
    }

    public sealed class SerializedChapter
    {
        public string chapterId = "";
        public string currentNodeId = "";

        /// <summary>The last one stands for the current node, and holds the chapter's variables as they were when it was written.</summary>
        public List<SerializedCheckpoint> checkpoints = [];

        public List<string> visitedNodes = [];
    }

    public sealed class SerializedCheckpoint
    {
        public string nodeId = "";
        public List<SerializedVariable> variables = [];
        public string saveTime = "";

        public static SerializedCheckpoint FromCheckpointData(CheckpointData data) => new()
        {
            nodeId = data.nodeId,
            variables = [.. data.variables.Select(entry => new SerializedVariable { key = entry.Key, value = entry.Value })],
            saveTime = data.saveTime.ToString(CultureInfo.CurrentCulture),
        };

        public CheckpointData ToCheckpointData(string chapterId)
        {
            var table = new Dictionary<string, string>();
            variables.ForEach(entry => table[entry.key] = entry.value);
            return new CheckpointData(chapterId, nodeId, table, DateTime.TryParse(saveTime, out var time) ? time : null);
        }
    }

    public sealed class SerializedVariable
    {
        public string key = "";
        public string value = "";
    }
}
