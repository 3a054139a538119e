/*
 * Writes a variable's value and icon into a label and an image. The first frame, the frame after
 * enabling, a change event for the same name and the optional timer all lead to RefreshDisplay,
 * which reads the current value afresh. The subscription lasts from enabling to disabling, so
 * changes in between are missed and picked up by the refresh after the next enabling.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework;

/// <summary>Shows one story variable, wherever a scene wants it.</summary>
public sealed class VariableDisplay : Component
{
    private const string Placeholder = "{value}";

    public required string variableName;
    public required Label valueText;
    public required Image iconImage;

    /// <summary>Seconds between two readings; at 0 it reads only when the variable changes.</summary>
    public float refreshInterval;

    public string displayFormat = Placeholder;

    private float timer;

    public void RefreshDisplay()
    {
        var text = VariableManager.Instance.GetVariable(variableName) is { } value ? VariableValue.ToText(value) : "无";
        valueText.Text = displayFormat.Length > 0 ? displayFormat.Replace(Placeholder, text) : text;
        iconImage.Sprite = VariableIcons.Load(variableName);
        iconImage.IsActive = iconImage.Sprite is not null;
    }

    protected override void OnEnabled()
    {
        VariableManager.Instance.OnVariableChanged += HandleVariableChanged;
        After(Wait.NextFrame, RefreshDisplay);
    }

    protected override void OnFirstFrame() => RefreshDisplay();

    protected override void OnFrame()
    {
        // The first condition keeps the timer still at interval 0. Restarting from 0 drops the
        // overshoot, so readings come slightly later than the exact interval.
        if (refreshInterval > 0 && (timer += Time.Delta) >= refreshInterval)
        {
            timer = 0;
            RefreshDisplay();
        }
    }

    protected override void OnDisabled() => VariableManager.Registered?.OnVariableChanged -= HandleVariableChanged;

    private void HandleVariableChanged(string name, object? oldValue, object? newValue)
    {
        if (name == variableName)
            RefreshDisplay();
    }
}
