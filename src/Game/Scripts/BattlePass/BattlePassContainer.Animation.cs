/*
 * Animates the battle pass cards while the container is enabled. Enabling hides every card, then
 * one routine pops in the first filledSlots cards one by one and afterwards keeps highlighting a
 * random card. Disabling stops the routine and restores the scales.
 */
using VideoGameFramework.Shop;

namespace VideoGameFramework.BattlePass;

public sealed partial class BattlePassContainer
{
    public float appearInterval = 0.08f;
    public float appearScale = 1.2f;
    public float appearDuration = 0.18f;
    public float highlightInterval = 2.5f;
    public float highlightScale = 1.12f;
    public float highlightDuration = 0.45f;

    private readonly Dictionary<ShopItemView, float> originalScales = [];

    protected override void OnEnabled()
    {
        Initialize();
        foreach (var card in sceneItems)
        {
            // TryAdd keeps the first scale seen, so enabling again never records a scale altered
            // by animation.
            originalScales.TryAdd(card, card.Owner.Scale);
            card.Owner.IsActive = false;
        }

        if (filledSlots > 0)
            StartRoutine(PopInAndHighlight());
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        foreach (var (card, scale) in originalScales)
            (card.Owner.Scale, card.Owner.IsActive) = (scale, false);
    }

    /// <summary>A card that the player opens meanwhile is left alone until it is back in its slot.</summary>
    private static IEnumerable<Wait> Move(ShopItemView card, float scale, float seconds)
    {
        var from = card.Owner.Scale;
        yield return Wait.All(
            card.Owner.FadeTo(1, seconds, Ease.Linear),
            card.Animate(from, scale, seconds, value => card.Owner.Scale = card.isShowingDetail ? card.Owner.Scale : value, Ease.Linear));
        // While the detail is open, the animation writes the card's own scale back. Only once it
        // closes is the target scale set.
        yield return Wait.Until(() => !card.isShowingDetail);
        card.Owner.Scale = scale;
    }

    private IEnumerable<Wait> PopInAndHighlight()
    {
        foreach (var card in sceneItems.Take(filledSlots))
        {
            // A scale set outright, not a factor of the original. Each card takes 0.18 + 0.08 =
            // 0.26 seconds by default.
            card.Owner.Scale = appearScale;
            card.Owner.Alpha = 0;
            card.Owner.IsActive = true;
            yield return Wait.For(Move(card, originalScales[card], appearDuration));
            yield return Wait.Seconds(appearInterval);
        }

        while (true)
        {
            yield return Wait.Seconds(highlightInterval);
            var card = sceneItems[World.Devices.Random.Next(sceneItems.Count)];
            // A card passed over costs a full highlightInterval before the next draw.
            if (card.isShowingDetail || !card.Owner.IsOnScreen)
                continue;

            yield return Wait.For(Move(card, highlightScale, highlightDuration));
            yield return Wait.For(Move(card, originalScales[card], highlightDuration));
        }
    }
}
