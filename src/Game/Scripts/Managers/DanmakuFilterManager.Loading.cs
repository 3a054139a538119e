/*
 * Fills the rule list from the configuration, at the start and after each announcement by
 * ConfigManager. Because an announcement can come before ConfigManager counts as initialised, the
 * routines here wait and check again before they call LoadRulesFromConfig. FinishLoading ends a
 * load: it makes sure there is a rule, sets IsInitialized and raises OnRulesLoaded.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class DanmakuFilterManager
{
    private const int MostWaits = 10;
    private const int MostRetries = 3;

    public event Action<List<DanmakuFilterRule>>? OnRulesLoaded;

    /// <summary>Whether a load has completed, with or without rules.</summary>
    public bool IsInitialized { get; private set; }

    private static bool IsConfigReady => ConfigManager.Instance.IsInitialized;

    public void LoadRulesFromConfig()
    {
        if (!IsConfigReady)
        {
            Log.Warning("【加载过滤规则】ConfigManager尚未初始化完成，尝试初始化");
            ConfigManager.Instance.InitializeConfig();
        }

        // A load from the server has only been started above, so this second check can still fail.
        // The default rule then serves until the announcement brings a reload.
        if (!IsConfigReady)
        {
            Log.Error("【加载过滤规则】ConfigManager初始化失败，添加默认规则并返回");
            AddDefaultRule();
            FinishLoading();
            return;
        }

        filterRules.Clear();
        // Compiled expressions are kept by pattern, so they go with the rules; otherwise patterns
        // no longer in use would pile up over reloads.
        expressions.Clear();
        Log.Attempt("【加载过滤规则】加载规则失败: ", ReadRules);
    }

    protected override void OnCreated()
    {
        // Subscribed in both cases, since a configuration that is ready now can still change
        // later.
        ConfigManager.Instance.OnConfigLoaded += HandleConfigLoaded;
        if (IsConfigReady)
        {
            Log.Info("【弹幕过滤】ConfigManager已初始化，直接加载规则");
            LoadRulesFromConfig();
        }
        else
        {
            Log.Info("【弹幕过滤】ConfigManager未初始化，等待配置加载完成...");
            StartRoutine(WaitForConfig());
        }
    }

    protected override void OnDestroyed()
    {
        // Asks for Registered because Instance would create a manager if none were left, merely to
        // unsubscribe from it.
        ConfigManager.Registered?.OnConfigLoaded -= HandleConfigLoaded;
        lastSendTimes.Clear();
    }

    /// <summary>
    /// Waits at most 10 times 0.5 seconds, so 5 seconds. After that the subscription can still
    /// bring the rules.
    /// </summary>
    private IEnumerable<Wait> WaitForConfig()
    {
        for (var attempt = 1; attempt <= MostWaits && !IsConfigReady; attempt++)
        {
            Log.Info($"【弹幕过滤】等待ConfigManager初始化... 尝试 {attempt}/{MostWaits}");
            yield return Wait.Seconds(0.5);
        }

        if (!IsConfigReady)
        {
            Log.Error("【弹幕过滤】ConfigManager初始化超时，无法加载规则");
            yield break;
        }

        Log.Info("【弹幕过滤】ConfigManager已初始化，开始加载规则");
        LoadRulesFromConfig();
    }

    private void HandleConfigLoaded(DynamicConfig config) => StartRoutine(Reload());

    private IEnumerable<Wait> Reload()
    {
        Log.Info("【弹幕过滤】配置加载完成，开始加载规则...");

        // The service announces a configuration before it counts as initialised.
        yield return Wait.Seconds(0.5);
        if (IsConfigReady)
        {
            Log.Info("【弹幕过滤】延迟加载规则...");
            LoadRulesFromConfig();
            yield break;
        }

        Log.Warning("【弹幕过滤】ConfigManager尚未完全初始化，跳过规则加载");
        yield return Wait.For(RetryLoading());
    }

    /// <summary>
    /// Three checks a second apart, the last about 3.5 seconds after the announcement, counting the
    /// half second in Reload.
    /// </summary>
    private IEnumerable<Wait> RetryLoading()
    {
        for (var attempt = 1; attempt <= MostRetries; attempt++)
        {
            Log.Info($"【弹幕过滤】尝试加载规则，第 {attempt}/{MostRetries} 次");
            yield return Wait.Seconds(1);
            if (IsConfigReady)
            {
                LoadRulesFromConfig();
                Log.Info("【弹幕过滤】重试加载规则成功");
                yield break;
            }
        }

        Log.Warning("【弹幕过滤】多次尝试加载规则均失败，使用默认规则");
        // Rules from an earlier load stay in force untouched. Only an empty list is finished here,
        // which gives it the default rule.
        if (filterRules.Count == 0)
            FinishLoading();
    }

    private void ReadRules()
    {
        if (FilterRuleReader.Read(ConfigManager.Instance.GetConfig()) is not { } rules)
            return;

        filterRules.AddRange(rules);
        FinishLoading();
    }

    private void AddDefaultRule()
    {
        filterRules.Add(DanmakuFilterRule.Default());
        Log.Info("【加载过滤规则】添加了默认规则");
    }

    private void FinishLoading()
    {
        if (filterRules.Count == 0)
            AddDefaultRule();
        IsInitialized = true;
        // Handlers get the live list and not a copy, so it changes under them with the next edit
        // or load.
        OnRulesLoaded?.Invoke(filterRules);
    }
}
