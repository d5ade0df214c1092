namespace Emberlane.Art;

/// <summary>
/// Plants props on a terrain and bakes them in chunks, so that what is out of sight costs nothing. The camera looks
/// from +x, so only low things belong on that side of the lane.
/// </summary>
public sealed class GroundBuilder
{
    const float ChunkSize = 8;
    const int TriesForRoom = 20;
    const float TreeRoom = 1;

    static readonly Vector2 TowardsCamera = new(0.74f, -0.67f);

    readonly Terrain terrain;
    readonly Random random = new(1);
    readonly Dictionary<(int X, int Z, bool CastsShadow), MeshBuilder> chunks = [];
    readonly List<(Vector2 Spot, float Room)> taken = [];
    readonly List<(Vector2 Spot, float Room)> views = [];

    internal GroundBuilder(Terrain terrain)
    {
        this.terrain = terrain;
        terrain.Lay(point => ChunkAt(point, castsShadow: false));
    }

    /// <summary>A builder that stands on the floor at a spot.</summary>
    public MeshBuilder At(float x, float z, bool castsShadow = true)
    {
        var point = new Vector3(x, terrain.Surface(x, z), z);
        return ChunkAt(point, castsShadow).At(point);
    }

    /// <summary>A builder at a spot round which whatever is scattered later keeps a radius clear, and which no tree hides.</summary>
    public MeshBuilder Landmark(float x, float z, float room)
    {
        taken.Add((new(x, z), room));
        views.Add((new Vector2(x, z) + TowardsCamera * room * 1.5f, room));
        return At(x, z);
    }

    /// <summary>Repeats a prop at even steps along the segment, unturned.</summary>
    public void Row(int count, float x, Action<MeshBuilder> prop, bool castsShadow = true)
    {
        for (var i = 0; i < count; i++)
            prop(At(x, Ground.Start + Ground.Length * (i + 0.5f) / count, castsShadow));
    }

    /// <summary>Scatters something small, which casts no shadow, on both sides of the lane.</summary>
    /// <param name="count">How many lie on each side.</param>
    public void Sprinkle(int count, Action<MeshBuilder> prop)
    {
        Scatter(count, (-8, -1.9f), prop, castsShadow: false);
        Scatter(count, (1.8f, 3.9f), prop, castsShadow: false);
    }

    /// <summary>Lays flagstones over the lane, in staggered courses.</summary>
    /// <param name="missing">The share of them that is gone.</param>
    public void Pave(Color[] stones, int across = 4, float missing = 0)
    {
        const float laneWidth = 3.1f;
        var width = laneWidth / across;
        var count = (int)(Ground.Length / width / 1.2f);
        var length = Ground.Length / count;
        for (var course = 0; course < across; course++)
        {
            var stagger = course % 2 * length / 2;
            Row(count, (course + 0.5f) * width - laneWidth / 2, Lay, castsShadow: false);

            void Lay(MeshBuilder at)
            {
                if (random.NextSingle() >= missing)
                    at.At(0, 0, stagger)
                        .Turned(random.Spread(3))
                        .Slab(width - 0.05f, length - 0.05f, random.OneOf(stones));
            }
        }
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
        var avoided = room < TreeRoom ? taken : taken.Concat(views);
        for (var i = 0; i < count; i++)
        {
            for (var attempt = 0; attempt < TriesForRoom; attempt++)
            {
                var z = Ground.Start + Ground.Length * (i + random.NextSingle()) / count;
                var spot = new Vector2(random.Between(x.From, x.To), z);
                if (avoided.Any(other => Distance(spot, other.Spot) < room + other.Room))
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
