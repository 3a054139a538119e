namespace VideoGameFramework.Shop;

public sealed class VideoCardView : MediaCardView
{
    public VideoPlayer? videoPlayer;

    /// <summary>Lies behind the video, and so shows until the first picture.</summary>
    public Image? coverImage;

    /// <summary>Does not start the clip.</summary>
    public void SetVideo(string videoPath, string? coverPath = null)
    {
        coverImage?.Sprite = Resources.LoadPicture(coverPath);
        videoPlayer ??= Owner.Find<VideoPlayer>(includeInactive: true);
        videoPlayer?.Clip = Resources.LoadVideo(videoPath);
        if (videoPlayer?.Clip is null)
            Log.Warning($"[VideoCardView] 无法加载视频: {videoPath}");
    }

    /// <summary>Shows the clip's first picture.</summary>
    public void Prepare() => videoPlayer?.Prepare();

    public void Play() => videoPlayer?.Play();

    public void Pause() => videoPlayer?.Pause();

    public void Stop() => videoPlayer?.Stop();
}
