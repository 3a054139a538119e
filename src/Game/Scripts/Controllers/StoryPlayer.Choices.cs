/*
 * Offers choices as buttons and carries out the one that is tapped. Choices with an appear time
 * come up while the clip plays, others through ShowChoiceNode or at the clip's end. A tap goes
 * through the ad gate or the reward count to HandleNormalChoice, which applies the effects, marks
 * the clip as answered and moves on to the next nodes.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    private static readonly Color UnavailableChoiceTint = new(0.7f, 0.7f, 0.7f, 0.5f);

    private void ShowChoiceNode(ChoiceNode choice)
    {
        ClearOptionButtons();
        if (choicesContainer is null)
        {
            Log.Error("选项容器为空");
            return;
        }

        // The caption is a button that cannot be tapped. It is left out when it would only repeat
        // the choice's text.
        if (choice.description.Length > 0 && choice.description != choice.choiceText)
            AddOptionButton("description", choice.description, isAvailable: false, onTap: null)?.Styled("option-caption");
        CreateChoiceButton(choice);
    }

    private List<ChoiceNode> TimedChoicesOf(VideoNode node) =>
        IsReplaying ? [] : ActiveAmong(node.nextNodeIds, FindChoice).FindAll(choice => choice.appearTime > 0);

    /// <summary>At most one is on screen before the clip ends.</summary>
    private void OfferTimedChoice()
    {
        var hasRoom = choicesContainer is { Children.Count: 0 };
        // The clip is asked for a due choice only when there is room and it is playing, so one
        // that falls due behind another has to wait.
        if (hasRoom && videoPlayer is { IsPlaying: true } && clip?.NextDueChoice(videoPlayer.Position) is { } due)
            CreateChoiceButton(due);
    }

    /// <summary>
    /// Has three outcomes: a working button, a disabled one with a red hint on what is missing, or
    /// no button at all.
    /// </summary>
    private void CreateChoiceButton(ChoiceNode choice)
    {
        if (choice.conditions.Count == 0 || choice.CheckConditions(VariableManager.Instance))
        {
            AddOptionButton(choice.nodeId, choice.choiceText, isAvailable: true, () => OnChoiceTapped(choice));
        }
        else if (choice.showWhenUnavailable)
        {
            var text = $"{choice.choiceText}\n<color=red>{ConditionHint.For(choice.unavailableMessage, choice.conditions)}</color>";
            var button = AddOptionButton(choice.nodeId, text, isAvailable: false, onTap: null);
            button?.Styled("option-unavailable").DisabledColor = UnavailableChoiceTint;
        }
    }

    private void OnChoiceTapped(ChoiceNode choice)
    {
        // A gated choice restarts the count anyway, and as the seventh it would bring two ads.
        if (choice.requireAd)
        {
            HandleAdRequiredChoice(choice);
            return;
        }

        AdRewardManager.Instance.RecordOptionSelection();
        HandleNormalChoice(choice);
    }

    private void HandleNormalChoice(ChoiceNode choice)
    {
        choice.ApplyEffects(VariableManager.Instance);
        // Marks the clip as answered before anything new starts, so that its end does not offer
        // options again.
        TakeOption();

        var nextIds = choice.nextNodeIds;
        if (ActiveAmong(nextIds, FindCard) is { Count: > 0 } cards)
            ShowMultipleCardNodes(cards);
        else if (nextIds.Exists(id => FindChoice(id) is not null))
            nextIds.ForEach(OfferFollowUp);
        else if (nextIds.FirstOrDefault(defaultValue: choice.nodeId) is { Length: > 0 } next)
            ProcessNode(next);
        else
            Log.Error("没有找到下一个节点");
    }

    private void OfferFollowUp(string nodeId)
    {
        if (FindChoice(nodeId) is { } choice)
            CreateChoiceButton(choice);
        else if (FindVideo(nodeId) is { } video)
            CreateVideoButton(video, isAvailable: true);
        else
            CreateContinueButton(nodeId);
    }
}
