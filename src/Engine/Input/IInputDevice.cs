namespace VideoGameFramework.Engine.Input;

public interface IInputDevice
{
    /// <summary>The oldest event not yet taken, or null.</summary>
    InputEvent? NextEvent();

    /// <summary>Asks for typed text, and says where on the screen the input method should show its candidates.</summary>
    void StartTyping(Rect caret);

    void StopTyping();

    string ReadClipboard();
}
