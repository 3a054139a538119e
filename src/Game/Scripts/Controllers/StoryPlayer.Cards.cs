/*
 * Puts cards on screen, singly or as an animated fan, and carries the story on from the one that
 * is taken. Opening the container clears the cards before it, and CreateCardOption leaves out
 * those whose conditions hide them. A taken card comes in through PlayNextNode, passes the ad gate
 * if it requires one, and ends in TakeCard, which applies its effects and plays the target.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    private const float CardAppearSeconds = 0.3f;

    /// <summary>The part of that time in which a card grows past its size. It settles in as much again.</summary>
    private const float CardPopShare = 1 / 3f;

    public void ShowMultipleCardNodes(IReadOnlyList<CardNode>? nodes)
    {
        if (nodes is not { Count: > 0 })
            return;

        OpenCardContainer();
        // The fan is laid out for all nodes, hidden ones included. If the second of three is
        // hidden, the others keep places 0 and 2 and a gap stays between them.
        var fan = CardFan.For(nodes, CardSystemManager.Instance);
        var cards = new List<(SceneObject, CardNode)>();
        foreach (var (place, node) in nodes.Index())
        {
            if (CreateCardOption(node) is not { } card)
                continue;

            card.Position = fan.StartAt(place);
            card.Rotation = -fan.AngleAt(place);
            // Cards start invisible, and AnimateCardsAppear brings them in one after another.
            card.Scale = card.Alpha = 0;
            cards.Add((card, node));
        }

        StartRoutine(AnimateCardsAppear(cards));
    }

    /// <summary>One card, where its template puts it.</summary>
    public void ShowCardNode(CardNode? node)
    {
        if (node is null)
            return;

        OpenCardContainer();
        CreateCardOption(node);
    }

    /// <summary>Goes on after a card.</summary>
    /// <param name="tapped">The card that was taken. Without it, the story's first card that leads to the node counts.</param>
    public void PlayNextNode(string? nextNodeId, CardNode? tapped = null)
    {
        if (string.IsNullOrEmpty(nextNodeId))
            Log.Error("【卡牌系统】下一节点ID为空");
        else if ((tapped ?? FindCardLeadingTo(nextNodeId)) is not { } card)
            PlayNode(nextNodeId, applyEffects: false);
        else if (card.requireAd)
            HandleAdRequiredChoiceForCard(card, nextNodeId);
        else
            TakeCard(card, nextNodeId);
    }

    /// <summary>
    /// Only the log entry depends on the ad here. PlayNextNode decides on the gate, and with a null
    /// card it looks for one that leads to the target.
    /// </summary>
    public void HandleAdCard(CardNode? cardNode, string targetNodeId)
    {
        if (cardNode is { requireAd: true })
            Log.Info($"【卡牌系统】处理广告卡牌: {cardNode.nodeId}, 目标节点: {targetNodeId}");
        PlayNextNode(targetNodeId, cardNode);
    }

    /// <summary>
    /// Also the fallback when a card's ad was not watched, so that the cards can be tapped again.
    /// </summary>
    public void EnableCardButtons()
    {
        cardContainer.FindAll<CardOption>(includeInactive: true).ForEach(card => card.RestoreButton());
        Log.Info("【卡牌系统】已恢复卡牌按钮交互性");
    }

    private static IEnumerable<Wait> AnimateCardsAppear(List<(SceneObject Card, CardNode Node)> cards)
    {
        var config = CardSystemManager.Instance.Config;
        // The more cards, the shorter the rise: 3 cards move up by 200, 5 by 150 and 6 by 100.
        // Hidden cards are not counted.
        var rise = new Vector2(0, cards.Count switch { < 4 => 200, < 6 => 150, _ => 100 });
        // The filter runs lazily, as each card's turn comes, so cards destroyed during the earlier
        // waits are skipped.
        foreach (var (card, node) in cards.Where(each => !each.Card.IsDestroyed))
        {
            CardSystemManager.Instance.PlayCardAppearSound(node.nodeId);

            // A card that is still on its way cannot be taken: it would be pulled in two directions.
            card.TakesInput = false;
            yield return Wait.All(
                card.MoveTo(card.Position + rise, CardAppearSeconds, Ease.Smooth),
                card.FadeTo(1, CardAppearSeconds, Ease.Smooth),
                card.Animate(CardAppearSeconds, t => card.Scale = PopScale(config, t / CardPopShare), Ease.Linear));
            card.TakesInput = true;
            yield return Wait.Seconds(config.cardAppearDelay);
        }
    }

    /// <summary>
    /// Phase 0 to 1 grows from the initial to the pop scale, 1 to 2 settles to the normal scale,
    /// and the clamp holds it there. With a share of 1/3, t = 0.5 gives phase 1.5, halfway between
    /// pop and normal.
    /// </summary>
    private static float PopScale(CardSystemConfig config, float phase) => phase < 1
        ? float.Lerp(config.cardInitialScale, config.cardPopScale, phase)
        : float.Lerp(config.cardPopScale, config.cardNormalScale, Math.Min(phase - 1, 1));

    /// <returns>Null for a card that is hidden.</returns>
    private SceneObject? CreateCardOption(CardNode node)
    {
        // Conditions count only for a card that is not to be shown when unavailable.
        if (!node.showWhenUnavailable && !node.CheckConditions(VariableManager.Instance))
            return null;

        var card = cardContainer.Add(cardOptionPrefab());
        if (card.Get<CardOption>() is { } option)
        {
            option.Initialize(node);
            return card;
        }

        Log.Error("卡牌预制体缺少CardOption组件");
        card.Destroy();
        return null;
    }

    private void TakeCard(CardNode card, string targetNodeId)
    {
        // The card's effects come first, so that whatever follows sees the changed variables. They
        // stand in for the target's own, hence applyEffects is false.
        card.ApplyEffects(VariableManager.Instance);
        ClearCardOptions();
        PlayNode(targetNodeId, applyEffects: false);
    }

    private void OpenCardContainer()
    {
        // Clearing also switches the container off, so it has to come before the activation.
        ClearCardOptions();
        cardContainer.IsActive = true;
    }

    private void ClearCardOptions()
    {
        cardContainer.DestroyChildren();
        cardContainer.IsActive = false;
    }
}
