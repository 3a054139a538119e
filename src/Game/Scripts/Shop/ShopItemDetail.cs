namespace VideoGameFramework.Shop;

/// <summary>What an open <see cref="ShopItemView"/> shows, by the kind of its item. It lives for one opening.</summary>
public sealed class ShopItemDetail : Component
{
    public required Button blackBackground;

    /// <summary>As large as the screen; holds everything but the background.</summary>
    public required SceneObject stage;

    /// <summary>Lies over the flying card, so that the second half of a double click does not close it again.</summary>
    public required SceneObject flightShield;

    public required Button closeButton;
    public required Label detailTitleText;
    public required SceneObject detailPanel;
    public required Image detailImage;
    public required SceneObject noPicture;
    public required VideoImage detailVideoImage;
    public required VideoPlayer detailVideo;
    public required MediaScroller media;
    public required RepeatableDetail repeatable;
    public required LockedDetail locked;

    /// <summary>While the card flies, none of the detail's buttons can be hit by chance.</summary>
    public bool IsInFlight
    {
        set
        {
            stage.TakesInput = !value;
            flightShield.IsActive = value;
        }
    }

    public void Show(ShopItem item)
    {
        detailPanel.IsActive = item.isVideoUnlocked || item.isRepeatablePurchase;
        if (detailPanel.IsActive)
            ShowContent(item);
        else
            locked.Show(item);
    }

    public void SwitchToUnlocked()
    {
        detailPanel.IsActive = true;
        Log.Info($"{ShopManager.UnlockTrace} 详情面板已激活");
        locked.lockedDetailPanel.IsActive = false;
        Log.Info($"{ShopManager.UnlockTrace} 锁定面板已隐藏");
    }

    public void ShowContent(ShopItem item)
    {
        if (item.isCardPack)
        {
            detailImage.IsActive = detailVideoImage.IsActive = false;
            media.ShowPack(item);
        }
        else if (item.isRepeatablePurchase)
        {
            repeatable.Show(item);
        }
        else
        {
            ShowNormal(item);
        }
    }

    /// <summary>Once the card has landed, the scroller takes over an unlocked item's pack or picture.</summary>
    public void ShowMediaContent(ShopItem item)
    {
        if (!media.TryOpenFor(item))
            return;

        detailImage.IsActive = false;
        Log.Info("[ShopItemView] 隐藏原详情图片");
        detailVideoImage.IsActive = false;
        Log.Info("[ShopItemView] 隐藏原详情视频");
        media.ShowContent(item);
    }

    public void ShowTitle(string title)
    {
        detailTitleText.Text = title;
        detailTitleText.IsActive = true;
    }

    public void StopMedia()
    {
        detailVideo.Stop();
        detailImage.IsActive = detailVideoImage.IsActive = noPicture.IsActive = false;
        media.Hide();
    }

    protected override void OnCreated() => detailVideo.Prepared += () =>
        Log.Info($"[ShopItemView] 开始播放视频: {detailVideo.Clip?.Name}, 分辨率: {detailVideo.Facts.Width}x{detailVideo.Facts.Height}");

    private void ShowNormal(ShopItem item)
    {
        Log.Info("[ShopItemView] 显示普通商品详情");
        media.Hide();
        if (item.isVideoReward && item.videoContentPath.Length > 0)
        {
            PlayReward(item.videoContentPath);
        }
        else if (item.iconPath.Length > 0)
        {
            Log.Info($"[ShopItemView] 准备显示图片奖励，路径={item.iconPath}");
            detailImage.ShowPicture(item.iconPath, "[ShopItemView] 无法加载详情图片: ");
        }

        noPicture.IsActive = !detailImage.IsActive && detailVideo.Clip is null;
    }

    private void PlayReward(string path)
    {
        Log.Info($"[ShopItemView] 准备显示视频奖励，路径={path}");
        detailVideoImage.IsActive = true;
        detailVideo.Clip = Resources.LoadVideo(path);
        if (detailVideo.Clip is null)
            Log.Error($"[ShopItemView] 无法加载视频资源: {path}");
        else
            detailVideo.Play();
    }
}
