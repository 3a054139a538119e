/*
 * Posts comments to the server and limits how often that may happen. SendDanmaku checks the
 * intervals, fills in the user and marks the comment as seen; StartPost writes the JSON and starts
 * the Post routine. Post makes several attempts through AttemptPost, each with a second request to
 * fall back on. The caller's task completes when Post is done, and the intervals start to run
 * after a success, so a failed post may be repeated at once.
 */
using System.Net;
using System.Text.Json;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class DanmakuNetworkManager
{
    /// <summary>
    /// Both intervals apply. For a single user the 2 s decide; the 0.5 s matter when SetUserInfo
    /// has changed the user in between.
    /// </summary>
    private static readonly TimeSpan AnyPostInterval = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan UserPostInterval = TimeSpan.FromSeconds(2);

    private readonly Dictionary<string, DateTimeOffset> userLastSendTimes = [];
    /// <summary>
    /// So far back that the first post passes. A user without an entry gets the same value from
    /// GetValueOrDefault.
    /// </summary>
    private DateTimeOffset lastSendTime = DateTimeOffset.MinValue;

    /// <summary>Posts a plain comment at the present time of the video.</summary>
    public Task<bool> SendDanmaku(string content, string videoNodeId) =>
        content.Length == 0 || videoNodeId.Length == 0
            ? Refuse("弹幕内容或视频节点ID不能为空")
            : SendDanmaku(new DanmakuData { content = content, videoNodeId = videoNodeId, timestamp = DanmakuManager.Instance.VideoTime });

    /// <returns>Whether the server took it. A refusal or a failure is also raised on <see cref="OnError"/>.</returns>
    public Task<bool> SendDanmaku(DanmakuData comment)
    {
        if (IsWithin(AnyPostInterval, lastSendTime))
            return Refuse("发送弹幕太频繁，请稍后再试");
        if (IsWithin(UserPostInterval, userLastSendTimes.GetValueOrDefault(userId)))
            return Refuse("同一用户发送弹幕太频繁，请稍后再试");

        comment.userId = comment.userId.Length > 0 ? comment.userId : userId;
        comment.userName = comment.userName.Length > 0 ? comment.userName : userName;
        // Marked once the user is filled in, so the key is taken from the comment as it is posted,
        // and before the post, so that a poll cannot deliver it first.
        MarkAsSeen(comment);
        Log.Info($"将发送弹幕键值添加到已处理列表: {comment.Key}");
        if (serverUrl.Length > 0)
            return StartPost(comment);

        Log.Warning("服务器URL为空，弹幕只在本地显示");
        // Without a server the comment counts as sent, so the intervals apply here too.
        StartThrottles();
        return Task.FromResult(true);
    }

    /// <summary>A clock that was set back must not hold posts off until it has caught up.</summary>
    private static bool IsWithin(TimeSpan interval, DateTimeOffset last) => (World.LocalNow - last).Duration() < interval;

    private static string BodyOf(HttpAnswer answer) => answer.Bytes.Length > 0 ? $", ResponseBody: {answer.Text}" : "";

    private static void LogPrimaryFailure(HttpAnswer answer)
    {
        // Status 0 is no HTTP status: no answer came, and Error is all there is to report.
        if (answer.Status == 0)
            Log.Warning($"PrimaryClient发送弹幕失败，尝试使用FallbackRequest: {answer.Error}");
        else
            Log.Error($"Error sending danmaku: {answer.ReasonPhrase}, StatusCode: {(HttpStatusCode)answer.Status}{BodyOf(answer)}");
    }

    private static string NoteFallbackFailure(HttpAnswer answer)
    {
        var error = $"Error sending danmaku(FallbackRequest): {answer.Error}, ResponseCode: {answer.Status}{BodyOf(answer)}";
        Log.Error(error);
        if (answer.Status == BadGateway)
            Log.Warning("收到502错误，将重试");
        return error;
    }

    private static void NoteSuccess(Attempts attempts, string logLine)
    {
        Log.Info(logLine);
        attempts.HasSucceeded = true;
    }

    /// <summary>
    /// Waits 0.5 s, then 1 s, then 1.5 s, half as long as the pauses between fetches.
    /// </summary>
    private static Wait PauseBeforePostingAgain(int retry)
    {
        Log.Info($"尝试第 {retry} 次重试发送弹幕...");
        return Wait.UnscaledSeconds(retry * 0.5);
    }

    private static IEnumerable<Wait> AttemptPost(HttpCall call, Attempts attempts)
    {
        var primary = World.Http.Send(call with { ContentType = "application/json; charset=utf-8" });
        yield return Wait.For(primary);
        if (primary.Result.IsSuccess)
        {
            NoteSuccess(attempts, $"弹幕发送成功: {primary.Result.Text}");
            yield break;
        }
        // A 502 skips the fallback and leaves LastError as it was. If each attempt ends this way,
        // LastError is still null, and Post raises its general message about the connection.
        if (primary.Result.Status == BadGateway)
        {
            Log.Warning($"收到502错误，将重试: {primary.Result.ReasonPhrase}");
            yield break;
        }

        LogPrimaryFailure(primary.Result);
        // The same call, but without the content type set for the first request. Its failure is
        // the one kept in LastError.
        var fallback = World.Http.Send(call);
        yield return Wait.For(fallback);
        if (fallback.Result.IsSuccess)
            NoteSuccess(attempts, $"弹幕发送成功(FallbackRequest): {fallback.Result.Text}");
        else
            attempts.LastError = NoteFallbackFailure(fallback.Result);
    }

    private Task<bool> StartPost(DanmakuData comment)
    {
        // The JSON is written before the routine starts. A failure there becomes a refusal, so
        // callers that do not await the task still get it through OnError, and all attempts send
        // the same text even if the comment changes later.
        try
        {
            var outcome = new TaskCompletionSource<bool>();
            StartRoutine(Post(server.Call("/api/danmaku/send", AttemptTimeout) with { JsonBody = DanmakuJson.Write(comment) }, outcome));
            return outcome.Task;
        }
        catch (JsonException exception)
        {
            var error = $"Exception sending danmaku: {exception.Message}\nStackTrace: {exception.StackTrace}";
            Log.Error(error);
            return Refuse(error);
        }
    }

    private IEnumerable<Wait> Post(HttpCall call, TaskCompletionSource<bool> outcome)
    {
        Log.Info($"正在发送弹幕到: {call.Url}");
        Log.Info($"发送数据: {call.JsonBody}");
        var attempts = new Attempts();
        yield return attempts.Make(() => AttemptPost(call, attempts), PauseBeforePostingAgain);

        // The intervals start, or OnError is raised, before the result is set, so whoever awaits
        // the task finds them already in force.
        if (attempts.HasSucceeded)
            StartThrottles();
        else if (attempts.LastError is { } error)
            OnError?.Invoke($"发送弹幕失败(尝试{Attempts.Most}次后): {error}");
        else
            OnError?.Invoke("无法发送弹幕，请检查网络连接");
        outcome.SetResult(attempts.HasSucceeded);
    }

    /// <summary>
    /// Filed under the userId field, the same key that SendDanmaku looks up, and not under the id
    /// in the comment.
    /// </summary>
    private void StartThrottles() => userLastSendTimes[userId] = lastSendTime = World.LocalNow;

    /// <summary>
    /// Gives a task that is already complete, so a refusal takes no frame and needs no routine.
    /// </summary>
    private Task<bool> Refuse(string error)
    {
        OnError?.Invoke(error);
        return Task.FromResult(false);
    }
}
