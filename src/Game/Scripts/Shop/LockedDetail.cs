/*
 * Fills the locked panel from the item, with wording from ShopTexts and the purchase check from
 * ShopManager. Show sets the general parts and calls ShowWayToUnlock, which chooses between buying
 * and watching ads. Labels with nothing to say are hidden, so the same panel can serve items of
 * different kinds. It only displays: the clicks of its two buttons are not handled here.
 */
namespace VideoGameFramework.Shop;

/// <summary>The panel of an open card whose item the player does not own yet: what it is, and how to get it.</summary>
public sealed class LockedDetail
{
    public required SceneObject lockedDetailPanel;
    public required Label lockedNameText;
    public required Label lockedDescriptionText;
    public required Label lockedPriceText;
    public required Label lockedAdCountText;
    public required Label lockedEffectText;
    public required Label lockedContentsText;
    public required Label lockedConditionText;
    public required Image lockedIconImage;
    public required Button lockedPurchaseButton;
    public required Button lockedWatchAdButton;
    public required SceneObject lockedMask;

    public void Show(ShopItem item)
    {
        lockedDetailPanel.IsActive = true;
        Log.Info("[ShopItemView] 激活未解锁详情面板");
        lockedNameText.Text = item.name;
        lockedDescriptionText.Text = item.description;
        lockedPriceText.Text = ShopTexts.Price(item);
        if (item.iconPath.Length > 0)
        {
            Log.Info($"[ShopItemView-Locked] 更新商品图标: {item.iconPath}");
            lockedIconImage.ShowPicture(item.iconPath, "[ShopItemView] 无法加载未解锁状态商品图标: ");
        }

        ShowWayToUnlock(item);
        lockedEffectText.Text = ShopTexts.Effects("使用后：", item);
        // The effects line and the mask below are opposites: an item with effects shows the line,
        // one without shows the mask.
        lockedEffectText.IsActive = item.effects.Count > 0;
        lockedContentsText.Text = ShopTexts.Contents(item);
        lockedContentsText.IsActive = item.isCardPack;
        lockedMask.IsActive = item.effects.Count == 0;
    }

    private void ShowWayToUnlock(ShopItem item)
    {
        // A battle pass item is earned with ads and any other is bought, so exactly one of the two
        // buttons is active.
        lockedWatchAdButton.IsActive = lockedAdCountText.IsActive = item.isBattlePassItem;
        lockedPurchaseButton.IsActive = !item.isBattlePassItem;
        // The check runs for both kinds, but its reason is shown only for an item that is bought
        // and refused at the moment. The purchase button stays visible then, together with the
        // reason.
        var isOffered = ShopManager.Instance.CanPurchase(item, out var reason);
        lockedConditionText.Text = reason;
        lockedConditionText.IsActive = !isOffered && !item.isBattlePassItem;
        if (item.isBattlePassItem)
            lockedAdCountText.Text = ShopTexts.AdProgress(item);
        else
            Log.Info($"[ShopItemView] 设置未解锁购买按钮，商品价格：{item.price}");
    }
}
