namespace VideoGameFramework.UI;

/// <summary>A line that dips once for attention, stays and fades. A new message while it shows only changes the text.</summary>
public sealed class CommonTip : Component
{
    public required Label tipText;
    public float fadeTime = 0.5f;
    public float stayDuration = 2;
    public float minAlpha = 0.3f;

    public void Show(string message)
    {
        tipText.Text = message;
        Owner.IsActive = true;
    }

    public void Hide() => Owner.IsActive = false;

    protected override void OnEnabled() => StartRoutine(Animate());

    private IEnumerable<Wait> Animate()
    {
        Owner.Alpha = 1;
        yield return Owner.FadeTo(minAlpha, fadeTime);
        yield return Owner.FadeTo(1, fadeTime);
        yield return Wait.Seconds(stayDuration);
        yield return Owner.FadeTo(0, fadeTime);
        Hide();
    }
}
