using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VideoGameFramework.SampleContent.Assets;

/// <summary>All the stories' nodes of one kind in a single list, in which the menu looks up where a save slot stands.</summary>
internal sealed record NodeTable(string Name, IReadOnlyList<JsonNode> Nodes) : IAsset
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string Path => $"GameData/{Name}.json";

    public void Write(string file) => File.WriteAllText(file, JsonSerializer.Serialize(Nodes, Readable) + "\n");
}
