/*
 * Builds the night graveyard as one segment of 40 along z. `Ground.Template` keeps `Plant` as a
 * callback and runs it once, when the scenery is first baked. `Plant` goes from fixed props to
 * scattered ones, as the crypts must claim their room before a scatter looks for free spots. The
 * builder draws spots from a generator with a fixed seed, so a scatter that is added or moved
 * shifts those after it. `Turf` and `Lichen` are read while `Template` is initialised and must
 * stay above it.
 */
namespace Emberlane.Art;

/// <summary>Cobbles between railings, headstones and crypts, under a violet night.</summary>
static class Graveyard
{
    static readonly Color Turf = Color.Hex(0x4A4A78);
    static readonly Color Lichen = Color.Hex(0x427478);
    static readonly Color Stone = Color.Hex(0xA4A2C0);
    static readonly Color Iron = Color.Hex(0x2C2842);
    static readonly Color Bark = Color.Hex(0x3C2C48);
    static readonly Color Soil = Color.Hex(0x5E4660);
    static readonly Color Bone = Color.Hex(0xEEE6D4);
    static readonly Color Wisp = Color.Hex(0x52F2B4);
    static readonly Color Wax = Color.Hex(0xFFC45A);
    static readonly Color Weed = Color.Hex(0x5E8488);
    static readonly Color Lily = Color.Hex(0xE8486A);
    static readonly Color[] Cobbles = [Color.Hex(0x9690AE), Color.Hex(0x8884A4), Color.Hex(0xA29AB4)];

    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0x4C3888), Horizon: Color.Hex(0x7660A4), FogStart: 14, FogEnd: 35),
            new Light { Color = Color.Hex(0x666661), Ambient = Color.Hex(0xABA6C4) },
            new Terrain(Turf, Patches: Lichen, Lane: Color.Hex(0x58506E), Verge: Color.Hex(0x565076), Hills: 1.4f),
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        // Five courses share a width of 3.1, so a stone takes 0.62 of it; 40 / 0.62 / 1.2 is cut
        // down to 53 stones a course, about 0.75 apart.
        ground.Pave(Cobbles, across: 5, missing: 0.14f);
        foreach (var (x, z) in ((float, float)[])[(-8, 9), (-9, 21.5f), (-7.5f, -7)])
            Crypt(ground.Landmark(x, z, room: 2.2f));
        ground.Row(8, -2.4f, Railing);
        // The railings stand 5 apart from z -5.5 and the braziers 10 apart from z -3, so each
        // brazier falls midway between two railings. Other counts would lose that.
        ground.Row(4, -2.9f, at => at.Brazier(Stone, Wisp));

        ground.Scatter(22, (-6.5f, -3.6f), Grave, room: 0.7f);
        ground.Scatter(44, (-18, -6.5f), Grave, room: 0.7f);
        ground.Scatter(26, (-20, -5), at => at.Scaled(1.25f).DeadTree(Bark), room: 0.8f);
        ground.Scatter(10, (2.8f, 3.8f), at => Grave(at.Scaled(0.55f)), room: 0.5f);
        ground.Scatter(13, (2.3f, 3.8f), Candles, room: 0.4f, castsShadow: false);
        // With no room of their own, the flames keep out of the circles claimed above but claim
        // none, so they may crowd each other.
        ground.Scatter(
            22,
            (-12, -3.5f),
            at => at.At(0, at.Random.Between(1, 2.2f), 0).Flame(0.38f, Wisp),
            castsShadow: false
        );
        ground.Sprinkle(7, at => at.Skull(Bone));
        ground.Sprinkle(26, at => at.Flower(Lily, Wax, Weed));
        ground.Sprinkle(80, at => at.Tuft(Weed));
    }

    static void Grave(MeshBuilder at)
    {
        // The mound reaches 0.33 * 1.7 = 0.56 each way from z 0.55, so it starts at the foot of
        // the stone. It is drawn from the untilted builder and stays level while the stone leans.
        at.At(0, 0, 0.55f).Scaled(1, 1, 1.7f).Dome(0.33f, 0.16f, Soil, sides: 5);
        var stone = at.Turned(pitch: at.Random.Spread(9), roll: at.Random.Spread(9)).Mottled();
        if (at.Random.NextSingle() < 0.35f)
        {
            stone.At(0, 0.55f, 0).Box(0.19f, 1.4f, 0.16f, Stone);
            stone.At(0, 0.88f, 0).Box(0.72f, 0.19f, 0.15f, Stone);
            return;
        }
        // The outline starts 0.2 below the floor, so a leaning stone shows no gap.
        stone.Extrude(
            [(-0.34f, -0.2f), (0.34f, -0.2f), (0.34f, 0.7f), (0.16f, 0.92f), (-0.16f, 0.92f), (-0.34f, 0.7f)],
            0.17f,
            Stone
        );
        foreach (var y in (float[])[0.45f, 0.62f])
            stone.At(0, y, 0).Box(0.38f, 0.05f, 0.19f, Turf);
    }

    static void Railing(MeshBuilder at)
    {
        for (var bar = -3; bar <= 3; bar++)
            at.At(0, 0, bar * 0.33f)
                .Turned(pitch: at.Random.Spread(4))
                .Lathe([(0.03f, 0), (0.03f, 0.85f), (0.07f, 0.9f), (0, 1.1f)], Iron, sides: 3);
        at.At(0, 0.68f, 0).Box(0.05f, 0.05f, 2.5f, Iron);
        foreach (var z in (float[])[-1.3f, 1.3f])
            at.At(0, 0, z).Lathe([(0.2f, 0), (0.18f, 0.95f), (0.26f, 1), (0, 1.25f)], Stone, sides: 4);
    }

    static void Candles(MeshBuilder at)
    {
        at.Halo(0.55f, Wax.Darker(0.2f), Color.Lerp(Turf, Lichen, 0.5f));
        foreach (var side in at.Around(3))
        {
            // Drawn once and used twice, as the flame must sit on the candle's top.
            var height = at.Random.Between(0.12f, 0.32f);
            side.At(0, 0, 0.12f).Glowing(0.6f).Cylinder(0.05f, height, Bone, sides: 4);
            side.At(0, height, 0.12f).Flame(0.15f, Wax);
        }
    }

    static void Crypt(MeshBuilder at)
    {
        // Brings the door, which is on the +z side, round to face +x, where the camera is.
        var front = at.Turned(100).Mottled();
        front.Box(3.1f, 0.5f, 3.4f, Cobbles[1]);
        front.At(0, 1.1f, -0.2f).Box(2.3f, 1.9f, 2.2f, Stone);
        // A depth of 3 carries the roof to z 1.5, past the wall's front at 0.9 and over the
        // columns at 1.25.
        front.Extrude([(-1.55f, 2), (1.55f, 2), (0, 3)], 3, Bark.Lighter(0.15f));
        front
            .At(0, 0, 0.9f)
            .Glowing()
            .Extrude([(-0.42f, 0.25f), (0.42f, 0.25f), (0.42f, 1.3f), (0, 1.7f), (-0.42f, 1.3f)], 0.05f, Wisp);
        front.At(0, 2.1f, 1.45f).Scaled(1.5f).Skull(Bone);
        foreach (var side in front.BothSides())
            side.At(1, 0.2f, 1.25f).Scaled(0.55f).Column(3.1f, Stone);
    }
}
