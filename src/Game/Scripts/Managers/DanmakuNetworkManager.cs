/*
 * Sets up the server address, keeps the settings and events, and offers the single fetch of a
 * node's whole list. OnCreated resolves serverUrl into server, which each request needs;
 * OnFirstFrame then subscribes to DanmakuManager, tests the connection and starts polling. Node
 * changes pass through HandleVideoNodeChanged in both directions. Polling and posting share
 * processedDanmakuKeys, so that a posted comment does not come back as a new one.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>The client of the comment server. Its failures only reach the log; the player never sees one.</summary>
public sealed partial class DanmakuNetworkManager : Service<DanmakuNetworkManager>
{
    public const string DefaultNodeId = "default";

    /// <summary>
    /// Limits one request and not a whole attempt, which may consist of two.
    /// </summary>
    private const int AttemptTimeout = 30;
    private const int OneShotTimeout = 10;
    private const int BadGateway = (int)System.Net.HttpStatusCode.BadGateway;

    /// <summary>Empty, comments are posted nowhere and count as sent.</summary>
    public string serverUrl = "http://127.0.0.1:5000";

    /// <summary>
    /// The pause after a finished poll, in seconds of game time.
    /// </summary>
    public float pollInterval = 1;
    public string userId = "user1";
    public string userName = "User1";
    public bool enableFiltering = true;
    public bool showFilteredMessages = true;
    public string filteredMessage = "***";

    /// <summary>
    /// Keys of comments that were polled or posted. Receive trims it when it passes MostKeys.
    /// </summary>
    private readonly RecentKeys processedDanmakuKeys = new();
    /// <summary>
    /// Set in OnCreated and not rebuilt there later: assigning serverUrl afterwards does not move
    /// the requests to another address.
    /// </summary>
    private ServerAddress server = null!;
    private string currentVideoNodeId = "";

    public event Action<DanmakuData>? OnDanmakuReceived;
    public event Action<string>? OnDanmakuFiltered;
    public event Action<string>? OnError;
    public event Action<string>? OnVideoNodeChanged;

    public static DanmakuNetworkManager? Instance => Registered;

    public static string GenerateDanmakuKey(DanmakuData comment) => comment.Key;

    /// <summary>
    /// DanmakuManager answers this event by raising its own, which leads back here. The id is
    /// therefore stored before the event is raised, and the equality test ends the circle on the
    /// second pass.
    /// </summary>
    public void HandleVideoNodeChanged(string newVideoNodeId)
    {
        if (newVideoNodeId == currentVideoNodeId)
            return;

        currentVideoNodeId = newVideoNodeId;
        OnVideoNodeChanged?.Invoke(newVideoNodeId);
    }

    /// <summary>Fetches all of a node's comments once, unfiltered. The callback gets null when that fails.</summary>
    public void GetDanmakus(string videoNodeId, Action<DanmakuList?>? callback = null)
    {
        if (videoNodeId.Length == 0)
        {
            Log.Warning("【弹幕系统】GetDanmakus: 视频节点ID为空");
            // Called even here, because Refetch counts on an answer to take the node off its list
            // of open fetches.
            callback?.Invoke(null);
            return;
        }

        var call = server.Call(QueryFor(videoNodeId), OneShotTimeout);
        Log.Info($"【弹幕系统】从服务器获取弹幕: {call.Url}");
        // An empty list is passed on as a list with Count 0, whereas null means that no list could
        // be read.
        var request = World.Http.Fetch(call, static json => DanmakuJson.ReadList(json) is { } comments ? new DanmakuList(comments) : null);
        After(Wait.For(request), () =>
        {
            LogOutcome(request.Result);
            callback?.Invoke(request.Result.Value);
        });
    }

    /// <summary>Keeps the poll from delivering the comment.</summary>
    public void MarkAsSeen(DanmakuData comment) => processedDanmakuKeys.Add(GenerateDanmakuKey(comment));

    public void ClearProcessedDanmakuKeys()
    {
        processedDanmakuKeys.Clear();
        // Must go along with the keys: otherwise a repeated answer would be skipped unparsed, and
        // its comments would not be delivered again.
        staleAnswer = null;
        Log.Info("已清空已处理弹幕键值缓存");
    }

    public void EnableFiltering(bool isOn) => enableFiltering = isOn;

    public void SetFilteredMessage(string message) => filteredMessage = message;

    public void SetShowFilteredMessages(bool show) => showFilteredMessages = show;

    public string GetUserId() => userId;

    public string GetUserName() => userName;

    /// <summary>
    /// A new id has no send time of its own yet, so just the 0.5 s between any two posts hold it
    /// back.
    /// </summary>
    public void SetUserInfo(string id, string name) => (userId, userName) = (id, name);

    protected override void OnCreated()
    {
        // The paths added later begin with a slash, so one at the end of the address would be
        // doubled.
        server = ServerAddress.Resolve(serverUrl.TrimEnd('/'), UrlForm.Base);
        serverUrl = server.Url;
        LogLookup();
        Log.Info($"DanmakuNetworkManager: 初始化完成，服务器URL: {serverUrl}");
    }

    protected override void OnFirstFrame()
    {
        // Instance finds or creates the manager, so there is one to subscribe to even if none has
        // been registered yet.
        DanmakuManager.Instance.OnVideoNodeChanged += HandleVideoNodeChanged;
        StartRoutine(TestConnection());
        StartPolling();
    }

    protected override void OnDestroyed()
    {
        // Registered and not Instance, so that the teardown does not create a manager just to
        // unsubscribe from it.
        DanmakuManager.Registered?.OnVideoNodeChanged -= HandleVideoNodeChanged;
        StopPolling();
    }

    /// <summary>
    /// Escaping keeps an id from breaking the query: "ch 1&amp;2" becomes "ch%201%262".
    /// </summary>
    private static string QueryFor(string videoNodeId) => $"/api/danmaku/get?video_node_id={Uri.EscapeDataString(videoNodeId)}";

    private static void LogOutcome(ParsedAnswer<DanmakuList?> fetched)
    {
        if (!fetched.Answer.IsSuccess)
            Log.Error($"【弹幕系统】获取弹幕失败: {fetched.Answer.Error}");
        else if (fetched.ParseError is not null)
            Log.Error($"【弹幕系统】解析弹幕数据失败: {fetched.ParseError}");
        else
            Log.Info($"【弹幕系统】成功获取 {fetched.Value?.Count ?? 0} 条弹幕");
    }
}
