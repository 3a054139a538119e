/*
 * Show clears what the last item left, puts up the cover and leaves the rest to
 * UpdateUnlockStatus. That method asks ShopManager whether the item is unlocked, and shows either
 * the overlay with the ads still to watch, or the clip, or the icon when there is no clip. A clip
 * is only prepared there; the player's events then lead to OnVideoPrepared, which starts it, or to
 * OnVideoError. Hide stops the player and fades the popup out. The methods share currentItem,
 * which Show sets.
 */
namespace VideoGameFramework.Shop;

/// <summary>A popup that shows a video reward: its cover and the ads still to watch or, once it is unlocked, its content.</summary>
public sealed class ItemDisplayView : Component
{
    public SceneObject? canvasGroup;
    public required Image coverImage;
    public VideoPlayer? videoPlayer;
    public required VideoImage videoRawImage;
    public required Button closeButton;
    public required SceneObject lockedOverlay;
    public required Label remainingAdsText;
    public required SceneObject loadingIndicator;
    public float showDuration = 0.3f;
    public float hideDuration = 0.2f;

    private ShopItem? currentItem;
    private bool isShowing;

    public void Show(ShopItem? item)
    {
        // A null item leaves the popup as it is, whether open or closed.
        if (item is null)
            return;

        currentItem = item;
        isShowing = true;
        // The old cover and clip go before the popup becomes active, so they do not appear under
        // the new item.
        coverImage.Sprite = null;
        videoPlayer?.Stop();
        videoRawImage.IsActive = false;
        Owner.IsActive = true;
        loadingIndicator.IsActive = true;
        ShowPicture(item.videoCoverPath, "[ItemDisplayView] 封面路径为空");
        UpdateUnlockStatus();
        PopupFade.In(canvasGroup, showDuration);
    }

    public void Hide()
    {
        // A second call, such as another click during the fade, must not start the fade again.
        if (!isShowing)
            return;

        isShowing = false;
        videoPlayer?.Stop();
        PopupFade.Out(Owner, canvasGroup, hideDuration);
    }

    /// <summary>
    /// Does nothing until Show has set an item. It can be called again while the popup is open, to
    /// follow a change in the unlock state.
    /// </summary>
    public void UpdateUnlockStatus()
    {
        if (currentItem is not { } item)
            return;

        var shop = ShopManager.Instance;
        // Either the item's own flag or the manager's record is enough to unlock. For a locked
        // item that needs 5 ads, 3 watched leave 2 in the text, and 7 watched give 0, not -2.
        lockedOverlay.IsActive = !item.isVideoUnlocked && !shop.IsVideoUnlocked(item.id);
        if (lockedOverlay.IsActive)
            remainingAdsText.Text = $"还需观看 {Math.Max(0, item.requiredAdCount - shop.totalAdCount)} 次广告";
        else if (item.videoContentPath.Length > 0)
            PrepareVideo(item.videoContentPath);
        else if (item.iconPath.Length > 0)
            ShowPicture(item.iconPath, "[ItemDisplayView] 图片路径为空");
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += Hide;
        videoPlayer?.Prepared += OnVideoPrepared;
        videoPlayer?.Failed += OnVideoError;
        PopupFade.StartHidden(Owner, canvasGroup);
    }

    /// <summary>
    /// The player may outlive this component, and would otherwise keep calling its handlers.
    /// </summary>
    protected override void OnDestroyed()
    {
        videoPlayer?.Prepared -= OnVideoPrepared;
        videoPlayer?.Failed -= OnVideoError;
    }

    /// <summary>The indicator goes also where there is no picture: nothing else might ever end it.</summary>
    private void ShowPicture(string path, string errorWhenEmpty)
    {
        if (path.Length == 0)
            Log.Error(errorWhenEmpty);
        else
            coverImage.ShowPicture(path, "[ItemDisplayView] 无法加载图片: ");
        After(Wait.NextFrame, () => loadingIndicator.IsActive = false);
    }

    private void PrepareVideo(string path)
    {
        if (videoPlayer is null)
        {
            Log.Error("[ItemDisplayView] 视频播放器未设置或视频路径为空");
            return;
        }

        videoRawImage.IsActive = true;
        // A web address is played from its URL; any other path is first turned into a resource
        // path. A resource that fails to load gives null, which takes the same error route as a
        // failure in the player.
        videoPlayer.Clip = WebAddress.TryParse(path, out _) ? VideoClip.FromUrl(path) : Resources.LoadVideo(ShopMedia.ResourcePathOf(path));
        if (videoPlayer.Clip is null)
            OnVideoError(path);
        else
            videoPlayer.Prepare();
    }

    /// <summary>
    /// Playback starts here and not in PrepareVideo, because the clip is ready only when the player
    /// says so.
    /// </summary>
    private void OnVideoPrepared()
    {
        loadingIndicator.IsActive = false;
        videoPlayer?.Play();
    }

    /// <summary>
    /// Also called directly by PrepareVideo, in which case the message is the path that gave no
    /// clip.
    /// </summary>
    private void OnVideoError(string message)
    {
        Log.Error($"[ItemDisplayView] 视频加载错误: {message}");
        loadingIndicator.IsActive = false;
    }
}
