/*
 * Lays out the ruined avenue as one segment, planted when `Ground.Template` first bakes it.
 * `Plant` paves the lane and claims room for statues and arches, then sets the even rows, and only
 * then scatters, since a scatter avoids just what was claimed before it. `Pillar`, `Arch` and
 * `Statue` each draw one prop round the origin of the builder they are given.
 */
namespace Emberlane.Art;

/// <summary>The paved avenue of a forgotten king, its colonnade and statues gone to moss.</summary>
static class Ruins
{
    static readonly Color Marble = Color.Hex(0xE2DAC4);
    static readonly Color Moss = Color.Hex(0x5E9A50);
    static readonly Color Ivy = Color.Hex(0x3E8452);
    static readonly Color Royal = Color.Hex(0x3E5CC0);
    static readonly Color Gold = Color.Hex(0xF2C24A);
    static readonly Color Lavender = Color.Hex(0xB494F0);
    static readonly Color[] Flags =
    [
        Color.Hex(0xC4BEAA),
        Color.Hex(0xB2B09E),
        Color.Hex(0xCFC6AE),
        Color.Hex(0xA6AE92),
    ];

    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0xDCEEE6), Horizon: Color.Hex(0xBCDCCC), FogStart: 12, FogEnd: 34),
            new Light { Color = Color.Hex(0x756B4D), Ambient = Color.Hex(0xA8ADB8) },
            new Terrain(
                Color.Hex(0x5A9460),
                Patches: Color.Hex(0x82A85C),
                Lane: Color.Hex(0x7A8458),
                Verge: Color.Hex(0x8A9A62),
                Hills: 0.6f
            ),
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        ground.Pave(Flags, missing: 0.1f);
        foreach (var z in (float[])[6, 30])
            Statue(ground.Landmark(-5.6f, z, room: 1.4f));
        // Each arch also guards a view of radius 2.2 on its camera side: for the one at (-11, 11)
        // the centre is about (-8.6, 8.8).
        foreach (var (x, z) in ((float, float)[])[(-6.5f, 18), (-11, 11), (-11, -3), (-12, 27)])
            Arch(ground.Landmark(x, z, room: 2.2f));
        ground.Row(10, -3, at => Pillar(at.Scaled(0.85f)));
        // Pillars stand 4 apart from z -6 and banners 10 apart from z -3, so each banner is 1 away
        // from the nearest pillar.
        ground.Row(4, -2.4f, at => at.Scaled(0.9f).Banner(Royal, Gold, Flags[1]));

        ground.Scatter(14, (-18, -6), at => at.BrokenWall(4, Marble), room: 1.5f);
        ground.Scatter(22, (-22, -7), Pillar, room: 0.8f);
        // A room of 1 is just enough for `Scatter` to keep the views of the landmarks clear too;
        // with less, these trees could hide them.
        ground.Scatter(24, (-25, -12), at => at.Scaled(0.65f, 1.4f, 0.65f).LeafyTree(Ivy, Flags[1]), room: 1);
        ground.Scatter(20, (-12, -3.6f), at => at.Bush(Moss), room: 0.5f);
        // The roll lays the cylinder along x, and the shift of 0.4, half its length, centres it on
        // the spot. At y 0.2 with a radius of 0.26 it sinks in by 0.06.
        ground.Scatter(
            8,
            (2.3f, 3.8f),
            at => at.At(0.4f, 0.2f, 0).Turned(roll: 90).Mottled().Cylinder(0.26f, 0.8f, Marble),
            room: 0.6f
        );
        ground.Scatter(5, (2.8f, 3.8f), at => at.Scaled(0.55f).BrokenWall(2, Marble), room: 0.5f);
        ground.Sprinkle(14, at => at.Turned(pitch: 14).Mottled().Box(0.3f, 0.3f, 0.4f, at.Random.OneOf(Flags)));
        ground.Sprinkle(18, at => at.Fronds(6, 0.5f, Ivy.Lighter(0.1f)));
        ground.Sprinkle(30, at => at.Flower(Lavender, Gold, Moss));
        ground.Sprinkle(80, at => at.Tuft(Moss));
    }

    static void Pillar(MeshBuilder at)
    {
        var isWhole = at.Random.NextSingle() < 0.5f;
        at.Column(isWhole ? 3 : at.Random.Between(0.9f, 1.9f), Marble, isWhole);
        at.At(0.25f, 0.2f, -0.25f).Scaled(0.55f).Bush(Ivy);
    }

    static void Arch(MeshBuilder at)
    {
        foreach (var z in (float[])[-1.3f, 1.3f])
            at.At(0, 0, z).Column(2.1f, Marble);
        // Seven stones fan from -78 to 78 degrees round a point at y 2.2. They are turned first
        // and then moved out by 1.3, the columns' own distance, so the ends come down over the
        // columns. Stone 0 is the keystone.
        for (var stone = -3; stone <= 3; stone++)
            at.At(0, 2.2f, 0)
                .Turned(pitch: stone * 26)
                .At(0, 1.3f, 0)
                .Mottled()
                .Box(0.62f, 0.48f, 0.52f, stone == 0 ? Gold : Marble, taper: 1.25f);
    }

    /// <summary>The king, crowned and leaning on his sword.</summary>
    static void Statue(MeshBuilder at)
    {
        var stone = at.Turned(105).Mottled();
        stone.At(0, 0.2f, 0).Box(1.7f, 0.7f, 1.7f, Flags[1], taper: 0.85f);
        stone.Lathe([(0.65f, 0.5f), (0.42f, 1.5f), (0.56f, 2), (0.2f, 2.2f)], Marble, sides: 7);
        stone.At(0, 2.45f, 0).Ball(0.38f, Marble);
        stone.Limb(new(0, 2.35f, 0.24f), new(0, 1.85f, 0.52f), 0.22f, 0, Flags[1], sides: 4);
        // The blade spans y 0.525 to 1.475: its tip is just inside the plinth, whose top is at
        // 0.55, and its upper end meets the guard.
        stone.At(0, 1, 0.7f).Box(0.1f, 0.95f, 0.05f, Flags[1], taper: 2);
        stone.At(0, 1.48f, 0.7f).Box(0.6f, 0.1f, 0.1f, Gold);
        foreach (var side in stone.BothSides())
        {
            // Both arms end at x 0, so the hands meet above the guard of the sword at z 0.7.
            side.Tube([new(0.5f, 2, 0), new(0.6f, 1.6f, 0.3f), new(0, 1.65f, 0.7f)], 0.2f, 0.12f, Marble, sides: 5);
            side.At(0.14f, 2.5f, 0.33f).Box(0.12f, 0.05f, 0.05f, Ivy);
        }
        stone.At(0, 2.65f, 0).Cylinder(0.36f, 0.14f, Gold);
        // The points start at 2.78, just under the band's top at 2.65 + 0.14 = 2.79, so no gap
        // shows.
        foreach (var point in stone.Around(6))
            point.At(0, 2.78f, 0.27f).Cone(0.1f, 0.28f, Gold, sides: 3);
    }
}
