/*
 * Opens the shop and the checkpoint panel over the story, which is paused before either appears.
 * ResumeStory or ContinueVideoWithoutReplay lifts that pause.
 */
using VideoGameFramework.UI;
using VideoGameFramework.Views;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    /// <summary>
    /// JumpAfterReset uses this to restore a pause that its reset has cleared. Missing views count
    /// as closed.
    /// </summary>
    private bool IsPanelOpen =>
        checkpointView is { IsActive: true } || variablesView is { IsActive: true } || shopController?.IsOpen() == true;

    public void OpenShop()
    {
        if (shopController is null)
        {
            Log.Error("商店控制器未设置，无法打开商店");
            return;
        }

        PauseStory();
        shopController.OpenShop();
    }

    /// <summary>It does not open during a replay, nor under another panel, a dialog or an ad.</summary>
    public void ToggleCheckpointPanel()
    {
        if (checkpointView is null || StoryData is null)
            return;

        if (checkpointView.IsActive)
        {
            // Closing has no further conditions, since the panel's own pause makes IsHeld true.
            checkpointView.IsActive = false;
        }
        else if (simpleCheckpointView is not null && !IsHeld && !IsReplaying && World.Root.Find<CommonDialog>() is null)
        {
            PauseStory();
            checkpointView.IsActive = true;
        }
    }

    private void TakeCheckpointPanel()
    {
        // Keeps a view that is already set. Without one, the panel does not open and OfferReturn
        // does nothing.
        simpleCheckpointView ??= checkpointView?.Get<SimpleCheckpointView>();
        if (checkpointView is not null && simpleCheckpointView is null)
            Log.Error("【检查点系统】检查点视图预制体缺少 SimpleCheckpointView 组件");
    }
}
