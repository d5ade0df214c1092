using System.Text;

namespace Emberlane.Art;

/// <summary>An unpainted outline on the icon grid: 100 by 100, y down. Path data converts to one.</summary>
public sealed class Figure
{
    readonly Contour[] contours;

    Figure(IEnumerable<Contour> contours) => this.contours = [.. contours];

    /// <summary>The shorter side of the box around the figure.</summary>
    public float Thickness
    {
        get
        {
            var points = contours.SelectMany(it => it.Points).ToArray();
            var size = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
            return MathF.Min(size.X, size.Y);
        }
    }

    /// <summary>Reads SVG path data made of the absolute commands M, L, H, V, Q, C and Z.</summary>
    public static implicit operator Figure(string pathData) => new(Contour.Parse(pathData));

    /// <summary>Both figures as one. Where they overlap there is a hole.</summary>
    public static Figure operator +(Figure a, Figure b) => new([.. a.contours, .. b.contours]);

    /// <summary>The closed figure of which this is one half, mirrored about x = 50.</summary>
    public Figure Symmetric() => new(contours.Select(it => it.Symmetric()));

    public Figure Move(float x, float y) => Transform(Matrix3x2.CreateTranslation(x, y));

    public Figure Transform(Matrix3x2 matrix) => new(contours.Select(it => it.Transform(matrix)));

    public string ToPathData()
    {
        var data = new StringBuilder();
        foreach (var contour in contours)
            contour.WriteTo(data);
        return data.ToString();
    }
}
