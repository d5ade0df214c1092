namespace Emberlane.Art;

/// <summary>One segment of a lane's scenery. It gives its sky and light to the stage that it is shown on.</summary>
public sealed class Ground(Sky sky, Light light) : Node
{
    /// <summary>Copies that lie this far apart along z join without a seam.</summary>
    public const float Length = 40;

    /// <summary>The z at which a segment begins. It is behind the origin, so one who stands there sees no edge.</summary>
    public const float Start = -8;

    /// <summary>A template whose scenery is baked for the first copy and shared by the rest.</summary>
    public static Template Template(Sky sky, Light light, Terrain terrain, Action<GroundBuilder> plant)
    {
        var chunks = new Lazy<(Mesh Mesh, bool CastsShadow)[]>(() =>
        {
            var builder = new GroundBuilder(terrain);
            plant(builder);
            return builder.Bake();
        });
        return new(
            () =>
                new Ground(sky, light).Holding(
                    chunks.Value.Select(it => new MeshNode(it.Mesh) { CastsShadow = it.CastsShadow })
                ),
            bake: () => _ = chunks.Value
        );
    }

    protected override void OnShow()
    {
        if (Ancestor<Stage>() is { } stage)
            (stage.Sky, stage.Light) = (sky, light);
    }
}
