using System.Text.Json.Serialization;

namespace VideoGameFramework.Models;

/// <summary>A node of the story graph. Each kind sets its defaults in <see cref="Initialize"/>, which construction runs.</summary>
public abstract class BaseNode
{
    public string nodeId = Guid.NewGuid().ToString();
    public string nodeName = "";

    /// <summary>In order, and of any kind.</summary>
    public List<string> nextNodeIds = [];

    public bool isActive = true;

    /// <summary>Where the authoring tool draws the node.</summary>
    public Vector2 position;

    public string title;

    [JsonInclude]
    private bool isCheckpoint;

    protected BaseNode(string title)
    {
        Initialize();
        this.title = title;
    }

    public bool IsCheckpoint
    {
        get => isCheckpoint;
        set => isCheckpoint = value;
    }

    public virtual void Initialize() => nodeName = "";

    /// <summary>For authoring tools: whether the node can be played. Logs what it lacks.</summary>
    public virtual bool Validate() => nodeId.Length > 0 && isActive;

    protected static bool Require(string text, string complaint)
    {
        if (text.Length == 0)
            Log.Error(complaint);
        return text.Length > 0;
    }
}
