/*
 * Turns SDL events into the engine's input events. Take translates an event and queues it, or
 * drops it when Translate gives null; NextEvent hands the queue out, oldest first, until the input
 * router has drained it. Positions are converted to screen units by the window on the way in.
 */
namespace VideoGameFramework.Desktop.Windowing;

/// <summary>The window's mouse, keyboard and input method.</summary>
internal sealed unsafe class InputDevice(Window window) : IInputDevice
{
    /// <summary>
    /// At (-1920, -1080) it lies outside Screen.Bounds, so the router finds no object under it and
    /// nothing stays hovered.
    /// </summary>
    private static readonly Vector2 OffScreen = -Screen.Size;

    private readonly Queue<InputEvent> events = [];

    public InputEvent? NextEvent() => events.TryDequeue(out var next) ? next : null;

    /// <summary>
    /// Can be called again while typing, to move the candidates along with the caret: the area is
    /// set on each call, but text input is started only when it is not yet active.
    /// </summary>
    public void StartTyping(Rect caret)
    {
        var area = window.ToPoints(caret);
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (!SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);
    }

    public void StopTyping() => SDL_StopTextInput(window.Handle);

    public string ReadClipboard() => SDL_GetClipboardText() ?? "";

    public void Take(in SDL_Event happened)
    {
        if (Translate(happened) is { } input)
            events.Enqueue(input);
    }

    /// <summary>
    /// Null makes Translate drop the press. A plain V is null here and reaches the game as typed
    /// text instead. The modifier masks combine the left and right keys, so any shared bit is
    /// enough.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        // With Alt it is the desktop's switch between windows.
        SDL_Keycode.SDLK_TAB when (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0 => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };

    /// <summary>
    /// An event whose guard fails falls through to null. Leaving the window counts only while no
    /// mouse button is held, so a drag across the edge is not thrown off the screen.
    /// </summary>
    private InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(window.ToScreen(happened.motion.x, happened.motion.y)),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0 => new InputEvent.PointerMoved(OffScreen),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerPressed(window.ToScreen(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerReleased(window.ToScreen(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(new Vector2(happened.wheel.x, happened.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key => new InputEvent.KeyPressed(key, happened.key.repeat),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(happened.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(happened.edit.GetText() ?? ""),
        _ => null,
    };
}
