/*
 * Brings the closed card's labels, icon, overlays and buttons in line with its item, and the open
 * detail too where the two share state. UpdateView does the whole card and calls UpdateAdStatus
 * for the ad progress and the locks, which can also be refreshed alone. Everything is worked out
 * anew from the item, ShopManager and isExpanded, so call it after any of these changes. Close
 * does so once Collapse has cleared isExpanded.
 */
namespace VideoGameFramework.Shop;

public sealed partial class ShopItemView
{
    public void UpdateView()
    {
        if (item is null)
        {
            Log.Error($"{ViewTrace} UpdateView 商品数据为空，无法更新UI");
            return;
        }

        Log.Info($"{ViewTrace} UpdateView 开始更新商品{item.name}的UI，当前状态：解锁={item.isVideoUnlocked}, 数量={item.count}, 展开状态={isExpanded}");
        if (isExpanded)
            Log.Info($"{ViewTrace} UpdateView 检查详情面板状态：{detail?.detailPanel.IsActive}");

        nameText.Text = item.name;
        priceText.Text = $"{item.price}";
        descriptionText.Text = item.description;
        UpdateCount(item);
        LoadIcon(item.iconPath);
        UpdateAdStatus();
        UpdateButtonState(item);
        cardPackIcon.IsActive = item.isCardPack;
        Log.Info($"{ViewTrace} UpdateView 商品{item.name}的UI更新完成");
    }

    public void UpdateAdStatus()
    {
        if (item is null)
        {
            Log.Error($"{UnlockTrace} 商品数据为空，无法更新广告状态");
            return;
        }

        Log.Info($"{UnlockTrace} 开始更新商品{item.name}的广告状态，当前状态：解锁={item.isVideoUnlocked}, 数量={item.count}, 展开状态={isExpanded}");
        UpdateAdProgress(item);
        UpdateLockState(item);
        Log.Info($"{UnlockTrace} 商品{item.name}的广告状态更新完成");
    }

    private void UpdateCount(ShopItem shown)
    {
        countText.Text = ShopTexts.Count(shown);
        countText.IsActive = shown.isRepeatablePurchase;
        Log.Info($"{ViewTrace} UpdateView 更新商品{shown.name}数量显示：{shown.count}");
        // A detail that is closing is left alone, since CloseDetail clears isExpanded at once
        // while detail lives on until Collapse.
        if (!isExpanded)
            return;

        detail?.repeatable.UpdateCount(shown);
        Log.Info($"{ViewTrace} UpdateView 更新详情容器库存显示：{shown.count}");
    }

    private void UpdateAdProgress(ShopItem shown)
    {
        requiredAdCountText.IsActive = progressBar.IsActive = shown.isBattlePassItem;
        if (!shown.isBattlePassItem)
            return;

        // The count is one total shared by all battle-pass items, not kept per item.
        var watched = ShopManager.Instance.battlePassAdCount;
        requiredAdCountText.Text = ShopTexts.AdProgress(shown);
        Log.Info($"{UnlockTrace} 更新广告次数显示: {watched}/{shown.requiredAdCount}");
        // With 3 ads watched, an item that requires 5 fills 0.6 of the bar, and one that requires
        // 2 stays at 1.
        progressFill.Amount = shown.ProgressAfter(watched);
        Log.Info($"{UnlockTrace} 更新进度条: {progressFill.Amount}");
    }

    private void UpdateLockState(ShopItem shown)
    {
        Log.Info($"{UnlockTrace} 商品{shown.name}的解锁状态: {shown.isVideoUnlocked}");
        // A locked item is covered, except that a repeatable one is covered only while its card is
        // expanded. Closed, it must stay clear, as it is bought and used from the card without
        // being unlocked first.
        lockedOverlay.IsActive = !shown.isVideoUnlocked && (!shown.isRepeatablePurchase || isExpanded);
        Log.Info($"{UnlockTrace} 锁定遮罩状态: {lockedOverlay.IsActive}");
        unlockedOverlay.IsActive = shown.isVideoUnlocked;
        Log.Info($"{UnlockTrace} 解锁遮罩状态: {unlockedOverlay.IsActive}");
        if (shown.isVideoUnlocked)
            OpenDetail?.SwitchToUnlocked();
    }

    /// <summary>
    /// Battle-pass items show neither trade buttons nor the purchased label. For the others, a
    /// purchased item swaps its purchase button for the label, unless it is repeatable: that one
    /// keeps the button and adds the use button, which responds from a count of 1.
    /// </summary>
    private void UpdateButtonState(ShopItem shown)
    {
        var isOffered = ShopManager.Instance.CanPurchase(shown, out var reason);
        var isForSale = !shown.isBattlePassItem;
        var isBought = shown.isPurchased && !shown.isRepeatablePurchase;

        // The card can be opened even when its item is not on offer.
        expandButton.IsActive = expandButton.IsInteractable = true;
        purchaseButton.IsActive = isForSale && !isBought;
        purchaseButton.IsInteractable = isOffered;
        useButton.IsActive = isForSale && shown.isRepeatablePurchase;
        useButton.IsInteractable = shown.count > 0;
        purchasedLabel.IsActive = isForSale && isBought;
        // Depends on the offer alone, so a battle-pass card can show it too.
        soldOutLabel.IsActive = !isOffered;
        if (isOffered)
            return;

        // The reason goes into a label beneath soldOutLabel, if there is one; it is logged either
        // way.
        soldOutLabel.Find<Label>()?.Text = reason;
        Log.Info($"[ShopItemView] 购买受限: {reason}");
    }
}
