namespace VideoGameFramework.Engine.Input;

/// <summary>Something the player did. Positions are in screen units.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed(Vector2 Position) : InputEvent;

    public sealed record PointerReleased(Vector2 Position) : InputEvent;

    /// <param name="Notches">Positive y scrolls up, positive x to the right.</param>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The input method's unfinished text; empty when the composition is over.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
