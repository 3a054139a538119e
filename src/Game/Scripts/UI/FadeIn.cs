namespace VideoGameFramework.UI;

/// <summary>Fades its object in whenever that is switched on.</summary>
public sealed class FadeIn : Component
{
    public float seconds = 0.3f;

    /// <summary>Lets taps pass until the fade is over, so that a double tap cannot take what its first half brought up.</summary>
    public bool holdsBackInput;

    protected override void OnEnabled() => StartRoutine(Appear());

    private IEnumerable<Wait> Appear()
    {
        Owner.Alpha = 0;
        Owner.TakesInput = !holdsBackInput;
        yield return Owner.FadeTo(1, seconds);
        Owner.TakesInput = true;
    }
}
