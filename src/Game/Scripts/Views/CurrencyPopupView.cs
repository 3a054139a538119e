namespace VideoGameFramework.Views;

/// <summary>Shows "+N" for an addition, and then flies a coin onto the counter. A new addition replaces the running one.</summary>
public sealed class CurrencyPopupView : Service<CurrencyPopupView>
{
    private const float ArrivalScale = 0.3f;

    public required Label amountText;

    /// <summary>Holds the amount, and fades away when the coin leaves.</summary>
    public required SceneObject amountBadge;

    public required SceneObject popupRoot;
    public required SceneObject iconTransform;
    public float showDuration = 0.3f;
    public float numberDuration = 1;
    public float iconFlyDuration = 0.5f;
    public float stayDuration = 0.5f;
    public float fadeOutDuration = 0.3f;
    public AudioSource? audioSource;
    public AudioClip? popupShowSound;
    public AudioClip? coinFlySound;

    private (Vector2 Position, float Scale) restingCoin;

    /// <param name="callback">Runs when the coin arrives, unless another addition has interrupted it.</param>
    public static void Show(int amount, SceneObject? targetIcon, Action? callback = null) =>
        Registered?.ShowAnimation(amount, targetIcon, callback);

    protected override void OnCreated()
    {
        audioSource ??= Owner.GetOrAdd<AudioSource>();
        restingCoin = (iconTransform.Position, iconTransform.Scale);
        Reset();
    }

    private void ShowAnimation(int amount, SceneObject? targetIcon, Action? onComplete)
    {
        Reset();
        Owner.IsActive = true;
        StartRoutine(Play(amount, targetIcon, onComplete));
    }

    private IEnumerable<Wait> Play(int amount, SceneObject? targetIcon, Action? onComplete)
    {
        audioSource?.PlayOnce(popupShowSound);
        yield return Wait.All(popupRoot.ScaleTo(1, showDuration, Ease.OutBack), Owner.FadeTo(1, showDuration));
        yield return this.Animate(numberDuration, t => amountText.Text = $"+{(int)((double)amount * t):N0}");
        yield return Wait.Seconds(stayDuration);
        if (targetIcon is { IsDestroyed: false })
            yield return FlyTo(targetIcon);

        onComplete?.Invoke();
        yield return Owner.FadeTo(0, fadeOutDuration);
        Reset();
    }

    private Wait FlyTo(SceneObject target)
    {
        audioSource?.PlayOnce(coinFlySound);
        amountBadge.FadeTo(0, fadeOutDuration);
        var (from, to) = (iconTransform.ScreenPosition, target.ScreenPosition);
        return Wait.All(
            iconTransform.Animate(iconFlyDuration, t => iconTransform.ScreenPosition = Vector2.Lerp(from, to, t), Ease.InBack),
            iconTransform.ScaleTo(ArrivalScale, iconFlyDuration));
    }

    /// <summary>Switching off ends the routine, and with it the tweens that it waits for.</summary>
    private void Reset()
    {
        Owner.IsActive = false;
        Owner.Alpha = 0;
        popupRoot.Scale = 0;
        amountBadge.StopTweens();
        amountBadge.Alpha = 1;
        amountText.Text = "";
        (iconTransform.Position, iconTransform.Scale) = restingCoin;
    }
}
