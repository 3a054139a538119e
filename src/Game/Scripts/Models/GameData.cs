namespace VideoGameFramework.Models;

/// <summary>A position in the story with its variables.</summary>
public sealed class GameData
{
    public string currentVideoNodeId = "";
    public Dictionary<string, object?> variables = [];
    public DateTime timestamp = World.Current.LocalNow.DateTime;
}
