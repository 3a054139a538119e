/*
 * Plays a looping or single background video through a render texture. InitializeBackgroundVideo
 * finds the components, creates the texture, applies the config and ends in
 * RestartBackgroundVideo, which can also be called later to start the clip afresh. The start is a
 * routine, because the player must finish preparing before it can play.
 */
namespace VideoGameFramework.UI;

public sealed partial class ChapterSelectController
{
    private const float SecondsToPrepare = 3;

    public VideoPlayer? backgroundVideoPlayer;
    public VideoImage? backgroundVideoDisplay;
    public SceneObject? backgroundVideoContainer;

    private RenderTexture? backgroundVideoTexture;

    private void InitializeBackgroundVideo(ChapterSelectViewConfig config)
    {
        Log.Info($"初始化背景视频: {config.backgroundVideoName}");
        var player = backgroundVideoPlayer ??= Owner.GetOrAdd<VideoPlayer>();
        backgroundVideoDisplay ??= Owner.Find<VideoImage>();
        backgroundVideoContainer ??= backgroundVideoDisplay;
        CreateBackgroundTexture(player, config);

        player.Clip = FindBackgroundVideo(config.backgroundVideoName);
        player.Loop = config.loopBackgroundVideo;
        player.Volume = config.backgroundVideoVolume;
        player.AspectMode = config.backgroundVideoScaleMode;
        // With no clip the container is hidden, so no empty picture lies behind the screen.
        backgroundVideoContainer?.IsActive = player.Clip is not null;
        RestartBackgroundVideo();
    }

    /// <summary>
    /// Called at setup and again when the texture has been released. Player and display must be
    /// given the same new texture, or the display would go on showing the old one.
    /// </summary>
    private void CreateBackgroundTexture(VideoPlayer player, ChapterSelectViewConfig config)
    {
        var (width, height) = (config.backgroundVideoWidth, config.backgroundVideoHeight);
        Log.Info($"创建渲染纹理: {width}x{height}，深度: 0");
        player.Target = backgroundVideoTexture = new RenderTexture(width, height);
        backgroundVideoDisplay?.Texture = backgroundVideoTexture;
        // Only the display is scaled: 1920x1080 at a scale of 0.5 shows as 960x540, while the
        // texture keeps its full size.
        backgroundVideoDisplay?.Size = new Vector2(width, height) * config.backgroundVideoScale;
    }

    private static VideoClip? FindBackgroundVideo(string name)
    {
        if (name.Length == 0)
        {
            Log.Info("未配置背景视频或视频文件名为空");
            return null;
        }

        var clip = MediaLookup.Video(name);
        if (clip is null)
            Log.Error($"无法加载背景视频：{name}，请确保视频文件位于Resources文件夹中");
        else
            Log.Info("视频加载成功");
        return clip;
    }

    private void RestartBackgroundVideo()
    {
        // Does nothing before the config is set or when no clip was found.
        if (viewConfig is not null && backgroundVideoPlayer is { Clip: not null } player)
            StartRoutine(PlayVideoWhenPrepared(player, viewConfig));
    }

    private IEnumerable<Wait> PlayVideoWhenPrepared(VideoPlayer player, ChapterSelectViewConfig config)
    {
        Log.Info("开始准备播放视频...");
        player.Stop();
        // A released texture can no longer take the picture, so it is replaced before the player
        // prepares.
        if (backgroundVideoTexture is { IsReleased: true })
        {
            Log.Info("重新创建渲染纹理");
            CreateBackgroundTexture(player, config);
        }

        player.Prepare();
        // Adds up frame times and gives up after 3 seconds, which is about 180 frames at 60 per
        // second.
        for (var waited = 0f; !player.IsPrepared && waited < SecondsToPrepare; waited += Time.Delta)
        {
            Log.Info($"等待视频准备完成: {waited:F1}秒");
            yield return Wait.NextFrame;
        }

        // The loop ends on success and on timeout alike, so the state is checked again. After a
        // timeout the video stays stopped until the next restart.
        if (!player.IsPrepared)
        {
            Log.Error("视频准备超时或失败");
            yield break;
        }

        Log.Info("视频准备完成，开始播放");
        player.Play();
    }
}
