/*
 * Builds the scenery template for an ash road between channels of lava. Template gives
 * Ground.Template the sky, light and terrain, and Plant scatters the props by ranges of x that
 * follow the channels' edges. Crater takes its size as arguments and derives every measure from
 * them, so the same method draws both great cones and small vents. Prisms has a fixed size and is
 * shrunk by scaling its builder.
 */
namespace Emberlane.Art;

/// <summary>An ash road along a river of lava, under smoking cones and an orange haze.</summary>
static class Volcano
{
    static readonly Color Basalt = Color.Hex(0x383840);
    static readonly Color Rust = Color.Hex(0x54464A);
    static readonly Color Ash = Color.Hex(0x92908E);
    static readonly Color Smoke = Color.Hex(0x8A7470);
    static readonly Color Lava = Color.Hex(0xFF5A1E);
    static readonly Color Molten = Color.Hex(0xFFC43C);
    static readonly Color Sulphur = Color.Hex(0xD8C23A);

    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0xA8482E), Horizon: Color.Hex(0xD87C48), FogStart: 17, FogEnd: 35),
            new Light { Color = new(0.52f, 0.38f, 0.24f), Ambient = new(0.74f, 0.69f, 0.7f) },
            new Terrain(Basalt, Patches: Color.Hex(0x48424A), Lane: Ash, Verge: Color.Hex(0x5A565A), Hills: 1.6f)
            {
                Channels = [new(-7.4f, -3.2f, Lava, Molten, Glow: 1), new(2.7f, 7, Lava, Molten, Glow: 1)],
            },
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        ground.Scatter(6, (-11.5f, -9.6f), at => Crater(at, 2.3f, 2.6f), room: 2);
        ground.Scatter(9, (-26, -15), at => Crater(at, 3.6f, 4.2f), room: 2.8f);
        ground.Scatter(12, (-9, -7.2f), Prisms, room: 0.6f);
        ground.Scatter(8, (-3.3f, -2.7f), at => Prisms(at.Scaled(0.6f)), room: 0.5f);
        ground.Scatter(26, (-22, -8), at => at.Spire(0.55f, 2.4f, Basalt, Rust), room: 0.6f);
        ground.Scatter(9, (-3.2f, -2.3f), at => Crater(at, 0.4f, 0.3f), room: 0.4f);
        // Flattened rocks and glowing domes lie within the lava, which runs from -7.4 to -3.2, as
        // crust and bubbles.
        ground.Scatter(30, (-6.5f, -4), at => at.Scaled(1, 0.35f, 1).Rock(0.36f, Basalt), room: 0.3f);
        ground.Scatter(20, (-6.2f, -4.3f), at => at.Glowing().Dome(0.17f, 0.15f, Molten.Lighter(0.4f), sides: 6));
        ground.Scatter(14, (3.5f, 4.6f), at => at.Scaled(1, 0.4f, 1).Rock(0.28f, Basalt), room: 0.3f);
        ground.Scatter(14, (2, 2.8f), at => Prisms(at.Scaled(0.28f)), room: 0.3f);
        // The banks lie between the road and the channels' nominal edges at -3.2 and 2.7, so
        // crystals and cracks stay on solid ground.
        foreach (var bank in ((float, float)[])[(-3.1f, -1.9f), (1.9f, 2.7f)])
        {
            ground.Scatter(12, bank, at => at.Crystals(0.3f, Sulphur), room: 0.2f);
            ground.Scatter(36, bank, at => at.Crack(0.7f, Lava), castsShadow: false);
        }
        ground.Scatter(50, (-1.7f, 1.7f), at => at.Rock(0.08f, Smoke), castsShadow: false);
        ground.Scatter(110, (-10, -2.5f), at => at.Mote(Molten), castsShadow: false);
    }

    /// <summary>A cone with a pool in its mouth, lava down its flanks and smoke above.</summary>
    static void Crater(MeshBuilder at, float radius, float height)
    {
        const int sides = 8;
        (float Radius, float Y) foot = (radius, -0.15f * height);
        (float Radius, float Y) waist = (radius * 0.56f, height * 0.42f);
        (float Radius, float Y) rim = (radius * 0.3f, height);
        var rock = at.Mottled(0.08f);
        rock.Band(foot, waist, Basalt, Rust, sides);
        rock.Band(waist, rim, Rust, Basalt, sides);
        // Closes the mouth with a shallow mound, and therefore has to start on the rim with the
        // same number of sides.
        at.Glowing().Band(rim, (0, height * 1.04f), Lava, Molten, sides);

        foreach (var flank in at.Glowing().Blended(Molten, Vector3.Zero, new(0, height, 0)).Around(4))
        {
            // Used with opposite signs at the waist and the foot, so each stream winds down the
            // slope instead of running straight.
            var bend = at.Random.Spread(radius * 0.12f);
            flank.Tube([On(rim, 0), On(waist, bend), On(foot, -bend)], radius * 0.06f, radius * 0.04f, Lava, 4);
        }
        // In units of the radius, the puffs drift aside by 0.04, 0.16 and 0.36 while they rise
        // evenly by 0.36, so the plume curves. They also grow, from 0.13 to 0.23, and pale.
        for (var puff = 1; puff <= 3; puff++)
            at.At(puff * puff * radius * 0.04f, height + puff * radius * 0.36f, 0)
                .Glowing(0.4f)
                .Ball(radius * (0.08f + puff * 0.05f), Smoke.Lighter(puff * 0.08f), sides: 6);

        // The flats of an eight-sided ring lie at cos 22.5° = 0.924 of its corner radius, so 0.92
        // puts the stream's centre line almost on the rock's surface.
        static Vector3 On((float Radius, float Y) ring, float aside) => new(aside, ring.Y, ring.Radius * 0.92f);
    }

    /// <summary>A cluster of six-sided basalt columns.</summary>
    static void Prisms(MeshBuilder at)
    {
        // Sunk by 0.3, the middle column shows 1.5 and the outer ones 0.3 to 1.1, so the middle is
        // always the tallest.
        at.Mottled(0.08f).At(0, -0.3f, 0).Cylinder(0.3f, 1.8f, Basalt.Lighter(0.1f), sides: 6);
        foreach (var side in at.Mottled(0.08f).Around(4))
            side.At(0, -0.3f, 0.46f).Cylinder(0.28f, at.Random.Between(0.6f, 1.4f), Basalt.Lighter(0.06f), sides: 6);
    }
}
