/*
 * Adds, replaces and removes filter rules, which are told apart by id. Their order in the list is
 * the order of checking, so an added rule comes last and an updated one keeps its place.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

// Edits live in memory, until the next load replaces them.
public sealed partial class DanmakuFilterManager
{
    /// <summary>
    /// The list is a copy but the rules in it are the live ones, so changing a rule's fields takes
    /// effect at once.
    /// </summary>
    public List<DanmakuFilterRule> GetAllRules() => [.. filterRules];

    public void AddRule(DanmakuFilterRule? rule)
    {
        if (rule is null)
            return;

        if (rule.id.Length == 0)
            rule.id = Guid.NewGuid().ToString();
        rule.createTime = rule.updateTime = World.LocalNow;
        filterRules.Add(rule);
        Log.Info($"【弹幕过滤】添加规则: {rule}");
    }

    public void UpdateRule(DanmakuFilterRule rule)
    {
        var index = filterRules.FindIndex(known => known.id == rule.id);
        if (index < 0)
        {
            Log.Warning($"【弹幕过滤】未找到规则: {rule.id}");
            return;
        }

        rule.updateTime = World.LocalNow;
        filterRules[index] = rule;
        Log.Info($"【弹幕过滤】更新规则: {rule}");
    }

    public void DeleteRule(string id)
    {
        if (id.Length == 0)
            return;

        if (filterRules.RemoveAll(rule => rule.id == id) > 0)
            Log.Info($"【弹幕过滤】删除规则: {id}");
        else
            Log.Warning($"【弹幕过滤】未找到规则: {id}");
    }
}
