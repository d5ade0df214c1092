namespace Emberlane.Desktop;

/// <summary>One recorded call of a painter.</summary>
struct DrawCommand
{
    /// <summary>A <see cref="BoxStyle"/>, a <see cref="Picture"/> or a <see cref="Stage"/>; null for text.</summary>
    public object? Subject;

    public Matrix3x2 Transform;
    public Rect Area;
    public Color Tint;
    public float Sweep;
    public ArraySegment<Glyph> Glyphs;
    public TextStyle TextStyle;

    /// <summary>The part of screen space that it may touch.</summary>
    public Rect Clip;
}
