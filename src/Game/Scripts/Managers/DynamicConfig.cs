using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VideoGameFramework.Managers;

/// <summary>A configuration as a flat map from dotted keys to values. A missing or malformed one reads as the default.</summary>
public sealed partial class DynamicConfig
{
    private readonly OrderedDictionary<string, object?> values = [];

    /// <inheritdoc cref="LoadFromJson"/>
    public static DynamicConfig FromJson(string json)
    {
        var config = new DynamicConfig();
        config.LoadFromJson(json);
        return config;
    }

    /// <summary>The text of any value that a configuration may hold.</summary>
    public static string TextOf(object value) => value switch
    {
        double real => real.ToString("G15", CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        JsonNode or List<object?> or IReadOnlyDictionary<string, object?> => ElementNode(value).ToJsonString(Json.Options),
        _ => value.ToString() ?? "",
    };

    /// <summary>Every number becomes a double, an array a list, and an object inside an array a flat map of its own.</summary>
    /// <exception cref="JsonException">The text is no JSON.</exception>
    public void LoadFromJson(string json)
    {
        values.Clear();
        using var document = JsonDocument.Parse(json);

        // A null member is kept as an absent value, but a document that is only null holds nothing.
        if (document.RootElement.ValueKind != JsonValueKind.Null)
            Flatten(document.RootElement, "", values);
        Log.Info($"【在线配置】JSON已展开为 {values.Count} 个配置项");
    }

    public string GetString(string key, string defaultValue = "") => Value(key) is { } value ? TextOf(value) : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        Value(key) is double real ? (int)real
        : int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number
        : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        Value(key) is double real ? (float)real
        : float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number
        : defaultValue;

    public bool GetBool(string key, bool defaultValue = false) => bool.TryParse(GetString(key), out var flag) ? flag : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string[] GetAllKeys() => [.. values.Keys];

    /// <summary>The live map, in the order of its entries.</summary>
    public IReadOnlyDictionary<string, object?> GetAllValues() => values;

    public void SetValue(string key, object? value) => values[key] = value;

    private static OrderedDictionary<string, object?> Flatten(JsonElement node, string path, OrderedDictionary<string, object?> map)
    {
        if (node.ValueKind != JsonValueKind.Object)
        {
            map[path] = ValueOf(node, listDepth: 0);
            return map;
        }

        foreach (var member in node.EnumerateObject())
            Flatten(member.Value, path.Length == 0 ? member.Name : $"{path}.{member.Name}", map);
        return map;
    }

    private static object? ValueOf(JsonElement node, int listDepth) => node.ValueKind switch
    {
        JsonValueKind.Object => Flatten(node, "", []),
        JsonValueKind.Array when listDepth < 2 => node.EnumerateArray().Select(element => ValueOf(element, listDepth + 1)).ToList(),
        JsonValueKind.Array => "",
        JsonValueKind.True or JsonValueKind.False => node.GetBoolean(),
        JsonValueKind.Number => node.GetDouble(),
        _ => node.GetString(),
    };

    private object? Value(string key) => values.TryGetValue(key, out var value) ? value : null;
}
