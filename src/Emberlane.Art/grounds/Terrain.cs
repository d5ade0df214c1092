namespace Emberlane.Art;

/// <summary>The floor of a ground: a level lane along x = 0 between fields that roll away from the camera.</summary>
/// <param name="Patches">The colour that drifts over the field.</param>
/// <param name="Verge">The narrow strip between lane and field.</param>
/// <param name="Hills">How high the far field rolls.</param>
public sealed record Terrain(Color Field, Color Patches, Color Lane, Color Verge, float Hills = 1)
{
    const int Rows = 36;
    const float LaneEdge = 1.45f;
    const float VergeEdge = 1.8f;

    // csharpier-ignore
    static ReadOnlySpan<float> Columns =>
    [
        -36, -32, -28, -25, -22, -19, -16.5f, -14, -12, -10, -8.3f, -6.8f, -5.4f, -4.1f, -2.9f,
        -VergeEdge, -LaneEdge, -0.5f, 0.5f, LaneEdge, VergeEdge, 2.7f, 3.7f, 4.8f, 6, 7.5f, 10, 14,
    ];

    public IReadOnlyList<Channel> Channels { get; init; } = [];

    /// <summary>The height at which a prop stands, or floats.</summary>
    public float Surface(float x, float z) => MathF.Max(Height(x, z), Channel.Level);

    /// <summary>Lays each cell of the floor into the builder that is given for its place.</summary>
    internal void Lay(Func<Vector3, MeshBuilder> builderAt)
    {
        for (var column = 0; column < Columns.Length - 1; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                Vector3[] cell =
                [
                    Corner(column, row),
                    Corner(column, row + 1),
                    Corner(column + 1, row + 1),
                    Corner(column + 1, row),
                ];
                var floor = builderAt(cell[0]).Mottled(0.028f);
                if (cell.Any(IsSunk))
                    Flood(floor, cell);
                if (cell.All(IsSunk))
                    continue;
                var color = ColorAt((Columns[column] + Columns[column + 1]) / 2, cell[0].Z);
                var first = floor.Random.Next(2);
                floor.Triangle(cell[first], cell[first + 1], cell[first + 2], color);
                floor.Triangle(cell[first], cell[first + 2], cell[(first + 3) % 4], color);
            }
        }
    }

    /// <summary>A sine that repeats a whole number of times in a segment, and so never shows a seam.</summary>
    static float Wave(float z, int repeats, float phase) => MathF.Sin(MathF.Tau * repeats * z / Ground.Length + phase);

    static bool IsSunk(Vector3 corner) => corner.Y < Channel.Level;

    float Height(float x, float z)
    {
        var rise = Math.Clamp((-x - 3.5f) / 12, 0, 1);
        var land = Hills * rise * MathF.Max(0, 0.5f + 0.35f * Wave(z, 2, x * 0.35f) + 0.2f * Wave(z, 5, x * -0.6f));
        var wander = Math.Clamp((MathF.Abs(x) - VergeEdge) * 0.25f, 0, 0.8f) * Wave(z, 4, x * 0.3f);
        return Channels.Aggregate(land, (height, it) => float.Lerp(height, Channel.Bed, it.Depth(x + wander)));
    }

    void Flood(MeshBuilder floor, Vector3[] cell)
    {
        var x = cell.Average(corner => corner.X);
        var channel = Channels.MinBy(it => MathF.Max(it.From - x, x - it.To))!;
        foreach (var half in (Vector3[][])[cell[..3], [cell[0], .. cell[2..]]])
            floor
                .Glowing(channel.Glow)
                .Face([.. half.Select(corner => corner with { Y = Channel.Level })], [.. half.Select(Tint)]);

        Color Tint(Vector3 corner) =>
            Color.Lerp(channel.Shallows, channel.Deep, Math.Clamp(corner.Y / Channel.Bed, 0, 1));
    }

    Vector3 Corner(int column, int row)
    {
        var x = Columns[column];
        var isEdge = MathF.Abs(x) is LaneEdge or VergeEdge;

        // Both sides of a verge wander together, so that it never folds over.
        var jitter = Noise.At(new(isEdge ? MathF.Sign(x) : x, 0, row % Rows));
        var z = Ground.Start + Ground.Length * row / Rows + jitter.Z * 0.3f;
        x += jitter.X * (isEdge ? 0.14f : 0.25f) + 0.2f * Wave(z, 3, 0);
        return new(x, Height(x, z), z);
    }

    Color ColorAt(float x, float z) =>
        MathF.Abs(x) switch
        {
            < LaneEdge => Color.Lerp(Lane, Verge, 0.12f + 0.12f * Wave(z, 7, x * 2)),
            < VergeEdge => Verge,
            _ => Color.Lerp(Field, Patches, 0.5f + 0.5f * Wave(z, 4, x * 0.5f) * Wave(z, 1, x * -0.8f)),
        };
}
