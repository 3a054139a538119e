/*
 * Takes a video node from request to picture. PlayVideoNode clears what the node before left on
 * screen, records the new request and hands the node to OpenClip, which loads the clip and asks
 * the player to prepare it. Once the player reports that it is prepared, OnVideoPrepared fits the
 * render texture and starts playback unless the story is held. PrepareVideoOutput has to run
 * before the first node, because it subscribes the handlers that carry this on. Player and display
 * share one texture, which ReplaceTexture swaps and disposes.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    private RenderTexture? currentVideoTexture;

    /// <summary>
    /// At frame 290 of 300 this gives 10. Without a player it gives 0, the same as a clip at its
    /// end.
    /// </summary>
    private long FramesLeft => videoPlayer is null ? 0 : videoPlayer.FrameCount - videoPlayer.Frame;

    private static VideoClip? ResolveClip(string videoClipPath)
    {
        if (videoClipPath.StartsWith("http", StringComparison.Ordinal))
            return VideoClip.FromUrl(videoClipPath);

        var name = PackedResources.BareName(videoClipPath);
        var packed = Resources.LoadVideo(name);
        if (packed is null)
            Log.Error($"【视频循环】无法加载视频：{name}");
        return packed;
    }

    private void PrepareVideoOutput()
    {
        if (videoDisplay is null || videoContainer is null)
            Log.Error("视频显示组件或容器未设置");
        if (videoPlayer is null)
            return;

        videoPlayer.AspectMode = AspectMode.FitInside;
        videoPlayer.Prepared += OnVideoPrepared;
        videoPlayer.Started += TellCommentsTheNode;
        videoPlayer.Ended += OnVideoFinished;
        videoPlayer.Failed += static message => Log.Error($"视频播放错误：{message}");
    }

    private void PlayVideoNode(VideoNode node)
    {
        HandMusicOff(node.nodeId);
        StopClip();
        ClearOptionButtons();
        ShowVideo(true);
        clip = new ClipRequest(node, TimedChoicesOf(node));
        TellCommentsTheNode();
        UnlockMemoryOf(node);

        // The request is already recorded and the container shown by now, so a missing player
        // stops the playback but not the node's bookkeeping.
        if (videoPlayer is null)
        {
            Log.Error("PlayVideoNode: videoPlayer组件为空");
            return;
        }

        if (videoDisplay is null)
            Log.Warning("PlayVideoNode: videoDisplay组件为空，视频可能不会显示");
        if (videoContainer is null)
            Log.Warning("PlayVideoNode: videoContainer组件为空，视频显示可能有问题");
        Log.Attempt("播放视频节点时发生异常: ", () => OpenClip(videoPlayer, node));
    }

    /// <summary>The display keeps the last picture of the clip before until this one has its first.</summary>
    private void OpenClip(VideoPlayer video, VideoNode node)
    {
        video.Clip = ResolveClip(node.videoClipPath);
        video.Loop = node.loop;
        video.Volume = node.volume;
        video.Speed = 1;
        video.Prepare();
        // The lines may start before the picture does, because their routine waits until the video
        // plays. A clip that could not be loaded gets none, since that wait would have nothing to
        // end it.
        if (video.Clip is not null && node.subtitles.subtitles.Count > 0)
            subtitleController?.StartSubtitles(node.subtitles);
    }

    private void OnVideoPrepared() => Log.Attempt("视频准备完成后处理发生错误：", () =>
    {
        // The texture has to be in place before the first frame is drawn. While the story is held,
        // the clip stays prepared but is not started.
        FitTextureTo(videoPlayer!);
        if (!IsHeld)
            videoPlayer!.Play();
    });

    /// <summary>Clips of one size share a texture, so that going from one to the next costs nothing.</summary>
    private void FitTextureTo(VideoPlayer video)
    {
        var (width, height) = video.Clip!.IsUrl ? (Screen.Width, Screen.Height) : (video.Facts.Width, video.Facts.Height);
        // With no texture yet, the width compares as null and differs from any number, so the
        // height is read only when a texture exists.
        if (currentVideoTexture?.Width != width || currentVideoTexture.Height != height)
            ReplaceTexture(new RenderTexture(width, height));
    }

    private void ReplaceTexture(RenderTexture? texture)
    {
        // Both users are moved to the new texture before the old one is disposed, so neither is
        // left drawing on a dead one. Null detaches them both.
        videoPlayer?.Target = texture;
        videoDisplay?.Texture = texture;
        currentVideoTexture?.Dispose();
        currentVideoTexture = texture;
    }

    private void TellCommentsTheNode()
    {
        if (CurrentNodeId is not null)
            DanmakuManager.Instance.SetCurrentVideoNode(CurrentNodeId);
    }

    internal void ShowVideo(bool isShown)
    {
        videoContainer?.Alpha = isShown ? 1 : 0;
        videoContainer?.TakesInput = isShown;
        videoDisplay?.IsActive = isShown;
        videoDisplay?.Color = Color.White;
        subtitleContainer.IsActive = isShown;
    }

    private void StopClip()
    {
        videoPlayer?.Clip = null;
        subtitleController?.StopSubtitles();
    }

    private void ResetVideoPlayer()
    {
        // Keeps the request in the clip field, so switching the player on again can replay its
        // node. A second call finds no texture left to dispose.
        StopClip();
        ReplaceTexture(null);
    }

    private void ClearVideoState()
    {
        ClearUIAndPlaybackState();
        isPaused = false;
    }

    private void ClearUIAndPlaybackState() => Log.Attempt("【记忆系统】清理UI和播放状态时发生异常: ", () =>
    {
        // The delayed start is stopped first, or it could play its node after the clean-up.
        // Dropping the request as well leaves OnEnabled nothing to show again.
        pendingStart?.Stop();
        clip = null;
        ResetVideoPlayer();
        ClearOptions();
        Log.Info("【清理UI】保持视频显示颜色为白色，避免黑屏问题");
        ShowVideo(true);
        Log.Info("【记忆系统】UI和播放状态清理完成");
    });
}
