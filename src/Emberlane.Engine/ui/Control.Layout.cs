namespace Emberlane.Engine;

/// <summary>Where a control sits in the room that it is given. Start is left or top.</summary>
public enum Align
{
    /// <summary>Fills the room; a control of a fixed size is centred.</summary>
    Stretch,
    Start,
    Center,
    End,
}

public partial class Control
{
    bool needsMeasure = true;
    bool needsArrange = true;
    float measuredFor;
    Vector2 measured;

    /// <summary>A child came, went, moved, or was switched on or off.</summary>
    public event Action? ChildrenChanged;

    /// <summary>A fixed width; without one the control is as wide as its content or its room.</summary>
    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The control's weight in sharing the room that a row or a column has left.</summary>
    public float Flex
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Align AlignX
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Align AlignY
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Edges Margin
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Edges Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The size that layout gave the control.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where layout put the control's centre in its parent.</summary>
    public Vector2 Slot { get; private set; }

    /// <summary>Does the layout that is due now, rather than when the canvas is next drawn or touched.</summary>
    public void UpdateLayout()
    {
        if (Scene is not null && (this as Canvas ?? Ancestor<Canvas>()) is { } canvas)
            canvas.Arrange(Canvas.Screen);
    }

    /// <summary>The room that the control wants, margin included, when offered a width.</summary>
    public Vector2 Measure(float offeredWidth)
    {
        if (needsMeasure || offeredWidth != measuredFor)
        {
            var inner = Math.Max(0, (Width ?? offeredWidth - Margin.Size.X) - Padding.Size.X);
            var content = Width is null || Height is null ? MeasureContent(inner) + Padding.Size : default;
            measured = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size;
            measuredFor = offeredWidth;
            needsMeasure = false;
        }
        return measured;
    }

    /// <summary>Places the control, by its alignment, in some room of its parent.</summary>
    public void Arrange(Rect room)
    {
        var inner = room.Inset(Margin);
        var size = Vector2.Max(inner.Size, Vector2.Zero);
        if (Width is not null || AlignX != Align.Stretch)
            size.X = Width ?? Math.Min(size.X, Measure(room.Size.X).X - Margin.Size.X);
        if (Height is not null || AlignY != Align.Stretch)
            size.Y = Height ?? Math.Min(size.Y, Measure(room.Size.X).Y - Margin.Size.Y);

        Slot = inner.Center + (inner.Size - size) / 2 * new Vector2(Lean(AlignX), -Lean(AlignY));
        if (!needsArrange && size == Size)
            return;
        Size = size;
        needsArrange = false;
        ArrangeContent(Bounds.Inset(Padding));
    }

    /// <summary>-1 towards the start, 1 towards the end, else 0.</summary>
    protected static float Lean(Align align) =>
        align switch
        {
            Align.Start => -1,
            Align.End => 1,
            _ => 0,
        };

    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in Items)
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Items)
            child.Arrange(area);
    }

    protected override void OnChildrenChanged()
    {
        InvalidateLayout();
        ChildrenChanged?.Invoke();
    }

    protected void InvalidateLayout()
    {
        for (var control = this; control is not null; control = control is Canvas ? null : control.Parent as Control)
            control.needsMeasure = control.needsArrange = true;
    }

    protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }
}
