/*
 * Describes one comment filter rule as data: what to look for, how to match it and what to do
 * then. From builds a rule out of loosely typed configuration members and fills gaps with
 * fallbacks, while Default gives a ready-made rule. Neither applies the rule to a comment.
 */
using System.Globalization;

namespace VideoGameFramework.Models;

public sealed class DanmakuFilterRule
{
    public string id = Guid.NewGuid().ToString();
    public string name = "";
    public string description = "";
    /// <summary>
    /// Default leaves this and the action at 0, which makes its rule a Contains match that blocks.
    /// </summary>
    public FilterType type;
    public string pattern = "";
    public bool isEnabled;
    public FilterAction action;
    public DateTimeOffset createTime = World.Current.LocalNow;
    public DateTimeOffset updateTime = World.Current.LocalNow;

    /// <summary>The rule that applies when the configuration yields none.</summary>
    public static DanmakuFilterRule Default() =>
        new() { name = "默认敏感词过滤", description = "过滤常见敏感词汇", pattern = "敏感词", isEnabled = true };

    /// <summary>A rule from its members in the configuration.</summary>
    /// <exception cref="FormatException">Its type, action or switch is something else.</exception>
    public static DanmakuFilterRule From(IReadOnlyDictionary<string, object?> members)
    {
        // The keys are the field names themselves, so renaming a field changes which member is
        // read.
        return new DanmakuFilterRule
        {
            id = Read(nameof(id), Guid.NewGuid().ToString()),
            name = Read(nameof(name), "未命名规则"),
            description = Read(nameof(description), ""),
            type = (FilterType)Read(nameof(type), 0),
            pattern = Read(nameof(pattern), ""),
            isEnabled = Read(nameof(isEnabled), true),
            action = (FilterAction)Read(nameof(action), 0),
            createTime = ReadTime(nameof(createTime)),
            updateTime = ReadTime(nameof(updateTime)),
        };

        // A missing or null member takes the fallback, and anything else is converted: the text
        // "2" as type becomes 2, which is StartsWith. Text that cannot be converted throws.
        T Read<T>(string member, T fallback) => members.GetValueOrDefault(member) is { } value
            ? (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)
            : fallback;

        // Unlike Read, a time that is not text or cannot be parsed becomes the present time and
        // does not throw.
        DateTimeOffset ReadTime(string member) =>
            DateTimeOffset.TryParse(members.GetValueOrDefault(member) as string, out var time) ? time : World.Current.LocalNow;
    }

    public override string ToString() => $"{name} ({pattern})";
}
