namespace VideoGameFramework.Engine.Widgets;

/// <summary>Picks a value from 0 to 1 along the width of its fill, which must be the handle's parent.</summary>
public sealed class Slider(FilledImage fill, SceneObject handle) : Control(sprite: null)
{
    /// <summary>Raised when the player moves it, not when code sets <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => fill.Amount;
        set
        {
            fill.Amount = value;
            var place = new Vector2(fill.Amount, 0.5f);
            handle.Anchors = new Rect(place, place);
        }
    }

    internal override bool FollowsPointer => true;

    internal override void OnPointerHeld(Vector2 screenPoint)
    {
        var (before, track) = (Value, fill.ScreenBounds);
        Value = (screenPoint.X - track.Min.X) / track.Width;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
