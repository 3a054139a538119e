/*
 * Watches one comparison, such as a setting being at least 10, and raises an event when its truth
 * flips. OnFirstFrame makes an optional first check and subscribes Check to config loads, unless
 * the path is empty. A check reads the setting in the chosen type, has Holds judge it and compares
 * the answer with lastConditionState, so nothing is raised while the answer stays the same.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Components;

/// <summary>Compares one setting with a fixed value, and tells the scene when the comparison starts or stops holding.</summary>
public sealed class ConfigValueTrigger : Component
{
    /// <summary>
    /// Indexed by the number of the ComparisonOperation, so the two must keep the same order.
    /// </summary>
    private static readonly string[] Signs = ["==", "!=", ">", "<", ">=", "<="];

    public string configPropertyPath = "";
    public ComparisonOperation comparisonOperation;
    public string comparisonValue = "";
    public ValueType valueType;
    public bool checkOnStart = true;
    public bool listenForChanges = true;
    public Action? onConditionMet;
    public Action? onConditionLost;

    /// <summary>
    /// Starts as false, so a first check that fails is silent and one that holds raises
    /// onConditionMet.
    /// </summary>
    private bool lastConditionState;

    public enum ComparisonOperation
    {
        Equals,
        NotEquals,
        GreaterThan,
        LessThan,
        GreaterOrEqual,
        LessOrEqual,
    }

    public enum ValueType
    {
        String,
        Integer,
        Float,
        Boolean,
    }

    private string Condition => $"{configPropertyPath} {Signs.ElementAtOrDefault((int)comparisonOperation) ?? "?"} {comparisonValue}";

    protected override void OnFirstFrame()
    {
        if (configPropertyPath.Length == 0)
        {
            Log.Error("未设置配置属性路径！");
            return;
        }

        if (checkOnStart)
            Check(ConfigManager.Instance.GetConfig());
        if (listenForChanges)
            ConfigManager.Instance.OnConfigLoaded += Check;
    }

    protected override void OnDestroyed() => ConfigManager.Registered?.OnConfigLoaded -= Check;

    private void Check(DynamicConfig config)
    {
        var holds = Holds(SettingIn(config));
        if (holds == lastConditionState)
            return;

        // Stored before the listener runs, so a config load that the listener sets off is compared
        // with the new state. For "> 10", readings of 5, 12, 15 and 8 give nothing, met, nothing
        // and lost.
        lastConditionState = holds;
        Log.Info(holds ? $"配置条件满足: {Condition}" : $"配置条件不再满足: {Condition}");
        (holds ? onConditionMet : onConditionLost)?.Invoke();
    }

    private object SettingIn(DynamicConfig config) => valueType switch
    {
        ValueType.Integer => config.GetInt(configPropertyPath),
        ValueType.Float => config.GetFloat(configPropertyPath),
        ValueType.Boolean => config.GetBool(configPropertyPath),
        _ => config.GetString(configPropertyPath),
    };

    private bool Holds(object setting)
    {
        // A fixed value that cannot be read as the setting's type makes every operation fail,
        // NotEquals included.
        if (ConfigComparison.ParseLike(setting, comparisonValue) is not { } wanted)
            return false;
        if (comparisonOperation is ComparisonOperation.Equals or ComparisonOperation.NotEquals)
            return ConfigComparison.AreSame(setting, wanted) == (comparisonOperation == ComparisonOperation.Equals);
        // The order is tested without the rounding tolerance of AreSame, so of two floats that
        // count as equal, GreaterOrEqual can still fail.
        if (setting is int or float)
            return AreInOrder(Convert.ToDouble(setting), Convert.ToDouble(wanted));

        Log.Warning(setting is string ? "字符串只支持相等和不相等操作" : "布尔值只支持相等和不相等操作");
        return false;
    }

    private bool AreInOrder(double setting, double wanted) => comparisonOperation switch
    {
        ComparisonOperation.GreaterThan => setting > wanted,
        ComparisonOperation.LessThan => setting < wanted,
        ComparisonOperation.GreaterOrEqual => setting >= wanted,
        ComparisonOperation.LessOrEqual => setting <= wanted,
        _ => false,
    };
}
