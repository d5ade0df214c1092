namespace Emberlane.Engine;

/// <summary>Picks a whole number in a range by dragging a handle along a track.</summary>
public class Slider : Selectable
{
    readonly Image filled;
    readonly Control handle;

    /// <param name="filled">The part of the track that shows the value.</param>
    /// <param name="handle">A control of a fixed width.</param>
    public Slider(Control track, Image filled, Control handle)
    {
        this.filled = filled;
        this.handle = handle;
        this.Holding(track, filled, handle);
    }

    public event Action<int>? Changed;

    public int Min { get; private set; }
    public int Max { get; private set; } = 100;

    public int Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, Min, Max);
            if (field == clamped)
                return;
            field = clamped;
            InvalidateLayout();
            Changed?.Invoke(clamped);
        }
    }

    /// <summary>A slider is read by whatever confirms it, so it needs no handler of its own.</summary>
    public override bool HasHandler => true;

    public override bool TakesDrag => true;

    float Travel => Size.X - handle.Size.X;

    /// <summary>Sets the bounds and brings the value within them. A maximum below the minimum is raised to it.</summary>
    public void SetRange(int min, int max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = Value;
        InvalidateLayout();
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var share = Max > Min ? (float)(((double)Value - Min) / ((double)Max - Min)) : 1;
        handle.At((share - 0.5f) * Travel, 0);
        filled.Fill = 0.5f + handle.Position.X / filled.Size.X;
    }

    protected internal override void OnPress(Vector2 screenPoint)
    {
        base.OnPress(screenPoint);
        Follow(screenPoint);
    }

    protected internal override void OnDrag(Drag drag) => Follow(drag.Position);

    void Follow(Vector2 screenPoint)
    {
        if (Interactable && Travel > 0)
            Value = (int)Math.Round(double.Lerp(Min, Max, Math.Clamp(FromScreen(screenPoint).X / Travel + 0.5, 0, 1)));
    }
}
