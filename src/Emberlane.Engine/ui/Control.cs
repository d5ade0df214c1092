namespace Emberlane.Engine;

/// <summary>
/// A rectangle of the interface. Its own coordinates have their origin at its centre, y up. A plain control stacks its
/// children on top of each other.
/// </summary>
public partial class Control : Node
{
    const float Overhang = 48;

    /// <summary>Tints what the control itself draws. The alpha also fades its children.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drawn under the content. A control with a background keeps the pointer from what it covers.</summary>
    public BoxStyle? Background { get; set; }

    /// <summary>Whether the children are cut off at the control's edge.</summary>
    public bool Clips { get; init; }

    /// <summary>The anticlockwise turn in degrees.</summary>
    public float Angle { get; set; }

    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>Maps the control's coordinates to its parent's. The position shifts it from where layout put it.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale.X, Scale.Y);
            if (Angle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            matrix.Translation = Slot + new Vector2(Position.X, Position.Y);
            return matrix;
        }
    }

    public Matrix3x2 ToScreen => this is not Canvas && Parent is Control parent ? ToParent * parent.ToScreen : ToParent;

    /// <summary>Where the control is on the screen, after any layout that is due.</summary>
    public Rect ScreenBounds
    {
        get
        {
            UpdateLayout();
            return Bounds.Transform(ToScreen);
        }
    }

    /// <summary>The active children that this control places and draws. A canvas looks after itself.</summary>
    public ChildControls Items => new(Children);

    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    protected virtual void Paint(IPainter painter, Color tint)
    {
        if (Background is not null)
            painter.Box(Bounds, Background, tint);
    }

    private protected void PaintTree(IPainter painter, Matrix3x2 parentToScreen, float parentAlpha)
    {
        var alpha = parentAlpha * Alpha;
        if (alpha <= 0)
            return;

        var toScreen = ToParent * parentToScreen;
        var outerClip = painter.Clip;
        var area = Bounds.Transform(toScreen);

        // Badges and glows hang over a control's edge, so only what lies well outside is skipped.
        if (!area.Inset(-Overhang).Overlaps(outerClip))
            return;

        painter.Transform = toScreen;
        Paint(painter, Color.WithAlpha(alpha));
        if (Clips)
            painter.Clip = outerClip.Intersect(area);
        foreach (var child in Items)
            child.PaintTree(painter, toScreen, alpha);
        if (Clips)
            painter.Clip = outerClip;
    }
}
