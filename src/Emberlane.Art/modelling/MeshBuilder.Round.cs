namespace Emberlane.Art;

// The round shapes. Their axis is y, and all are closed, as a shape must be to cast a whole shadow.
public sealed partial record MeshBuilder
{
    /// <summary>Spins an outline, listed from the bottom up, round the y axis and closes its ends.</summary>
    public void Lathe(ReadOnlySpan<(float Radius, float Y)> outline, Color color, int sides = 8)
    {
        Band((0, outline[0].Y), outline[0], color, color, sides);
        for (var i = 1; i < outline.Length; i++)
            Band(outline[i - 1], outline[i], color, color, sides);
        Band(outline[^1], (0, outline[^1].Y), color, color, sides);
    }

    /// <summary>One open course of a lathe, for stripes, halos and shock waves. A flat one faces up if it runs inwards.</summary>
    public void Band(
        (float Radius, float Y) from,
        (float Radius, float Y) to,
        Color fromColor,
        Color toColor,
        int sides = 8
    )
    {
        for (var i = 0; i < sides; i++)
        {
            Face(
                [Corner(from, i), Corner(from, i + 1), Corner(to, i + 1), Corner(to, i)],
                [fromColor, fromColor, toColor, toColor]
            );
        }

        // Half a step round, so that a face rather than an edge looks along +z.
        Vector3 Corner((float Radius, float Y) ring, int index)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (index % sides + 0.5f) / sides);
            return new(sin * ring.Radius, ring.Y, cos * ring.Radius);
        }
    }

    /// <summary>A sphere round the origin.</summary>
    public void Ball(float radius, Color color, int sides = 8) => Ball(new Vector3(radius), color, sides);

    /// <summary>An ellipsoid round the origin.</summary>
    public void Ball(Vector3 radii, Color color, int sides = 8) =>
        Scaled(radii.X, radii.Y, radii.Z).Lathe(Arc(-0.5f, 0.5f, sides / 2 + 1), color, sides);

    /// <summary>The upper half of an ellipsoid, standing on the origin.</summary>
    public void Dome(float radius, float height, Color color, int sides = 8) =>
        Scaled(radius, height, radius).Lathe(Arc(0, 0.5f, sides / 4 + 1), color, sides);

    /// <summary>Stands on the origin.</summary>
    public void Cone(float radius, float height, Color color, int sides = 6) =>
        Lathe([(radius, 0), (0, height)], color, sides);

    /// <summary>Stands on the origin.</summary>
    public void Cylinder(float radius, float height, Color color, int sides = 8) =>
        Lathe([(radius, 0), (radius, height)], color, sides);

    /// <summary>A ring that lies flat round the origin.</summary>
    public void Torus(float radius, float thickness, Color color, int sides = 10)
    {
        var section = Arc(-1, 1, 5).Select(it => (radius + it.Radius * thickness, it.Y * thickness)).ToArray();
        for (var i = 1; i < section.Length; i++)
            Band(section[i - 1], section[i], color, color, sides);
    }

    /// <summary>A tapered rod between two points.</summary>
    public void Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 6) =>
        At(from).Towards(to - from).Lathe([(fromRadius, 0), (toRadius, Vector3.Distance(from, to))], color, sides);

    /// <summary>A tapered rod that bends through points, for horns, tails and branches.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, float fromRadius, float toRadius, Color color, int sides = 6)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var start = float.Lerp(fromRadius, toRadius, (i - 1f) / (path.Length - 1));
            var end = float.Lerp(fromRadius, toRadius, (float)i / (path.Length - 1));
            Limb(path[i - 1], path[i], start, end, color, sides);
            if (i > 1)
                At(path[i - 1]).Towards(path[i] - path[i - 2]).Ball(start, color, sides);
        }
    }

    /// <summary>Points on a unit circle between two angles from the horizontal, given in half turns.</summary>
    static (float Radius, float Y)[] Arc(float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps)))
                .Select(it => (it.CosPi, it.SinPi)),
        ];
}
