/*
 * Lists a story's checkpoints and takes the player back to a chosen one. Enabling pauses the story
 * and builds the cards; a click asks for confirmation, and ReturnTo then loads the checkpoint,
 * takes the stamina and closes the panel. Closing means deactivating the owner, so OnDisabled is
 * the common way out and decides by a flag whether the paused video goes on.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Views;

/// <summary>The chapter's checkpoints as cards. A return to the start is free; any other costs stamina. Switching it on opens it.</summary>
public sealed class SimpleCheckpointView : Component
{
    private const string DialogCanvas = "NotionCanvas";
    private const string ConfirmTitle = "确认使用检查点";

    public required Template checkpointItemPrefab;
    public required SceneObject contentParent;
    public required Template dialogPrefab;
    public required Button closeButton;
    public StoryPlayer? _storyPlayer;

    /// <summary>Whether a dead point has opened the panel.</summary>
    public bool isDeadpointOpen;

    /// <summary>
    /// Tells OnDisabled that a checkpoint was loaded, in which case the old video must not be
    /// resumed.
    /// </summary>
    private bool userConfirmedCheckpoint;
    private CommonDialog? ownDialog;

    /// <summary>
    /// Searched for on first use and then kept; while none is found, each access searches again.
    /// </summary>
    private StoryPlayer? Player => _storyPlayer ??= World.Root.Find<StoryPlayer>();

    protected override void OnEnabled()
    {
        Player?.PauseStory();
        RebuildList();
    }

    protected override void OnFirstFrame()
    {
        RebuildList();
        closeButton.Clicked += Close;
    }

    protected override void OnDisabled()
    {
        // A question left open would outlive the panel that asked it.
        ownDialog?.Close();
        // Reads the field and not the property, so that closing never starts a search for a
        // player.
        if (!userConfirmedCheckpoint)
            _storyPlayer?.ContinueVideoWithoutReplay();
        userConfirmedCheckpoint = isDeadpointOpen = false;
    }

    private void Close() => Owner.IsActive = false;

    private void RebuildList()
    {
        contentParent.DestroyChildren();
        // Without a story or a current chapter the list stays empty, the old cards being gone
        // already.
        if (Player?.StoryData is not { } story || ChapterManager.Instance.GetCurrentChapter() is not { } chapter)
            return;

        foreach (var node in CheckpointOrder.Of(story))
        {
            var isReached = CheckpointManager.Instance.IsNodeVisited(chapter.chapterId, node.nodeId);
            contentParent.Add(checkpointItemPrefab().Named(node.nodeId)).Get<CheckpointItem>()
                ?.Setup(node, isReached, clicked => OfferReturn(clicked.nodeId, story.startNodeId));
        }
    }

    private void OfferReturn(string nodeId, string startNodeId)
    {
        // The start is tested first, so it stays free whatever the stamina. With too little
        // stamina, or no manager at all, confirming leads to the start instead of the clicked
        // node.
        var stamina = StaminaManager.Instance;
        var cost = stamina?.checkpointCost;
        if (nodeId == startNodeId)
            Ask(ConfirmTitle, "确定要重置到章节起始点吗？", () => ReturnTo(startNodeId));
        else if (stamina?.CanUseCheckpoint() == true)
            Ask(ConfirmTitle, $"使用此检查点需要消耗 {cost} 点体力，是否继续？", () => ReturnTo(nodeId, payFrom: stamina));
        else
            Ask("体力不足", $"需要{cost}点体力才能使用检查点。\n当前体力不足，只能重置到章节起始点。", () => ReturnTo(startNodeId));
    }

    /// <summary>The return and its cost fall in one frame, and so in one commit of the store.</summary>
    private void ReturnTo(string nodeId, StaminaManager? payFrom = null)
    {
        Player?.PauseStory();
        // Must be set before Close, which triggers OnDisabled. A failed load leaves the panel open
        // and takes no stamina.
        userConfirmedCheckpoint = CheckpointManager.Instance.LoadCheckpoint(nodeId);
        if (!userConfirmedCheckpoint)
            return;

        payFrom?.UseCheckpoint();
        Close();
    }

    /// <summary>
    /// A dialog found in the scene is preferred; otherwise one is created and reused. If neither
    /// can be had, the question is dropped and nothing happens.
    /// </summary>
    private void Ask(string title, string message, Action onConfirm) =>
        (World.Root.Find<CommonDialog>() ?? (ownDialog ??= CreateDialog()))?.Show(onConfirm, onCancel: null, message, title);

    private CommonDialog? CreateDialog()
    {
        var created = World.Root.Find<SceneObject>(DialogCanvas)?.Add(dialogPrefab());
        if (created?.Get<CommonDialog>() is { } dialog)
            return dialog;

        // An instance without the component is of no use and would otherwise stay on the canvas.
        created?.Destroy();
        return null;
    }
}
