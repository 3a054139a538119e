/*
 * Turns a text into a damaged one, as the Damage value asks. Removal, cutting and a wrong shape
 * work on the text as a whole, while the other kinds rebuild the JSON through WithValues with its
 * leaf values changed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VideoGameFramework.Tests.Endurance;

public static class DamageExtensions
{
    /// <returns>Null for text that is gone.</returns>
    public static string? ApplyTo(this Damage damage, string text) => damage switch
    {
        Damage.Missing => null,
        Damage.CutShort => text[..(text.Length / 2)],
        Damage.WrongShape => text.TrimStart().StartsWith('[') ? "{\"a\": 1}" : "[[]]",
        Damage.WrongTypes => WithValues(text, value => value.GetValueKind() == JsonValueKind.String ? 7 : "seven"),
        Damage.Nulls => WithValues(text, _ => null),
        _ => WithValues(text, value => value.GetValueKind() == JsonValueKind.Number ? Wild(value) : value.DeepClone()),
    };

    /// <summary>
    /// The path picks the number, so a field goes wrong the same way in each run. For "$.a" the
    /// letters add up to 179, which leaves 2 and gives int.MaxValue.
    /// </summary>
    private static JsonNode Wild(JsonValue value) =>
        (value.GetPath().Sum(letter => letter) % 3) switch { 0 => 0, 1 => -1, _ => int.MaxValue };

    private static string WithValues(string text, Func<JsonValue, JsonNode?> change)
    {
        try
        {
            return Rebuild(JsonNode.Parse(text))?.ToJsonString() ?? "null";
        }
        catch (JsonException)
        {
            // Text that is no JSON, such as a bare word in the store, becomes a number instead.
            return "7";
        }

        // Builds new nodes, because a JsonNode can have just one parent.
        JsonNode? Rebuild(JsonNode? node) => node switch
        {
            JsonObject record => new JsonObject(record.Select(field => KeyValuePair.Create(field.Key, Rebuild(field.Value)))),
            JsonArray list => new JsonArray([.. list.Select(Rebuild)]),
            JsonValue value => change(value),
            _ => null,
        };
    }
}
