namespace VideoGameFramework.UI;

/// <summary>A toast that its caller places and times. It shows one message and destroys itself.</summary>
public sealed class ToastView : Component
{
    public required Label messageText;
    public float showDuration = 0.3f;
    public float hideDuration = 0.3f;
    public float moveDistance = 50;

    /// <summary>Set while <see cref="Show"/> switches the view on, which may be the moment it is created.</summary>
    private bool isShowing;

    public void Show(string? message, float duration)
    {
        if (string.IsNullOrEmpty(message))
            return;

        messageText.Text = message;
        Owner.Alpha = 0;
        Owner.Position = Vector2.Zero;
        isShowing = true;
        Owner.IsActive = true;
        StartRoutine(Animate(duration));
    }

    /// <summary>A view starts hidden, unless it is being created by the call that shows it.</summary>
    protected override void OnCreated()
    {
        Owner.Alpha = 0;
        Owner.IsActive = isShowing;
    }

    private IEnumerable<Wait> Animate(float duration)
    {
        yield return Wait.All(Owner.FadeTo(1, showDuration), Owner.MoveTo(new Vector2(0, moveDistance), showDuration, Ease.OutBack));
        yield return Wait.Seconds(duration);
        yield return Wait.All(Owner.FadeTo(0, hideDuration), Owner.MoveTo(Vector2.Zero, hideDuration, Ease.InBack));
        Owner.Destroy();
    }
}
