/*
 * Shows one story node as a card and passes that node to a callback when the use button is
 * clicked. OnCreated wires the button once, and Setup can then be called again to give the card
 * another node. Until a Setup with a node has run, a click does nothing.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>One card of the checkpoint panel.</summary>
public sealed partial class CheckpointItem : Component
{
    public Image? thumbnailImage;
    public Label? titleText;
    public required Label descriptionText;
    public required Label staminaCostText;
    public required Button useButton;
    public required SceneObject lockedOverlay;

    private VideoNode? currentNode;
    private Action<VideoNode>? onCheckpointClicked;

    public void Setup(VideoNode? node, bool isUnlocked, Action<VideoNode> onClick)
    {
        // A null node leaves the card as it was, with its earlier node and callback.
        if (node is null)
        {
            Log.Error("【检查点系统】Setup 方法收到空的 VideoNode");
            return;
        }

        currentNode = node;
        // Assigned and not added, so a card that is set up again calls only the latest callback.
        onCheckpointClicked = onClick;
        titleText?.Text = node.nodeName.Length > 0 ? node.nodeName : "未命名检查点";
        descriptionText.Text = node.description;
        descriptionText.IsActive = node.description.Length > 0;
        staminaCostText.Text = $"体力消耗: {StaminaManager.Instance?.checkpointCost}";
        ShowThumbnail(node);
        lockedOverlay.IsActive = !isUnlocked;
        useButton.IsInteractable = isUnlocked;
    }

    protected override void OnCreated()
    {
        titleText ??= StandIn<Label>(nameof(titleText));
        thumbnailImage ??= StandIn<Image>(nameof(thumbnailImage));
        useButton.Clicked += OnUseClicked;
    }

    protected override void OnDestroyed() => useButton.Clicked -= OnUseClicked;

    private T? StandIn<T>(string field) where T : SceneObject
    {
        Log.Error($"【检查点系统】{field} 未设置，改用第一个{typeof(T).Name}");
        // Skip(1) passes over the first object that Descendants yields. The result is null if no
        // other has the type, which is why both fields are used with a null check.
        return Owner.Descendants().Skip(1).OfType<T>().FirstOrDefault();
    }

    private void OnUseClicked()
    {
        if (currentNode is not null)
            onCheckpointClicked?.Invoke(currentNode);
    }
}
