/*
 * Shows one story card and reacts to its tap. Initialize stores the node, sets picture and size,
 * and lets UpdateConditionsAndHint decide whether the card is visible, dimmed or tappable. A tap
 * either starts the Select routine or, for a card that requires an ad, goes straight to the story
 * player's ad handling. Both ways end in MoveOn, which needs the story player found in OnCreated
 * and a next node.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>One card of a fan: its face, whether it can be taken, and the tap that takes it.</summary>
public sealed partial class CardOption : Component
{
    private static readonly Vector2 NodeDefaultSize = new(200, 300);

    public required Image cardImage;
    public Button? cardButton;
    public SceneObject? hintContainer;
    public Label? hintText;

    private CardNode? cardData;
    private StoryPlayer? storyPlayer;
    /// <summary>
    /// Result of the last check in UpdateConditionsAndHint. The tap, RestoreButton and
    /// DisableAllCardButtons read it without checking again, so it is only as fresh as that call.
    /// </summary>
    private bool conditionsMet = true;

    private static CardSystemConfig Config => CardSystemManager.Instance.Config;

    public void Initialize(CardNode data)
    {
        cardData = data;
        // Missing hint references are only logged; later uses are null-conditional, so the card
        // works on without a hint.
        if (hintContainer is null)
            Log.Error("卡牌初始化错误: hintContainer引用未设置");
        else if (hintText is null)
            Log.Error("卡牌初始化错误: hintText引用未设置");
        else
            Log.Info("卡牌初始化: hintContainer和hintText引用正常");

        if (Resources.LoadPicture(data.cardImagePath) is { } face)
            cardImage.Sprite = face;
        else
            Log.Error($"无法加载卡牌图片：{data.cardImagePath}");

        Owner.Name = data.nodeId;
        // A node size of exactly 200x300 counts as not set and gives way to the configured
        // default; 240x300 would be kept.
        Owner.Size = data.cardSize == NodeDefaultSize ? Config.defaultCardSize : data.cardSize;
        UpdateConditionsAndHint();
    }

    /// <summary>Makes the card tappable again, if its conditions hold.</summary>
    public void RestoreButton() => cardButton?.IsInteractable = conditionsMet;

    protected override void OnCreated()
    {
        cardButton ??= Owner.Get<Button>();
        cardButton?.Clicked += OnCardClicked;
        hintContainer?.IsActive = false;
        // A player above the card in the hierarchy wins over one found elsewhere in the scene.
        storyPlayer = Owner.FindAbove<StoryPlayer>() ?? World.Root.Find<StoryPlayer>();
        if (storyPlayer is null)
            Log.Error("无法找到StoryPlayer组件");
    }

    private void UpdateConditionsAndHint()
    {
        if (cardData is null)
        {
            Log.Error("卡牌数据为空，无法更新条件与提示");
            return;
        }

        conditionsMet = cardData.CheckConditions(VariableManager.Instance);
        Owner.IsActive = conditionsMet || cardData.showWhenUnavailable;
        // A hidden card stops here and keeps its earlier alpha, hint and button state.
        if (!Owner.IsActive)
            return;

        Owner.Alpha = conditionsMet ? 1 : 0.5f;
        hintContainer?.IsActive = !conditionsMet;
        RestoreButton();
        if (!conditionsMet)
            ShowHint(ConditionHint.For(cardData.unavailableMessage, cardData.conditions));
    }

    private void ShowHint(string hint)
    {
        hintContainer?.Alpha = 1;
        hintContainer?.IsInteractable = hintContainer.TakesInput = true;
        // Keeps the hint readable, since the card around it has been dimmed to half alpha.
        hintContainer?.IgnoresParentGroup = true;
        hintText?.IsRich = true;
        hintText?.Color = Color.Red;
        hintText?.Text = hint;
    }

    private void OnCardClicked()
    {
        // A card without data also takes this branch, as the pattern fails on null.
        if (cardData is not { requireAd: true })
        {
            StartRoutine(Select());
            return;
        }

        Log.Info($"【卡牌系统】卡牌需要播放广告: {cardData.nodeId}");
        Log.Info("【强弹广告】重置选项计数器，因为选项本身已触发广告");
        AdRewardManager.Instance.ResetOptionCounter();
        DisableAllCardButtons();
        MoveOn((player, next) => player.HandleAdCard(cardData, next));
    }

    /// <summary>Without greying out the cards that could have been taken.</summary>
    private void DisableAllCardButtons()
    {
        // The search starts at the parent, so the sibling cards are locked along with this one.
        // Cards whose conditions fail are skipped, as their buttons are already off.
        foreach (var card in Owner.Parent!.FindAll<CardOption>().Where(card => card.conditionsMet))
        {
            card.cardButton?.DisabledColor = Color.White;
            card.cardButton?.IsInteractable = false;
        }
    }

    private void MoveOn(Action<StoryPlayer, string> handOver)
    {
        // Only the first next node is followed. With a null or empty list, or no player, nothing
        // is handed over.
        if (storyPlayer is not null && cardData?.nextNodeIds is [var next, ..])
            handOver(storyPlayer, next);
        else
            Log.Error("StoryPlayer不可用，或卡牌节点没有下一个节点");
    }
}
