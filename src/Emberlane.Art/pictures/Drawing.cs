using System.Collections;
using System.Runtime.CompilerServices;

namespace Emberlane.Art;

/// <summary>
/// Painted figures, back to front, written as a list: <c>[Solid(blade, Steel), Cord(grip, Leather)]</c>. Drawings nest,
/// and however one is turned its light comes from the top left.
/// </summary>
[CollectionBuilder(typeof(Drawing), nameof(Of))]
public sealed class Drawing : IEnumerable<Drawing>
{
    public const float GridSize = 100;

    static readonly Vector2 Centre = new(GridSize / 2);

    internal Drawing(params IEnumerable<Layer> layers) => Layers = [.. layers];

    internal IReadOnlyList<Layer> Layers { get; }

    public static Drawing Of(params ReadOnlySpan<Drawing> parts) => new(parts.ToArray().SelectMany(it => it.Layers));

    public Drawing Move(float x, float y) => Transform(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turned clockwise about the centre.</summary>
    public Drawing Turn(float degrees) => Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Centre));

    /// <summary>Resized about the centre.</summary>
    public Drawing Scale(float factor) => Transform(Matrix3x2.CreateScale(factor, Centre));

    /// <summary>Resized, with its centre put at a point.</summary>
    public Drawing At(float x, float y, float scale = 1) => Scale(scale).Move(x - Centre.X, y - Centre.Y);

    /// <summary>Left and right swapped.</summary>
    public Drawing Flip() => Transform(Matrix3x2.CreateScale(-1, 1, Centre));

    /// <summary>The drawing and its mirror image.</summary>
    public Drawing Pair() => [this, Flip()];

    /// <summary>Copies spaced evenly around the centre.</summary>
    public Drawing Around(int count) => [.. Enumerable.Range(0, count).Select(i => Turn(360f * i / count))];

    /// <summary>Copies in a row, each one step from the last.</summary>
    public Drawing Repeat(int count, float x, float y) =>
        [.. Enumerable.Range(0, count).Select(i => Move(x * i, y * i))];

    public IEnumerator<Drawing> GetEnumerator() => Layers.Select(it => new Drawing(it)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Drawing Transform(Matrix3x2 matrix)
    {
        var scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        return new(
            Layers.Select(it =>
                it with
                {
                    Figure = it.Figure.Transform(matrix),
                    // An outline changes less than its figure, so that small parts stay chunky.
                    Width = it.Width * (it.Finish is Finish.Line or Finish.Cord ? scale : MathF.Sqrt(scale)),
                }
            )
        );
    }
}
