/*
 * Gives a chapter card its picture: a playing preview video if possible, otherwise the thumbnail.
 * ShowPreviewOrThumbnail readies the player, then tries PlayPreview, whose false result leads to
 * ShowThumbnail. A failure that the player reports later reaches the same fallback through
 * OnPreviewFailed.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

public sealed partial class ChapterItemController
{
    public VideoPlayer? videoPlayer;
    public VideoImage? videoDisplay;
    public SceneObject? videoContainer;

    /// <summary>
    /// Owned by the card: replaced for each new chapter and disposed for the last time in
    /// OnDestroyed.
    /// </summary>
    private RenderTexture? videoRenderTexture;

    private void ShowPreviewOrThumbnail(ChapterData chapter)
    {
        // Runs for locked chapters too, because it also stops the preview of the chapter shown
        // before.
        var player = InitializeVideoPlayer(chapter);
        if (chapter.isLocked || chapter.previewVideoPath.Length == 0 || !PlayPreview(player, chapter))
            ShowThumbnail();
    }

    private void ShowThumbnail()
    {
        videoContainer?.IsActive = false;
        chapterImage.IsActive = true;
        // Reads the property, which SetChapterData must therefore assign first. If the thumbnail
        // cannot be loaded, the present sprite stays.
        chapterImage.Sprite = Resources.LoadPicture(ChapterData?.thumbnailPath) ?? chapterImage.Sprite;
    }

    private void OnPreviewFailed(string reason)
    {
        Log.Error($"【设置章节封面视频】无法加载视频：{ChapterData?.previewVideoPath}（{reason}）");
        ShowThumbnail();
    }

    private VideoPlayer InitializeVideoPlayer(ChapterData chapter)
    {
        Log.Info("【设置章节封面视频】开始初始化视频播放器");
        videoPlayer ??= Owner.GetOrAdd<VideoPlayer>();
        videoDisplay ??= Owner.Find<VideoImage>(includeInactive: true);
        // Without a container of its own, the display itself is switched on and off.
        videoContainer ??= videoDisplay;
        // Removed before it is added, because this method runs again for each new chapter and one
        // failure would otherwise be handled several times. Removing an absent handler does
        // nothing.
        videoPlayer.Failed -= OnPreviewFailed;
        videoPlayer.Failed += OnPreviewFailed;
        // The player stops before its old target is disposed, so it is not still drawing into that
        // texture.
        videoPlayer.Stop();
        videoRenderTexture?.Dispose();

        videoPlayer.Target = videoRenderTexture = CreateTexture(chapter.previewVideoResolution.x, chapter.previewVideoResolution.y);
        videoDisplay?.Texture = videoRenderTexture;
        videoPlayer.AspectMode = chapter.previewVideoScaleMode;
        videoPlayer.AudioSource ??= Owner.AddComponent(new AudioSource());
        videoPlayer.AudioSource.IsMuted = chapter.mutePreviewVideo;
        videoPlayer.AudioSource.Volume = chapter.previewVideoVolume;
        return videoPlayer;
    }

    private static RenderTexture CreateTexture(int width, int height)
    {
        // Both sides must be positive: 1280x0 falls back to the full screen size, not to a mix of
        // the two.
        if (width > 0 && height > 0)
        {
            Log.Info($"【设置章节封面视频】使用章节指定的分辨率：{width}x{height}");
            return new RenderTexture(width, height);
        }

        Log.Info($"【设置章节封面视频】使用默认分辨率：{Screen.Width}x{Screen.Height}");
        return new RenderTexture(Screen.Width, Screen.Height);
    }

    private bool PlayPreview(VideoPlayer player, ChapterData chapter)
    {
        Log.Info("【设置章节封面视频】开始设置视频预览");
        if (videoDisplay is null)
        {
            Log.Error("【设置章节封面视频】视频组件未正确设置");
            return false;
        }

        var path = MediaLookup.WithoutVideoExtension(chapter.previewVideoPath);
        if (MediaLookup.VideoAt(path) is not { } clip)
        {
            Log.Error($"【设置章节封面视频】无法加载视频：{path}");
            Log.Warning($"【设置章节封面视频】请确认视频文件位于 Resources/{path}.mp4 或 .mov");
            return false;
        }

        Log.Info($"【设置章节封面视频】视频加载成功：{clip.Name}");
        // The still image goes only once a clip is found, so the earlier exits leave it in place.
        chapterImage.IsActive = false;
        videoContainer?.IsActive = true;
        player.Clip = clip;
        player.Loop = chapter.loopPreviewVideo;
        player.Play();
        return true;
    }
}
