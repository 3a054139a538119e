/*
 * Passes news about bullet comments from whoever calls a Trigger method to whoever has subscribed
 * to the matching event. The Trigger methods are needed because C# lets only the declaring class
 * raise its events. Handlers run at once, inside the caller's call, and an event without
 * subscribers does nothing.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>Lets the comment widgets and the display talk without knowing each other.</summary>
public sealed class DanmakuUIEvents
{
    public event Action<string>? OnSendDanmaku;
    public event Action<DanmakuInfo>? OnSendDanmakuWithInfo;
    public event Action<bool>? OnToggleDanmakuVisibility;
    public event Action<string>? OnDanmakuInputChanged;
    public event Action<bool>? OnDanmakuSystemEnabled;
    public event Action<bool>? OnDanmakuVisibilityChanged;
    /// <summary>
    /// The comment bar raises this after it has handed the comment to DanmakuManager.
    /// </summary>
    public event Action<DanmakuInfo>? OnDanmakuSent;
    /// <summary>
    /// Carries the share of the waiting time that has passed, and the last value may lie above 1.
    /// </summary>
    public event Action<float>? OnDanmakuCooldownProgress;
    public event Action? OnDanmakuCooldownFinished;

    /// <summary>
    /// Looked up in the current world on each use and not kept in a static field.
    /// </summary>
    public static DanmakuUIEvents Current => World.Current.Shared<DanmakuUIEvents>();

    public void TriggerSendDanmaku(string content)
    {
        // An empty string is dropped, but null is not accepted, since Length is read. The two
        // methods that take a DanmakuInfo let null content pass without an event.
        if (content.Length > 0)
            OnSendDanmaku?.Invoke(content);
    }

    /// <summary>Leaves <see cref="OnSendDanmaku"/> alone, or the comment would be posted twice.</summary>
    public void TriggerSendDanmakuWithInfo(DanmakuInfo info)
    {
        if (!string.IsNullOrEmpty(info.content))
            OnSendDanmakuWithInfo?.Invoke(info);
    }

    public void TriggerDanmakuSent(DanmakuInfo info)
    {
        if (!string.IsNullOrEmpty(info.content))
            OnDanmakuSent?.Invoke(info);
    }

    public void TriggerToggleDanmakuVisibility(bool isVisible) => OnToggleDanmakuVisibility?.Invoke(isVisible);

    public void TriggerDanmakuInputChanged(string text) => OnDanmakuInputChanged?.Invoke(text);

    public void TriggerDanmakuSystemEnabled(bool isOn) => OnDanmakuSystemEnabled?.Invoke(isOn);

    public void TriggerDanmakuVisibilityChanged(bool isVisible) => OnDanmakuVisibilityChanged?.Invoke(isVisible);

    public void TriggerDanmakuCooldownProgress(float progress) => OnDanmakuCooldownProgress?.Invoke(progress);

    public void TriggerDanmakuCooldownFinished() => OnDanmakuCooldownFinished?.Invoke();
}
