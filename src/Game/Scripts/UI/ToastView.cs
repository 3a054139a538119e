namespace VideoGameFramework.UI;

/// <summary>A toast that its caller places and times. It shows one message and destroys itself.</summary>
public sealed class ToastView : Component
{
    public required Label messageText;
    public float showDuration = 0.3f;
    public float hideDuration = 0.3f;
    public float moveDistance = 50;

    public void Show(string? message, float duration)
    {
        if (string.IsNullOrEmpty(message))
            return;

        messageText.Text = message;
        Owner.Alpha = 0;
        Owner.Position = Vector2.Zero;
        Owner.IsActive = true;
        StartRoutine(Animate(duration));
    }

    protected override void OnCreated()
    {
        Owner.Alpha = 0;
        Owner.IsActive = false;
    }

    private IEnumerable<Wait> Animate(float duration)
    {
        yield return Wait.All(Owner.FadeTo(1, showDuration), Owner.MoveTo(new Vector2(0, moveDistance), showDuration, Ease.OutBack));
        yield return Wait.Seconds(duration);
        yield return Wait.All(Owner.FadeTo(0, hideDuration), Owner.MoveTo(Vector2.Zero, hideDuration, Ease.InBack));
        Owner.Destroy();
    }
}
