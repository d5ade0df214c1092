namespace Emberlane.Engine;

public enum Key
{
    /// <summary>Any key without a meaning of its own.</summary>
    Other,
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>Something that the player did. Positions are in screen space.</summary>
public abstract record InputEvent
{
    public sealed record PointerDown(Vector2 Position) : InputEvent;

    public sealed record PointerMove(Vector2 Position) : InputEvent;

    public sealed record PointerUp(Vector2 Position) : InputEvent;

    /// <param name="Notches">Positive is away from the player.</param>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    /// <summary>A key went down, or repeats because it is held.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The input method's unfinished text changed; it is empty when there is none.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
