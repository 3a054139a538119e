/*
 * Shows one item at a time in a fading popup with two video players, of which SwitchTo keeps one
 * active. OnCreated wires the buttons and hides the popup, Show sets currentItem and starts the
 * first clip, and the purchase and use handlers act on that same item. UpdateUI copies the item's
 * state to the labels and must run after each change to it. Hide stops both players but keeps
 * currentItem.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Shop;

/// <summary>A popup that shows one item with a clip, and another clip once the item is used.</summary>
public sealed partial class ShopItemDetailView : Service<ShopItemDetailView>
{
    public SceneObject? canvasGroup;
    public required VideoPlayer beforeVideoPlayer;
    public required VideoPlayer afterVideoPlayer;
    public Button? closeButton;
    public Button? purchaseButton;
    public Button? useButton;
    public required Label nameText;
    public required Label descriptionText;
    public required Label priceText;
    public required Label countText;
    public float showDuration = 0.3f;
    public float hideDuration = 0.2f;
    public Color insufficientColor = Color.Red;

    /// <summary>
    /// The price label's colour before UpdateUI first tints it; null until the popup has been
    /// enabled.
    /// </summary>
    private Color? originalPriceColor;
    private ShopItem? currentItem;

    /// <summary>
    /// Prefers the registered instance and searches the scene only without one. Callers must allow
    /// for null, which is logged here.
    /// </summary>
    public static ShopItemDetailView? Instance
    {
        get
        {
            var found = Registered ?? World.Root.Find<ShopItemDetailView>();
            if (found is null)
                Log.Error("[ShopItemDetailView] 场景中未找到ShopItemDetailView实例");
            return found;
        }
    }

    protected override bool OutlivesScene => false;

    /// <summary>
    /// A null item still opens the popup, but loads no clip and leaves the labels as they were; the
    /// purchase and use buttons then only log an error.
    /// </summary>
    public void Show(ShopItem? item)
    {
        currentItem = item;
        Owner.IsActive = true;
        // Starts the fade from nothing, even if the popup is still partly visible from an earlier
        // one.
        canvasGroup?.Alpha = 0;
        PopupFade.In(canvasGroup, showDuration);
        SwitchTo(beforeVideoPlayer, item?.beforeVideoPath);
        UpdateUI();
    }

    public void Hide()
    {
        beforeVideoPlayer.Stop();
        afterVideoPlayer.Stop();
        // With a group, the popup stays active until the fade ends after hideDuration. A Show in
        // between stops that fade, and so the switching off that would follow it.
        PopupFade.Out(Owner, canvasGroup, hideDuration);
    }

    public void UpdateUI()
    {
        if (currentItem is not { } item)
            return;

        nameText.Text = item.name;
        descriptionText.Text = item.description;
        priceText.Text = $"{item.price}";
        countText.Text = $"使用 x{item.count}";
        var canPay = CurrencyManager.Instance.HasEnoughCurrency(item.price);
        // With insufficientColor at red, a price of 100 against 80 gold turns red, and a refresh
        // at 100 gold brings the saved colour back.
        priceText.Color = canPay ? originalPriceColor ?? priceText.Color : insufficientColor;
    }

    protected override void OnCreated()
    {
        Bind(closeButton, Hide, "[ShopItemDetailView] 关闭按钮事件已绑定", "[ShopItemDetailView] 关闭按钮未设置");
        Bind(purchaseButton, OnPurchaseClicked, "[ShopItemDetailView] 购买按钮事件已绑定", "[ShopItemDetailView] 购买按钮未设置");
        Bind(useButton, OnUseClicked, "[ShopItemDetailView] 使用按钮事件已绑定", "[ShopItemDetailView] 使用按钮未设置");
        beforeVideoPlayer.Failed += OnVideoError;
        afterVideoPlayer.Failed += OnVideoError;
        PopupFade.StartHidden(Owner, canvasGroup);
        if (canvasGroup is null)
            Log.Error("[ShopItemDetailView] CanvasGroup未设置");
        else
            Log.Info("[ShopItemDetailView] CanvasGroup已初始化");
    }

    /// <summary>
    /// Saves the colour once only. A later enabling may find the label still tinted for lack of
    /// gold, and would save that tint as the normal colour.
    /// </summary>
    protected override void OnEnabled()
    {
        if (originalPriceColor is not null)
            return;

        originalPriceColor = priceText.Color;
        Log.Info($"[ShopItemDetailView] 保存原始价格颜色: {originalPriceColor}");
    }

    /// <summary>
    /// A button that is not set is logged and skipped, so the popup works without it.
    /// </summary>
    private static void Bind(Button? button, Action handler, string whenBound, string whenMissing)
    {
        button?.Clicked += handler;
        if (button is null)
            Log.Error(whenMissing);
        else
            Log.Info(whenBound);
    }

    private static void OnVideoError(string message) => Log.Error($"[ShopItemDetailView] 加载视频时发生错误：{message}");

    /// <summary>
    /// Turns both players off before turning one on, so it works for either of them. A null or
    /// empty path loads nothing.
    /// </summary>
    private void SwitchTo(VideoPlayer player, string? path)
    {
        beforeVideoPlayer.Owner.IsActive = afterVideoPlayer.Owner.IsActive = false;
        player.Owner.IsActive = true;
        if (!string.IsNullOrEmpty(path))
            PlayVideo(player, ShopMedia.ResourcePathOf(path));
    }

    private static void PlayVideo(VideoPlayer player, string path)
    {
        player.Clip = Resources.LoadVideo(path);
        player.Play();
        if (player.Clip is null)
            Log.Error($"[ShopItemDetailView] 无法加载视频：{path}");
        else
            Log.Info($"[ShopItemDetailView] 成功加载视频：{path}");
    }
}
