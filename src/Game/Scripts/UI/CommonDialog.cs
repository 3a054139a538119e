/*
 * Asks a question through one reusable dialog. Show puts in the texts and callbacks and switches
 * it on, and either button leads to Answer, which runs its callback and closes. Calling Close
 * directly runs neither callback.
 */
namespace VideoGameFramework.UI;

/// <summary>A question with two answers. A button runs one of the two callbacks and switches the dialog off.</summary>
public sealed class CommonDialog : Component
{
    public required SceneObject titleBar;
    public required Label titleText;
    public required SceneObject messageBar;
    public required Label messageText;
    public required Button confirmButton;
    public required Button cancelButton;

    private Action? onConfirm;
    private Action? onCancel;

    /// <summary>
    /// Both callbacks are overwritten on each call, so one left out becomes null and the previous
    /// question's cannot run. A null or empty title or message hides its bar.
    /// </summary>
    public void Show(Action? onConfirm = null, Action? onCancel = null, string? message = null, string? title = null)
    {
        Fill(titleBar, titleText, title);
        Fill(messageBar, messageText, message);
        (this.onConfirm, this.onCancel) = (onConfirm, onCancel);
        Owner.IsActive = true;
    }

    public void Close() => Owner.IsActive = false;

    protected override void OnCreated()
    {
        confirmButton.Clicked += OnConfirmClick;
        cancelButton.Clicked += OnCancelClick;
    }

    private static void Fill(SceneObject bar, Label label, string? text)
    {
        bar.IsActive = !string.IsNullOrEmpty(text);
        label.Text = text ?? "";
    }

    private void OnConfirmClick() => Answer(onConfirm);

    private void OnCancelClick() => Answer(onCancel);

    private void Answer(Action? callback)
    {
        // The dialog is still on while the callback runs. It closes even if the callback throws,
        // and the exception then goes on to the caller.
        try
        {
            callback?.Invoke();
        }
        finally
        {
            Close();
        }
    }
}
