/*
 * Keeps one current configuration and carries every change of it to the file, the preferences and
 * the subscribers. InitializeConfig puts an empty configuration in place and starts a load, from
 * the server or locally, and does nothing once IsInitialized is true. RefreshConfig therefore
 * clears that flag first. ApplyConfig makes a given configuration the current one, while
 * SetConfigValue edits the current one in place.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VideoGameFramework.Managers;

/// <summary>Holds the remote configuration, and announces every new or changed one.</summary>
public sealed partial class ConfigManager : Service<ConfigManager>
{
    private const string SponsorKey = "aiFaDian";

    public string serverUrl = "http://127.0.0.1:5300/config";
    public string localConfigPath = "Config/local_config";
    public float timeoutSeconds = 20;
    public bool useServerConfigIfAvailable = true;
    public string[] excludeFromPrefs = [];
    public bool autoSaveToPrefs = true;

    private DynamicConfig? currentConfig;

    /// <summary>On a load it is raised before <see cref="IsInitialized"/> turns true.</summary>
    public event Action<DynamicConfig>? OnConfigLoaded;

    public static ConfigManager Instance => FindOrCreate();

    public bool IsInitialized { get; private set; }

    /// <summary>Starts loading, and returns before the server has answered.</summary>
    public void InitializeConfig()
    {
        if (IsInitialized)
        {
            Log.Info("【在线配置】配置已经初始化过了");
            return;
        }

        currentConfig = new DynamicConfig();
        // A second call during a running load stops that routine, so two loads do not compete to
        // set the configuration.
        loading?.Stop();
        if (useServerConfigIfAvailable)
            loading = StartRoutine(LoadConfigFromServer());
        else
            LoadLocalConfig();
    }

    public DynamicConfig GetConfig()
    {
        if (!IsInitialized)
            Log.Warning("【在线配置】配置尚未初始化完成，返回当前配置");
        // The fallback object is not kept in currentConfig, so values set on it do not reach later
        // callers.
        return currentConfig ?? new DynamicConfig();
    }

    /// <summary>Text that is a JSON object or array is kept as a document.</summary>
    public void SetConfigValue(string key, object? value, bool saveToPrefs = true)
    {
        if (currentConfig is null)
        {
            Log.Warning("【在线配置】当前配置为空，正在自动初始化配置...");
            currentConfig = new DynamicConfig();
            // With the flag set, a later InitializeConfig returns at once and does not replace the
            // value stored below. RefreshConfig still reloads.
            IsInitialized = true;
        }

        // Only the first character decides: "[1,2]" is parsed, "[abc" fails to parse and stays
        // text, and " {}" with its leading space is not tried.
        currentConfig.SetValue(key, value is string and ['{' or '[', ..] and var text ? DocumentOrText(key, text) : value);
        // The result is ignored on purpose of the flow below: outside development the file is
        // refused, yet preferences and subscribers still get the value.
        SaveConfigToFile(currentConfig);
        if (saveToPrefs && autoSaveToPrefs)
            SaveToPrefs(currentConfig);
        Log.Attempt("【在线配置】SetConfigValue总体执行失败: ", () => OnConfigLoaded?.Invoke(currentConfig));
    }

    public void RefreshConfig()
    {
        // Has to come before InitializeConfig, which replaces currentConfig with an empty one.
        if (currentConfig is not null)
            SaveCurrentConfigToFile();
        IsInitialized = false;
        InitializeConfig();
    }

    public void SetServerUrl(string url)
    {
        var previous = serverUrl;
        UseServer(url);
        // Compares the field and not the argument, so a reload happens only if UseServer really
        // changed the address.
        if (serverUrl != previous)
            RefreshConfig();
    }

    protected override void OnCreated() => UseServer(serverUrl);

    protected override void OnFirstFrame() => InitializeConfig();

    private static object DocumentOrText(string key, string text)
    {
        try
        {
            return JsonNode.Parse(text)!;
        }
        catch (JsonException exception)
        {
            Log.Error($"【在线配置】JSON解析出错，保存原始字符串: {key}, 错误: {exception.WithTrace()}");
            return text;
        }
    }

    private void ApplyConfig(DynamicConfig config)
    {
        // Set before the event is raised, so a handler that calls GetConfig sees the new
        // configuration.
        currentConfig = config;
        Log.Info($"【在线配置】应用配置后aiFaDian: 存在={config.HasKey(SponsorKey)}, 值={config.GetBool(SponsorKey)}");
        if (autoSaveToPrefs)
            SaveToPrefs(config);
        Log.Attempt("【在线配置】应用配置时出错: ", () => OnConfigLoaded?.Invoke(config));
    }
}
