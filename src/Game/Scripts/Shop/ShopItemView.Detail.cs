namespace VideoGameFramework.Shop;

public sealed partial class ShopItemView
{
    private const float BlackBgMaxAlpha = 250 / 255f;
    private const double ClickGuardSeconds = 0.3;

    /// <summary>How much larger the open card is than the largest that would fit the screen.</summary>
    private const float Oversize = 1.5f;

    /// <summary>Builds an object that carries a <see cref="ShopItemDetail"/>.</summary>
    public required Template detailPrefab;

    public float moveDuration = 0.3f;
    public float scaleDuration = 0.3f;

    private ShopItemDetail? detail;
    private CardPlace? originalPlace;
    private Routine? transition;
    private double lastClickTime = double.NegativeInfinity;
    private bool isExpanded;

    /// <summary>The player has asked, in the locked detail of a battle-pass item, to watch an ad. The detail is closing.</summary>
    public event Action? OnWatchAdRequested;

    /// <summary>From the start of the opening to the end of the closing.</summary>
    public bool isShowingDetail => detail is not null;

    public bool IsShowingDetail => isShowingDetail;

    /// <summary>The detail, unless it is closing.</summary>
    private ShopItemDetail? OpenDetail => isExpanded ? detail : null;

    public void ShowDetail()
    {
        if (item is null || !Owner.IsActiveInScene || Time.Now - lastClickTime < ClickGuardSeconds)
            return;

        lastClickTime = Time.Now;
        if (isShowingDetail)
            return;

        isExpanded = true;
        Log.Info($"[ShopItemView] 开始显示商品详情: {item.name}, 视频奖励={item.isVideoReward}, 视频路径={item.videoContentPath}");
        var canvas = Owner.FindAbove<Canvas>() ?? World.Root;
        originalPlace = CardPlace.Leave(Owner, canvas);

        var room = canvas.Size / Owner.Size;
        var calculatedTargetScale = Oversize * Math.Min(room.X, room.Y);
        var openScale = Owner.Scale * calculatedTargetScale;
        detail = BuildDetail(openScale);
        detail.Show(item);
        transition = StartRoutine(Open(detail, openScale));
    }

    /// <summary>During the opening, it ends that and turns back from where the card is.</summary>
    public void CloseDetail()
    {
        if (!isExpanded)
            return;

        isExpanded = false;
        transition?.Stop();
        transition = StartRoutine(Close(detail!, originalPlace!));
    }

    private ShopItemDetail BuildDetail(float openScale)
    {
        var built = Owner.Add(detailPrefab()).Get<ShopItemDetail>()!;

        // The stage is laid out in screen units, and so comes out at its true size, whatever the size of the card.
        built.stage.Scale = 1 / openScale;
        built.stage.Alpha = 0;
        built.blackBackground.Color = built.blackBackground.Color with { A = 0 };
        built.blackBackground.Clicked += CloseDetail;
        built.closeButton.Clicked += CloseDetail;
        built.repeatable.detailPurchaseButton.Clicked += Purchase;
        built.repeatable.detailUseButton.Clicked += Use;
        built.locked.lockedPurchaseButton.Clicked += PurchaseLocked;
        built.locked.lockedWatchAdButton.Clicked += RequestAd;
        return built;
    }

    private IEnumerable<Wait> Open(ShopItemDetail opening, float openScale)
    {
        opening.IsInFlight = true;
        yield return Fly(opening, Screen.Bounds.Center, openScale, stageAlpha: 1, Ease.Linear);
        opening.IsInFlight = false;
        if (item!.isVideoUnlocked)
            opening.ShowMediaContent(item);
        yield return FadeBackground(opening, BlackBgMaxAlpha, seconds: 0.25f);
        opening.ShowTitle(item.name);
    }

    private IEnumerable<Wait> Close(ShopItemDetail closing, CardPlace place)
    {
        closing.IsInFlight = true;
        closing.StopMedia();
        yield return FadeBackground(closing, 0, seconds: 0.12f);
        yield return Fly(closing, place.ScreenCenter, place.Scale, stageAlpha: 0, Ease.OutCubic);
        Collapse();
        UpdateView();
    }

    /// <summary>On the way, the face and the detail fade into each other.</summary>
    private Wait Fly(ShopItemDetail carried, Vector2 screenPoint, float scale, float stageAlpha, Easing ease)
    {
        var start = Owner.ScreenPosition;
        return Wait.All(
            Owner.Animate(moveDuration, t => Owner.ScreenPosition = Vector2.Lerp(start, screenPoint, t), ease),
            Owner.ScaleTo(scale, scaleDuration, ease),
            carried.stage.FadeTo(stageAlpha, scaleDuration),
            expandButton.FadeTo(1 - stageAlpha, scaleDuration));
    }

    private static Tween FadeBackground(ShopItemDetail of, float alpha, float seconds) =>
        of.blackBackground.TintTo(of.blackBackground.Color with { A = alpha }, seconds, Ease.Linear);

    /// <summary>Drops the detail and puts the card back at once. With no place to go to, it would cover the screen for good.</summary>
    private void Collapse()
    {
        transition?.Stop();
        detail?.Owner.Destroy();
        detail = null;
        isExpanded = false;
        expandButton.Alpha = 1;
        if (!originalPlace!.TryReturn(Owner))
            Owner.Destroy();
    }

    private void RequestAd()
    {
        CloseDetail();
        OnWatchAdRequested?.Invoke();
    }
}
