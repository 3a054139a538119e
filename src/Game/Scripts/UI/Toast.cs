/*
 * Animates one message on its owner and then destroys that owner. OnCreated sets the looks and
 * records the resting position, and ShowMessage starts the Animate routine from there. With the
 * default times a toast lives 0.3 + 2 + 0.5 = 2.8 seconds.
 */
namespace VideoGameFramework.UI;

/// <summary>One short message that rises into place, stays, fades and destroys itself.</summary>
public sealed class Toast : Component
{
    public required Label messageText;
    public required Image background;
    public float showDuration = 0.3f;
    public float stayDuration = 2;
    public float fadeDuration = 0.5f;
    public float moveDistance = 100;
    public Easing showEase = Ease.OutBack;
    public Easing fadeEase = Ease.InQuad;
    public Color backgroundColor = new(0, 0, 0, 0.8f);
    public Color textColor = Color.White;
    public int fontSize = 24;

    private Vector2 originalPosition;

    public void ShowMessage(string message)
    {
        messageText.Text = message;
        // A second message before the end starts the routine over, so the earlier one cannot
        // destroy the toast midway.
        StopAllRoutines();
        StartRoutine(Animate());
    }

    protected override void OnCreated()
    {
        background.Color = backgroundColor;
        messageText.Color = textColor;
        messageText.Font = messageText.Font with { Size = fontSize };
        messageText.Fit = Axes.Both;
        // The position at creation is where the toast comes to rest, so whoever places it has to
        // do so before this.
        originalPosition = Owner.Position;
        Owner.Alpha = 0;
    }

    private IEnumerable<Wait> Animate()
    {
        Owner.Position = originalPosition - new Vector2(0, moveDistance);
        Owner.Alpha = 0;
        yield return Wait.All(Owner.MoveTo(originalPosition, showDuration, showEase), Owner.FadeTo(1, showDuration));
        yield return Wait.Seconds(stayDuration);
        yield return Owner.FadeTo(0, fadeDuration, fadeEase);
        Owner.Destroy();
    }
}
