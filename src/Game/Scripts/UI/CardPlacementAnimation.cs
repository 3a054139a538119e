/*
 * Drops a widget 500 units into its place, then swells it and lets it settle. OnCreated records
 * the resting position and scale, on which each completed drop ends. OnEnabled starts the drop;
 * OnDisabled cancels it and puts the resting state back.
 */
namespace VideoGameFramework.UI;

/// <summary>Drops a card-like widget into its place whenever it is switched on.</summary>
public sealed class CardPlacementAnimation : Component
{
    private static readonly Vector2 DropHeight = new(0, 500);

    public float moveDuration = 0.5f;
    public float scaleDuration = 0.3f;
    public float targetScale = 1.2f;
    public float startScale = 0.8f;
    public Easing moveCurve = Ease.Smooth;
    public Easing scaleCurve = Ease.Smooth;

    private Vector2 originalPosition;
    private float originalScale;
    private bool isAnimating;

    public void TriggerAnimation()
    {
        if (!isAnimating)
            StartRoutine(DropIn());
    }

    protected override void OnCreated()
    {
        originalPosition = Owner.Position;
        originalScale = Owner.Scale;
    }

    protected override void OnEnabled() => TriggerAnimation();

    protected override void OnDisabled()
    {
        StopAllRoutines();
        Owner.Position = originalPosition;
        Owner.Scale = originalScale;
        // A stopped DropIn never reaches its own last line, so without this the next OnEnabled
        // would start nothing.
        isAnimating = false;
    }

    private IEnumerable<Wait> DropIn()
    {
        isAnimating = true;
        Owner.Position = originalPosition + DropHeight;
        Owner.Scale = startScale;
        yield return Owner.MoveTo(originalPosition, moveDuration, moveCurve);
        // targetScale multiplies the resting scale, while startScale is used as it is. With the
        // default values, a resting scale of 2 runs 0.8, 2.4, 2.
        yield return Owner.ScaleTo(originalScale * targetScale, scaleDuration, scaleCurve);
        yield return Owner.ScaleTo(originalScale, scaleDuration / 2, scaleCurve);
        isAnimating = false;
    }
}
