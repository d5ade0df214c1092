namespace Emberlane.Art;

/// <summary>
/// Collects flat-shaded shapes into a mesh. Placing and styling give a new builder that writes into the same mesh and
/// leave this one as it was: <c>body.At(0, 1.5f, 0).Rough(0.03f).Ball(0.4f, skin)</c>.
/// </summary>
public sealed partial record MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly int seed;

    public MeshBuilder(int seed = 0)
    {
        this.seed = seed;
        Random = new Random(seed);
    }

    /// <summary>Seeded, so that a recipe always gives the same mesh.</summary>
    public Random Random { get; }

    Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;
    float Roughness { get; init; }
    float Mottling { get; init; }
    float Glow { get; init; }
    Func<Vector3, Color, Color>? Shading { get; init; }

    /// <summary>Runs a recipe on a fresh builder.</summary>
    public static Mesh Make(Action<MeshBuilder> recipe, int seed = 0)
    {
        var builder = new MeshBuilder(seed);
        recipe(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices]);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    /// <summary>In degrees: yaw turns +z towards +x, pitch tips +y towards +z, and roll tips +x towards +y.</summary>
    public MeshBuilder Turned(float yaw = 0, float pitch = 0, float roll = 0)
    {
        var angles = Vector3.DegreesToRadians(new(yaw, pitch, roll));
        return Within(Matrix4x4.CreateFromYawPitchRoll(angles.X, angles.Y, angles.Z));
    }

    /// <summary>Turns +y, the axis of the round shapes, to point along a direction.</summary>
    public MeshBuilder Towards(Vector3 way) =>
        Within(
            Matrix4x4.CreateFromYawPitchRoll(
                MathF.Atan2(way.X, way.Z),
                MathF.Atan2(float.Hypot(way.X, way.Z), way.Y),
                0
            )
        );

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Swaps left and right.</summary>
    public MeshBuilder Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This builder and its mirror image, for whatever comes in pairs.</summary>
    public MeshBuilder[] BothSides() => [this, Mirrored()];

    /// <summary>Builders turned evenly round the y axis, for spikes, petals and legs.</summary>
    public IEnumerable<MeshBuilder> Around(int count) =>
        Enumerable.Range(0, count).Select(i => Turned(360f * i / count));

    /// <summary>Shifts each corner by up to a distance. Corners that meet stay together.</summary>
    public MeshBuilder Rough(float distance) => this with { Roughness = distance };

    /// <summary>Makes each face lighter or darker by up to a share.</summary>
    public MeshBuilder Mottled(float share = 0.05f) => this with { Mottling = share };

    /// <summary>Makes shapes ignore light and shadow, for eyes, embers and runes.</summary>
    public MeshBuilder Glowing(float glow = 1) => this with { Glow = glow };

    /// <summary>Blends shapes from their own colour at one point to another colour, alpha included, at a second.</summary>
    public MeshBuilder Blended(Color color, Vector3 from, Vector3 to)
    {
        var start = Vector3.Transform(from, Transform);
        var way = Vector3.Transform(to, Transform) - start;
        return this with
        {
            Shading = (point, own) =>
                Color.Lerp(own, color, Math.Clamp(Vector3.Dot(point - start, way) / way.LengthSquared(), 0, 1)),
        };
    }

    /// <summary>A face whose corners run clockwise as seen from its front.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face([a, b, c], [color, color, color]);

    /// <inheritdoc cref="Triangle"/>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Face([a, b, c, d], [color, color, color, color]);

    /// <summary>A convex face with a colour for each corner, clockwise as seen from its front.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        var shade = 1 + Random.Spread(Mottling);
        var (second, third) = Transform.GetDeterminant() < 0 ? (1, 0) : (0, 1);
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var (a, b, c) = (Place(corners[0]), Place(corners[i + second]), Place(corners[i + third]));
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() < 1e-14f)
                continue;
            normal = Vector3.Normalize(normal);
            Add(a, normal, colors[0], shade);
            Add(b, normal, colors[i + second], shade);
            Add(c, normal, colors[i + third], shade);
        }
    }

    MeshBuilder Within(Matrix4x4 matrix) => this with { Transform = matrix * Transform };

    Vector3 Place(Vector3 corner)
    {
        var point = Vector3.Transform(corner, Transform);
        return Roughness == 0 ? point : point + Noise.At(point, seed) * Roughness;
    }

    void Add(Vector3 point, Vector3 normal, Color color, float shade) =>
        vertices.Add(
            new(point, normal, (Shading?.Invoke(point, color) ?? color) * new Color(shade, shade, shade), Glow)
        );
}
