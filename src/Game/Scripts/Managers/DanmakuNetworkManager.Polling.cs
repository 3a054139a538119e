/*
 * Asks the server for the current node's comments again and again, and passes on those not seen
 * before. Poll runs one FetchOnce at a time, each with several attempts, and TakeAnswer spreads
 * the parsed comments over frames. Receive drops what DanmakuManager has stored or
 * processedDanmakuKeys knows; Deliver then filters the rest and raises OnDanmakuReceived.
 * staleAnswer spares the parsing when the server repeats an answer that held nothing new.
 */
using System.Globalization;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class DanmakuNetworkManager
{
    private const int MostKeys = 1000;

    private bool isPolling;
    private Routine? polling;

    /// <summary>The game's running time at the last poll that was answered.</summary>
    private float lastPollTime;

    /// <summary>The last answer, if nothing in it was new. Parsing a long list every second makes the collector stall frames.</summary>
    private string? staleAnswer;

    /// <summary>
    /// Called by DanmakuManager.StartClient as well as by OnFirstFrame, so whichever comes second
    /// is ignored.
    /// </summary>
    public void StartPolling()
    {
        if (isPolling)
        {
            Log.Info("已经在轮询弹幕，忽略请求");
            return;
        }

        Log.Info($"开始轮询弹幕，间隔: {pollInterval}秒");
        isPolling = true;

        // One that was stopped a moment ago has not noticed yet, and simply goes on.
        if (polling is null or { IsDone: true })
            polling = StartRoutine(Poll());
    }

    /// <summary>
    /// Takes effect when Poll next tests the flag; a fetch under way is finished and its comments
    /// are still delivered.
    /// </summary>
    public void StopPolling() => isPolling = false;

    private static string NoteFailedAttempt(int attempt, HttpAnswer answer)
    {
        var error = $"FallbackRequest错误: {answer.Error}, 状态码: {answer.Status}";
        // The status changes just the text and the log. AttemptFetch leaves HasSucceeded false in
        // either case.
        if (answer.Status == BadGateway)
            return $"{error} - 将重试";

        Log.Warning($"获取弹幕尝试 {attempt}/{Attempts.Most} 失败: {error}");
        return error;
    }

    /// <summary>
    /// Waits 1 s before the first retry and 2 s before the second, in unscaled time, so a changed
    /// game speed does not stretch the pause.
    /// </summary>
    private static Wait PauseBeforeFetchingAgain(int retry)
    {
        Log.Info($"尝试第 {retry} 次重试获取弹幕...");
        return Wait.UnscaledSeconds(retry);
    }

    /// <summary>
    /// The interval starts when a fetch is over, so two polls do not overlap and a slow server is
    /// asked less often. The query is built anew each round, which is how a node change gets into
    /// the next poll.
    /// </summary>
    private IEnumerable<Wait> Poll()
    {
        while (isPolling)
        {
            yield return Wait.For(FetchOnce(server.Call(PollQuery(), AttemptTimeout)));
            yield return Wait.Seconds(pollInterval);
        }
    }

    private string PollQuery()
    {
        if (currentVideoNodeId.Length == 0)
        {
            Log.Warning("视频节点ID为空，设置默认值");
            currentVideoNodeId = DefaultNodeId;
        }
        // The invariant culture keeps the decimal point: 12.5 must not become "12,5" on some
        // systems. The first poll has no time to send and leaves the parameter out.
        return QueryFor(currentVideoNodeId) + (lastPollTime > 0 ? $"&timestamp={lastPollTime.ToString(CultureInfo.InvariantCulture)}" : "");
    }

    private IEnumerable<Wait> FetchOnce(HttpCall call)
    {
        var attempts = new Attempts();
        yield return attempts.Make(() => AttemptFetch(call, attempts), PauseBeforeFetchingAgain);
        if (attempts.HasSucceeded)
            yield break;

        Log.Error($"获取弹幕时出错(尝试 {Attempts.Most} 次后): {attempts.LastError}\n{call.Url}");
        OnError?.Invoke($"获取弹幕失败: {attempts.LastError}");
    }

    /// <summary>
    /// One attempt is up to two requests: a failed one is repeated at once, and the second result
    /// is the one that counts.
    /// </summary>
    private IEnumerable<Wait> AttemptFetch(HttpCall call, Attempts attempts)
    {
        var request = Ask(call);
        yield return Wait.For(request);
        if (!request.Result.Answer.IsSuccess)
        {
            request = Ask(call);
            yield return Wait.For(request);
        }

        attempts.HasSucceeded = request.Result.Answer.IsSuccess;
        if (attempts.HasSucceeded)
            yield return Wait.For(TakeAnswer(request.Result.Value, attempts.Number));
        else
            attempts.LastError = NoteFailedAttempt(attempts.Number, request.Result.Answer);
    }

    private Task<ParsedAnswer<Polled>> Ask(HttpCall call)
    {
        // Copied so that the lambda compares with the answer known when the request was made, even
        // if the field changes before it runs.
        var stale = staleAnswer;
        return World.Http.Fetch(call, json => new Polled(json, json == stale ? [] : DanmakuJson.ReadList(json) ?? []));
    }

    private IEnumerable<Wait> TakeAnswer(Polled? polled, int attempt)
    {
        lastPollTime = (float)Time.Now;
        if (polled is null)
            yield break;

        // Must come before Receive, which sets it back to null for each new comment. Say the same
        // answer arrives three times and holds one new comment: the first delivers it and clears
        // the field, the second is parsed, finds nothing new and stays stored, and the third is
        // not parsed.
        staleAnswer = polled.Json;
        yield return Wait.For(FrameBudget.Spread(polled.Comments, Receive));
        if (attempt > 1)
            Log.Info($"成功获取弹幕，在第 {attempt} 次尝试");
    }

    private void Receive(DanmakuData comment)
    {
        // A server may answer the poll with a node's whole list. That must be recognised before the filter changes any text.
        if (DanmakuManager.Registered?.HasStored(comment) == true || !processedDanmakuKeys.Add(GenerateDanmakuKey(comment)))
            return;

        staleAnswer = null;
        // The 1001st key triggers the cut. The older half goes, so recent comments are still
        // recognised.
        if (processedDanmakuKeys.Count is > MostKeys and var count)
        {
            processedDanmakuKeys.DropOlderHalf();
            Log.Info($"清理弹幕键值缓存，从 {count} 减少到 {processedDanmakuKeys.Count}");
        }

        Log.Attempt("轮询弹幕时出错: ", () => Deliver(comment));
    }

    private void Deliver(DanmakuData comment)
    {
        Log.Info($"处理弹幕: {comment.content}, ID: {comment.id}, 类型: {comment.type}, 用户: {comment.userName}");
        // With showFilteredMessages on, a rejected comment goes on with its text replaced, and
        // IsMasked keeps DanmakuManager from filtering it again. With it off, OnDanmakuFiltered is
        // raised instead. If enableFiltering is off, the comment goes on unmasked, and
        // DanmakuManager makes the check itself.
        if (enableFiltering && DanmakuFilterManager.Instance.CheckDanmaku(comment, out var reason))
        {
            Log.Info($"弹幕被过滤: {comment.content}, 原因: {reason}");
            if (!showFilteredMessages)
            {
                OnDanmakuFiltered?.Invoke(reason);
                return;
            }

            comment.content = filteredMessage;
            comment.IsMasked = true;
            Log.Info($"显示为过滤消息: {filteredMessage}");
        }

        Log.Info($"触发弹幕接收事件: {comment.content}");
        OnDanmakuReceived?.Invoke(comment);
    }

    /// <summary>
    /// Comments is empty for a repeated answer as well as for one from which no list could be read.
    /// </summary>
    private sealed record Polled(string Json, List<DanmakuData> Comments);
}
