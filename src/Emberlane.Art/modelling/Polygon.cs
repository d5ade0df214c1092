/*
 * Splits a flat outline into triangles by cutting ears: the constructor settles the winding once,
 * and IsEar relies on it to read a left turn as an outward corner.
 */
namespace Emberlane.Art;

/// <summary>An outline in x and y that does not cross itself, wound so that it faces +z.</summary>
sealed class Polygon
{
    readonly List<Vector3> corners = [];

    public Polygon(ReadOnlySpan<(float X, float Y)> outline)
    {
        foreach (var (x, y) in outline)
            corners.Add(new(x, y, 0));
        // The turns about the origin add up to twice the signed area, so a clockwise outline gives
        // a negative sum and is reversed.
        if (Edges().Sum(edge => Turn(Vector3.Zero, edge.From, edge.To)) < 0)
            corners.Reverse();
    }

    public IEnumerable<(Vector3 From, Vector3 To)> Edges() =>
        corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Count]));

    /// <summary>Cuts off one outward corner after another.</summary>
    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles()
    {
        var left = corners.ToList();
        while (left.Count >= 3)
        {
            // When no corner qualifies this yields 0, so a corner goes in each round and the loop
            // ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) >= 0
                && !left.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}
