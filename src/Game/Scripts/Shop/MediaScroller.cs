/*
 * Builds the pages of an open item and keeps them in mediaCards, which the layout code uses to
 * place, enlarge and play them. There are two ways in: ShowPack alone, or TryOpenFor followed, if
 * it returns true, by ShowContent. ShowPack and TryOpenFor begin with Clear, which detaches the
 * scroll handler and destroys the old pages. A pack ends in StartScrolling, which attaches the
 * handler again; a single picture is centred and does not scroll. Hide clears the pages and puts
 * the view away.
 */
namespace VideoGameFramework.Shop;

/// <summary>The pictures and clips of an open item, one below the other. The one in the middle is larger, and plays.</summary>
public sealed partial class MediaScroller
{
    public ScrollView? detailMediaScrollView;

    /// <summary>The parent of the cards, inside the scroll view's content. Its origin is where the centre card rests.</summary>
    public SceneObject? detailMediaContent;

    public Template? imageCardPrefab;
    public Template? videoCardPrefab;

    /// <summary>
    /// In order from top to bottom. A page's index is also its place in the scrolling, so pages
    /// must be added in the order in which they are to appear.
    /// </summary>
    private readonly List<MediaCardView> mediaCards = [];

    public void ShowPack(ShopItem pack)
    {
        Log.Info($"[ShopItemView] 显示卡包内容，卡牌数量={pack.cardItems.Count}");
        // Besides removing the old pages, this detaches the scroll handler, so that StartScrolling
        // does not attach it twice.
        Clear();
        if (detailMediaScrollView is null)
            return;

        detailMediaScrollView.IsActive = true;
        foreach (var card in pack.cardItems)
        {
            // Each card gives its pictures first and then its clips, before the next card begins.
            AddPages<ImageCardView>(card.imagePaths, imageCardPrefab, (page, path) => page.SetImage(path));
            AddPages<VideoCardView>(card.videoPaths, videoCardPrefab, (page, path) => page.SetVideo(path));
        }

        // Must follow the loop, since the height of the content is worked out from the number of
        // pages and the height of the first. With no pages it does nothing.
        StartScrolling(detailMediaScrollView);
    }

    /// <summary>Empties the scroll view, and shows it if the item has anything for <see cref="ShowContent"/>.</summary>
    public bool TryOpenFor(ShopItem item)
    {
        Clear();
        // Two kinds of item pass: a pack with cards, and an item with an icon that is no video
        // reward. A pack without cards can still pass by its icon, and ShowContent then shows that
        // icon as a single picture.
        if (!(item.isCardPack && item.cardItems.Count > 0) && (item.iconPath.Length == 0 || item.isVideoReward))
        {
            Log.Info($"[ShopItemView] 不满足显示媒体内容的条件：卡包={item.isCardPack}, 卡牌数量={item.cardItems.Count}, "
                + $"图标路径={item.iconPath}, 视频奖励={item.isVideoReward}");
            return false;
        }

        Log.Info($"[ShopItemView] 准备显示媒体内容，detailMediaScrollView={detailMediaScrollView is not null}");
        if (detailMediaScrollView is null)
        {
            Log.Error("[ShopItemView] detailMediaScrollView为空，无法显示媒体内容");
            return false;
        }

        detailMediaScrollView.IsActive = true;
        Log.Info("[ShopItemView] 激活滚动视图");
        return true;
    }

    /// <summary>
    /// Call it only after TryOpenFor has returned true: the single picture route does not clear old
    /// pages itself.
    /// </summary>
    public void ShowContent(ShopItem item)
    {
        if (item.isCardPack && item.cardItems.Count > 0)
            ShowPack(item);
        else
            ShowSinglePicture(item.iconPath);

        Log.Info("[ShopItemView] 设置滚动视图监听");
        Log.Info($"[ShopItemView] 显示媒体内容完成，共有{mediaCards.Count}个卡牌");
    }

    public void Hide()
    {
        Clear();
        detailMediaScrollView?.IsActive = false;
    }

    private void Clear()
    {
        // Detached before the pages go, so a scroll event cannot reach the layout with an empty
        // list. Removing a handler that is not attached does nothing, so Clear may run at any
        // time.
        detailMediaScrollView?.Scrolled -= OnScrolled;
        detailMediaContent?.DestroyChildren();
        mediaCards.Clear();
    }

    /// <summary>
    /// Without a template for this kind its pages are left out, and a pack can still show the other
    /// kind.
    /// </summary>
    private void AddPages<T>(List<string> paths, Template? prefab, Action<T, string> fill) where T : MediaCardView
    {
        if (prefab is null || detailMediaContent is null)
            return;

        foreach (var (index, path) in paths.Where(path => path.Length > 0).Index())
        {
            if (detailMediaContent.Add(prefab()).Get<T>() is not { } page)
                continue;

            // The page gets its content before it joins mediaCards, so a clip has its path by the
            // time the layout prepares or plays it.
            fill(page, path);
            page.SetPageNumber(index + 1, paths.Count);
            mediaCards.Add(page);
        }
    }

    private void ShowSinglePicture(string path)
    {
        Log.Info($"[ShopItemView] 准备显示单张图片，路径={path}, imageCardPrefab={imageCardPrefab is not null}");
        if (imageCardPrefab is null || detailMediaContent is null)
        {
            Log.Error($"[ShopItemView] 缺少必要组件：imageCardPrefab={imageCardPrefab is not null}, "
                + $"detailMediaContent={detailMediaContent is not null}");
            return;
        }

        var created = detailMediaContent.Add(imageCardPrefab());
        Log.Info($"[ShopItemView] 创建图片卡牌，imageCard={created}");
        if (created.Get<ImageCardView>() is { } page)
            ShowAlone(page, path);
        else
            Log.Error("[ShopItemView] 图片卡牌组件获取失败");
    }

    /// <summary>
    /// A lone picture bypasses StartScrolling, so no handler is attached and the layout's scale for
    /// the centre card does not apply; its size comes from SinglePictureScale.
    /// </summary>
    private void ShowAlone(ImageCardView page, string path)
    {
        Log.Info("[ShopItemView] 设置图片内容");
        page.SetImage(path);
        page.SetPageNumber(1, 1);
        detailMediaScrollView?.IsScrollable = false;

        // With nothing to scroll, a tap around the picture is meant for the background.
        detailMediaScrollView?.IsSolid = false;
        page.Owner.At(Anchor.Center).Scale = SinglePictureScale;
        mediaCards.Add(page);
        Log.Info("[ShopItemView] 图片卡牌添加成功");
    }
}
