namespace Emberlane.Art;

/// <summary>Stepping stones through moonlit bamboo, by stone lanterns and a pavilion.</summary>
static class BambooGrove
{
    static readonly Color Floor = Color.Hex(0x2F6A62);
    static readonly Color Stone = Color.Hex(0xA2AEC0);
    static readonly Color Lacquer = Color.Hex(0xC8443C);
    static readonly Color Tiles = Color.Hex(0x3A4A72);
    static readonly Color Candle = Color.Hex(0xFFD684);
    static readonly Color Firefly = Color.Hex(0xD8FF9A);
    static readonly Color Blossom = Color.Hex(0xF4B4DC);
    static readonly Color Shoot = Color.Hex(0xC8B070);
    static readonly Color[] Greens = [Color.Hex(0x58B474), Color.Hex(0x3F9C72), Color.Hex(0x84C46C)];

    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0x24447C), Horizon: Color.Hex(0x34708C), FogStart: 13, FogEnd: 32),
            new Light { Color = Color.Hex(0x666B66), Ambient = Color.Hex(0xADB3C7) },
            new Terrain(Floor, Patches: Color.Hex(0x3E8264), Lane: Color.Hex(0x7E8C94), Verge: Color.Hex(0x527470)),
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        ground.Scatter(
            110,
            (-1.25f, 1.25f),
            at => at.Patch(0.4f, Stone.Darker(at.Random.Between(0, 0.12f))),
            room: 0.36f,
            castsShadow: false
        );
        foreach (var z in (float[])[7.5f, 30])
            Pavilion(ground.Landmark(-6.6f, z, room: 2.5f));
        foreach (var z in (float[])[-2, 18])
            ground.Landmark(-5.5f, z, room: 1.4f).LeafyTree(Blossom, Tiles);
        ground.Row(6, -2.6f, StoneLantern);
        ground.Row(5, 3, at => StoneLantern(at.Scaled(0.55f)));

        ground.Scatter(40, (-7, -3.6f), Cane, room: 0.2f);
        ground.Scatter(100, (-20, -7), Cane, room: 0.3f);
        ground.Scatter(12, (-8, -3), at => at.Rock(0.4f, Stone), room: 0.4f);
        ground.Scatter(10, (2.3f, 3.8f), at => at.Rock(0.24f, Stone), room: 0.3f);
        ground.Sprinkle(20, at => at.Spire(0.1f, 0.45f, Shoot, Greens[2]));
        ground.Sprinkle(28, at => at.Fronds(6, 0.45f, at.Random.OneOf(Greens)));
        ground.Sprinkle(80, at => at.Tuft(Greens[1]));
        ground.Scatter(
            200,
            (-6, 4.4f),
            at => at.Scaled(0.6f).Leaf(at.Random.OneOf(Blossom, Greens[2])),
            castsShadow: false
        );
        ground.Scatter(90, (-10, -2), at => at.Mote(Firefly), castsShadow: false);
    }

    static void Cane(MeshBuilder at)
    {
        const float joint = 1.1f;
        var green = at.Random.OneOf(Greens);
        var cane = at.Turned(pitch: at.Random.Between(0, 7));
        for (var i = 0; i < 5; i++)
        {
            var length = cane.At(0, i * joint - 0.2f, 0);
            length.Band((0.085f, 0), (0.11f, joint), green.Darker(0.15f), green.Lighter(0.25f), sides: 4);
            if (i < 2)
                continue;
            foreach (var side in length.Turned(i * 70).Glowing(0.5f).Around(3))
            {
                var tip = new Vector3(0, at.Random.Between(0.3f, 0.9f), 0.9f);
                side.Sheet([new(-0.1f, 0.85f, 0.35f), tip], [new(0.1f, 1, 0.1f), tip], green);
            }
        }
    }

    static void StoneLantern(MeshBuilder at)
    {
        at.Halo(0.8f, Candle.Darker(0.25f), Floor);
        at.Mottled().Lathe([(0.34f, 0), (0.14f, 0.22f), (0.14f, 0.62f), (0.36f, 0.78f)], Stone, sides: 6);
        at.At(0, 0.78f, 0).Glowing().Cylinder(0.22f, 0.36f, Candle, sides: 6);
        at.Mottled().Lathe([(0.42f, 1.14f), (0.12f, 1.32f), (0, 1.55f)], Stone, sides: 6);
    }

    static void Pavilion(MeshBuilder at)
    {
        at.Mottled().Lathe([(1.9f, -0.3f), (1.8f, 0.3f)], Stone, sides: 6);
        foreach (var corner in at.Turned(30).Around(6))
        {
            corner.At(0, 0.3f, 1.4f).Cylinder(0.1f, 1.8f, Lacquer, sides: 5);
            corner.Turned(30).At(0, 0.7f, 1.2f).Box(1.4f, 0.08f, 0.08f, Lacquer);
            corner.At(0, 1.75f, 1.95f).Glowing().Ball(0.17f, Candle, sides: 5);
            corner.Limb(new(0, 2.15f, 1.8f), new(0, 2.45f, 2.45f), 0.12f, 0.03f, Stone, sides: 3);
        }
        at.At(0, 1.9f, 0).Cylinder(1.55f, 0.2f, Greens[1], sides: 6);
        at.Mottled().Lathe([(2.15f, 2.1f), (1, 2.55f), (0.15f, 3.3f)], Tiles.Lighter(0.12f), sides: 6);
    }
}
