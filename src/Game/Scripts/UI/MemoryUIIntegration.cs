using VideoGameFramework.Managers;

namespace VideoGameFramework.UI;

/// <summary>Lets a scene open and close the gallery from any control.</summary>
public sealed class MemoryUIIntegration : Component
{
    public Button? openMemoryButton;

    public void ShowMemoryUIFromCode() => MemoryManager.Instance.ShowMemoryUI();

    public void CloseMemoryUI() => MemoryManager.Instance.HideMemoryUI();

    protected override void OnFirstFrame() => openMemoryButton?.Clicked += ShowMemoryUIFromCode;

    protected override void OnDestroyed() => openMemoryButton?.Clicked -= ShowMemoryUIFromCode;
}
