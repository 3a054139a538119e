/*
 * Takes the shop panel from closed to open and back. OpenShop pauses the story, shows the panel
 * and renders the categories held by ShopManager. CloseShop starts the view's animation and leaves
 * the rest to CompleteClose, which hides the panel, clears the cards and resumes the story. isOpen
 * changes only near the end of either path, so OpenShop does nothing while a close is still
 * running.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Managers;

namespace VideoGameFramework.Shop;

/// <summary>Opens and closes the shop, and has the story wait meanwhile.</summary>
public sealed class ShopController : Component
{
    public ShopView? shopView;
    public required SceneObject shopPanel;
    public StoryPlayer? storyPlayer;

    /// <summary>The time that the closing animation gets. The shop counts as open until it is up.</summary>
    public float closeDelay = 0.5f;

    private bool isOpen;
    private Routine? closing;

    public bool IsOpen() => isOpen;

    public void OpenShop()
    {
        if (isOpen)
            return;

        storyPlayer?.PauseStory();
        shopPanel.IsActive = true;
        if (shopView is null)
            Log.Error("[ShopController] 无法渲染商店内容：shopView或ShopManager为空");
        else
            Render(shopView);

        isOpen = true;
        Log.Info("[ShopController] 商店已打开");
    }

    public void CloseShop()
    {
        if (!isOpen)
            return;

        shopView?.PlayCloseAnimation();
        // Without a view there is no animation to wait for. Otherwise a second call within
        // closeDelay plays the animation again but starts no second timer, so CompleteClose runs
        // once.
        if (shopView is null)
            CompleteClose();
        else if (closing is not { IsDone: false })
            closing = After(Wait.Seconds(closeDelay), CompleteClose);
    }

    /// <summary>
    /// Renders the cards anew without the opening animation. A closed shop is skipped, as OpenShop
    /// renders in any case.
    /// </summary>
    public void RefreshShop()
    {
        if (isOpen)
            shopView?.RenderCategories(ShopManager.Instance.categories);
    }

    public void PurchaseItem(string itemId)
    {
        if (!ShopManager.Instance.PurchaseItem(itemId))
            shopView?.ShowPurchaseFailedMessage(WhyNotBought(ShopManager.Instance.FindItemById(itemId)));
    }

    protected override void OnCreated() => shopPanel.IsActive = false;

    protected override void OnFirstFrame()
    {
        shopView?.Initialize(this);
        if (shopView is null)
            Log.Error("[ShopController] 未设置商店视图引用");
        else
            Log.Info("[ShopController] 商店视图已初始化");

        Log.Info("[ShopController] 开始加载商店数据");
        ShopManager.Instance.LoadShopData();
    }

    private static void Render(ShopView view)
    {
        var shop = ShopManager.Instance;
        Log.Info("[ShopController] 开始渲染商店内容");
        Log.Info($"[ShopController] 获取到{shop.categories.Count}个分类");
        foreach (var item in shop.GetAllItems())
            Log.Info($"[ShopController] 商品{item.name}数量：{item.count}");
        view.RenderCategories(shop.categories);
        view.PlayOpenAnimation();
    }

    /// <summary>
    /// Called after a purchase has failed. The first match wins: a one-time item that is already
    /// bought still reports too little gold if the player could not pay its price again.
    /// </summary>
    private static string WhyNotBought(ShopItem? item) =>
        item is null ? "商品不存在"
        : !CurrencyManager.Instance.HasEnoughCurrency(item.price) ? "货币不足"
        : item.IsBoughtForGood ? ShopTexts.AlreadyBought
        : "购买失败";

    private void CompleteClose()
    {
        shopPanel.IsActive = false;

        // The next opening renders anew, and would first wake every old card for nothing.
        shopView?.ClearUI();
        // Resumes only a story that is paused at this moment.
        if (storyPlayer is { IsPaused: true })
            storyPlayer.ResumeStory();
        isOpen = false;
        Log.Info("[ShopController] 商店已关闭");
    }
}
