/*
 * Binds a card to one ShopItem and keeps its face in step with the shop. Spawn or Initialize sets
 * the record, and ResetView closes an open detail and redraws. From then on events drive the
 * changes: item and catalogue events swap the record and redraw the whole card, while ad counts
 * and story variables refresh just the ad status or the button. The item and catalogue
 * subscriptions last from OnCreated to OnDestroyed, the others only while the card is enabled.
 * Until Initialize has run, item is null and the shop's events are ignored.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Shop;

/// <summary>
/// The card of one catalogue item, wherever items are shown. A shop may hold hundreds, so a card is only its face:
/// its <see cref="ShopItemDetail"/> is built when it opens, and destroyed when it has closed.
/// </summary>
public sealed partial class ShopItemView : Component
{
    private const string ViewTrace = "[卡牌自动显示]";
    private const string UnlockTrace = ShopManager.UnlockTrace;

    public required Label nameText;
    public required Label priceText;
    public required Label descriptionText;
    public required Image iconImage;
    public required Button expandButton;
    public required Button purchaseButton;
    public required Button useButton;
    public required SceneObject soldOutLabel;
    public required SceneObject purchasedLabel;
    public required Label countText;
    public required Label requiredAdCountText;
    public required SceneObject progressBar;
    public required FilledImage progressFill;
    public required SceneObject lockedOverlay;
    public required SceneObject unlockedOverlay;
    public required SceneObject cardPackIcon;

    /// <summary>
    /// Null until Initialize. Replaced by the record that an update carries, since a catalogue load
    /// makes new ones.
    /// </summary>
    private ShopItem? item;

    public ShopController? controller { get; private set; }

    public string? ItemId => item?.id;

    /// <summary>Adds the template's object to the container, and binds the card that it holds, if any.</summary>
    public static ShopItemView? Spawn(Template prefab, SceneObject container, ShopItem item, ShopController? controller)
    {
        // The search includes inactive objects, so a template that starts switched off still
        // yields its card. With no card in it, the object stays in the container and null is
        // returned.
        var card = container.Add(prefab()).Find<ShopItemView>(includeInactive: true);
        card?.Initialize(item, controller);
        return card;
    }

    /// <summary>Binds the card, and names it by the item's id. One that is open first returns to its place.</summary>
    public void Initialize(ShopItem item, ShopController? controller)
    {
        this.item = item;
        this.controller = controller;
        Owner.Name = item.id;
        ResetView(nameof(Initialize), item);
        Log.Info($"{ViewTrace} Initialize 设置展开按钮事件");
    }

    protected override void OnCreated()
    {
        expandButton.Clicked += ShowDetail;
        purchaseButton.Clicked += Purchase;
        useButton.Clicked += Use;
        // Kept while the card is switched off, so a hidden card still follows purchases and
        // catalogue loads; OnDestroyed ends them.
        ShopManager.Instance.OnItemUpdated += OnItemUpdated;
        ShopManager.Instance.OnCatalogueChanged += OnCatalogueChanged;
    }

    protected override void OnEnabled()
    {
        ShopManager.Instance.OnAdCountChanged += OnAdCountChanged;
        ShopManager.Instance.OnBattlePassAdCountChanged += OnAdCountChanged;
        VariableManager.Instance.OnVariableChanged += OnVariableChanged;
        // Ad counts and variables may have changed while the card was off and unsubscribed, so it
        // is redrawn in full.
        if (item is not null)
            ResetView(nameof(OnEnabled), item);
    }

    protected override void OnDisabled()
    {
        // Registered and not Instance, whose getter creates a manager when there is none:
        // unsubscribing must not bring one back.
        ShopManager.Registered?.OnAdCountChanged -= OnAdCountChanged;
        ShopManager.Registered?.OnBattlePassAdCountChanged -= OnAdCountChanged;
        VariableManager.Registered?.OnVariableChanged -= OnVariableChanged;
    }

    protected override void OnDestroyed()
    {
        ShopManager.Registered?.OnItemUpdated -= OnItemUpdated;
        ShopManager.Registered?.OnCatalogueChanged -= OnCatalogueChanged;
    }

    private void ResetView(string step, ShopItem shown)
    {
        Log.Info($"{ViewTrace} {step} 开始初始化商品{shown.name}，当前数量：{shown.count}");
        if (isShowingDetail)
        {
            Log.Info($"{ViewTrace} {step} 关闭详情面板");
            Log.Info($"{ViewTrace} {step} 关闭锁定面板");
            Log.Info($"{ViewTrace} {step} 关闭黑色背景");
            Collapse();
        }

        UpdateView();
        Log.Info($"{ViewTrace} {step} 更新UI完成");
    }

    private void OnItemUpdated(ShopItem updatedItem)
    {
        if (item is null || updatedItem.id != item.id)
            return;

        Log.Info($"{UnlockTrace} 收到商品{updatedItem.name}更新通知，数量从{item.count}变为{updatedItem.count}，"
            + $"解锁状态从{item.isVideoUnlocked}变为{updatedItem.isVideoUnlocked}");
        item = updatedItem;
        if (item.isVideoUnlocked)
        {
            Log.Info($"{UnlockTrace} 商品{item.name}已解锁，准备切换面板");
            OpenDetail?.SwitchToUnlocked();
            OpenDetail?.ShowContent(item);
        }

        UpdateView();
        Log.Info($"{UnlockTrace} UI已更新");
    }

    private void OnCatalogueChanged()
    {
        // The record held here may be from before a reload, so it is looked up again by id. An id
        // that has left the catalogue leaves the card on its old record.
        if (item is not null && ShopManager.Instance.FindItemById(item.id) is { } liveItem)
            OnItemUpdated(liveItem);
    }

    private void OnAdCountChanged(int newCount)
    {
        if (item is not null)
            UpdateAdStatus();
    }

    /// <summary>Using one item can meet the condition of the one beside it.</summary>
    private void OnVariableChanged(string name, object? oldValue, object? newValue)
    {
        // Cards whose conditions don't name the variable skip the refresh, as one change is
        // announced to every enabled card.
        if (item is not null && item.purchaseConditions.Exists(condition => condition.VariableName == name))
            UpdateButtonState(item);
    }
}
