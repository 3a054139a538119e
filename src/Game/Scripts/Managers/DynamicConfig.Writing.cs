/*
 * Turns the flat map of dotted keys back into nested JSON text. ToJson has Nest split each key
 * into a path and build the objects along it, with MemberNode and ElementNode converting the
 * values, and FormatJson then indents the compact result. ElementNode calls Nest again for a map
 * inside a list, so such a map is nested by the same rules.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VideoGameFramework.Managers;

public sealed partial class DynamicConfig
{
    private const int IndentWidth = 4;

    /// <summary>Indents compact JSON text.</summary>
    public static string FormatJson(string json)
    {
        var text = new StringBuilder();
        var level = 0;
        var (isInString, isEscaped) = (false, false);
        foreach (var character in json)
        {
            // Brackets, commas and colons inside a string are copied unchanged. For example,
            // {"a":"x,y"} breaks after the opening brace and before the closing one, but not at
            // the comma.
            var isSyntax = !isInString && !isEscaped;
            if (isSyntax && character is '}' or ']')
                BreakLine(--level);
            text.Append(character);
            if (isSyntax && character is '{' or '[')
                BreakLine(++level);
            else if (isSyntax && character == ',')
                BreakLine(level);
            else if (isSyntax && character == ':')
                text.Append(' ');

            isInString ^= character == '"' && !isEscaped;
            // A backslash escapes just the next character, so in \\" the second backslash is
            // itself escaped and the quote ends the string.
            isEscaped = character == '\\' && !isEscaped;
        }
        return text.ToString();

        void BreakLine(int depth) => text.Append('\n').Append(' ', IndentWidth * Math.Max(depth, 0));
    }

    /// <summary>The entries as nested, indented JSON, merged into an existing object if one is given. Never throws.</summary>
    public string ToJson(JsonNode? existingConfig = null)
    {
        try
        {
            var json = FormatJson(Nest(values, existingConfig as JsonObject ?? []).ToJsonString(Json.Options));
            Log.Info($"【在线配置】JSON转换完成，结果长度: {json.Length}字符");
            return json;
        }
        catch (Exception exception)
        {
            Log.Error($"【在线配置】生成JSON时出现错误: {exception.WithTrace()}");
            return "{}";
        }
    }

    private static JsonObject Nest(IReadOnlyDictionary<string, object?> map, JsonObject root)
    {
        foreach (var (key, value) in map)
        {
            // Caught per key, so one entry that fails is logged and the others are still written.
            try
            {
                var path = key.Split('.');
                // For a.b.c this walks from the root into a and then b, creating what is absent,
                // and the next line sets c there.
                var parent = path[..^1].Aggregate(root, ObjectIn);
                parent[path[^1]] = MemberNode(key, value);
            }
            catch (Exception exception)
            {
                Log.Error($"【在线配置】处理配置项 {key} 时出错: {exception.Message}");
            }
        }
        return root;
    }

    /// <summary>
    /// A member that is not an object is replaced by an empty one, so a later a.b discards a plain
    /// value stored under a.
    /// </summary>
    private static JsonObject ObjectIn(JsonObject parent, string name) =>
        parent[name] as JsonObject ?? (JsonObject)(parent[name] = new JsonObject());

    private static JsonNode? MemberNode(string key, object? value)
    {
        // Text enclosed in braces or brackets is tried as JSON. Other text stays a string, and a
        // null value is written as the string "null".
        if (value is not (string and (['{', .., '}'] or ['[', .., ']']) and var text))
            return value is null ? "null" : ElementNode(value);

        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            Log.Info($"【在线配置】解析JSON出错，作为普通字符串处理: {key} = {text}");
            return text;
        }
    }

    /// <summary>
    /// A JsonNode can have only one parent, so a stored one is cloned before it is attached.
    /// Strings in a list reach the last arm and are not parsed as JSON.
    /// </summary>
    private static JsonNode ElementNode(object value) => value switch
    {
        JsonNode document => document.DeepClone(),
        bool flag => flag,
        int whole => whole,
        float real => real,
        double real => real,
        List<object?> list => new JsonArray([.. list.Select(ListElementNode)]),
        IReadOnlyDictionary<string, object?> map => Nest(map, []),
        _ => TextOf(value),
    };

    private static JsonNode ListElementNode(object? element, int index)
    {
        if (element is null)
            Log.Error($"【在线配置】处理列表项 {index} 出错: 列表项为空");
        return ElementNode(element ?? "null");
    }
}
