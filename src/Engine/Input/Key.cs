namespace VideoGameFramework.Engine.Input;

public enum Key
{
    Tab,
    Enter,
    Escape,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>The system's paste shortcut.</summary>
    Paste,
}
