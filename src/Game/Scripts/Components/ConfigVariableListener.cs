/*
 * Follows one setting through config loads and raises events for a change of value and for a
 * change of equality with equalToValue. Check compares the setting with the previous reading and
 * with the fixed value, and stores the new state at the end. AnnounceEquality uses hasCheckedOnce
 * to tell a first finding from a flip. An empty path leaves the component without a subscription.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Components;

/// <summary>Tells the scene when one setting changes, and when it starts or stops being equal to a fixed value.</summary>
public sealed class ConfigVariableListener : Component
{
    public string configVariablePath = "";
    public string equalToValue = "";
    public VariableType variableType;
    public bool checkOnStart = true;
    public Action? onValueEqual;
    public Action? onValueNotEqual;
    public Action? onValueChanged;
    public Action? onValueBecameEqual;
    public Action? onValueBecameNotEqual;

    private bool wasEqual;
    private bool hasCheckedOnce;
    private object? lastValue;

    public enum VariableType
    {
        String,
        Integer,
        Float,
        Boolean,
    }

    protected override void OnFirstFrame()
    {
        if (configVariablePath.Length == 0)
        {
            Log.Error("未设置配置变量路径！");
            return;
        }

        if (checkOnStart)
            Check(ConfigManager.Instance.GetConfig());
        ConfigManager.Instance.OnConfigLoaded += Check;
    }

    protected override void OnDestroyed() => ConfigManager.Registered?.OnConfigLoaded -= Check;

    private void Check(DynamicConfig config)
    {
        var setting = SettingIn(config);
        var isEqual = ConfigComparison.AreSame(setting, ConfigComparison.ParseLike(setting, equalToValue));
        // lastValue is null at the first check, so the first reading also raises onValueChanged.
        // Floats that differ only by rounding raise nothing.
        if (!ConfigComparison.AreSame(setting, lastValue))
            Announce($"值改变: {lastValue} -> {setting}", onValueChanged);
        if (!hasCheckedOnce || isEqual != wasEqual)
            AnnounceEquality(isEqual);

        // Stored last, because AnnounceEquality still needs the old hasCheckedOnce. With
        // equalToValue 3, readings of 3, 3 and 5 raise changed and equal, then nothing, then
        // changed, not equal and became not equal.
        wasEqual = isEqual;
        hasCheckedOnce = true;
        lastValue = setting;
    }

    private object SettingIn(DynamicConfig config) => variableType switch
    {
        VariableType.Integer => config.GetInt(configVariablePath),
        VariableType.Float => config.GetFloat(configVariablePath),
        VariableType.Boolean => config.GetBool(configVariablePath),
        _ => config.GetString(configVariablePath),
    };

    private void AnnounceEquality(bool isEqual)
    {
        if (isEqual)
            Announce($"等于 '{equalToValue}'", onValueEqual);
        else
            Announce($"不等于 '{equalToValue}'", onValueNotEqual);

        // The became events need an earlier finding to differ from, so the first check raises just
        // the plain one.
        if (hasCheckedOnce && isEqual)
            Announce($"从不等于变为等于 '{equalToValue}'", onValueBecameEqual);
        else if (hasCheckedOnce)
            Announce($"从等于变为不等于 '{equalToValue}'", onValueBecameNotEqual);
    }

    private void Announce(string news, Action? listener)
    {
        Log.Info($"配置变量 '{configVariablePath}' {news}");
        listener?.Invoke();
    }
}
