namespace VideoGameFramework.UI;

/// <summary>Fades its object out whenever that is switched on, and then switches it off again.</summary>
public sealed class FadeAway : Component
{
    public float seconds = 0.4f;

    protected override void OnEnabled() => StartRoutine(Vanish());

    private IEnumerable<Wait> Vanish()
    {
        Owner.Alpha = 1;
        yield return Owner.FadeTo(0, seconds, Ease.Smooth);
        Owner.IsActive = false;
    }
}
