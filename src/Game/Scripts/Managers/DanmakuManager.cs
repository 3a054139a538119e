/*
 * Shows the comments of the current node in step with the clip and takes in those the player
 * writes. Each frame, OnFrame has ShowDue take what has fallen due at VideoTime and then moves
 * what is on screen. AddDanmakuToScreen goes round that timing: it switches the display on, posts
 * the comment, stores it and shows it. isEnabled and isStoryPlayerActive must both be true for
 * anything to be drawn, and ShouldFilterDanmaku applies the same condition to single comments.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>Keeps each video node's bullet comments, and shows them over the clip as playback reaches their times.</summary>
public sealed partial class DanmakuManager : Service<DanmakuManager>
{
    /// <summary>
    /// About five seconds at 60 frames a second.
    /// </summary>
    private const int FramesBetweenReports = 300;

    /// <summary>Each needs a texture made. More than these wait for the next frames, within their time window.</summary>
    private const int MostNewPerFrame = 4;

    public Template? danmakuPrefab;
    public SceneObject? danmakuContainer;
    public VideoPlayer? videoPlayer;

    /// <summary>How many seconds after its time a stored comment may still be shown.</summary>
    public float danmakuTimeWindow = 2;

    private DanmakuNetworkManager? networkManager;
    /// <summary>
    /// The network manager has a node id of its own, which decides what is polled. The
    /// OnVideoNodeChanged events of the two classes keep the ids in step.
    /// </summary>
    private string currentVideoNodeId = "";
    private bool isEnabled = true;
    /// <summary>
    /// Starts false, so OnFrame does nothing until FollowStoryPlayer or a comment of the player's
    /// own sets it.
    /// </summary>
    private bool isStoryPlayerActive;

    public event Action<string>? OnVideoNodeChanged;

    public static DanmakuManager Instance => FindOrCreate();

    /// <summary>
    /// Zero without a player, so a comment written then gets the time 0.
    /// </summary>
    public float VideoTime => (float)(videoPlayer?.Position ?? 0);

    protected override bool OutlivesScene => false;

    private bool IsPlaying => videoPlayer is { IsPlaying: true };

    /// <summary>
    /// Switching on is not enough by itself, as isStoryPlayerActive is a separate condition.
    /// Switching off also empties the screen.
    /// </summary>
    public void EnableDanmaku(bool isOn)
    {
        isEnabled = isOn;
        if (!isOn)
            ClearAllDanmakus();
    }

    /// <summary>The player's own comment. It is shown at once, whatever becomes of its post.</summary>
    public void AddDanmakuToScreen(string content, DanmakuType type = DanmakuType.Scroll, DanmakuColor color = DanmakuColor.White)
    {
        Log.Info($"【弹幕系统】尝试添加弹幕 - 内容: '{content}', 弹幕系统启用状态: {isEnabled}, StoryPlayer激活状态: {isStoryPlayerActive}");
        if (content.Length == 0)
        {
            Log.Warning("【弹幕系统】弹幕内容为空");
            return;
        }

        EnableForOwnComment();
        var comment = NewComment(new DanmakuInfo(content, type, color));
        comment.userId = World.DeviceId;
        comment.userName = "本地用户";
        comment.isSelf = true;
        if (networkManager is not null)
        {
            // Marked before posting, so that a poll answered in the meantime does not deliver the
            // same comment again.
            networkManager.MarkAsSeen(comment);
            Log.Info($"【弹幕系统】将本地发送弹幕添加到已处理列表: {comment.Key}");
            networkManager.SendDanmaku(comment).Forget();
        }

        Keep(comment);
        ShowDanmaku(comment);
    }

    protected override void OnFrame()
    {
        if (!isStoryPlayerActive || !isEnabled || danmakuContainer is null)
            return;

        if (Time.FrameCount % FramesBetweenReports == 0)
            ReportPlayback();
        // New comments need a playing clip, but the move below does not, so those on screen keep
        // going when the clip stops.
        if (IsPlaying && videoNodeDanmakus.TryGetValue(currentVideoNodeId, out var comments))
            ShowDue(comments, VideoTime);
        MoveDanmakus();
    }

    private void ReportPlayback() => Log.Info(
        $"DanmakuManager: 视频播放状态检查 - 是否播放: {IsPlaying}, 当前节点: {currentVideoNodeId}, 播放时间: {(IsPlaying ? $"{VideoTime:F2}" : "N/A")}秒");

    /// <summary>
    /// Withheld comments do not count towards MostNewPerFrame, but they do use up the time budget.
    /// With ten comments due, none withheld and time to spare, three frames show 4, 4 and 2. The
    /// loop relies on TakeDue not handing out the same comment twice, since nothing here marks one
    /// that is withheld.
    /// </summary>
    private void ShowDue(DanmakuList comments, float time)
    {
        var budget = new FrameBudget();
        var shown = 0;
        while (comments.TakeDue(time, danmakuTimeWindow) is { } due)
        {
            if (!IsWithheld(due))
            {
                ShowDanmaku(due);
                Log.Info($"【弹幕系统】根据时间点({due.timestamp:F2}s)显示弹幕: '{due.content}'，当前视频时间: {time:F2}s");
                shown++;
            }
            if (shown == MostNewPerFrame || budget.IsSpent)
                break;
        }

        if (shown > 0)
            Log.Info($"【弹幕系统】在时间点{time:F2}s附近显示了弹幕");
    }

    /// <summary>Asks <see cref="ShouldFilterDanmaku"/>, and logs its reason.</summary>
    private bool IsWithheld(DanmakuData comment)
    {
        var isWithheld = ShouldFilterDanmaku(comment, out var reason);
        if (isWithheld)
            Log.Info($"【弹幕系统】弹幕被过滤，不显示: {comment.content}, 原因: {reason}");
        return isWithheld;
    }

    /// <summary>
    /// The cheap tests come first, and the word filter runs last. A masked comment skips that
    /// filter, because its text has already been replaced; reason then stays empty and the result
    /// is false.
    /// </summary>
    private bool ShouldFilterDanmaku(DanmakuData comment, out string reason)
    {
        reason = "";
        if (!isEnabled || !isStoryPlayerActive)
            reason = "弹幕系统未启用或StoryPlayer未激活";
        else if (IsOnScreen(comment))
            reason = "弹幕已在活动列表中";
        else
            return !comment.IsMasked && DanmakuFilterManager.Instance.CheckDanmaku(comment, out reason);
        return true;
    }

    /// <summary>
    /// Sets both flags whatever they were, because OnFrame would otherwise neither move the new
    /// comment nor show later ones.
    /// </summary>
    private void EnableForOwnComment()
    {
        if (!isEnabled)
            Log.Info("【弹幕系统】弹幕系统未启用，但收到弹幕请求，自动启用");
        if (!isStoryPlayerActive)
            Log.Info("【弹幕系统】StoryPlayer未激活，但收到弹幕请求，使用独立模式");
        isEnabled = isStoryPlayerActive = true;
    }

    /// <summary>
    /// Type and colour are stored as the names of their enum values. An empty node id falls back to
    /// the default node, so that Keep has a key to store the comment under.
    /// </summary>
    private DanmakuData NewComment(DanmakuInfo info) => new()
    {
        videoNodeId = currentVideoNodeId.Length > 0 ? currentVideoNodeId : DanmakuNetworkManager.DefaultNodeId,
        content = info.content,
        timestamp = VideoTime,
        type = info.type.ToString(),
        color = info.color.ToString(),
    };
}
