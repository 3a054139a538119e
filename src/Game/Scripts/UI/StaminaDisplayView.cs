/*
 * Shows stamina as a bar, a colour and a counting number that animate to each new value. Values
 * arrive through the manager's event or through ShowCurrentStamina, and both end in UpdateStamina,
 * which ignores a value already shown. That makes it harmless to ask for the current value both on
 * enabling and on the first frame.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.UI;

/// <summary>The stamina bar: its fill, colour and number move to every new value.</summary>
public sealed class StaminaDisplayView : Counter
{
    private static readonly Color Low = new(1, 0.3f, 0.3f);
    private static readonly Color Half = new(1, 0.8f, 0.2f);
    private static readonly Color High = new(0.3f, 0.8f, 0.3f);

    public required Label staminaText;
    public required FilledImage fillImage;
    public required SceneObject warningIcon;
    public float updateDuration = 0.5f;
    public Easing updateEase = Ease.OutCubic;
    public float warningThreshold = 0.2f;
    public AudioClip? numberScrollSound;
    public float minScrollInterval = 0.05f;
    public string textFormat = "{0}/{1}";

    /// <summary>None until the first value is shown, so that a stamina of 0 is shown too.</summary>
    private int? currentValue;

    private int maxValue;
    private double lastScrollSoundTime;

    protected override void OnEnabled()
    {
        StaminaManager.Instance?.OnStaminaChanged += UpdateStamina;
        ShowCurrentStamina();
    }

    protected override void OnFirstFrame() => ShowCurrentStamina();

    protected override void OnDisabled() => StaminaManager.Registered?.OnStaminaChanged -= UpdateStamina;

    private void ShowCurrentStamina()
    {
        if (StaminaManager.Registered is not { } stamina)
            return;

        // Has to be set before UpdateStamina, which divides by it. It is read nowhere else, so the
        // event alone does not refresh it.
        maxValue = stamina.GetMaxStamina();
        UpdateStamina(stamina.GetCurrentStamina());
    }

    private void UpdateStamina(int newValue)
    {
        if (newValue == currentValue)
            return;

        // The first value counts up from 0.
        var oldValue = currentValue ?? 0;
        currentValue = newValue;
        if (hideByDefault && Owner.Alpha == 0)
            ShowWithFade();

        var fraction = (float)newValue / maxValue;
        warningIcon.IsActive = fraction <= warningThreshold;
        fillImage.StopTweens();
        // Starts from the amount now on screen, so an interrupted fill goes on without a jump. The
        // number starts instead from the previous target value.
        fillImage.Animate(fillImage.Amount, fraction, updateDuration, amount => fillImage.Amount = amount, updateEase);
        // With a threshold of 0.2 and a maximum of 100, 15 gives Low, 40 and 50 give Half, and 51
        // gives High.
        fillImage.TintTo(fraction <= warningThreshold ? Low : fraction <= 0.5f ? Half : High, updateDuration);
        staminaText.StopTweens();
        // From 10 to 20, a t of 0.25 gives 12.5, which Math.Round takes to the even 12.
        staminaText.Animate(updateDuration, t => ShowNumber((int)Math.Round(double.Lerp(oldValue, newValue, t))), updateEase);
    }

    private void ShowNumber(int value)
    {
        staminaText.Text = string.Format(textFormat, value, maxValue);
        // Limits the sound and not the text: at 0.05 it plays at most 20 times a second.
        if (Time.Now - lastScrollSoundTime < minScrollInterval)
            return;

        lastScrollSoundTime = Time.Now;
        audioSource?.PlayOnce(numberScrollSound);
    }
}
