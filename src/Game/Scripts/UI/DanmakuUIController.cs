/*
 * Runs the bar for bullet comments: typing, type and colour, sending, the pause after each comment
 * and the switch that hides them all. The send button and the field's submit event both end in
 * OnInputFieldSubmit, which hands the text to DanmakuManager, empties the field and starts
 * CoolDown. What happens here is announced through DanmakuUIEvents. Connect and Disconnect must
 * list the same handlers, since replacing a widget relies on the pair.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>The bar in which the player writes bullet comments, and hides them.</summary>
public sealed partial class DanmakuUIController : Component
{
    // In the order of DanmakuType and DanmakuColor.
    private static readonly string[] TypeOptions = ["滚动弹幕", "顶部弹幕", "底部弹幕", "反向弹幕"];
    private static readonly string[] ColorOptions = ["白色", "红色", "绿色", "蓝色", "黄色", "紫色", "青色", "粉色", "橙色"];

    public required TextField standardInputField;
    public required Button sendButton;
    public required Toggle danmakuVisibilityToggle;
    public required SceneObject danmakuInputGroup;
    public required Dropdown standardTypeDropdown;
    public required Dropdown standardColorDropdown;
    public required Image danmakuOnIcon;
    public required Image danmakuOffIcon;
    public required Label danmakuToggleText;
    public float cooldownTime = 5;
    public int maxInputLength = 50;
    public DanmakuType currentDanmakuType;
    public DanmakuColor currentDanmakuColor;
    public bool isDanmakuVisible = true;

    /// <summary>
    /// Blocks sending while CoolDown runs. Each change needs an UpdateSendButton after it, because
    /// the button does not follow by itself.
    /// </summary>
    private bool isOnCooldown;

    private static DanmakuUIEvents Events => DanmakuUIEvents.Current;

    /// <summary>
    /// Text made up only of spaces counts as empty.
    /// </summary>
    private bool CanSend => !isOnCooldown && !string.IsNullOrWhiteSpace(standardInputField.Text);

    protected override void OnCreated()
    {
        // A widget that was replaced before now has connected them all already.
        Disconnect();
        Connect();
    }

    /// <summary>
    /// The widgets get their values before the handlers are attached, so filling them in does not
    /// set off this class's own reactions, such as clearing the comments. Call Disconnect before a
    /// repeated Connect, or each handler would run twice.
    /// </summary>
    private void Connect()
    {
        standardInputField.CharacterLimit = maxInputLength;
        standardTypeDropdown.Options = TypeOptions;
        standardTypeDropdown.Value = (int)currentDanmakuType;
        standardColorDropdown.Options = ColorOptions;
        standardColorDropdown.Value = (int)currentDanmakuColor;
        danmakuVisibilityToggle.IsOn = isDanmakuVisible;
        ShowVisibility();
        UpdateSendButton();

        standardInputField.Changed += OnInputFieldValueChanged;
        standardInputField.Submitted += OnInputFieldSubmit;
        sendButton.Clicked += OnSendButtonClicked;
        danmakuVisibilityToggle.Changed += OnDanmakuVisibilityToggleChanged;
        standardTypeDropdown.Changed += OnTypeDropdownChanged;
        standardColorDropdown.Changed += OnColorDropdownChanged;
    }

    /// <summary>
    /// Removing a handler that was not attached does nothing, so this can run before the first
    /// Connect.
    /// </summary>
    private void Disconnect()
    {
        standardInputField.Changed -= OnInputFieldValueChanged;
        standardInputField.Submitted -= OnInputFieldSubmit;
        sendButton.Clicked -= OnSendButtonClicked;
        danmakuVisibilityToggle.Changed -= OnDanmakuVisibilityToggleChanged;
        standardTypeDropdown.Changed -= OnTypeDropdownChanged;
        standardColorDropdown.Changed -= OnColorDropdownChanged;
    }

    private void OnInputFieldValueChanged(string text)
    {
        Events.TriggerDanmakuInputChanged(text);
        UpdateSendButton();
    }

    private void OnSendButtonClicked() => OnInputFieldSubmit(standardInputField.Text);

    private void OnInputFieldSubmit(string text)
    {
        // Checked here as well as on the button, because the field's submit event does not pass
        // through the button.
        if (!CanSend)
            return;

        DanmakuManager.Instance.AddDanmakuToScreen(text, currentDanmakuType, currentDanmakuColor);
        // The text parameter still holds the comment after the field is emptied, so the event
        // below can carry it.
        standardInputField.Text = "";
        StartRoutine(CoolDown());
        Events.TriggerDanmakuSent(new DanmakuInfo(text, currentDanmakuType, currentDanmakuColor));
    }

    private void OnTypeDropdownChanged(int index) => currentDanmakuType = (DanmakuType)index;

    private void OnColorDropdownChanged(int index) => currentDanmakuColor = (DanmakuColor)index;

    private void OnDanmakuVisibilityToggleChanged(bool isVisible)
    {
        isDanmakuVisible = isVisible;
        ShowVisibility();
        // Hiding also removes the comments now on display, so showing them again does not bring
        // those back.
        if (!isVisible)
            DanmakuManager.Instance.ClearAllDanmakus();
        Events.TriggerDanmakuVisibilityChanged(isVisible);
    }

    private IEnumerable<Wait> CoolDown()
    {
        isOnCooldown = true;
        UpdateSendButton();
        try
        {
            // Time is added before each report, so progress starts above 0 and the last value can
            // pass 1: a cooldownTime of 5 with frames of 2 seconds reports 0.4, 0.8 and 1.2. At a
            // cooldownTime of 0 the loop is skipped, and nothing is divided by it.
            for (var elapsed = 0f; elapsed < cooldownTime;)
            {
                elapsed += Time.Delta;
                Events.TriggerDanmakuCooldownProgress(elapsed / cooldownTime);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // Also when the story is left meanwhile, or the bar would never send again.
            isOnCooldown = false;
            // Comes after the flag is cleared, since CanSend reads it. The button stays off if the
            // field is empty.
            UpdateSendButton();
            Events.TriggerDanmakuCooldownFinished();
        }
    }

    private void UpdateSendButton() => sendButton.IsInteractable = CanSend;

    private void ShowVisibility()
    {
        // Without a registered manager or a container, only the icons and the label change.
        if (DanmakuManager.Registered?.danmakuContainer is { } danmakuDisplayArea)
            danmakuDisplayArea.Alpha = isDanmakuVisible ? 1 : 0;
        danmakuOnIcon.IsActive = isDanmakuVisible;
        danmakuOffIcon.IsActive = !isDanmakuVisible;
        danmakuToggleText.Text = isDanmakuVisible ? "显示弹幕" : "关闭弹幕";
    }
}
