/*
 * Lets other code swap the comment bar's widgets and settings at run time. Setters for widgets
 * that Connect fills or listens to go through Replace, which rewires the whole bar, while the rest
 * change their values directly.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

// For changing the bar while the game runs.
public sealed partial class DanmakuUIController
{
    public void SetInputField(TextField field) => Replace(ref standardInputField, field);

    public void SetSendButton(Button button) => Replace(ref sendButton, button);

    public void SetVisibilityToggle(Toggle toggle) => Replace(ref danmakuVisibilityToggle, toggle);

    public void SetTypeDropdown(Dropdown dropdown) => Replace(ref standardTypeDropdown, dropdown);

    public void SetColorDropdown(Dropdown dropdown) => Replace(ref standardColorDropdown, dropdown);

    public void SetDanmakuOnIcon(Image icon) => Replace(ref danmakuOnIcon, icon);

    public void SetDanmakuOffIcon(Image icon) => Replace(ref danmakuOffIcon, icon);

    public void SetDanmakuToggleText(Label label) => Replace(ref danmakuToggleText, label);

    /// <summary>
    /// Connect neither fills nor listens to the group, so a plain assignment is enough.
    /// </summary>
    public void SetInputGroup(SceneObject group) => danmakuInputGroup = group;

    /// <summary>
    /// Concerns the bar for writing, not the comments on display, which follow isDanmakuVisible.
    /// </summary>
    public void SetInputVisibility(bool isVisible)
    {
        danmakuInputGroup.Alpha = isVisible ? 1 : 0;
        danmakuInputGroup.TakesInput = danmakuInputGroup.IsInteractable = isVisible;
    }

    public void SetCooldownTime(float seconds)
    {
        // A negative time is ignored. Zero is allowed, and CoolDown then ends without a single
        // pass of its loop.
        if (seconds >= 0)
            cooldownTime = seconds;
    }

    public void SetMaxInputLength(int length)
    {
        // The limit is also kept in maxInputLength, from which Connect gives it to a field put in
        // later.
        if (length > 0)
            standardInputField.CharacterLimit = maxInputLength = length;
    }

    public void SetDanmakuType(int index)
    {
        currentDanmakuType = (DanmakuType)index;
        standardTypeDropdown.Value = index;
    }

    public void SetDanmakuColor(int index)
    {
        currentDanmakuColor = (DanmakuColor)index;
        standardColorDropdown.Value = index;
    }

    /// <summary>
    /// Disconnect has to run while the field still holds the old widget, or that widget would keep
    /// its handlers. The ref makes the new one land in the field itself before Connect reads it.
    /// </summary>
    private void Replace<T>(ref T widget, T replacement)
    {
        Disconnect();
        widget = replacement;
        Connect();
    }
}
