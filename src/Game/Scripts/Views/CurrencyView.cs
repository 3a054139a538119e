/*
 * Keeps a label in step with one currency's balance and animates the way there. The general change
 * event stores the new target and shows it at once; the handlers for adding and subtracting then
 * go back to the old value and count up or down to that target. An addition first hands over to
 * the popup, if there is one, and counts when its callback runs. The handlers therefore rely on
 * the change event coming first. Disabling stops the tweens and restores scale and colour.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Views;

/// <summary>A balance that counts to every new value with a flash and a pulse. An addition waits for the popup's coin.</summary>
public sealed class CurrencyView : Counter
{
    private const float FlashesPerSecond = 2;

    public Label? currencyText;
    public Image? currencyIcon;
    public SceneObject? currencyIconRect;
    public float counterDuration = 1;
    public float flashDuration = 0.5f;
    public float scaleDuration = 0.3f;
    public float maxScale = 1.2f;
    public Color addColor = new(1, 0.8f, 0);
    public Color subtractColor = new(1, 0.2f, 0.2f);
    public Color normalColor = Color.White;
    public AudioClip? addCoinSound;
    public AudioClip? subtractCoinSound;
    public AudioClip? updateNumberSound;
    public string currencyType = CurrencyManager.Gold;

    private int currentDisplayValue;
    private int targetValue;
    private float restingScale;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (currencyText is null)
            Log.Error("【货币UI】未设置货币文本组件");
        if (currencyIcon is null)
            Log.Warning("【货币UI】未设置货币图标组件");
        // Without an object of its own, the icon serves as the place where the popup's coin lands.
        currencyIconRect ??= currencyIcon;
        restingScale = Owner.Scale;
    }

    protected override void OnEnabled()
    {
        var currency = CurrencyManager.Instance;
        currency.OnCurrencyChanged += HandleChanged;
        currency.OnCurrencyAdded += HandleAdded;
        currency.OnCurrencySubtracted += HandleSubtracted;
        // Changes made while this was disabled were not heard, so the balance is read anew and
        // shown without counting.
        targetValue = currency.GetCurrency(currencyType);
        ShowNumber(targetValue);
    }

    protected override void OnDisabled()
    {
        var currency = CurrencyManager.Registered;
        currency?.OnCurrencyChanged -= HandleChanged;
        currency?.OnCurrencyAdded -= HandleAdded;
        currency?.OnCurrencySubtracted -= HandleSubtracted;
        ComeToRest();
    }

    private void HandleChanged(string type, int oldValue, int newValue, int changeAmount)
    {
        if (type != currencyType)
            return;

        // A balance that is set outright has no event of its own to follow this one.
        targetValue = newValue;
        ComeToRest();
        ShowNumber(newValue);
    }

    private void HandleAdded(string type, int oldValue, int newValue, int addAmount)
    {
        if (type != currencyType)
            return;

        // The change event has already put the new balance on the label; the old one returns until
        // the coin arrives.
        ShowNumber(oldValue);
        audioSource?.PlayOnce(addCoinSound);
        ShowWithFade();
        if (CurrencyPopupView.Registered is null)
            CoinArrived();
        else
            CurrencyPopupView.Show(addAmount, currencyIconRect, CoinArrived);

        // Something may have been bought while the coin flew; the counter has then moved on without it.
        void CoinArrived()
        {
            // With 100 plus 50 the coin carries 150; if 30 is spent meanwhile, the target is 120
            // and this arrival does nothing.
            if (targetValue == newValue && IsRunning)
                CountToTarget(oldValue, addColor);
        }
    }

    private void HandleSubtracted(string type, int oldValue, int newValue, int subtractAmount)
    {
        if (type != currencyType)
            return;

        audioSource?.PlayOnce(subtractCoinSound);
        CountToTarget(oldValue, subtractColor);
    }

    private void CountToTarget(int start, Color flashColor)
    {
        ShowNumber(start);
        // Interpolated in double, as float cannot hold each whole number above 16,777,216. The
        // cast cuts the fraction off: halfway from 100 to 105 shows 102.
        this.Animate(counterDuration, t => Tick((int)double.Lerp(start, targetValue, t)));
        // The closing reset matters when the duration ends in mid-flash: after 0.6 seconds FlashAt
        // still gives 0.4.
        this.Animate(flashDuration, t => Flash(Color.Lerp(normalColor, flashColor, FlashAt(t * flashDuration))), Ease.Linear)
            .Then(() => Flash(normalColor));

        // Up by an easing-out and down by an easing-in make one parabola.
        this.Animate(scaleDuration, t => Owner.Scale = restingScale * float.Lerp(1, maxScale, 4 * t * (1 - t)), Ease.Linear);
    }

    private void ComeToRest()
    {
        // A stopped tween leaves scale and colour wherever they were, so both are put back by
        // hand.
        this.StopTweens();
        Owner.Scale = restingScale;
        Flash(normalColor);
    }

    /// <summary>
    /// A triangle wave with two peaks a second: 0 at 0 seconds, 1 at 0.25 and 0 again at 0.5, so
    /// the default duration holds one flash.
    /// </summary>
    private static float FlashAt(float seconds) => 1 - Math.Abs(seconds * FlashesPerSecond % 1 * 2 - 1);

    private void Flash(Color color)
    {
        currencyText?.Color = color;
        currencyIcon?.Color = color;
    }

    private void Tick(int value)
    {
        // The tween may give the same whole number on several frames; the sound plays when the
        // number moves.
        if (value != currentDisplayValue)
            audioSource?.PlayOnce(updateNumberSound);
        ShowNumber(value);
    }

    private void ShowNumber(int value)
    {
        currentDisplayValue = value;
        currencyText?.Text = $"{value:N0}";
    }
}
