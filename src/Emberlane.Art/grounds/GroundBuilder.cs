namespace Emberlane.Art;

/// <summary>
/// Plants props on a terrain and bakes them in chunks, so that what is out of sight costs nothing. The camera looks
/// from +x, so only low things belong on that side of the lane.
/// </summary>
public sealed class GroundBuilder
{
    const float ChunkSize = 8;
    const int TriesForRoom = 20;

    readonly Terrain terrain;
    readonly Random random = new(1);
    readonly Dictionary<(int X, int Z, bool CastsShadow), MeshBuilder> chunks = [];
    readonly List<(Vector2 Spot, float Room)> taken = [];

    internal GroundBuilder(Terrain terrain)
    {
        this.terrain = terrain;
        terrain.Lay(point => ChunkAt(point, castsShadow: false));
    }

    /// <summary>A builder that stands on the floor at a spot.</summary>
    public MeshBuilder At(float x, float z, bool castsShadow = true)
    {
        var point = new Vector3(x, terrain.Height(x, z), z);
        return ChunkAt(point, castsShadow).At(point);
    }

    /// <summary>Spreads a prop evenly along the segment within a range of x, each turned and sized by chance.</summary>
    /// <param name="room">The radius that each keeps clear of other props.</param>
    public void Scatter(
        int count,
        (float From, float To) x,
        Action<MeshBuilder> prop,
        float room = 0,
        bool castsShadow = true
    )
    {
        for (var i = 0; i < count; i++)
        {
            for (var attempt = 0; attempt < TriesForRoom; attempt++)
            {
                var z = Ground.Start + Ground.Length * (i + random.NextSingle()) / count;
                var spot = new Vector2(random.Between(x.From, x.To), z);
                if (taken.Any(other => Distance(spot, other.Spot) < room + other.Room))
                    continue;
                if (room > 0)
                    taken.Add((spot, room));
                prop(At(spot.X, z, castsShadow).Turned(random.Between(0, 360)).Scaled(random.Between(0.8f, 1.2f)));
                break;
            }
        }
    }

    internal (Mesh Mesh, bool CastsShadow)[] Bake() => [.. chunks.Select(it => (it.Value.Build(), it.Key.CastsShadow))];

    /// <summary>Measured across the segment's ends too, where its copies meet.</summary>
    static float Distance(Vector2 a, Vector2 b) =>
        float.Hypot(a.X - b.X, float.Ieee754Remainder(a.Y - b.Y, Ground.Length));

    MeshBuilder ChunkAt(Vector3 point, bool castsShadow)
    {
        var cell = Vector3.Round(point / ChunkSize);
        var key = ((int)cell.X, (int)cell.Z, castsShadow);
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new MeshBuilder(chunks.Count);
    }
}
