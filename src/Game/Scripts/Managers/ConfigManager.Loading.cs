/*
 * Gets the configuration from the server, with local copies to fall back on. UseServer resolves
 * the address, then LoadConfigFromServer lets Attempts run AskServer, which fetches, parses and
 * applies the answer. If no attempt succeeds, LoadLocalConfig takes the last answer kept on disk,
 * then the packed resource, then an empty configuration. Both ways end in FinishLoading, which
 * applies the result and sets IsInitialized.
 */
namespace VideoGameFramework.Managers;

public sealed partial class ConfigManager
{
    private const int RetrySeconds = 3;

    /// <summary>
    /// Null until UseServer has run, so that must come before LoadConfigFromServer.
    /// </summary>
    private ServerAddress server = null!;
    private Routine? loading;

    private static string LastAnswerFile => Path.Combine(World.Options.DataFolder, "server_config.json");

    /// <summary>
    /// The outcome of the lookup only decides what is logged; the result is returned in each case,
    /// a failed lookup included.
    /// </summary>
    private static ServerAddress ResolveDomainToIP(string url)
    {
        var found = ServerAddress.Resolve(url, UrlForm.Endpoint);
        switch (found.Lookup)
        {
            case HostLookup.AlreadyAnAddress:
                Log.Info($"【在线配置】serverUrl主机已为IP，无需解析: {found.Host}");
                break;
            case HostLookup.Resolved:
                Log.Info($"【在线配置】serverUrl域名已解析为IP: {found.Host} => {found.Address}, 新URL: {found.Url}");
                break;
            case HostLookup.NoAddress:
                Log.Warning($"【在线配置】域名解析失败，未找到IP: {found.Host}");
                break;
            // The warning needs http or https before the separator. A url such as "host/path"
            // splits into a single piece, so its failure is returned without a log line.
            case HostLookup.Failed when url.Split("://") is ["http" or "https", _, ..]:
                Log.Warning($"【在线配置】域名解析异常: {found.Error}");
                break;
        }
        return found;
    }

    private static DynamicConfig Parse(string json)
    {
        var config = DynamicConfig.FromJson(json);
        Log.Info($"【在线配置】aiFaDian: {config.GetBool(SponsorKey)}, 所有配置键: {string.Join(", ", config.GetAllKeys())}");
        return config;
    }

    /// <summary>Runs off the frame. Only an answer that parses replaces the one that is kept.</summary>
    private static DynamicConfig ParseAndKeep(string json)
    {
        var config = Parse(json);
        SaveServerConfigToLocal(json);
        return config;
    }

    private static void SaveServerConfigToLocal(string json)
    {
        // A failed write is only logged, so the answer that was just parsed is still used for this
        // run.
        try
        {
            WholeFile.Write(LastAnswerFile, json);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"【在线配置】保存服务器配置到本地失败: {exception.Message}");
        }
    }

    private static void LogFailure(ParsedAnswer<DynamicConfig> failed)
    {
        // A parse error means that an answer did arrive, so the status and request error logged
        // below would not explain the failure.
        if (failed.ParseError is not null)
        {
            Log.Error($"【在线配置】服务器返回的JSON解析失败: {failed.ParseError}");
            return;
        }

        Log.Warning($"【在线配置】服务器配置加载失败，将重试: {failed.Answer.Error}");
        Log.Warning($"【在线配置】响应代码: {failed.Answer.Status}, 错误: {failed.Answer.Error}");
    }

    private static Wait PauseBeforeRetry(int retry)
    {
        Log.Info($"【在线配置】等待 {RetrySeconds} 秒后重试...");
        return Wait.Seconds(RetrySeconds);
    }

    private static DynamicConfig? ReadLastAnswer()
    {
        if (!File.Exists(LastAnswerFile))
            return null;

        // Catches every exception, so a damaged file counts as absent and LoadLocalConfig moves on
        // to the packed resource.
        try
        {
            var config = Parse(File.ReadAllText(LastAnswerFile));
            Log.Info("【在线配置】成功加载持久化的服务器配置");
            return config;
        }
        catch (Exception exception)
        {
            Log.Warning($"【在线配置】加载持久化的服务器配置失败: {exception.Message}");
            return null;
        }
    }

    private void UseServer(string url)
    {
        server = ResolveDomainToIP(url);
        // Overwrites the configured url with the one from the lookup, so the later log lines show
        // what is really called.
        serverUrl = server.Url;
    }

    private IEnumerable<Wait> LoadConfigFromServer()
    {
        // Shared with AskServer, because an iterator cannot return a result: success comes back
        // through HasSucceeded.
        var attempts = new Attempts();
        yield return attempts.Make(() => AskServer(attempts), PauseBeforeRetry);
        if (attempts.HasSucceeded)
            yield break;

        Log.Warning("【在线配置】服务器配置加载失败，已达到最大重试次数，将使用本地配置");
        LoadLocalConfig();
    }

    private IEnumerable<Wait> AskServer(Attempts attempts)
    {
        // Rounds halves to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        var timeout = Math.Round(timeoutSeconds, MidpointRounding.ToEven);
        Log.Info($"【在线配置】尝试从服务器加载配置 (尝试 {attempts.Number}/{Attempts.Most}): {serverUrl}");
        Log.Info($"【在线配置】请求超时: {timeout}秒");
        var request = World.Http.Fetch(server.Call("", timeout), ParseAndKeep);
        yield return Wait.For(request);

        // No value means that either the request or the parsing failed. HasSucceeded then stays
        // false, and nothing is applied.
        if (request.Result.Value is not { } config)
        {
            LogFailure(request.Result);
            yield break;
        }

        attempts.HasSucceeded = true;
        FinishLoading(config);
    }

    /// <summary>
    /// The kept answer comes before the packed one, as it is what the server last sent. The empty
    /// configuration at the end means that there is something to apply even when both are missing.
    /// </summary>
    private void LoadLocalConfig() => FinishLoading(ReadLastAnswer() ?? ReadPacked() ?? new DynamicConfig());

    private void FinishLoading(DynamicConfig config)
    {
        ApplyConfig(config);
        // Set after ApplyConfig, so that code which sees the flag finds the values already
        // applied.
        IsInitialized = true;
    }

    private DynamicConfig? ReadPacked()
    {
        if (Resources.LoadText(localConfigPath) is not { } json)
        {
            Log.Error($"【在线配置】找不到本地配置文件: {localConfigPath}");
            Log.Info("【在线配置】已创建默认配置");
            // The default that the log mentions is made by LoadLocalConfig in response to this
            // null.
            return null;
        }

        try
        {
            var config = Parse(json);
            Log.Info($"【在线配置】已从打包资源加载本地配置: {localConfigPath}");
            return config;
        }
        catch (Exception exception)
        {
            Log.Error($"【在线配置】加载本地配置失败: {exception.WithTrace()}");
            return null;
        }
    }
}
