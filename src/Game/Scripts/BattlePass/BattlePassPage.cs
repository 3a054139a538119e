/*
 * Lists the battle-pass items by level and runs the page's opening and closing slides. Switching
 * the owner on leads to OnEnabled, which starts the slide, builds new rows from the catalogue and
 * subscribes to the shop. Close slides the page out and only then switches the owner off, which
 * brings OnDisabled to unsubscribe and lift the shield. The list of views is shared with the
 * unlocking code, which looks up rows in it by item id.
 */
using VideoGameFramework.Shop;

namespace VideoGameFramework.BattlePass;

/// <summary>The ladder of battle-pass items. It slides in from below when it is switched on.</summary>
public sealed partial class BattlePassPage : Component
{
    public required SceneObject ItemParent;

    /// <summary>Must carry a <see cref="BattlePassItemView"/>.</summary>
    public required Template ItemPrefab;

    public required Button WatchAdButton;

    /// <summary>Covers the screen while the page slides, so that the second half of a double click hits nothing.</summary>
    public required SceneObject slideShield;

    public float AnimationDuration = 0.4f;
    public Easing EnterCurve = Ease.Smooth;

    private readonly List<BattlePassItemView> itemViews = [];
    private Vector2 originalPosition;

    /// <summary>Made at its first use, which may come before the page has ever been switched on.</summary>
    private BattlePassController Controller => field ??= new BattlePassController(ShopManager.Instance);

    /// <summary>
    /// One screen height below the resting place: from (0, 0) on a screen 1080 high, it is (0,
    /// -1080).
    /// </summary>
    private Vector2 HiddenPosition => originalPosition - new Vector2(0, Screen.Height);

    public void Open() => Owner.IsActive = true;

    public void Close()
    {
        // Ends a slide-in still under way, which would otherwise pull the page back up against
        // SlideOut.
        StopAllRoutines();
        StartRoutine(SlideOut());
    }

    public void RefreshAllBattlePassItems() => itemViews.ForEach(view => view.Refresh());

    protected override void OnCreated()
    {
        originalPosition = Owner.Position;
        WatchAdButton.Clicked += OnWatchAdButtonClicked;
    }

    protected override void OnEnabled()
    {
        Log.Info("【生成战令】页面激活，开始刷新战令item");
        StartRoutine(SlideIn());
        RebuildRows();
        ShopManager.Instance.OnBattlePassItemUnlocked += OnItemUnlocked;
        ShopManager.Instance.OnBattlePassAdCountChanged += OnAdCountChanged;
    }

    protected override void OnDisabled()
    {
        // SlideOut raises the shield and leaves it to this line to lower it; the same goes for a
        // slide-in that Close has cut short.
        slideShield.IsActive = false;
        ShopManager.Registered?.OnBattlePassItemUnlocked -= OnItemUnlocked;
        ShopManager.Registered?.OnBattlePassAdCountChanged -= OnAdCountChanged;
    }

    /// <summary>Items of one level keep the catalogue's order.</summary>
    private List<ShopItem> ItemsByLevel() => [.. Controller.GetBattlePassItems().OrderBy(item => item.Level)];

    private void RebuildRows()
    {
        Log.Info("【生成战令】清空旧的item");
        ItemParent.DestroyChildren();
        // The old views went with their objects, so the list is emptied too, or refreshes would
        // reach destroyed rows. The new views start without the skip hint.
        itemViews.Clear();

        Log.Info($"【生成战令】获取到分类数：{ShopManager.Instance.categories.Count}");
        var items = ItemsByLevel();
        Log.Info($"【生成战令】获取到战令商品数：{items.Count}");
        foreach (var item in items)
        {
            if (ItemParent.Add(ItemPrefab().Named(item.id)).Get<BattlePassItemView>() is not { } view)
                continue;

            view.Initialize(item, Controller);
            itemViews.Add(view);
            Log.Info($"【生成战令】生成战令item：{item.name} (Lv.{item.Level})");
        }
    }

    private IEnumerable<Wait> SlideIn()
    {
        Owner.Position = HiddenPosition;
        // SlideOut leaves the page faded to 0, so without this a reopened page would slide in
        // unseen.
        Owner.Alpha = 1;
        slideShield.IsActive = true;
        yield return Owner.MoveTo(originalPosition, AnimationDuration, EnterCurve);
        slideShield.IsActive = false;
    }

    private IEnumerable<Wait> SlideOut()
    {
        slideShield.IsActive = true;
        yield return Wait.All(
            Owner.MoveTo(HiddenPosition, AnimationDuration, EnterCurve),
            Owner.FadeTo(0, AnimationDuration, Ease.Linear));
        Owner.IsActive = false;
    }

    private void OnItemUnlocked(ShopItem item) => RefreshAllBattlePassItems();

    private void OnAdCountChanged(int count) => RefreshAllBattlePassItems();
}
