namespace VideoGameFramework.Engine.Input;

/// <summary>Hands the player's input to the widgets: the pointer by hit-testing, keys and text by the focus.</summary>
public sealed class InputRouter
{
    /// <summary>How far the pointer may slip during a click before it drags a list instead.</summary>
    private const float DragThreshold = 14;

    private readonly SceneObject root;
    private readonly IInputDevice device;
    private readonly Queue<InputEvent> posted = new();
    private readonly HashSet<Key> keysOfFrame = [];
    private Vector2 pointer = new(-1);
    private Vector2 pressedAt;
    private SceneObject? pressedObject;
    private ScrollView? dragged;

    internal InputRouter(SceneObject root, IInputDevice device) => (this.root, this.device) = (root, device);

    internal Control? Hovered { get; private set; }
    internal Control? Pressed { get; private set; }

    /// <summary>The text field that takes what is typed.</summary>
    public TextField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.EndEditing();
            field = value;
            if (value is null)
                device.StopTyping();
        }
    }

    /// <summary>Off, keys reach nobody and no field keeps the focus: for what covers the whole game.</summary>
    public bool AcceptsKeys { get; set; } = true;

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => AcceptsKeys && keysOfFrame.Contains(key);

    /// <summary>Adds an event to those of the next frame.</summary>
    public void Post(InputEvent input) => posted.Enqueue(input);

    /// <summary>The frontmost object that stops the pointer at a point of the screen.</summary>
    public SceneObject? ObjectAt(Vector2 point) => Screen.Bounds.Contains(point) ? root.HitTest(point) : null;

    /// <summary>The control that a click at the point would reach, if it is in a state to answer.</summary>
    public Control? ControlAt(Vector2 point)
    {
        var hit = ObjectAt(point);
        while (hit is not (null or Control))
            hit = hit.Parent;
        return hit is Control { IsInteractableInScene: true } control ? control : null;
    }

    internal void Dispatch(bool sceneHasChanged)
    {
        keysOfFrame.Clear();
        var lastPointer = pointer;
        while ((posted.TryDequeue(out var next) ? next : device.NextEvent()) is { } input)
            World.Current.Guard(input, Handle);

        if (sceneHasChanged || pointer != lastPointer)
            Hovered = dragged is null ? ControlAt(pointer) : null;
        if (!AcceptsKeys || Focus is { IsActiveInScene: false } or { IsInteractableInScene: false })
            Focus = null;
    }

    private static ScrollView? ScrollerOf(SceneObject? hit, Axes axis) =>
        hit?.Ancestry().OfType<ScrollView>().FirstOrDefault(view => view.Axis == axis && view.CanScroll);

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var position):
                Move(position);
                break;
            case InputEvent.PointerPressed(var position):
                Press(position);
                break;
            case InputEvent.PointerReleased(var position):
                Release(position);
                break;
            case InputEvent.WheelTurned(var notches):
                Turn(notches);
                break;
            case InputEvent.KeyPressed(var key, var isRepeat):
                if (!isRepeat)
                    keysOfFrame.Add(key);
                Focus?.Press(key);
                break;
            case InputEvent.TextTyped(var text):
                Focus?.Insert(text);
                break;
            case InputEvent.TextComposed(var text):
                Focus?.Compose(text);
                break;
        }
    }

    private void Press(Vector2 position)
    {
        pointer = pressedAt = position;
        pressedObject = ObjectAt(position);
        Pressed = ControlAt(position);
        Focus = Pressed as TextField;
        Pressed?.OnPointerHeld(position);
    }

    private void Move(Vector2 position)
    {
        var step = position - pointer;
        pointer = position;
        if (Pressed is { FollowsPointer: true })
        {
            Pressed.OnPointerHeld(position);
            return;
        }

        var slip = Vector2.Abs(position - pressedAt);
        if (dragged is null && slip.Length() > DragThreshold)
            dragged = ScrollerOf(pressedObject, slip.X > slip.Y ? Axes.Horizontal : Axes.Vertical);
        if (dragged is not null)
        {
            Pressed = null;
            dragged.Drag(step);
        }
    }

    private void Release(Vector2 position)
    {
        var clicked = Pressed == ControlAt(position) ? Pressed : null;
        dragged?.EndDrag();
        pointer = position;
        (Pressed, pressedObject, dragged) = (null, null, null);
        clicked?.OnClick();
    }

    /// <summary>A plain wheel also moves a sideways list, where there is no upright one to move.</summary>
    private void Turn(Vector2 notches)
    {
        var hit = ObjectAt(pointer);
        if (notches.Y != 0)
            (ScrollerOf(hit, Axes.Vertical) ?? ScrollerOf(hit, Axes.Horizontal))?.Turn(-notches.Y);
        if (notches.X != 0)
            ScrollerOf(hit, Axes.Horizontal)?.Turn(notches.X);
    }
}
