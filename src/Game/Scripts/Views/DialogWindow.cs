/*
 * Builds a modal dialog with an overlay, two texts and two buttons, and runs the matching callback
 * on a click. A slot shared through the current world holds the open dialog, and a new one removes
 * its predecessor before taking the slot. Clicks on the overlay count as cancelling.
 */
namespace VideoGameFramework.Views;

/// <summary>A dialog for a document, styled by class. At most one is open; its maker attaches it, and it answers once.</summary>
public sealed class DialogWindow : SceneObject
{
    private Action? onConfirm;
    private Action? onCancel;
    private bool isProcessing;

    public DialogWindow(string title, string message, Action? onConfirm, Action? onCancel)
    {
        // The replaced dialog goes without an answer: neither of its callbacks runs.
        Slot.currentDialog?.CleanupAndRemove();
        Slot.currentDialog = this;
        (this.onConfirm, this.onCancel) = (onConfirm, onCancel);
        if (!Log.Attempt("DialogWindow创建失败: ", () => Build(title, message)))
            CleanupAndRemove();
    }

    private static OpenDialog Slot => World.Current.Shared<OpenDialog>();

    private void Build(string title, string message) => this.Fill().Holding(
        new Button().Styled("dialog-overlay").OnClick(Cancel),
        new Image(Shape.Plain).Styled("dialog-window").Tinted(new Color(0.859f, 0.859f, 0.859f)).Holding(
            new Label(title).Styled("dialog-title"),
            new Label(message).Styled("dialog-message"),
            new SceneObject().Styled("dialog-buttons").Holding(
                new Button().Holding(new Label("取消")).Styled("dialog-button", "cancel").OnClick(Cancel),
                new Button().Holding(new Label("确认")).Styled("dialog-button").OnClick(Confirm))));

    private void Confirm() => Answer(onConfirm, "对话框确认回调执行失败: ");

    private void Cancel() => Answer(onCancel, "对话框取消回调执行失败: ");

    private void Answer(Action? callback, string failure)
    {
        if (isProcessing)
            return;

        // Set before the callback, so a further click or a nested answer during it is ignored.
        isProcessing = true;
        Log.Attempt(failure, callback);
        CleanupAndRemove();
    }

    private void CleanupAndRemove()
    {
        Log.Attempt("对话框清理失败: ", Destroy);
        // A callback may have opened another dialog, which now holds the slot; clearing it
        // unconditionally would lose track of that one.
        if (Slot.currentDialog == this)
            Slot.currentDialog = null;
        onConfirm = onCancel = null;
    }

    private sealed class OpenDialog
    {
        public DialogWindow? currentDialog;
    }
}
