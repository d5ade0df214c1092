/*
 * Assembles the title scene from a baked landscape, a mesh of lamp glows and a live campfire.
 * Ground.Template is given Plant, which sets out posts, camp, fence and plants, while Shine builds
 * the glows separately because they are drawn with the additive surface. Posts, LampOnPost and
 * Hearth are shared by the solid things and their light, so a change to one of them moves both.
 * Every instance gets a copy of the land and its own Campfire, but the glow mesh is shared.
 */
namespace Emberlane.Art;

/// <summary>The title's scenery: a campfire on a lantern-lit lane, seen along +z towards the last of the light.</summary>
static class DuskLane
{
    static readonly Color Grass = Color.Hex(0x3F7458);
    static readonly Color Bark = Color.Hex(0x5E4034);
    static readonly Color Stone = Color.Hex(0x9A94A8);
    static readonly Color[] Needles = [Color.Hex(0x1F5450), Color.Hex(0x2A6254), Color.Hex(0x244658)];

    static readonly Vector3 Hearth = new(0.1f, 0, 2.2f);
    /// <summary>
    /// Measured from the foot of a post on the right, with the arm reaching towards negative x.
    /// Scaling x by the side mirrors it for the left.
    /// </summary>
    static readonly Vector3 LampOnPost = new(-0.5f, 1.75f, 0);
    static readonly (int Side, float Z)[] Posts = [(-1, 4.6f), (1, 7), (-1, 11), (1, 15), (-1, 19), (1, 23)];

    static readonly Template Land = Ground.Template(
        new Sky(Top: Color.Hex(0x0F1238), Horizon: Color.Hex(0xD9705A), FogStart: 13, FogEnd: 37),
        new Light
        {
            Direction = new(0.3f, -0.42f, -0.85f),
            Color = new(0.5f, 0.27f, 0.12f),
            Ambient = new(0.46f, 0.42f, 0.56f),
        },
        new Terrain(Grass, Patches: Color.Hex(0x54805A), Lane: Color.Hex(0xA8845F), Verge: Color.Hex(0x76784F)),
        Plant
    );

    /// <summary>
    /// Built on first use, by the bake or by the first instance, and kept from then on.
    /// </summary>
    static readonly Lazy<Mesh> Lamplight = new(() => MeshBuilder.Make(Shine));

    public static Asset Asset =>
        new(
            "title/lane",
            new Template(
                () => Land.Copy().Holding(new MeshNode(Lamplight.Value, Surface.Additive), new Campfire(Hearth)),
                bake: () =>
                {
                    Land.Bake();
                    // Reading the value is enough to build the mesh ahead of time.
                    _ = Lamplight.Value;
                }
            )
        );

    static void Plant(GroundBuilder ground)
    {
        // A side of -1 flips the post, so that its arm hangs over the lane either way: the lamps
        // end up at x = 1.45 and -1.45.
        foreach (var (side, z) in Posts)
            LampPost(ground.At(side * 1.95f, z).Scaled(side, 1, 1));
        Camp(ground.At(Hearth.X, Hearth.Z));

        foreach (var side in (int[])[-1, 1])
        {
            // The fences are staggered, at z = 8 on the left and 14 on the right.
            ground.At(side * 2.2f, 11 + side * 3).Fence(Bark.Lighter(0.15f));
            // On the left the pair becomes (-3.4, -4.6), larger end first, so Scatter has to take
            // a range in either order.
            ground.Scatter(15, (side * 3.4f, side * 4.6f), Pine, room: 0.9f);
            ground.Scatter(30, (side * 5, side * 11), at => Pine(at.Scaled(1.35f)), room: 1);
            ground.Scatter(16, (side * 2.3f, side * 3.2f), at => at.Scaled(0.8f).Bush(Grass), room: 0.3f);
            ground.Scatter(110, (side * 1.3f, side * 3), at => at.Tuft(Grass.Darker(0.35f)), castsShadow: false);
        }
        ground.Scatter(60, (-1.7f, 1.7f), at => at.Rock(0.07f, Bark.Lighter(0.45f)), castsShadow: false);

        static void Pine(MeshBuilder at) => at.Pine(at.Random.OneOf(Needles), Bark);
    }

    static void LampPost(MeshBuilder at)
    {
        at.At(0, 1.15f, 0).Box(0.13f, 2.3f, 0.13f, Bark);
        at.At(-0.25f, 2.15f, 0).Box(0.75f, 0.09f, 0.09f, Bark);
        var lamp = at.At(LampOnPost);
        lamp.Glowing().Lathe([(0.1f, -0.15f), (0.15f, 0.13f)], Pigment.Gold.Lighter(0.3f), sides: 6);
        // The thin top of the cap ends 0.4 above the lamp, at 2.15, which is the height of the arm
        // it hangs from.
        lamp.Lathe([(0.21f, 0.13f), (0.02f, 0.27f), (0.02f, 0.4f)], Pigment.Night, sides: 6);
        lamp.At(0, -0.19f, 0).Cylinder(0.12f, 0.04f, Pigment.Night, sides: 6);
    }

    /// <summary>A ring of stones and logs, and the sword of whoever rests here.</summary>
    static void Camp(MeshBuilder at)
    {
        foreach (var spoke in at.Glowing(0.25f).Around(10))
            spoke.At(0, 0, 0.56f).Rock(0.16f, Color.Lerp(Stone, Pigment.Ember, 0.3f));
        // Each log leans inwards, from 0.45 out near the ground to 0.08 from the middle at a
        // height of 0.34.
        foreach (var spoke in at.Glowing(0.3f).Around(5))
            spoke.Limb(new(0, 0.05f, 0.45f), new(0, 0.34f, 0.08f), 0.075f, 0.06f, Bark);

        var sword = at.At(-0.85f, 0, 0.5f).Turned(yaw: -20, roll: 9).Glowing(0.45f);
        // The point lies at -0.2, below the ground, so the sword looks stuck in the earth with its
        // hilt up.
        sword.Extrude(
            [(0, -0.2f), (0.07f, 0.05f), (0.085f, 0.85f), (-0.085f, 0.85f), (-0.07f, 0.05f)],
            0.03f,
            Pigment.Steel
        );
        sword.At(0, 0.88f, 0).Box(0.42f, 0.07f, 0.08f, Pigment.Gold);
        sword.At(0, 0.9f, 0).Cylinder(0.035f, 0.24f, Pigment.Crimson);
        sword.At(0, 1.17f, 0).Ball(0.06f, Pigment.Gold, sides: 6);
    }

    static void Shine(MeshBuilder at)
    {
        foreach (var (side, z) in Posts)
        {
            // Repeats the steps that Plant and LampPost take to place a lamp, and must change with
            // them.
            var lamp = at.At(side * 1.95f, 0, z).Scaled(side, 1, 1).At(LampOnPost);
            // Pulled towards the viewer, who looks along +z, so that the glow lies in front of the
            // lamp.
            lamp.At(0, 0, -0.25f).Halo(0.8f, Pigment.Ember.WithAlpha(0.7f));
            // Going down by the lamp's own height puts the second glow on the ground right below
            // it.
            lamp.At(0, -LampOnPost.Y, 0).Lying().Halo(1.7f, Pigment.Ember.WithAlpha(0.45f));
        }
    }
}
