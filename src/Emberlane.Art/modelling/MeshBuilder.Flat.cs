namespace Emberlane.Art;

// The shapes with straight sides.
public sealed partial record MeshBuilder
{
    /// <summary>A box round the origin, whose top is <paramref name="taper"/> times as wide and deep as its bottom.</summary>
    public void Box(float width, float height, float depth, Color color, float taper = 1)
    {
        var corner = MathF.Sqrt(0.5f);
        Scaled(width, height, depth).Lathe([(corner, -0.5f), (corner * taper, 0.5f)], color, sides: 4);
    }

    /// <summary>A slab with an outline in x and y, for blades, wings and ears. The outline may be concave.</summary>
    public void Extrude(ReadOnlySpan<(float X, float Y)> outline, float thickness, Color color)
    {
        var polygon = new Polygon(outline);
        var half = Vector3.UnitZ * thickness / 2;
        foreach (var (a, b, c) in polygon.Triangles())
        {
            Triangle(a + half, b + half, c + half, color);
            Triangle(c - half, b - half, a - half, color);
        }
        foreach (var (a, b) in polygon.Edges())
            Quad(a - half, b - half, b + half, a + half, color);
    }

    /// <summary>A sheet stretched between two rails of equal length and seen from both sides, for capes and leaves.</summary>
    public void Sheet(ReadOnlySpan<Vector3> left, ReadOnlySpan<Vector3> right, Color color)
    {
        for (var i = 1; i < left.Length; i++)
        {
            Quad(left[i - 1], left[i], right[i], right[i - 1], color);
            Quad(left[i - 1], right[i - 1], right[i], left[i], color);
        }
    }

    /// <summary>A strip for unlit trails and arcs. It asks for its two edges and its colour at shares from 0 to 1.</summary>
    public void Ribbon(int steps, Func<float, (Vector3 Left, Vector3 Right, Color Color)> section)
    {
        for (var i = 0; i < steps; i++)
        {
            var (from, to) = (section((float)i / steps), section((i + 1f) / steps));
            Face([from.Left, to.Left, to.Right, from.Right], [from.Color, to.Color, to.Color, from.Color]);
        }
    }
}
