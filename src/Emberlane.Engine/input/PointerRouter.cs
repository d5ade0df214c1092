/*
 * Down picks one control to press and one to drag, searching upwards from the control that was
 * hit. Move starts the drag once the pointer has strayed far enough, and Up ends the gesture,
 * clicking only if no drag began. They share the fields below, which End resets before each new
 * gesture.
 */
namespace Emberlane.Engine;

/// <summary>Turns the pointer's downs, moves and ups into presses, clicks and drags of controls.</summary>
sealed class PointerRouter(App app)
{
    /// <summary>How far a pointer may stray and still be a click.</summary>
    const float DragThreshold = 18;

    Control? pressed;
    Control? draggable;
    bool dragging;
    Vector2 last;

    public void Down(Vector2 position)
    {
        End(position);
        var hit = app.Scene.HitTest(position);
        pressed = Nearest(hit, static control => control.TakesPress);
        // A scroll view with a Range below 1 is passed over, so a control above it can take the
        // drag.
        draggable = Nearest(hit, static control => control.TakesDrag && control is not ScrollView { Range: < 1 });
        last = position;
        // A list caught while gliding takes over the gesture, so the touch that stops it clicks
        // nothing.
        if (
            Nearest(hit, static control => control is ScrollView { IsGliding: true }) is ScrollView list
            && list.Catch()
        )
            (pressed, draggable) = (null, list);
        if (pressed is not InputField)
            app.Input.Focused = null;
        pressed?.OnPress(position);
    }

    public void Move(Vector2 position)
    {
        if (draggable is not { IsShown: true } target || position == last)
            return;
        var drag = new Drag(position, position - last);
        if (!dragging)
        {
            // Until the drag starts, last stays at the press point, so short moves add up: 10 and
            // then 10 more make 20.
            if (drag.Delta.Length() < DragThreshold)
                return;
            dragging = true;
            // Dragging another control cancels the press, and with it the click.
            if (pressed != target)
                Release();
            target.OnDragStart(drag);
        }
        last = position;
        target.OnDrag(drag);
    }

    public void Up(Vector2 position)
    {
        Move(position);
        // Read before End, which clears both fields.
        var candidate = dragging ? null : pressed;
        End(position);
        if (candidate is not null && Nearest(app.Scene.HitTest(position), static it => it.TakesPress) == candidate)
            candidate.OnClick();
    }

    public void Wheel(Vector2 position, float notches) =>
        Nearest(app.Scene.HitTest(position), control => control.OnWheel(notches));

    /// <summary>Bubbles from a control up to its canvas, and no further.</summary>
    static Control? Nearest(Control? control, Func<Control, bool> takes)
    {
        while (control is not null && !takes(control))
            control = control is Canvas ? null : control.Parent as Control;
        return control;
    }

    void End(Vector2 position)
    {
        // The state is cleared before the callbacks run, and Release may destroy the dragged
        // control, hence the check after it.
        var dragged = dragging ? draggable : null;
        (dragging, draggable) = (false, null);
        Release();
        if (dragged is { IsDestroyed: false })
            dragged.OnDragEnd(new Drag(position, Vector2.Zero));
    }

    void Release()
    {
        var control = pressed;
        pressed = null;
        if (control is { IsDestroyed: false })
            control.OnRelease();
    }
}
