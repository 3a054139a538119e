/*
 * Checks at start-up whether the comment server can be reached. LogLookup reports how the address
 * was resolved, and the TestConnection routine pings the host and then sends one real query for
 * the default node. A failed ping does not keep the query from being sent. OnFirstFrame starts the
 * routine beside the polling, which does not wait for its outcome.
 */
namespace VideoGameFramework.Managers;

// What is found out about the server at start-up. All of it is only logged.
public sealed partial class DanmakuNetworkManager
{
    private const int PingSeconds = 2;
    private const int TestTimeout = 5;
    private const int LongestLoggedAnswer = 4000;

    private static IEnumerable<Wait> Ping(string host)
    {
        Log.Info($"尝试Ping主机: {host}");
        var echo = World.Devices.Ping(host, TimeSpan.FromSeconds(PingSeconds));
        var deadline = Time.Now + PingSeconds;
        // The wait ends at the deadline even if the ping has not, and an unfinished ping counts as
        // failed below.
        yield return Wait.Until(() => echo.IsCompleted || Time.Now >= deadline);

        if (echo is { IsCompletedSuccessfully: true, Result: { } milliseconds })
            Log.Info($"Ping成功，延迟: {milliseconds}ms");
        else
            Log.Warning($"Ping失败，服务器可能不可达: {host}");
    }

    private static void LogTestAnswer(ParsedAnswer<string> test)
    {
        if (!test.Answer.IsSuccess)
        {
            Log.Warning($"HTTP请求失败: {test.Answer.Error}, 状态码: {test.Answer.Status}");
            return;
        }

        Log.Info($"HTTP请求成功，响应长度: {test.Answer.Bytes.Length}字节");
        Log.Info($"服务器响应: {test.Value}");
    }

    /// <summary>
    /// Needs both server and the serverUrl taken from it, so OnCreated calls it after setting them.
    /// </summary>
    private void LogLookup()
    {
        switch (server.Lookup)
        {
            case HostLookup.AlreadyAnAddress:
                Log.Info($"[DanmakuNetworkManager] serverUrl已为IP地址: {serverUrl}");
                break;
            case HostLookup.Resolved:
                Log.Info($"[DanmakuNetworkManager] 域名 {server.Host} 已解析为IP: {server.Address}，serverUrl已替换为: {serverUrl}");
                break;
            case HostLookup.NoAddress:
                Log.Warning($"[DanmakuNetworkManager] 域名 {server.Host} 解析失败，继续使用原serverUrl: {serverUrl}");
                break;
            default:
                Log.Error($"[DanmakuNetworkManager] 解析serverUrl时出错: {server.Error}，继续使用原serverUrl: {serverUrl}");
                break;
        }
    }

    private IEnumerable<Wait> TestConnection()
    {
        Log.Info("正在测试服务器连接...");
        if (WebAddress.TryParse(serverUrl, out var address))
            yield return Wait.For(Ping(address.IdnHost));
        else
            Log.Error($"获取主机名出错: {server.Error}");

        var call = server.Call(QueryFor(DefaultNodeId), TestTimeout);
        Log.Info($"测试HTTP请求: {call.Url}");
        // Without a valid address the test ends here, before anything is handed to Fetch.
        if (!WebAddress.TryParse(call.Url, out _))
        {
            Log.Error($"创建HTTP请求出错: Not an http or https address: {call.Url}");
            yield break;
        }

        // Math.Min keeps the range inside the text: an answer of 120 characters is logged whole,
        // one of 10,000 is cut to 4,000. LogTestAnswer still gives the full length in bytes.
        var request = World.Http.Fetch(call, static text => text[..Math.Min(text.Length, LongestLoggedAnswer)]);
        yield return Wait.For(request);
        LogTestAnswer(request.Result);
    }
}
