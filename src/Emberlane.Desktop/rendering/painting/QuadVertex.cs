namespace Emberlane.Desktop;

/// <summary>A corner of a quad. Colours are premultiplied and lengths are in pixels.</summary>
struct QuadVertex
{
    public Vector2 Position;

    /// <summary>A place in a texture, or the offset from a box's centre.</summary>
    public Vector2 Coordinate;

    public Vector4 Fill;
    public Vector4 Border;

    /// <summary>Half a box's width and height less its radius, the radius, and the border's width.</summary>
    public Vector4 Shape;

    /// <summary>One over the width of a box's fading edge, and its sweep.</summary>
    public Vector2 Edge;

    /// <summary>How many numbers each field holds, in the order of the shaders' inputs.</summary>
    public static ReadOnlySpan<int> Layout => [2, 2, 4, 4, 4, 2];
}
