/*
 * Does its geometry on two corners, Min at the lower left. Intersect and Inset can return crossed
 * corners, which IsEmpty detects and Overlaps relies on.
 */
namespace Emberlane.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Points on the edges count as inside, although rectangles that only touch do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Adds up how far each turned side reaches along x and y: 4 by 2 after a quarter turn
        // gives (0, 4) + (2, 0) = (2, 4).
        var extent =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
