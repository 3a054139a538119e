/*
 * Turns a configuration into typed filter rules. Read serialises the configuration and parses the
 * text again, and RulesIn uses that document to find the rule array, either the whole document or
 * the member under RulesKey. The elements then come from the live list in the configuration if
 * there is one, and otherwise from the parsed JSON. Both routes end in Convert, and a rule that
 * cannot be used becomes null on the way and is dropped by Read.
 */
using System.Text.Json;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>Takes the comment filter's rules out of a configuration. A rule that makes no sense is logged and left out.</summary>
internal static class FilterRuleReader
{
    private const string RulesKey = "danmakuFilterRules";
    private const string Tag = "【加载过滤规则】";

    /// <returns>Null where the configuration has no list of rules at all.</returns>
    public static List<DanmakuFilterRule>? Read(DynamicConfig config)
    {
        var json = config.ToJson();
        Log.Info($"{Tag}从ConfigManager获取到的完整JSON: {json}");
        try
        {
            // The conversions are lazy and run only in ToList, which therefore has to stay inside
            // the try. OfType drops the nulls left by skipped rules.
            var rules = RulesIn(JsonElement.Parse(json), config)?.OfType<DanmakuFilterRule>().ToList();
            if (rules is not null)
                Log.Info($"{Tag}从配置加载了 {rules.Count} 条规则");
            return rules;
        }
        catch (JsonException exception)
        {
            Log.Error($"{Tag}解析JSON时出错: {exception.Message}，添加默认规则并返回");
            // Text that cannot be parsed gives an empty list, which callers can tell from the null
            // for a configuration without a rule list.
            return [];
        }
    }

    private static IEnumerable<DanmakuFilterRule?>? RulesIn(JsonElement root, DynamicConfig config)
    {
        root = WholeDocument(root);
        Log.Info($"{Tag}解析后的JSON节点类型: {root.ValueKind}");
        Log.Info($"{Tag}JSON节点是否为数组: {root.ValueKind == JsonValueKind.Array}");
        Log.Info($"{Tag}JSON节点是否为对象: {root.ValueKind == JsonValueKind.Object}");
        if (root.ValueKind == JsonValueKind.Array)
        {
            Log.Info($"{Tag}配置直接是规则数组，包含 {root.GetArrayLength()} 条规则");
            return root.EnumerateArray().Select(FromJsonElement);
        }

        // The kind is tested first because TryGetProperty throws on anything but an object.
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(RulesKey, out var rules))
        {
            Log.Error($"{Tag}配置格式不正确，无法加载规则");
            return null;
        }

        if (rules.ValueKind != JsonValueKind.Array)
        {
            Log.Error($"{Tag}规则不是数组格式");
            return null;
        }

        Log.Info($"{Tag}从配置获取到 {rules.GetArrayLength()} 条规则");
        var raw = config.GetAllValues().GetValueOrDefault(RulesKey);
        Log.Info($"{Tag}从ConfigManager获取到的原始规则类型: {KindOf(raw)}");
        // An array loaded from JSON is held as a list. If the value was set as text such as
        // "[...]" instead, ToJson has parsed it into an array, so the JSON has the rules although
        // the raw value is a string, and the code below reads them from there.
        if (raw is List<object?> list)
        {
            Log.Info($"{Tag}原始规则列表长度: {list.Count}");
            return list.Select(FromListElement);
        }

        Log.Warning($"{Tag}原始规则不是列表，改从JSON读取");
        return rules.EnumerateArray().Select(FromJsonElement);
    }

    /// <summary>
    /// A configuration that is a list as a whole holds it under the empty key, and so comes back as an object with
    /// one nameless member. That list is then the configuration.
    /// </summary>
    private static JsonElement WholeDocument(JsonElement root) =>
        root.ValueKind == JsonValueKind.Object
        && !root.TryGetProperty(RulesKey, out _)
        && root.TryGetProperty("", out var whole)
        && whole.ValueKind == JsonValueKind.Array
            ? whole
            : root;

    /// <summary>
    /// Objects inside a loaded array are already flat maps, so they go to Convert directly. Any
    /// other element, a string included, is skipped on this route.
    /// </summary>
    private static DanmakuFilterRule? FromListElement(object? element, int index)
    {
        Log.Info($"{Tag}原始规则 {index} 类型: {KindOf(element)}");
        if (element is not IReadOnlyDictionary<string, object?> members)
            return Skipped($"原始规则 {index} 不是字典，跳过");

        Log.Info($"{Tag}规则 {index} 是字典，包含 {members.Count} 个键");
        return Convert(members, "成功从字典加载规则", error => $"从字典解析规则 {index} 时出错: {error}");
    }

    /// <summary>
    /// Unlike the list route, this one also accepts a rule written as a string that contains a JSON
    /// object.
    /// </summary>
    private static DanmakuFilterRule? FromJsonElement(JsonElement element, int index)
    {
        Log.Info($"{Tag}规则 {index} 内容: {element.GetRawText()}");
        return element.ValueKind switch
        {
            JsonValueKind.Null => Skipped($"规则 {index} 为null，跳过"),
            JsonValueKind.String => FromText(element.GetString()!, index),
            JsonValueKind.Object => FromObject(element.GetRawText(), index),
            _ => Skipped($"规则 {index} 不是对象格式，跳过"),
        };
    }

    private static DanmakuFilterRule? FromText(string text, int index)
    {
        Log.Info($"{Tag}规则 {index} 是字符串形式: {text}");
        try
        {
            // DynamicConfig would also load a bare value such as 5, under the empty key, so text
            // that is not an object is turned away here.
            if (JsonElement.Parse(text).ValueKind != JsonValueKind.Object)
                return Skipped($"规则 {index} 字符串解析失败，跳过");
        }
        catch (JsonException exception)
        {
            Log.Error($"{Tag}解析规则 {index} 字符串时出错: {exception.Message}");
            return null;
        }

        Log.Info($"{Tag}成功解析规则 {index} 为JSON对象");
        return FromObject(text, index);
    }

    /// <summary>
    /// Loading the object through DynamicConfig gives Convert the same shape as the list route:
    /// dotted keys, with numbers as doubles.
    /// </summary>
    private static DanmakuFilterRule? FromObject(string json, int index) =>
        Convert(DynamicConfig.FromJson(json).GetAllValues(), "成功加载规则", error => $"解析规则 {index} 时出错: {error}\n规则内容: {json}");

    /// <summary>
    /// Only format, cast and overflow errors count as a bad rule; other exceptions pass through.
    /// The failure text is a function, so it is built only when needed.
    /// </summary>
    private static DanmakuFilterRule? Convert(IReadOnlyDictionary<string, object?> members, string success, Func<string, string> failure)
    {
        try
        {
            var rule = DanmakuFilterRule.From(members);
            Log.Info($"{Tag}{success}: {rule}");
            return rule;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            Log.Error(Tag + failure(exception.Message));
            return null;
        }
    }

    /// <summary>
    /// Returns null so that a caller can log and skip a rule in a single expression.
    /// </summary>
    private static DanmakuFilterRule? Skipped(string warning)
    {
        Log.Warning(Tag + warning);
        return null;
    }

    private static string KindOf(object? value) => value?.GetType().Name ?? "null";
}
