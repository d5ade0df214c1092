namespace Emberlane.Engine;

/// <summary>Takes the host's input events, hands them to the controls, and tells the game what happened this frame.</summary>
public sealed class Input(App app)
{
    readonly Queue<InputEvent> events = [];
    readonly PointerRouter pointer = new(app);

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>A key, the wheel or the pointer was used in this frame, or the pointer is still held.</summary>
    public bool Any
    {
        get => field || PointerHeld;
        private set;
    }

    /// <summary>The field that receives typing. The host turns its input method on while there is one.</summary>
    public InputField? Focused
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.CommitComposition();
        }
    }

    /// <summary>Queues an event for the next frame. Call it on the game's thread.</summary>
    public void Send(InputEvent input) => events.Enqueue(input);

    internal void Process()
    {
        PointerPressed = BackPressed = Any = false;

        // The game polls the back key once a frame, so whatever follows one waits for the next frame.
        while (!BackPressed && events.TryDequeue(out var input))
            app.Guard(input, Handle);
    }

    void Handle(InputEvent input)
    {
        if (input is not (InputEvent.PointerMove or InputEvent.PointerUp))
            Any = true;

        switch (input)
        {
            case InputEvent.PointerDown(var position):
                (PointerPosition, PointerPressed, PointerHeld) = (position, true, true);
                pointer.Down(position);
                break;
            case InputEvent.PointerMove(var position):
                PointerPosition = position;
                pointer.Move(position);
                break;
            case InputEvent.PointerUp(var position):
                (PointerPosition, PointerHeld) = (position, false);
                pointer.Up(position);
                break;
            case InputEvent.Wheel(var position, var notches):
                pointer.Wheel(position, notches);
                break;
            case InputEvent.KeyDown(Key.Back):
                BackPressed = true;
                break;
            case InputEvent.KeyDown(var key):
                Uncovered(Focused)?.Press(key);
                break;
            case InputEvent.TextTyped(var text):
                Uncovered(Focused)?.Type(text);
                break;
            case InputEvent.TextComposed(var text):
                Uncovered(Focused)?.Compose(text);
                break;
        }
    }

    /// <summary>An overlay blocks the keyboard as it does the pointer, so Enter cannot send a form twice.</summary>
    InputField? Uncovered(InputField? field) =>
        field is { Interactable: true, IsShown: true }
        && app.Scene.HitTest(field.ScreenBounds.Center) is { } top
        && (top as Canvas ?? top.Ancestor<Canvas>()) == field.Ancestor<Canvas>()
            ? field
            : null;
}
