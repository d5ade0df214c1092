namespace Emberlane.Art;

/// <summary>A leaf-strewn path through red maples and white birches, past a woodcutter's hut.</summary>
static class AutumnWood
{
    static readonly Color Bark = Color.Hex(0x5E3C2C);
    static readonly Color Birch = Color.Hex(0xF1E8D8);
    static readonly Color Wood = Color.Hex(0xC89A62);
    static readonly Color Straw = Color.Hex(0xC9A23E);
    static readonly Color Gourd = Color.Hex(0xF08424);
    static readonly Color Stem = Color.Hex(0x5F7A34);
    static readonly Color Gold = Color.Hex(0xF7C93E);
    static readonly Color[] Maples =
    [
        Color.Hex(0xD9402B),
        Color.Hex(0xE8622C),
        Color.Hex(0xBE2F38),
        Color.Hex(0xF0922F),
    ];

    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0xFFD9A8), Horizon: Color.Hex(0xF7BE88), FogStart: 12, FogEnd: 33),
            new Light { Color = Color.Hex(0x80663F), Ambient = Color.Hex(0xB0A8B0) },
            new Terrain(
                Color.Hex(0x9C9238),
                Patches: Color.Hex(0xBC7432),
                Lane: Color.Hex(0xCCA87E),
                Verge: Color.Hex(0x96643A),
                Hills: 1.5f
            ),
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        Hut(ground.Landmark(-7.5f, 20, room: 2.2f));
        foreach (var z in (float[])[4, 29])
            LogPile(ground.Landmark(-3.6f, z, room: 1));
        ground.Row(3, -2.3f, at => at.LampPost(Bark, Gold));

        ground.Scatter(9, (-7, -4.6f), Tree, room: 1.1f);
        ground.Scatter(30, (-15, -7.5f), Tree, room: 1.1f);
        ground.Scatter(36, (-26, -15), Tree, room: 1.1f);
        ground.Scatter(18, (-10, -3.2f), at => at.Bush(at.Random.OneOf(Maples)), room: 0.5f);
        ground.Scatter(12, (-5, -2.4f), Pumpkin, room: 0.4f);
        ground.Scatter(12, (2.3f, 3.8f), at => Pumpkin(at.Scaled(0.75f)), room: 0.3f);
        ground.Scatter(5, (2.3f, 3.8f), at => at.Stump(Bark, Wood), room: 0.4f);
        ground.Scatter(9, (2.8f, 3.8f), at => at.Scaled(0.6f).Bush(at.Random.OneOf(Maples)), room: 0.4f);
        ground.Sprinkle(12, at => at.Toadstool(Wood, Birch));
        ground.Sprinkle(70, at => at.Tuft(Straw));
        ground.Scatter(800, (-7, 4.5f), at => at.Leaf(at.Random.OneOf([Gold, .. Maples])), castsShadow: false);
    }

    static void Tree(MeshBuilder at)
    {
        if (at.Random.NextSingle() < 0.7f)
            at.Scaled(1.15f).LeafyTree(at.Random.OneOf(Maples), Bark);
        else
            at.Scaled(0.75f, 1.3f, 0.75f).LeafyTree(Gold, Birch);
    }

    static void Pumpkin(MeshBuilder at)
    {
        foreach (var lobe in at.Around(5))
            lobe.At(0, 0.2f, 0.14f).Mottled().Ball(new Vector3(0.18f, 0.23f, 0.18f), Gourd, sides: 5);
        at.Limb(new(0, 0.3f, 0), new(0.05f, 0.53f, 0), 0.05f, 0.035f, Stem, sides: 4);
    }

    static void LogPile(MeshBuilder at)
    {
        for (var layer = 0; layer < 3; layer++)
        for (var i = 0; i < 3 - layer; i++)
        {
            var log = at.At(0.7f, 0.2f + layer * 0.34f, (i + layer / 2f - 1) * 0.4f).Turned(roll: 90).Mottled();
            log.Cylinder(0.21f, 1.4f, Bark, sides: 6);
            log.At(0, -0.02f, 0).Cylinder(0.16f, 0.02f, Wood, sides: 6);
        }
    }

    static void Hut(MeshBuilder at)
    {
        var gable = at.Turned(115).Mottled();
        gable.Extrude([(-1.3f, -0.5f), (1.3f, -0.5f), (1.3f, 1.5f), (0, 2.5f), (-1.3f, 1.5f)], 2.4f, Birch);
        foreach (var side in gable.BothSides())
        {
            side.At(0.8f, 1.95f, 0).Turned(roll: -38).Box(2.15f, 0.18f, 2.9f, Stem);
            side.At(1.25f, 0.6f, 1.18f).Box(0.18f, 1.8f, 0.18f, Bark);
            side.At(0.78f, 0.95f, 1.2f).Glowing().Box(0.4f, 0.45f, 0.05f, Gold);
        }
        gable.At(0, 0.5f, 1.2f).Box(0.65f, 1.4f, 0.08f, Bark);
    }
}
