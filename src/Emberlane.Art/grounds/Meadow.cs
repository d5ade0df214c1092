/*
 * Lays out the meadow segment; `Ground.Template` keeps `Plant` and calls it when the scenery is
 * first baked. `Plant` sets the fences, then scatters trees, smaller props and at last grass.
 * Props with room claim their circles as they land, and one that finds no free spot in 20 tries is
 * left out, so the order decides what gives way.
 */
namespace Emberlane.Art;

/// <summary>A dirt road through flowering grass at the edge of a wood, on a warm morning.</summary>
static class Meadow
{
    static readonly Color Grass = Color.Hex(0x5C9E3E);
    static readonly Color Bark = Color.Hex(0x7A5236);
    static readonly Color Wood = Color.Hex(0xB88A56);
    static readonly Color Stone = Color.Hex(0x9C9CA4);
    static readonly Color Cream = Color.Hex(0xFFF6E0);
    static readonly Color Scarlet = Color.Hex(0xE0503C);
    static readonly Color Pollen = Color.Hex(0xFFC93C);
    static readonly Color[] Needles = [Color.Hex(0x2F8450), Color.Hex(0x3D9250), Color.Hex(0x2A7752)];
    static readonly Color[] Leaves =
    [
        Color.Hex(0x7DBB45),
        Color.Hex(0x5FAA44),
        Color.Hex(0xEBAA3C),
        Color.Hex(0xE4803A),
    ];
    /// <summary>
    /// `Cream` is listed twice to give it two chances in four. It must be declared above, as static
    /// fields are initialised in order.
    /// </summary>
    static readonly Color[] Petals = [Cream, Cream, Color.Hex(0xFFE066), Color.Hex(0xFF9EB8)];

    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0xFBE3B8), Horizon: Color.Hex(0xF2E2AE), FogStart: 12, FogEnd: 34),
            new Light(),
            new Terrain(
                Color.Hex(0x6FAE48),
                Patches: Color.Hex(0x8CBE4E),
                Lane: Color.Hex(0xD6AE72),
                Verge: Color.Hex(0xB0A45A)
            ),
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        // `At` claims no room, so it is the scatters' ranges of x that keep trees, bushes and
        // rocks off the fences.
        foreach (var z in (float[])[4.5f, 17, 26])
            ground.At(-2.5f, z).Fence(Wood);

        // Two trees stand at least 1.1 + 1.1 = 2.2 apart, also across the joint between two
        // copies.
        ground.Scatter(8, (-7.5f, -5.2f), Tree, room: 1.1f);
        ground.Scatter(34, (-16, -8), Tree, room: 1.1f);
        ground.Scatter(52, (-30, -15), Tree, room: 1.1f);
        ground.Scatter(22, (-12, -3.3f), at => at.Bush(Grass), room: 0.5f);
        ground.Scatter(14, (-9, -3), at => at.Rock(0.42f, Stone), room: 0.4f);
        ground.Scatter(4, (-5, -3.2f), at => at.Stump(Bark, Wood), room: 0.4f);
        ground.Scatter(8, (3.2f, 4.4f), at => at.Scaled(0.6f).Bush(Grass), room: 0.4f);
        ground.Scatter(7, (2.2f, 4), at => at.Toadstool(Scarlet, Cream), room: 0.2f);
        ground.Scatter(10, (2.3f, 4.4f), at => at.Rock(0.26f, Stone), room: 0.3f);
        ground.Scatter(
            44,
            (-1.9f, 1.9f),
            at => at.Glowing(0.5f).Scaled(1, 0.6f, 1).Rock(0.09f, Wood.Lighter(0.2f)),
            castsShadow: false
        );
        // Without room these claim nothing and may grow in clusters, yet they keep out of the
        // circles claimed above.
        ground.Scatter(16, (-6, -2.2f), at => at.Toadstool(Scarlet, Cream));

        // Unlike `Sprinkle`, which ends at x 3.9, this reaches 4.8 on the near side. The counts
        // hold for each side, so there are up to 260 tufts.
        foreach (var side in ((float, float)[])[(-8, -1.8f), (1.7f, 4.8f)])
        {
            ground.Scatter(130, side, at => at.Tuft(Grass), castsShadow: false);
            ground.Scatter(56, side, at => at.Flower(at.Random.OneOf(Petals), Pollen, Grass), castsShadow: false);
        }
    }

    static void Tree(MeshBuilder at)
    {
        if (at.Random.NextSingle() < 0.55f)
            at.Pine(at.Random.OneOf(Needles), Bark);
        else
            at.LeafyTree(at.Random.OneOf(Leaves), Bark);
    }
}
