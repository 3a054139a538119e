using System.Globalization;
using System.Text.RegularExpressions;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>Decides whether a comment may be shown, by the first of the configuration's rules that it matches.</summary>
public sealed partial class DanmakuFilterManager : Service<DanmakuFilterManager>
{
    private const int MostPassedIds = 20_000;

    /// <summary>Half a frame, and thousands of times what a sound expression needs.</summary>
    private static readonly TimeSpan RegexLimit = TimeSpan.FromMilliseconds(8);

    public bool enableFiltering = true;

    private readonly List<DanmakuFilterRule> filterRules = [];
    private readonly Dictionary<string, Regex> expressions = [];
    private readonly Dictionary<string, DateTimeOffset> lastSendTimes = [];

    /// <summary>A comment is checked several times on its way to the screen, and must not be taken for its own repetition.</summary>
    private readonly RecentKeys passedIds = new();

    public static DanmakuFilterManager Instance => FindOrCreate();

    public bool EnableFiltering
    {
        get => enableFiltering;
        set
        {
            enableFiltering = value;
            ConfigManager.Instance.SetConfigValue("danmakuFiltering.enabled", value, saveToPrefs: true);
        }
    }

    public void SetEnabled(bool isOn) => EnableFiltering = isOn;

    public new bool IsEnabled() => enableFiltering;

    /// <returns>True for a comment that must not be shown. One that may be shown can have had its text replaced.</returns>
    public bool CheckDanmaku(DanmakuData comment, out string reason)
    {
        reason = "";
        if (!enableFiltering)
            return false;

        foreach (var rule in filterRules)
        {
            if (rule.isEnabled && Matches(rule, comment) && Apply(rule, comment) is { } outcome)
            {
                reason = outcome;
                return rule.action is FilterAction.Block or FilterAction.Hide;
            }
        }

        RecordPass(comment);
        return false;
    }

    public void ClearUserData(string userId) => lastSendTimes.Remove(userId);

    /// <returns>The reason to give, or null for an action that is not known.</returns>
    private static string? Apply(DanmakuFilterRule rule, DanmakuData comment)
    {
        switch (rule.action)
        {
            case FilterAction.Block:
                return $"匹配规则: {rule.name} ({rule.description})";
            case FilterAction.Replace:
                comment.content = rule.pattern;
                return $"内容已替换: {rule.name}";
            case FilterAction.Hide:
                return $"隐藏显示: {rule.name}";
            case FilterAction.Warning:
                Log.Warning($"【弹幕过滤】警告 - 用户: {comment.userName}, 内容: {comment.content}, 规则: {rule.name}");
                return $"触发警告: {rule.name}";
            case FilterAction.Log:
                Log.Info($"【弹幕过滤】记录 - 用户: {comment.userName}, 内容: {comment.content}, 规则: {rule.name}");
                return $"已记录: {rule.name}";
            default:
                return null;
        }
    }

    private bool Matches(DanmakuFilterRule rule, DanmakuData comment) => rule.type switch
    {
        FilterType.Contains => comment.content.Contains(rule.pattern, StringComparison.Ordinal),
        FilterType.NotContains => !comment.content.Contains(rule.pattern, StringComparison.Ordinal),
        FilterType.StartsWith => comment.content.StartsWith(rule.pattern, StringComparison.CurrentCulture),
        FilterType.EndsWith => comment.content.EndsWith(rule.pattern, StringComparison.CurrentCulture),
        FilterType.ExactMatch => comment.content == rule.pattern,
        FilterType.Regex => MatchesExpression(rule.pattern, comment.content),
        FilterType.Length => int.TryParse(rule.pattern, CultureInfo.InvariantCulture, out var most) && comment.content.Length > most,
        FilterType.SpamInterval => float.TryParse(rule.pattern, CultureInfo.InvariantCulture, out var gap) && IsTooSoon(comment, gap),
        _ => false,
    };

    private bool MatchesExpression(string pattern, string content)
    {
        try
        {
            if (!expressions.TryGetValue(pattern, out var expression))
                expressions[pattern] = expression = new Regex(pattern, RegexOptions.None, RegexLimit);
            return expression.IsMatch(content);
        }
        catch (Exception exception) when (exception is ArgumentException or RegexMatchTimeoutException)
        {
            Log.Error($"【弹幕过滤】正则表达式匹配失败: {exception.Message}");
            return false;
        }
    }

    /// <summary>A clock that was set back must not silence an author until it has caught up.</summary>
    private bool IsTooSoon(DanmakuData comment, float seconds) =>
        !passedIds.Contains(comment.id)
        && lastSendTimes.TryGetValue(comment.userId, out var last)
        && (World.LocalNow - last).Duration().TotalSeconds < seconds;

    private void RecordPass(DanmakuData comment)
    {
        if (comment.userId.Length == 0 || !passedIds.Add(comment.id))
            return;

        lastSendTimes[comment.userId] = World.LocalNow;
        if (passedIds.Count > MostPassedIds)
            passedIds.DropOlderHalf();
    }
}
