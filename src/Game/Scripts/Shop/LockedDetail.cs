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
    public required Image lockedIconImage;
    public required Button lockedPurchaseButton;
    public required Button lockedWatchAdButton;
    public required SceneObject lockedMask;

    public void Show(ShopItem item)
    {
        lockedDetailPanel.IsActive = true;
        Log.Info("[ShopItemView] 激活未解锁详情面板");
        (lockedNameText.Text, lockedDescriptionText.Text, lockedPriceText.Text) = (item.name, item.description, ShopTexts.Price(item));
        if (item.iconPath.Length > 0)
        {
            Log.Info($"[ShopItemView-Locked] 更新商品图标: {item.iconPath}");
            lockedIconImage.ShowPicture(item.iconPath, "[ShopItemView] 无法加载未解锁状态商品图标: ");
        }

        ShowWayToUnlock(item);
        (lockedEffectText.Text, lockedEffectText.IsActive) = (ShopTexts.Effects("使用后：", item), item.effects.Count > 0);
        lockedMask.IsActive = item.effects.Count == 0;
    }

    private void ShowWayToUnlock(ShopItem item)
    {
        lockedWatchAdButton.IsActive = lockedAdCountText.IsActive = item.isBattlePassItem;
        lockedPurchaseButton.IsActive = !item.isBattlePassItem;
        if (item.isBattlePassItem)
            lockedAdCountText.Text = ShopTexts.AdProgress(item);
        else
            Log.Info($"[ShopItemView] 设置未解锁购买按钮，商品价格：{item.price}");
    }
}
