/*
 * Pops up a panel with an amount of stamina and credits it when the button is clicked. Show keeps
 * the amount in pendingStamina, which Claim pays out and resets before the panel shrinks and its
 * owner is destroyed. Show has to run after OnCreated, which hides the panel.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.UI;

/// <summary>Offers the stamina that was earned while the game was away.</summary>
public sealed class OfflineStaminaClaimView : Component
{
    public required Button claimButton;
    public required Label staminaAmountText;
    public required Label descriptionText;
    public required SceneObject rootPanel;
    public float showAnimDuration = 0.3f;
    public float hideAnimDuration = 0.2f;
    public Easing showEase = Ease.OutBack;
    public Easing hideEase = Ease.InBack;

    private int pendingStamina;

    public void Show(int staminaAmount, float offlineHours)
    {
        pendingStamina = staminaAmount;
        staminaAmountText.Text = $"领取 {staminaAmount} 体力";
        descriptionText.Text = $"离线挂机 {offlineHours:F1} 小时送 {staminaAmount} 体力";
        rootPanel.IsActive = true;
        rootPanel.Scale = 0;
        rootPanel.ScaleTo(1, showAnimDuration, showEase);
    }

    protected override void OnCreated()
    {
        claimButton.Clicked += Claim;
        rootPanel.IsActive = false;
    }

    private void Claim()
    {
        // Turns away a second click during the shrinking, and a click when the amount shown was 0
        // or less.
        if (pendingStamina <= 0)
            return;

        StaminaManager.Instance?.AddStamina(pendingStamina);

        // The button is still there while the panel shrinks.
        pendingStamina = 0;
        // Ends a growing animation still under way, which would work against the shrinking.
        rootPanel.StopTweens();
        rootPanel.ScaleTo(0, hideAnimDuration, hideEase).Then(Owner.Destroy);
    }
}
