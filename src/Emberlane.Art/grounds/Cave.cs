/*
 * Builds a cave ground with a glowing lake and a mine track, and publishes it as a single
 * Template. The terrain and lake are plain data; the props come from Plant, which Ground.Template
 * takes as a delegate. Plant lays the track first, then sets carts and props along it and fills
 * the rest by scattering. The helpers below it model one prop each in local space, so the track,
 * the rails and the cart have to agree on x and height by their numbers alone.
 */
namespace Emberlane.Art;

/// <summary>An old mine track among stalagmites, lit by torches and shining mushrooms.</summary>
static class Cave
{
    static readonly Color Floor = Color.Hex(0x5E7088);
    static readonly Color Damp = Color.Hex(0x487E88);
    static readonly Color Stone = Color.Hex(0x7C80A0);
    static readonly Color Lime = Color.Hex(0xC2B49C);
    static readonly Color Timber = Color.Hex(0x96663E);
    static readonly Color Iron = Color.Hex(0xA8B0BE);
    static readonly Color Fire = Color.Hex(0xFF8A2A);
    static readonly Color Ore = Color.Hex(0xFFC83C);
    static readonly Color[] Caps = [Color.Hex(0x35D6C0), Color.Hex(0x58B4FF), Color.Hex(0x8CE870)];

    /// <summary>
    /// Static initializers run from top to bottom, and this one reads Floor and Damp. Moved above
    /// them, it would see default colours.
    /// </summary>
    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0x16344C), Horizon: Color.Hex(0x245468), FogStart: 15, FogEnd: 36),
            new Light { Color = Color.Hex(0x70593B), Ambient = Color.Hex(0xA3A8BA) },
            new Terrain(Floor, Patches: Damp, Lane: Color.Hex(0x9E927E), Verge: Color.Hex(0x6E645E), Hills: 0.7f)
            {
                Channels = [new(-10.5f, -5, Color.Hex(0x62E0D0), Color.Hex(0x177E9E), Glow: 0.9f)],
            },
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        ground.Row(56, -2.6f, at => at.Slab(1.15f, 0.22f, Timber), castsShadow: false);
        // The rails lie 0.35 to either side of the sleepers' centre at -2.6. Cart is placed at
        // that same x, so moving the track means changing the sleepers, the rails and the carts
        // together.
        foreach (var x in (float[])[-2.95f, -2.25f])
            ground.Row(10, x, at => at.At(0, 0.06f, 0).Box(0.07f, 0.08f, 4, Iron), castsShadow: false);
        foreach (var z in (float[])[4.2f, 17, 27])
            Cart(ground.Landmark(-2.6f, z, room: 0.8f));
        ground.Row(5, -3.9f, PitProp);

        // These crags start beyond the lake's far edge at -10.5 and are much taller than the
        // spires, so they close the view like a wall.
        ground.Scatter(20, (-16, -12.5f), at => at.Crag(2.2f, 6.5f, Stone, Floor, Stone, Floor));
        ground.Scatter(7, (-11, -6), Dripstone, room: 1.2f);
        ground.Scatter(30, (-12, -4.4f), at => at.Spire(0.45f, at.Random.Between(1, 2.4f), Stone, Lime), room: 0.5f);
        ground.Scatter(10, (-5.4f, -4.2f), at => at.GiantMushroom(at.Random.OneOf(Caps), Lime), room: 0.6f);
        ground.Scatter(14, (-12, -10), at => at.Scaled(1.3f).GiantMushroom(at.Random.OneOf(Caps), Lime), room: 0.6f);
        ground.Scatter(
            21,
            (2.3f, 3.8f),
            at => at.Spire(0.24f, at.Random.Between(0.4f, 0.85f), Stone, Lime),
            room: 0.3f
        );
        ground.Scatter(20, (2.3f, 3.8f), Fungi, room: 0.4f, castsShadow: false);
        ground.Scatter(10, (2.3f, 3.8f), Nugget, room: 0.3f);
        ground.Scatter(200, (-5, 4.4f), at => at.Scaled(1, 0.6f, 1).Rock(0.1f, Lime.Darker(0.25f)), castsShadow: false);
        ground.Scatter(60, (-12, -4), at => at.Mote(Caps[0]), castsShadow: false);
    }

    /// <summary>
    /// The profile narrows to 0.25 at 2.3 and then widens to 1.6 at 6.5, so a stalagmite and a
    /// stalactite meet in one column. It starts at -0.3 to keep its foot below the floor.
    /// </summary>
    static void Dripstone(MeshBuilder at) =>
        at.Rough(0.08f)
            .Mottled()
            .Blended(Lime, Vector3.Zero, new(0, 3, 0))
            .Lathe([(1, -0.3f), (0.5f, 0.9f), (0.25f, 2.3f), (0.55f, 3.7f), (1.6f, 6.5f)], Stone, sides: 6);

    static void Fungi(MeshBuilder at)
    {
        // One draw colours both the halo and the caps, so the light matches the mushrooms in it.
        var cap = at.Random.OneOf(Caps);
        at.Halo(0.55f, cap, Color.Lerp(Floor, Damp, 0.5f));
        foreach (var side in at.Glowing(0.35f).Around(3))
            side.At(0, 0, 0.22f).Scaled(0.8f, at.Random.Between(0.8f, 1.9f), 0.8f).Toadstool(cap, Lime);
    }

    static void Nugget(MeshBuilder at)
    {
        at.Rock(0.3f, Stone);
        at.At(0, 0.2f, 0).Crystals(0.3f, Ore);
    }

    /// <summary>A timber frame with a torch on it.</summary>
    static void PitProp(MeshBuilder at)
    {
        // The quarter turn swaps x and z, so the posts at 1 on either side stand along the track.
        foreach (var side in at.Turned(90).Mottled().BothSides())
        {
            side.At(1, 1.2f, 0).Box(0.26f, 2.6f, 0.26f, Timber);
            side.At(0.68f, 2.15f, 0).Turned(roll: 45).Box(0.14f, 0.9f, 0.14f, Timber);
            side.Limb(new(1, 1.2f, 0.1f), new(1, 1.6f, 0.35f), 0.04f, 0.08f, Iron, sides: 4);
            side.At(1, 1.58f, 0.35f).Flame(0.5f, Fire);
        }
        // Built on the unturned builder, hence its length of 2.8 is given along z. It passes the
        // posts by 0.4 at both ends.
        at.At(0, 2.55f, 0).Box(0.32f, 0.28f, 2.8f, Timber.Lighter(0.1f));
    }

    static void Cart(MeshBuilder at)
    {
        at.At(0, 0.55f, 0).Mottled().Box(0.7f, 0.55f, 1, Timber, taper: 1.25f);
        at.At(0, 0.82f, 0).Box(0.95f, 0.08f, 1.32f, Iron);
        at.At(0, 0.85f, 0).Scaled(1, 1, 1.4f).Rough(0.05f).Mottled(0.15f).Glowing(0.6f).Dome(0.4f, 0.3f, Ore);
        // One cylinder 0.88 long, rolled to lie along x from 0.44, passes right under the cart and
        // shows as a pair of wheels. Its underside is at 0.27 - 0.19 = 0.08, a little below the
        // rail's top at 0.10, so the cart does not float.
        foreach (var z in (float[])[-0.32f, 0.32f])
            at.At(0.44f, 0.27f, z).Turned(roll: 90).Cylinder(0.19f, 0.88f, Floor.Darker(0.4f));
    }
}
