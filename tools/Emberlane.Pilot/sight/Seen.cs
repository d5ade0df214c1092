namespace Emberlane.Piloting;

/// <summary>A shown control, and where it is on the screen.</summary>
/// <param name="Order">Its place in drawing order, over all canvases.</param>
/// <param name="Clip">The part of the screen that it may draw in.</param>
/// <param name="Alpha">Its own alpha and that of its ancestors, together.</param>
sealed record Seen(Control Control, Canvas Canvas, int Order, Matrix3x2 ToScreen, Rect Clip, float Alpha)
{
    public Rect Area => Control.Bounds.Transform(ToScreen);

    /// <summary>What a player sees of it: a label's glyphs, or else the whole area.</summary>
    public Rect Ink => Control is Label label ? label.TextBounds.Transform(ToScreen) : Area;

    /// <summary>Empty unless the control is a label.</summary>
    public string Text => field ??= Control is Label label ? ControlFacts.Readable(label) : "";

    public bool IsOpaque =>
        Alpha >= 1 && Control is { Background.IsOpaque: true, Angle: 0 } and not Image { Fill: < 1 };
}
