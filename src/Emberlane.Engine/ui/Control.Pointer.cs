namespace Emberlane.Engine;

/// <summary>Where a dragging pointer is on the screen, and how far it has just moved.</summary>
public readonly record struct Drag(Vector2 Position, Vector2 Delta);

public partial class Control
{
    public event Action? Pressed;

    /// <summary>A press ended, with a click or without.</summary>
    public event Action? Released;

    public event Action<Drag>? DragStarted;
    public event Action<Drag>? Dragged;
    public event Action<Drag>? DragEnded;

    /// <summary>Lets the pointer through the control and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether a press on this control or on a passive child is this control's.</summary>
    public virtual bool TakesPress => Pressed is not null;

    public virtual bool TakesDrag => Dragged is not null;

    protected internal virtual void OnPress(Vector2 screenPoint) => Pressed?.Invoke();

    protected internal virtual void OnRelease() => Released?.Invoke();

    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragStart(Drag drag) => DragStarted?.Invoke(drag);

    protected internal virtual void OnDrag(Drag drag) => Dragged?.Invoke(drag);

    protected internal virtual void OnDragEnd(Drag drag) => DragEnded?.Invoke(drag);

    /// <summary>Tells whether the control used a turn of the wheel; positive is away from the player.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    private protected Control? Hit(Vector2 pointInParent)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToParent, out var inverse))
            return null;
        var point = Vector2.Transform(pointInParent, inverse);
        var inside = Bounds.Contains(point);
        if (Clips && !inside)
            return null;

        var topmost = inside && (Background is not null || TakesPress || TakesDrag) ? this : null;
        foreach (var child in Items)
            topmost = child.Hit(point) ?? topmost;
        return topmost;
    }
}
