/*
 * Turns a click into an event; without subscribers, nothing happens.
 */
namespace VideoGameFramework.Engine.Widgets;

public class Button(ISprite? sprite = null) : Control(sprite)
{
    public event Action? Clicked;

    internal override void OnClick() => Clicked?.Invoke();
}
