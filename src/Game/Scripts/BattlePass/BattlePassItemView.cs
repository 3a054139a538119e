/*
 * Draws one battle-pass item and keeps its row in step with the shop's unlock record. Initialize,
 * SetCanSkipAd and Refresh end in UpdateUI, which redraws the whole row from the stored item and
 * does nothing before there is one. The locked and unlocked groups are switched as opposites, so
 * one of them shows at a time.
 */
using VideoGameFramework.Shop;

namespace VideoGameFramework.BattlePass;

/// <summary>One level on the battle-pass page.</summary>
public sealed class BattlePassItemView : Component
{
    public required Label LevelText;
    public required Label ItemNameText;
    public required Label ItemDescText;
    public required SceneObject LockedGroup;
    public required SceneObject UnlockedGroup;
    public required SceneObject SkipAdHint;
    public required Button ViewButton;
    public Button? UnlockButton;
    public ShopItemView? ShopItemView;
    public Color UnlockedLevelColor = new(1, 235 / 255f, 4 / 255f, 1);
    public Color LockedLevelColor = new(0.5f, 0.5f, 0.5f, 1);

    private ShopItem? item;
    private bool canSkipAd;

    public BattlePassController? controller { get; private set; }

    public string? ItemId => item?.id;

    public void Initialize(ShopItem item, BattlePassController controller)
    {
        this.item = item;
        this.controller = controller;
        UpdateUI();
    }

    public void SetCanSkipAd(bool canSkip)
    {
        canSkipAd = canSkip;
        UpdateUI();
    }

    public void Refresh() => UpdateUI();

    public void UpdateUI()
    {
        if (item is null)
            return;

        // Asks the shop instead of relying on the item's flag, then writes the answer back, since
        // BattlePassPage picks the next level to unlock by that flag.
        var isUnlocked = ShopManager.Instance.IsVideoUnlocked(item.id);
        item.isVideoUnlocked = isUnlocked;
        LevelText.Text = $"Lv.{item.Level}";
        ItemNameText.Text = item.name;
        ItemDescText.Text = item.description;
        ShopItemView?.Initialize(item, controller: null);
        LockedGroup.IsActive = !isUnlocked;
        UnlockedGroup.IsActive = isUnlocked;
        LevelText.Color = isUnlocked ? UnlockedLevelColor : LockedLevelColor;
        // The hint goes with the lock, so canSkipAd need not be cleared when the level is
        // unlocked.
        SkipAdHint.IsActive = !isUnlocked && canSkipAd;
    }

    protected override void OnCreated()
    {
        // Only the shop's record unlocks a level, so all that this button can do is to read it again.
        UnlockButton?.Clicked += Refresh;
        ViewButton.Clicked += () => ShopItemView?.ShowDetail();
    }
}
