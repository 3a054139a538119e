/*
 * Uploads usage events and queries those stored for the current user. OnCreated resolves the
 * server address once, and both kinds of request are built from it. Each request runs as a routine
 * on the service, so callers go on at once and the answer is handled when it arrives.
 */
using System.Text.Json;
using VideoGameFramework.Models;

namespace VideoGameFramework.Analytics;

/// <summary>Sends each usage event to the analytics server at once. With no queue and no retry, what fails is logged and lost.</summary>
public sealed partial class DataAnalyticsManager : Service<DataAnalyticsManager>
{
    private const double TimeoutSeconds = 10;

    /// <summary>Without a trailing slash.</summary>
    public string serverUrl = GameSettings.Current.analyticsUrl;

    /// <summary>
    /// Set once in OnCreated. Requests go through it, so changing serverUrl afterwards does not
    /// redirect them.
    /// </summary>
    private ServerAddress server = null!;
    private string currentUserId = "";

    public static DataAnalyticsManager Instance => FindOrCreate();

    /// <summary>
    /// Falls back to the device id on first use and keeps it until SetUserId replaces it.
    /// </summary>
    public string UserId => currentUserId.Length > 0 ? currentUserId : currentUserId = World.DeviceId;

    public static void RecordEvent(string eventName, string? value = null) => Instance.StartRoutine(Instance.Upload(eventName, value));

    public void SetUserId(string userId) => currentUserId = userId;

    /// <param name="callback">Gets the events that the server holds for this user, or null when it could not tell.</param>
    public void GetUserEvents(Action<List<UserEventRecord>?> callback) => StartRoutine(Query(callback));

    protected override void OnCreated()
    {
        server = ServerAddress.Resolve(serverUrl, UrlForm.Base);
        serverUrl = server.Url;
        // Only logs the outcome. A failed lookup does not disable the service, and requests are
        // still sent.
        switch (server.Lookup)
        {
            case HostLookup.Resolved:
                Log.Info($"[DataAnalyticsManager] 域名 {server.Host} 已解析为IP: {server.Address}，serverUrl已替换为: {serverUrl}");
                break;
            case HostLookup.NoAddress:
                Log.Warning($"[DataAnalyticsManager] 域名解析失败: {server.Host}，将继续使用原始 serverUrl");
                break;
            case HostLookup.Failed:
                Log.Warning($"[DataAnalyticsManager] 解析 serverUrl 时发生异常: {server.Error}，将继续使用原始 serverUrl");
                break;
        }
    }

    /// <summary>
    /// 200 and 302 pass, while 0, 404 and 500 do not.
    /// </summary>
    private static bool IsAccepted(HttpAnswer answer) => answer.Status is > 0 and < 400;

    /// <summary>
    /// Returns null for a rejected status, for malformed JSON and for an answer without a list.
    /// Only the first two log a warning, with the request's error or the parser's message.
    /// </summary>
    private static List<UserEventRecord>? EventsIn(HttpAnswer answer)
    {
        var error = answer.Error;
        try
        {
            if (IsAccepted(answer))
                return Json.Read<UserEventsWrapper>(answer.Text)?.events;
        }
        catch (JsonException exception)
        {
            error = exception.Message;
        }

        Log.Warning($"[DataAnalyticsManager] 获取用户事件失败: {error}");
        return null;
    }

    private IEnumerable<Wait> Upload(string eventName, string? value)
    {
        // A null value is sent as an empty string.
        var body = new SerializableDictionary { user_id = UserId, event_name = eventName, value = value ?? "" };
        var request = World.Http.Send(server.Call("/upload_event", TimeoutSeconds) with { JsonBody = Json.Write(body) });
        yield return Wait.For(request);

        if (IsAccepted(request.Result))
            Log.Info($"[DataAnalyticsManager] 事件已上传: {eventName}");
        else
            Log.Warning($"[DataAnalyticsManager] 上传事件失败: {request.Result.Error}");
    }

    private IEnumerable<Wait> Query(Action<List<UserEventRecord>?> callback)
    {
        // Escapes the id so that its characters cannot break up the query: "a&b" is sent as
        // "a%26b".
        var request = World.Http.Send(server.Call($"/user_events?user_id={Uri.EscapeDataString(UserId)}", TimeoutSeconds));
        yield return Wait.For(request);
        callback(EventsIn(request.Result));
    }
}
