using System.Text.Json;

namespace VideoGameFramework.Managers;

/// <summary>One save-slot file.</summary>
public sealed class SaveData
{
    /// <summary>Null or empty for a fresh game.</summary>
    public string? currentVideoNodeId;

    /// <summary>As <see cref="VariableManager.SaveState"/> gives them.</summary>
    public Dictionary<string, object?>? variables;

    public DateTimeOffset timestamp;

    /// <exception cref="JsonException">The text is no slot.</exception>
    public static SaveData Parse(string text)
    {
        var data = Json.Read<SaveData>(text) ?? throw new JsonException("The file holds no save.");
        data.variables = data.variables?.ToDictionary(entry => entry.Key, entry => entry.Value is JsonElement value ? Unwrap(value) : null);
        return data;
    }

    private static object Unwrap(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when value.TryGetDouble(out var real) => real,
        _ => value.ToString(),
    };
}
