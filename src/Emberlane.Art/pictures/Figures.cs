using static System.FormattableString;

namespace Emberlane.Art;

/// <summary>The everyday figures.</summary>
public static class Figures
{
    // Handles this long, in radii, make a cubic curve follow a quarter circle.
    const float Handle = 0.5523f;

    static readonly Figure UnitCircle = Invariant(
        $"M0 -1 C{Handle} -1 1 {-Handle} 1 0 C1 {Handle} {Handle} 1 0 1 C{-Handle} 1 -1 {Handle} -1 0 C-1 {-Handle} {-Handle} -1 0 -1Z"
    );

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        UnitCircle.Transform(Matrix3x2.CreateScale(radiusX, radiusY)).Move(x, y);

    /// <summary>A rectangle from its top left corner.</summary>
    public static Figure Box(float x, float y, float width, float height, float corner = 0)
    {
        var (right, bottom) = (x + width, y + height);
        return Invariant(
            $"M{x + corner} {y}H{right - corner}Q{right} {y} {right} {y + corner}V{bottom - corner}Q{right} {bottom} {right - corner} {bottom}H{x + corner}Q{x} {bottom} {x} {bottom - corner}V{y + corner}Q{x} {y} {x + corner} {y}Z"
        );
    }

    public static Figure Rhombus(float x, float y, float radiusX, float radiusY) =>
        Polygon([new(x, y - radiusY), new(x + radiusX, y), new(x, y + radiusY), new(x - radiusX, y)]);

    /// <summary>A star with one tip straight up.</summary>
    public static Figure Star(float x, float y, float outer, float inner, int tips = 5) =>
        Radial(x, y, tips, outer, inner);

    /// <summary>A polygon that goes clockwise from the top, through the radii in turn, so many times.</summary>
    public static Figure Radial(float x, float y, int repeats, params float[] radii)
    {
        var count = repeats * radii.Length;
        return Polygon(Enumerable.Range(0, count).Select(i => Spoke(360f * i / count) * radii[i % radii.Length]))
            .Move(x, y);
    }

    public static Figure Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(it => Invariant($"{it.X:0.###} {it.Y:0.###}")))}Z";

    /// <summary>The closed figure whose one half is given, mirrored about x = 50.</summary>
    public static Figure Symmetric(Figure half) => half.Symmetric();

    static Vector2 Spoke(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
}
