/*
 * Lets a card leave its list to open on the canvas and later go back to the same spot. Leave takes
 * the snapshot through the private constructor before it changes anything, then reparents the card
 * and returns the snapshot. The caller keeps that object and passes the same card to TryReturn,
 * which writes the saved layout back. ScreenCenter and Scale are exposed as the card's starting
 * point on the screen.
 */
namespace VideoGameFramework.Shop;

/// <summary>Where a card sat in its list before it opened.</summary>
internal sealed class CardPlace
{
    private readonly SceneObject originalParent;
    private readonly int originalSiblingIndex;
    private readonly Rect originalAnchors;
    private readonly Vector2 originalPivot;
    private readonly Vector2 originalPosition;
    private readonly Vector2 originalSizeDelta;
    private readonly float originalRotation;

    private CardPlace(SceneObject card)
    {
        // The card must have a parent here, because TryReturn reads this field without a null
        // check.
        originalParent = card.Parent!;
        originalSiblingIndex = card.SiblingIndex;
        originalAnchors = card.Anchors;
        originalPivot = card.Pivot;
        originalSizeDelta = card.SizeDelta;
        originalPosition = card.Position;
        Scale = card.Scale;
        originalRotation = card.Rotation;
        ScreenCenter = card.ScreenBounds.Center;
    }

    public Vector2 ScreenCenter { get; }
    public float Scale { get; }

    private string Pose => $"位置: {originalPosition}, 缩放: {Scale}, 旋转: {originalRotation}";

    /// <summary>Moves the card to the front of the canvas, upright and held by its centre, without moving it on the screen.</summary>
    public static CardPlace Leave(SceneObject card, SceneObject canvas)
    {
        var place = new CardPlace(card);
        // Read while the card is still in its list and set again under the canvas, so the new
        // parent and anchors do not change its size.
        var size = card.Size;
        Log.Info($"[ShowDetail] 记录原父级: {place.originalParent}, 原层级: {place.originalSiblingIndex}, {place.Pose}");
        canvas.Add(card).At(Anchor.Center).BringToFront();
        card.Size = size;
        card.Rotation = 0;
        // Set last, from the centre measured before the move, so the new parent, anchors, size and
        // rotation cause no visible jump.
        card.ScreenPosition = place.ScreenCenter;
        return place;
    }

    /// <summary>
    /// On false the card has not been touched and still sits on the canvas, so the caller must
    /// decide what becomes of it.
    /// </summary>
    public bool TryReturn(SceneObject card)
    {
        if (originalParent.IsDestroyed)
        {
            Log.Warning("[CloseDetail] 原父级已不存在，无法还原");
            return false;
        }

        card.Anchors = originalAnchors;
        card.Pivot = originalPivot;
        card.SizeDelta = originalSizeDelta;
        card.Position = originalPosition;
        card.Scale = Scale;
        card.Rotation = originalRotation;
        // The index counts among the parent's children, so it can be set only once the card is
        // back among them.
        originalParent.Add(card).SiblingIndex = originalSiblingIndex;
        Log.Info($"[CloseDetail] 还原到父级: {originalParent}, 层级: {originalSiblingIndex}, {Pose}");
        return true;
    }
}
