/*
 * Keeps a button clickable only while unlocked memories exist, and opens the gallery on a click.
 * WatchUnlocks does nothing while memoryManager is null, so OnFirstFrame calls it again once it
 * has fetched the manager. Later enablings subscribe through OnEnabled, each undone by OnDisabled,
 * while the click handler stays from creation to destruction.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.UI;

/// <summary>Makes its button open the gallery, once there is something in it.</summary>
public sealed class MemoryButton : Component
{
    public bool disableWhenNoMemories = true;

    private Button? button;
    private MemoryManager? memoryManager;

    protected override void OnCreated()
    {
        button = Owner.Get<Button>();
        button?.Clicked += OpenGallery;
    }

    protected override void OnEnabled() => WatchUnlocks();

    protected override void OnFirstFrame()
    {
        memoryManager = MemoryManager.Instance;
        WatchUnlocks();
    }

    protected override void OnDisabled() => memoryManager?.OnMemoryUnlocked -= HandleMemoryUnlocked;

    protected override void OnDestroyed() => button?.Clicked -= OpenGallery;

    private void WatchUnlocks()
    {
        memoryManager?.OnMemoryUnlocked += HandleMemoryUnlocked;
        UpdateButtonState();
    }

    private void HandleMemoryUnlocked(string chapterId, string memoryId) => UpdateButtonState();

    private void UpdateButtonState()
    {
        // With the flag off, or before the manager is fetched, the button keeps the state it had.
        if (disableWhenNoMemories && memoryManager is not null)
            button?.IsInteractable = memoryManager.GetUnlockedMemories().Count > 0;
    }

    private void OpenGallery()
    {
        if (memoryManager is null)
            Log.Warning("无法找到MemoryManager实例，无法显示回忆界面");
        else
            memoryManager.ShowMemoryUI();
    }
}
