/*
 * Builds a beach ground beside an open sea and publishes it as a single Template. The sea is an
 * ordinary Channel, made very wide so that only its near bank matters. Ground.Template takes Plant
 * as a delegate; Plant places two wrecks, a lighthouse and a chest by hand, then scatters smaller
 * things by bands of x, from the islets at sea to the sand beside the lane. The remaining methods
 * model one prop each in local space and stack their parts by matching heights and radii.
 */
namespace Emberlane.Art;

/// <summary>A strand of palms and wrecks beside a turquoise sea.</summary>
static class Coast
{
    static readonly Color Leaves = Color.Hex(0x3FAE58);
    static readonly Color Bark = Color.Hex(0xA87C4E);
    static readonly Color Timber = Color.Hex(0x80543A);
    static readonly Color Canvas = Color.Hex(0xFBF3DF);
    static readonly Color Stone = Color.Hex(0x8792A0);
    static readonly Color Paint = Color.Hex(0xE4524A);
    static readonly Color Gold = Color.Hex(0xFFD04A);
    static readonly Color[] Corals = [Color.Hex(0xFF7E6E), Color.Hex(0xFFA24A), Color.Hex(0xC77BE0)];

    /// <summary>
    /// The channel starts at -60, well past the fog's end at 36, so no far shore is seen. Depth
    /// grows from 0 at x -4.4 to 1 at -6.1, which is 1.7 further out.
    /// </summary>
    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0xA6E0F7), Horizon: Color.Hex(0x8AD8EC), FogStart: 16, FogEnd: 36),
            new Light { Color = Color.Hex(0x736B52), Ambient = Color.Hex(0xB3B5BF) },
            new Terrain(
                Color.Hex(0xF0DCA4),
                Patches: Color.Hex(0xE8CE90),
                Lane: Color.Hex(0xD4B482),
                Verge: Color.Hex(0xE4CA96),
                Hills: 0
            )
            {
                Channels = [new(-60, -4.4f, Color.Hex(0xE6FFF6), Color.Hex(0x1FB4D0), Glow: 0.7f)],
            },
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        foreach (var z in (float[])[9, 32])
            Wreck(ground.Landmark(-8, z, room: 3).Turned(z * 2 - 30, pitch: -8, roll: -14));
        Lighthouse(ground.Landmark(-11, 23, room: 2));
        Chest(ground.Landmark(-2.8f, 15, room: 0.7f));

        ground.Scatter(8, (-4.4f, -3.4f), at => at.Palm(Leaves, Bark), room: 0.8f);
        ground.Scatter(9, (-24, -13), Islet, room: 2);
        ground.Scatter(14, (-13, -5), at => at.Rock(0.55f, Stone), room: 0.6f);
        ground.Scatter(7, (-4, -2.4f), at => at.Barrel(Bark), room: 0.4f);
        ground.Scatter(12, (2.3f, 3.8f), at => at.Rock(0.27f, Stone), room: 0.3f);
        ground.Scatter(16, (2.3f, 3.8f), Coral, room: 0.3f);
        ground.Scatter(8, (2.3f, 3.8f), at => at.Box(0.2f, 0.1f, 1, Timber), room: 0.5f);
        ground.Scatter(70, (-4.4f, 4.4f), Starfish, room: 0.2f, castsShadow: false);
        ground.Scatter(130, (-4.4f, 4.4f), at => at.Dome(0.09f, 0.06f, Canvas, sides: 5), castsShadow: false);
        foreach (var side in ((float, float)[])[(-4, -2), (2, 3.8f)])
            ground.Scatter(26, side, at => at.Fronds(5, 0.38f, Leaves.Lighter(0.15f)), castsShadow: false);
        ground.Scatter(110, (-22, -6.5f), at => at.Glowing().Leaf(Canvas), castsShadow: false);
        // A broken line of foam: long thin patches whose x is shifted at random around -6.4, close
        // to where the water reaches its full depth.
        ground.Row(
            22,
            -6.4f,
            at => at.At(at.Random.Spread(0.6f), 0, 0).Scaled(0.09f, 1, 1.3f).Glowing().Patch(1, Canvas),
            castsShadow: false
        );
    }

    static void Wreck(MeshBuilder at)
    {
        var hull = at.Scaled(1, 1, 2.4f).Mottled();
        // Each strake is 0.28 tall and set 0.3 above the last. It starts 0.02 narrower than the
        // one below ended (0.78 against 0.80), so the planks look lapped. The colour alternates
        // between plain and 0.12 lighter.
        for (var strake = 0; strake < 4; strake++)
            hull.At(0, strake * 0.3f - 0.2f, 0)
                .Lathe(
                    [(0.65f + strake * 0.13f, 0), (0.8f + strake * 0.13f, 0.28f)],
                    Timber.Lighter(strake % 2 * 0.12f),
                    sides: 7
                );
        // The last strake ends at 3 * 0.3 - 0.2 + 0.28 = 0.98, which is the deck's height. The
        // deck has the hull's seven sides and its stretched frame, so the outlines match.
        hull.At(0, 0.98f, 0).Cylinder(1.05f, 0.02f, Bark, sides: 7);
        at.At(0, 1.3f, -1.5f).Box(1.3f, 0.7f, 1, Timber, taper: 1.1f);
        at.Limb(new(0, 0.9f, 1.9f), new(0, 1.6f, 3.3f), 0.1f, 0.05f, Timber, sides: 4);
        at.Cylinder(0.1f, 4, Timber, sides: 5);
        // Set 0.14 from the mast's centre, because the mast is 0.1 thick there and would cut
        // through the cloth.
        var sail = at.At(0.14f, 3.3f, 0).Turned(115).Glowing(0.4f);
        sail.Box(2.4f, 0.1f, 0.1f, Timber);
        sail.Extrude(
            [(-1.1f, 0), (1.1f, 0), (1, -1.5f), (0.6f, -1), (0.3f, -1.7f), (-0.2f, -0.9f), (-0.5f, -1.4f), (-1, -1.1f)],
            0.03f,
            Canvas
        );
        sail.Extrude([(0, 0.3f), (0.9f, 0.45f), (0, 0.7f)], 0.03f, Paint);
    }

    static void Lighthouse(MeshBuilder at)
    {
        at.Crag(1.6f, 0.5f, Stone);
        // A band's upper radius, 0.72 - band * 0.08, equals the next one's lower radius, so the
        // wall has no steps. Four bands of 0.6 on a base of 0.5 end at 2.9, where the lamp starts;
        // another band would need the lamp and roof raised.
        for (var band = 0; band < 4; band++)
            at.At(0, 0.5f + band * 0.6f, 0)
                .Lathe([(0.8f - band * 0.08f, 0), (0.72f - band * 0.08f, 0.6f)], band % 2 == 0 ? Canvas : Paint);
        at.At(0, 2.9f, 0).Glowing().Cylinder(0.36f, 0.45f, Gold);
        at.At(0, 3.35f, 0).Cone(0.65f, 0.5f, Paint, sides: 8);
    }

    static void Islet(MeshBuilder at)
    {
        at.Crag(1.2f, 1.1f, Stone.Darker(0.1f), Stone, Leaves);
        at.At(0, 1.1f, 0).Scaled(0.7f).Palm(Leaves, Bark);
    }

    static void Chest(MeshBuilder at)
    {
        at.At(0, 0.2f, 0).Box(0.6f, 0.45f, 0.9f, Timber);
        // The lid stands tilted beyond the box's edge at -0.3, which leaves the gold open on the
        // side of the lane.
        at.At(-0.35f, 0.65f, 0).Turned(roll: 15).Box(0.16f, 0.55f, 0.9f, Timber);
        at.At(0, 0.42f, 0).Scaled(1, 1, 1.5f).Glowing(0.6f).Mottled(0.12f).Dome(0.28f, 0.2f, Gold);
    }

    static void Coral(MeshBuilder at)
    {
        var color = at.Random.OneOf(Corals);
        // The colour is shared by the whole coral, while height and lean are drawn anew for each
        // branch. Branches thicken from 0.04 to 0.065 towards the tip.
        foreach (var side in at.Glowing(0.3f).Around(5))
            side.Limb(
                Vector3.Zero,
                new(0, at.Random.Between(0.22f, 0.48f), at.Random.Between(0.05f, 0.25f)),
                0.04f,
                0.065f,
                color,
                sides: 4
            );
    }

    static void Starfish(MeshBuilder at)
    {
        var color = at.Random.OneOf(Corals);
        // Arms are 72 degrees apart. Their side corners lie about 38.7 degrees off the arm's axis,
        // a little over half of that, so neighbours overlap and leave no gap. The 0.01 keeps the
        // flat edges clear of the sand.
        foreach (var arm in at.Around(5))
            arm.Quad(
                new(0, 0.05f, 0),
                new(-0.04f, 0.01f, 0.05f),
                new(0, 0.01f, 0.17f),
                new(0.04f, 0.01f, 0.05f),
                color
            );
    }
}
