/*
 * Shows a variable's change as a counting number and a filling bar on a toast that slides
 * sideways. Show sets the name, icons and colour, then starts Appear, which runs the count and the
 * slide together, waits, slides out and destroys the owner. RiseTo can move the toast vertically
 * meanwhile.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>A toast that slides in, counts from a variable's old value to its new one, and slides out for good.</summary>
public sealed class VariableChangeNotification : Component
{
    private const float SlideSeconds = 0.5f;
    private const float LingerSeconds = 1;
    private const float RiseSeconds = 0.2f;

    public required FilledImage fillImage;
    public required Label variableNameText;
    public required Label valueText;
    public required Image variableIcon;
    public required SceneObject increaseIcon;
    public required SceneObject decreaseIcon;
    public float animationDuration = 1;
    public Color increaseColor = new(0, 1, 0);
    public Color decreaseColor = Color.Red;
    public Color normalColor = Color.White;
    public float moveOffset = 200;

    public void Show(string variableName, float oldValue, float newValue, ISprite? icon = null)
    {
        StopAllRoutines();
        this.StopTweens();
        variableNameText.Text = variableName;
        variableIcon.Sprite = icon ?? VariableIcons.Load(VariableManager.Instance.FindVariableData(variableName));
        variableIcon.IsActive = variableIcon.Sprite is not null;

        // Equal values count as not rising, so they get the decrease icon and colour.
        var rises = oldValue < newValue;
        increaseIcon.IsActive = rises;
        decreaseIcon.IsActive = !rises;
        fillImage.Color = rises ? increaseColor : decreaseColor;
        StartRoutine(Appear(oldValue, newValue));
    }

    /// <summary>Moves up to a place that another toast has left.</summary>
    public void RiseTo(float y)
    {
        // The rise is a tween of Owner, while the slide and the count are tweens of this
        // component, so stopping one kind leaves the other running. Each also writes just its own
        // coordinate, Y here and X in Slide.
        Owner.StopTweens();
        Owner.Animate(Owner.Position.Y, y, RiseSeconds, value => Owner.Position = Owner.Position with { Y = value });
    }

    private IEnumerable<Wait> Appear(float oldValue, float newValue)
    {
        Count(0);
        this.Animate(animationDuration, Count).Then(() => fillImage.Color = normalColor);
        Slide(moveOffset, 0, Ease.OutBack);
        // Count and slide-in run during this wait: by default 1 + 1 = 2 seconds, then 0.5 to slide
        // out.
        yield return Wait.Seconds(animationDuration + LingerSeconds);
        yield return Slide(0, moveOffset, Ease.InBack);
        Owner.Destroy();

        void Count(float share)
        {
            valueText.Text = VariableValue.ToWholeText(float.Lerp(oldValue, newValue, share), MidpointRounding.ToEven);
            // The bar shows progress of the count, not the variable's value: from 10 to 20, a
            // share of 0.5 shows 15 and a half-full bar. Without a change it stays empty.
            fillImage.Amount = oldValue == newValue ? 0 : share;
        }
    }

    private Tween Slide(float from, float to, Easing ease)
    {
        // Puts the toast at its start at once, without waiting for the tween's first step.
        Place(from);
        return this.Animate(from, to, SlideSeconds, Place, ease);

        void Place(float x) => Owner.Position = Owner.Position with { X = x };
    }
}
