using System.Text.Json.Serialization;

namespace VideoGameFramework.Models;

/// <summary>One bullet comment, in memory and on the wire.</summary>
public sealed class DanmakuData
{
    public string id = Guid.NewGuid().ToString();
    [JsonPropertyName("video_node_id")] public string videoNodeId = "";
    public string content = "";

    /// <summary>Seconds into the node's clip.</summary>
    public float timestamp;

    [JsonPropertyName("user_id")] public string userId = "";
    [JsonPropertyName("user_name")] public string userName = "";
    public string type = nameof(DanmakuType.Scroll);
    public string color = nameof(DanmakuColor.White);
    public float speed = 1;
    [JsonPropertyName("is_top")] public bool isTop;
    [JsonPropertyName("is_bottom")] public bool isBottom;
    [JsonPropertyName("create_time")] public DateTimeOffset createTime = World.Current.LocalNow;
    public bool isSelf;
    public bool hasBeenDisplayed;

    /// <summary>The filter has had its say, and <see cref="content"/> is only a stand-in for what was written.</summary>
    public bool IsMasked { get; set; }

    /// <summary>The same text from the same author is one comment, whatever its id.</summary>
    public string Key => $"{userId}_{content}";
}
