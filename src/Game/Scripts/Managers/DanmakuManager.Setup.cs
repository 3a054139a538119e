/*
 * Wires the manager to its surroundings and unwires it again. OnCreated secures a container,
 * checks the prefab, starts the network manager's polling and picks the default node. OnFirstFrame
 * then looks for the video and story players and hooks up the network and video events. The UI
 * events follow enabling and disabling, while the network and video events stay until OnDestroyed.
 * What the UI sends goes through ClientToSendWith to the network manager, and what that one
 * receives comes back to HandleDanmakuReceived.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Managers;

public sealed partial class DanmakuManager
{
    private const string ContainerName = "DanmakuContainer";

    /// <summary>
    /// Both early returns leave currentVideoNodeId empty and do not start polling from here.
    /// OnFrame draws nothing while the container is null, and ClientToSendWith refuses to send
    /// while the node id is empty.
    /// </summary>
    protected override void OnCreated()
    {
        Log.Info("【弹幕系统】初始化弹幕系统");
        if (danmakuContainer is not null)
            Log.Info($"【弹幕系统】使用已设置的弹幕容器: {danmakuContainer.Name}");
        danmakuContainer ??= FindOrCreateContainer();
        if (danmakuContainer is null)
            return;

        if (danmakuPrefab is null)
        {
            Log.Error("【弹幕系统】未设置弹幕预制体");
            return;
        }

        Log.Info($"【弹幕系统】弹幕系统初始化完成，预制体: {danmakuPrefab().Name}，容器: {danmakuContainer.Name}");
        StartClient();
        currentVideoNodeId = DanmakuNetworkManager.DefaultNodeId;
        Log.Info($"【弹幕系统】设置默认视频节点ID: {currentVideoNodeId}");
    }

    protected override void OnEnabled()
    {
        DanmakuUIEvents.Current.OnSendDanmaku += HandleSend;
        DanmakuUIEvents.Current.OnSendDanmakuWithInfo += HandleSendWithInfo;
        DanmakuUIEvents.Current.OnToggleDanmakuVisibility += HandleToggleVisibility;
    }

    protected override void OnFirstFrame()
    {
        // Read again because Instance is whatever is registered at the moment, so StartClient may
        // have got null in OnCreated. ListenToClient below needs it.
        networkManager = DanmakuNetworkManager.Instance;
        if (videoPlayer is null)
        {
            videoPlayer = World.Root.Find<VideoPlayer>();
            Log.Info($"【弹幕系统】找到视频播放器: {videoPlayer?.Owner.Name ?? "未找到"}");
        }

        FollowStoryPlayer();
        ListenToClient();
        if (videoPlayer is null)
            return;

        videoPlayer.Started += OnVideoStarted;
        videoPlayer.Ended += OnVideoEnded;
        Log.Info("【弹幕系统】已订阅视频播放器事件");
    }

    protected override void OnDisabled()
    {
        DanmakuUIEvents.Current.OnSendDanmaku -= HandleSend;
        DanmakuUIEvents.Current.OnSendDanmakuWithInfo -= HandleSendWithInfo;
        DanmakuUIEvents.Current.OnToggleDanmakuVisibility -= HandleToggleVisibility;
    }

    protected override void OnDestroyed()
    {
        // A target that was not found is null, and removing a handler that was not added does
        // nothing, so this also holds if OnFirstFrame has not run.
        networkManager?.OnDanmakuReceived -= HandleDanmakuReceived;
        networkManager?.OnDanmakuFiltered -= HandleDanmakuFiltered;
        networkManager?.OnError -= HandleError;
        networkManager?.OnVideoNodeChanged -= HandleVideoNodeChanged;
        videoPlayer?.Started -= OnVideoStarted;
        videoPlayer?.Ended -= OnVideoEnded;
        ClearAllDanmakus();
    }

    /// <summary>
    /// Reuses an object that already bears the name before adding one to the canvas. Null means
    /// that the scene has no canvas either, and OnCreated then stops.
    /// </summary>
    private static SceneObject? FindOrCreateContainer()
    {
        Log.Info("【弹幕系统】未设置弹幕容器，尝试查找或创建");
        if (World.Root.Find<SceneObject>(ContainerName) is { } existing)
        {
            Log.Info("【弹幕系统】找到已存在的弹幕容器");
            return existing;
        }

        if (World.Root.Find<Canvas>() is not { } canvas)
        {
            Log.Error("【弹幕系统】未找到Canvas，无法创建弹幕容器");
            return null;
        }

        Log.Info("【弹幕系统】弹幕容器已创建");
        return canvas.Add(new SceneObject(ContainerName).Fill());
    }

    private static void HandleDanmakuFiltered(string reason) => Log.Warning($"【弹幕系统】弹幕被过滤: {reason}");

    private static void HandleError(string message) => Log.Error($"【弹幕系统】{message}");

    private static void OnVideoEnded() => Log.Info("【弹幕系统】视频播放结束，保留现有弹幕");

    private void StartClient()
    {
        networkManager = DanmakuNetworkManager.Instance;
        if (networkManager is null)
        {
            Log.Warning("【弹幕系统】未找到网络管理器，无法轮询弹幕");
            return;
        }

        Log.Info("【弹幕系统】找到网络管理器，启动轮询");
        networkManager.StartPolling();
    }

    /// <summary>A story player whose object stays off until a chapter is entered is not found, and so disables nothing.</summary>
    private void FollowStoryPlayer()
    {
        if (World.Root.Find<StoryPlayer>() is not { } player)
        {
            Log.Info("【弹幕系统】未找到StoryPlayer对象");
            Log.Info("【弹幕系统】场景中已存在弹幕系统，默认启用");
            isStoryPlayerActive = isEnabled = true;
            return;
        }

        Log.Info($"【弹幕系统】找到StoryPlayer对象: {player.Owner.Name}");
        // OnFrame tests both flags, so both are set here. If the player is not running,
        // EnableDanmaku(false) also clears the screen. IsRunning is read once, so this method does
        // not notice a later change.
        isStoryPlayerActive = player.IsRunning;
        EnableDanmaku(isStoryPlayerActive);
        Log.Info(isEnabled ? "【弹幕系统】StoryPlayer启用，已启用弹幕系统" : "【弹幕系统】StoryPlayer禁用，已清空并禁用弹幕系统");
        Log.Info($"【弹幕系统】StoryPlayer当前状态: {(isEnabled ? "激活" : "未激活")}");
    }

    /// <summary>
    /// Must run once per manager: a second call would add each handler again, and each comment
    /// would then be admitted twice.
    /// </summary>
    private void ListenToClient()
    {
        if (networkManager is null)
        {
            Log.Warning("【弹幕系统】找不到DanmakuNetworkManager实例");
            return;
        }

        Log.Info("【弹幕系统】正在订阅DanmakuNetworkManager事件");
        networkManager.OnDanmakuReceived += HandleDanmakuReceived;
        networkManager.OnDanmakuFiltered += HandleDanmakuFiltered;
        networkManager.OnError += HandleError;
        networkManager.OnVideoNodeChanged += HandleVideoNodeChanged;
    }

    private void HandleSend(string content) => ClientToSendWith()?.SendDanmaku(content, currentVideoNodeId).Forget();

    private void HandleSendWithInfo(DanmakuInfo info) => ClientToSendWith()?.SendDanmaku(NewComment(info)).Forget();

    /// <summary>
    /// Switches the container alone. isEnabled stays as it is, so OnFrame goes on taking due
    /// comments and moving them while the container is off.
    /// </summary>
    private void HandleToggleVisibility(bool isVisible) => danmakuContainer?.IsActive = isVisible;

    /// <summary>
    /// Gives null, after a warning, when there is no network manager or no node to post to. The two
    /// callers then send nothing, thanks to their null-conditional calls.
    /// </summary>
    private DanmakuNetworkManager? ClientToSendWith()
    {
        if (networkManager is not null && currentVideoNodeId.Length > 0)
            return networkManager;

        Log.Warning("【弹幕系统】无法发送弹幕：网络管理器不可用或当前无视频节点ID");
        return null;
    }
}
