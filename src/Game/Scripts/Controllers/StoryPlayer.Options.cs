/*
 * Builds the option buttons shown after a clip and clears them again. OfferOptions picks the kind
 * of option, and the buttons are made by AddOptionButton, which first makes the container visible.
 * Each tap on a clip or continue button calls TakeOption, which marks the clip as answered and
 * removes the buttons, before it moves on.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    private const string ContinueText = "继续";

    private static readonly Color UnavailableVideoText = new(0.5f, 0.5f, 0.5f);

    /// <summary>The choices among the ids, or else the cards, or else a button for each.</summary>
    private void OfferOptions(List<string> nextIds)
    {
        ClearOptionButtons();
        // Only active nodes count here, so a list whose choices are all inactive falls through to
        // the cards and then to plain buttons.
        if (ActiveAmong(nextIds, FindChoice) is { Count: > 0 } choices)
            choices.ForEach(CreateChoiceButton);
        else if (ActiveAmong(nextIds, FindCard) is { Count: > 0 } cards)
            ShowMultipleCardNodes(cards);
        else
            nextIds.ForEach(OfferButtonTo);
    }

    private void OfferButtonTo(string nodeId)
    {
        if (FindVideo(nodeId) is not { } video)
        {
            CreateContinueButton(nodeId);
            return;
        }

        var isAvailable = video.CheckConditions(VariableManager.Instance);
        // A clip whose conditions fail gets a disabled button, or none unless it is to be shown
        // when unavailable.
        if (isAvailable || video.showWhenUnavailable)
            CreateVideoButton(video, isAvailable);
    }

    private void CreateVideoButton(VideoNode node, bool isAvailable)
    {
        // An empty description gives way to the title, and an empty title to the continue text.
        var text = node.description.Length > 0 ? node.description : node.title.Length > 0 ? node.title : ContinueText;
        var button = AddOptionButton(node.nodeId, text, isAvailable, () =>
        {
            // Must come before GoToVideo, which may put a new request in clip: that one would then
            // be marked as answered, and its end would offer nothing.
            TakeOption();
            GoToVideo(node.nodeId);
        });
        if (!isAvailable)
            button?.Styled("option-unavailable").Find<Label>()?.Color = UnavailableVideoText;
    }

    private void CreateContinueButton(string nextNodeId) => AddOptionButton(nextNodeId, ContinueText, isAvailable: true, () =>
    {
        TakeOption();
        HandMusicOff(nextNodeId);
        // PlayNode enters the node and makes it current, where ProcessNode would only show a
        // choice.
        PlayNode(nextNodeId);
    });

    /// <summary>
    /// Returns null without a container or a Button component. A missing label is logged, but the
    /// button still works.
    /// </summary>
    private Button? AddOptionButton(string name, string text, bool isAvailable, Action? onTap)
    {
        if (choicesContainer is null)
        {
            Log.Error("【选项显示】选项容器为空，无法创建选项按钮");
            return null;
        }

        Reveal(choicesContainer);
        var option = choicesContainer.Add(choiceButtonPrefab().Named(name));
        var label = option.Find<Label>();
        // Needed for the colour tag that CreateChoiceButton puts around its hint.
        label?.IsRich = true;
        label?.Text = text;
        if (label is null)
            Log.Error("【选项显示】选项按钮没有Text组件");

        var button = option.Find<Button>();
        button?.IsInteractable = isAvailable;
        button?.Clicked += onTap;
        return button;
    }

    /// <summary>Undoes whatever could keep the player from seeing or tapping the options.</summary>
    private static void Reveal(SceneObject container)
    {
        container.IsActive = true;
        foreach (var group in container.Ancestry())
        {
            group.Alpha = 1;
            group.IsVisible = group.IsInteractable = group.TakesInput = true;
        }
    }

    private void TakeOption()
    {
        clip?.IsAnswered = true;
        ClearOptionButtons();
    }

    private void ClearOptions()
    {
        ClearOptionButtons();
        ClearCardOptions();
    }

    private void ClearOptionButtons()
    {
        // A wait belongs to an option that is now going away. Left in place, it could still take
        // that option and would block TakeClipEnd.
        DropAdWait();
        choicesContainer?.DestroyChildren();
    }
}
