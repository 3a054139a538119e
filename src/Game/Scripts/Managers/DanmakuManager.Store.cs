/*
 * Holds the comments of each video node and decides when they are replaced, armed again or added
 * to. A node change reaches HandleVideoNodeChanged by way of the network manager; Refetch puts the
 * server's answer in videoNodeDanmakus, and LoadStoredDanmakuForNode arms and screens it. A
 * comment from the poll passes HandleDanmakuReceived and Admit, which shows it at once or leaves
 * it for ShowDue. fetchesOut joins the two paths: while a node's fetch is out, comments arriving
 * for it are not treated as live.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class DanmakuManager
{
    private readonly Dictionary<string, DanmakuList> videoNodeDanmakus = [];

    /// <summary>The node of each fetch that has not been answered yet.</summary>
    private readonly List<string> fetchesOut = [];

    private Routine? screening;

    /// <summary>
    /// Returns the stored list itself, so comments kept later appear in it. An unknown node gets a
    /// new empty list, which is not stored.
    /// </summary>
    public IReadOnlyList<DanmakuData> GetDanmakusForVideoNode(string videoNodeId) =>
        videoNodeDanmakus.GetValueOrDefault(videoNodeId) ?? new DanmakuList([]);

    public bool HasStored(DanmakuData comment) => videoNodeDanmakus.GetValueOrDefault(comment.videoNodeId)?.Holds(comment) ?? false;

    /// <summary>
    /// The new id is set before anything is raised, so handlers read the new node. The event takes
    /// it to the network manager, which raises its own event and so reaches HandleVideoNodeChanged,
    /// where the node is refetched. The event raised there comes to rest at the network manager's
    /// equality test. The direct call at the end covers a network manager that has not subscribed
    /// yet; otherwise it stops at the same test.
    /// </summary>
    public void SetCurrentVideoNode(string videoNodeId)
    {
        if (videoNodeId == currentVideoNodeId)
            return;

        Log.Info($"【弹幕系统】视频节点变更: {currentVideoNodeId} -> {videoNodeId}，保留现有弹幕");
        currentVideoNodeId = videoNodeId;
        LoadStoredDanmakuForNode(videoNodeId);
        OnVideoNodeChanged?.Invoke(videoNodeId);
        networkManager?.HandleVideoNodeChanged(videoNodeId);
    }

    private void HandleVideoNodeChanged(string videoNodeId)
    {
        currentVideoNodeId = videoNodeId;
        Log.Info($"【弹幕系统】视频节点变更为 {videoNodeId}，保留现有弹幕");
        if (networkManager is null)
        {
            Log.Warning("【弹幕系统】网络管理器不可用，无法获取服务器弹幕");
            LoadStoredDanmakuForNode(videoNodeId);
        }
        else
        {
            Log.Info($"【弹幕系统】从服务器请求节点 {videoNodeId} 的弹幕数据");
            Refetch(networkManager, videoNodeId, comments => HandleNodeFetched(videoNodeId, comments));
        }
        OnVideoNodeChanged?.Invoke(videoNodeId);
    }

    private void HandleNodeFetched(string videoNodeId, DanmakuList? comments)
    {
        if (comments is null)
        {
            Log.Info("【弹幕系统】服务器没有返回弹幕数据或数据为空");
            return;
        }

        Log.Info($"【弹幕系统】成功从服务器获取 {comments.Count} 条弹幕");
        // Refetch has stored the answer by now, so this finds a list and does not ask the server
        // again.
        LoadStoredDanmakuForNode(videoNodeId);
    }

    private void OnVideoStarted()
    {
        Log.Info("【弹幕系统】视频开始播放");
        if (networkManager is null || currentVideoNodeId.Length == 0)
            return;

        Log.Info("【弹幕系统】视频开始播放，从服务器刷新弹幕数据");
        Refetch(networkManager, currentVideoNodeId, static comments =>
        {
            if (comments is null)
                return;

            // No screening is started here, because ShowDue checks each comment once more when it
            // is due.
            comments.Arm();
            Log.Info($"【弹幕系统】视频开始播放时获取到 {comments.Count} 条弹幕");
        });
    }

    /// <summary>Replaces the node's comments by the server's, and then passes those on; null if it has none or does not answer.</summary>
    private void Refetch(DanmakuNetworkManager client, string videoNodeId, Action<DanmakuList?> then)
    {
        // A list and not a set, since a node change and a video start can fetch the same node at
        // the same time. Each answer removes one entry, so the node counts as waiting until the
        // last answer is in.
        fetchesOut.Add(videoNodeId);
        client.GetDanmakus(videoNodeId, comments =>
        {
            fetchesOut.Remove(videoNodeId);
            // An empty answer is treated like a failed one: the stored list stays, and the
            // callback gets null.
            var answer = comments is { Count: > 0 } ? comments : null;
            if (answer is not null)
                videoNodeDanmakus[videoNodeId] = answer;
            then(answer);
        });
    }

    private void LoadStoredDanmakuForNode(string videoNodeId)
    {
        Log.Info($"【弹幕系统】开始加载节点 {videoNodeId} 的已存储弹幕");
        if (videoNodeDanmakus.TryGetValue(videoNodeId, out var comments))
        {
            Log.Info($"【弹幕系统】发现 {comments.Count} 条已存储弹幕");
            comments.Arm();

            // A long list takes many frames. Nothing slips through meanwhile, since each comment is checked again when it is due.
            screening?.Stop();
            // The array is a snapshot, because Keep may add to the list while the routine is
            // spread over frames. TakeWhile ends the screening once Refetch has put another list
            // under this node.
            var untilReplaced = comments.ToArray().TakeWhile(_ => videoNodeDanmakus[videoNodeId] == comments);
            screening = StartRoutine(FrameBudget.Spread(untilReplaced, DisarmIfWithheld));
            return;
        }

        Log.Info($"【弹幕系统】节点 {videoNodeId} 没有已存储的弹幕");
        if (networkManager is null)
            return;

        Log.Info($"【弹幕系统】尝试从服务器获取节点 {videoNodeId} 的弹幕");
        networkManager.GetDanmakus(videoNodeId);
    }

    /// <summary>
    /// The flag also serves to hold comments back: one that the filter rejects is marked as
    /// displayed although it was not.
    /// </summary>
    private void DisarmIfWithheld(DanmakuData comment)
    {
        if (IsWithheld(comment))
            comment.hasBeenDisplayed = true;
        else
            Log.Info($"【弹幕系统】重置弹幕显示状态 - 内容: {comment.content}, 时间戳: {comment.timestamp:F2}s");
    }

    private void HandleDanmakuReceived(DanmakuData comment)
    {
        Log.Info($"【弹幕系统】收到弹幕 - {comment.content}，用户: {comment.userName}");
        if (comment.videoNodeId.Length == 0)
            Log.Warning($"【弹幕系统】弹幕没有视频节点ID，已丢弃: {comment.content}");
        else if (ShouldFilterDanmaku(comment, out var reason))
            Log.Info($"【弹幕系统】弹幕被过滤: {comment.content}, 原因: {reason}");
        else
            Admit(comment);
    }

    private void Admit(DanmakuData comment)
    {
        // Until the node's list is here, there is no telling a new comment from an old one.
        var isLive = IsPlaying && !fetchesOut.Contains(comment.videoNodeId);
        // With the clip at 12.5 s, a live comment that came with time 3 is stored at 12.5. If its
        // node's fetch is still out, it keeps 3, since it may be an old comment.
        if (isLive)
            comment.timestamp = VideoTime;
        Log.Info(IsPlaying ? $"【弹幕系统】弹幕时间戳 - {comment.timestamp}s" : "【弹幕系统】视频未播放，使用默认时间戳");

        // Decided before Keep, so that a comment about to be shown enters the list already marked
        // and is not taken as due as well.
        comment.hasBeenDisplayed = isLive && comment.videoNodeId == currentVideoNodeId;
        Keep(comment);
        if (!comment.hasBeenDisplayed)
        {
            Log.Info($"【弹幕系统】弹幕添加到队列 - {comment.content}，视频节点ID: {comment.videoNodeId}，当前节点: {currentVideoNodeId}");
            return;
        }

        Log.Info($"【弹幕系统】实时显示弹幕 - {comment.content}");
        ShowDanmaku(comment);
    }

    /// <summary>
    /// The first comment of a node creates its list, which a later Refetch replaces as a whole.
    /// </summary>
    private void Keep(DanmakuData comment)
    {
        if (videoNodeDanmakus.TryGetValue(comment.videoNodeId, out var comments))
            comments.Add(comment);
        else
            videoNodeDanmakus[comment.videoNodeId] = new DanmakuList([comment]);
    }
}
