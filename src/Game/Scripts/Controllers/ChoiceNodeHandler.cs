/*
 * Replaces the container's content with a choice's optional description and one button, whose
 * click goes to Take to change the story variables and hand the next node's id to the callback.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

/// <summary>Shows one choice in a document. A click applies its effects and reports the node that follows.</summary>
public sealed class ChoiceNodeHandler(SceneObject choicesContainer, Action<string>? onChoiceSelected) : INodeHandler
{
    public bool CanHandle(BaseNode? node) => node is ChoiceNode;

    public void HandleNode(BaseNode? node)
    {
        if (node is not ChoiceNode choice)
            return;

        choicesContainer.DestroyChildren();
        if (choice.description.Length > 0)
            choicesContainer.Add(new Label(choice.description).Styled("choice-description"));
        choicesContainer.Add(new Button().Holding(new Label(choice.choiceText)).Styled("choice-button").OnClick(() => Take(choice)));
    }

    private void Take(ChoiceNode choice)
    {
        // Applied before the callback, so that the node that follows already sees the changed
        // variables. A choice with no next node still applies its effects, but reports nothing.
        choice.ApplyEffects(VariableManager.Instance);
        if (choice.nextNodeIds is [var next, ..])
            onChoiceSelected?.Invoke(next);
    }
}
