/*
 * Builds a crystal cave with a tiled lane and a glowing lake, and publishes it as a single
 * Template. Ground.Template takes the scenery settings as data and Plant as a delegate. Plant
 * places the large gems in the lake, paves the lane in three courses and scatters crystals, rocks
 * and lights on both sides. Tile, Cluster and Heartstone build in the local space they are given,
 * so a caller changes their size or position by passing a scaled or moved builder.
 */
namespace Emberlane.Art;

/// <summary>A hall of giant crystals round a starry lake.</summary>
static class CrystalCavern
{
    static readonly Color Floor = Color.Hex(0x40388A);
    static readonly Color Stone = Color.Hex(0x4C4494);
    static readonly Color Star = Color.Hex(0xFFF4C8);
    static readonly Color[] Gems = [Color.Hex(0xB45CFF), Color.Hex(0x3CD2FF), Color.Hex(0xFF62C4), Color.Hex(0x7C84FF)];
    static readonly Color[] Tiles = [Color.Hex(0x8C84CE), Color.Hex(0x8078C4), Color.Hex(0x9A8ED6)];

    /// <summary>
    /// Reads Floor, so it must stay below that field: static initializers run in the order they are
    /// written.
    /// </summary>
    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0x281C6C), Horizon: Color.Hex(0x4C38A0), FogStart: 16, FogEnd: 36),
            new Light { Color = Color.Hex(0x66615C), Ambient = Color.Hex(0xADABBF) },
            new Terrain(
                Floor,
                Patches: Color.Hex(0x583C9A),
                Lane: Color.Hex(0x7068B6),
                Verge: Color.Hex(0x544AA0),
                Hills: 0.8f
            )
            {
                Channels = [new(-11.5f, -4.6f, Color.Hex(0x8ADCFF), Color.Hex(0x3A3CC8), Glow: 1)],
            },
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        foreach (var z in (float[])[-6, 8.5f, 21])
            Heartstone(ground.Landmark(-7.8f, z, room: 2));
        for (var course = -1; course <= 1; course++)
        {
            // The middle course is pushed half a unit along z so that its joints do not line up
            // with its neighbours'. Declared inside the loop, the value belongs to one course, and
            // a lambda that runs later still sees the right one.
            var stagger = course == 0 ? 0.5f : 0;
            ground.Row(40, course * 0.88f, at => Tile(at.At(0, 0, stagger)), castsShadow: false);
        }
        // The outer tiles reach 0.88 + 0.54 = 1.42, which leaves these edge crystals clear of the
        // paving.
        foreach (var x in (float[])[-1.75f, 1.75f])
            ground.Row(30, x, at => at.Crystal(0.2f, Gems[1]), castsShadow: false);

        ground.Scatter(16, (-21, -16), at => at.Crag(2.4f, 6.5f, Stone, Floor, Stone));
        ground.Scatter(
            18,
            (-15, -10.5f),
            at => at.Crystals(at.Random.Between(2.4f, 4), at.Random.OneOf(Gems)),
            room: 1
        );
        ground.Scatter(13, (-5.2f, -3.2f), at => Cluster(at.Scaled(1.7f)), room: 0.8f);
        ground.Scatter(21, (2.3f, 3.8f), at => Cluster(at.Scaled(0.7f)), room: 0.5f);
        ground.Scatter(18, (-12, -3), at => at.Spire(0.4f, 1.3f, Stone, Tiles[2]), room: 0.5f);
        ground.Scatter(16, (2.3f, 3.8f), at => at.Rock(0.24f, Tiles[1]), room: 0.25f);
        ground.Sprinkle(44, at => at.Turned(pitch: 25).Crystal(0.24f, at.Random.OneOf(Gems)));
        ground.Scatter(200, (-11, 4.4f), at => at.Scaled(0.35f).Glowing().Leaf(Star), castsShadow: false);
        ground.Scatter(140, (-14, -2), at => at.Mote(Star), castsShadow: false);
    }

    static void Tile(MeshBuilder at)
    {
        var color = at.Random.OneOf(Tiles);
        // The inner radius of 0 closes the ring into a full hexagon. It rises from 0.01 to 0.025
        // at the centre, which lifts the tile off the lane and gives it a slight crown.
        at.Band((0.54f, 0.01f), (0, 0.025f), color, color.Lighter(0.12f), sides: 6);
    }

    static void Cluster(MeshBuilder at)
    {
        // Drawn once so that the halo has the crystals' colour. Both are built on the same
        // builder, so a scaled cluster keeps its glow in proportion.
        var gem = at.Random.OneOf(Gems);
        at.Halo(0.7f, gem, Floor);
        at.Crystals(1, gem);
    }

    /// <summary>A gem that hangs in a ring of light above an islet.</summary>
    static void Heartstone(MeshBuilder at)
    {
        at.Crag(1.2f, 0.4f, Stone, Tiles[1]);
        // The gem's lowest point is 1.9 - 1.1 = 0.8, above the rock's height of 0.4, so it hangs
        // free. The ring inherits this glow and, at radius 1.15, clears the gem's widest part of
        // 0.65.
        var gem = at.At(0, 1.9f, 0).Glowing(0.8f).Mottled(0.14f);
        gem.Lathe([(0, -1.1f), (0.65f, 0.1f), (0.45f, 0.55f), (0, 1)], Gems[1].Lighter(0.45f), sides: 6);
        gem.Turned(roll: 16).Torus(1.15f, 0.04f, Star, sides: 14);
        foreach (var side in at.Around(5))
            side.At(0, 0.35f, 0.8f).Turned(pitch: 20).Crystal(0.7f, Gems[2]);
    }
}
