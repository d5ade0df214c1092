/*
 * Builds five tree monsters from one shared skeleton and one set of animations. All calls Make
 * once per variety, giving it a size, two colours and two drawing callbacks: crown draws the whole
 * head part, and marks adds to the trunk after its face. Make hands these, with the common trunk,
 * arms and roots, through Frame.Parts to Monsters.Make. Each callback draws in the local space of
 * the part it gets, so its offsets depend on the shapes that Make draws.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>A tree with a face in its trunk and its crown for a head. It sways, lashes out and is felled.</summary>
static class Treant
{
    /// <summary>
    /// Clips find a joint by its name, so Frame and Graph must agree on this one; the constant
    /// keeps them in step.
    /// </summary>
    const string Canopy = "Canopy";

    static readonly Biped Frame = new(
        new(0.26f, 0.4f, 0),
        new(0, 1.3f, -0.05f),
        new(0.42f, 0.7f, 0),
        new(0.38f, -0.3f, 0.45f)
    )
    {
        HeadJoint = Canopy,
    };
    static readonly Color Ember = Color.Hex(0xFF8A2A);
    static readonly Color Bamboo = Color.Hex(0x7CC850);
    static readonly Color Moonlight = Color.Hex(0xFFF2A8);

    /// <summary>
    /// The clips stand in the order idle, attack, flinch, death. In the last, Body tips to -78 by
    /// 0.45, rebounds to -70 at 0.52 and is back at -78 by 0.6; the equal keys at 0.6 and 1 hold
    /// the fallen pose while the crown stays squashed to 0.3.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(2.6).With(Biped.Breathe).TurnZ(Canopy, Keyframe.Wave(3)).TurnZ("Torso", Keyframe.Wave(2, shift: 0.2)),
        Biped.Smash(0.35),
        Biped.Flinch.TurnZ(Canopy, Keyframe.Wave(7, 2)),
        new Clip(1)
            .MoveX("Body", (0.45, -0.4), (1, -0.4))
            .Turn(
                "Body",
                (0.12, 5, 0, 0),
                (0.45, -30, 0, -78, Ease.InQuad),
                (0.52, -30, 0, -70),
                (0.6, -30, 0, -78),
                (1, -30, 0, -78)
            )
            .Scale(Canopy, (0.42, 1), (0.6, 0.3), (1, 0.3))
            .TurnX("ArmR", (0.36, -70), (0.6, -20), (1, -20))
            .TurnX("ArmL", (0.3, -80), (0.6, -20), (1, -20))
    );

    public static IEnumerable<Asset> All() =>
        [
            .. Make("maple", 1.2f, Color.Hex(0x7C5238), Color.Hex(0xFFE066), Maple, Beard),
            .. Make("willow", 1.15f, Color.Hex(0xC8B494), Color.Hex(0x8CF0FF), Willow, Tears),
            .. Make("bamboo", 1, Color.Hex(0xD2A868), Ivory, OfficialsHat, Paint),
            .. Make("charred", 1.05f, Color.Hex(0x3A2C30), Ember, Blaze, Cracks),
            .. Make(
                "moon",
                1.13f,
                Color.Hex(0xD2D0E8),
                Color.Hex(0x7CE0FF),
                Moon,
                it => it.At(0, 1.1f, 0.44f).Glowing().Ball(0.08f, Moonlight, 4)
            ),
        ];

    static Asset[] Make(
        string name,
        float size,
        Color bark,
        Color light,
        Action<MeshBuilder> crown,
        Action<MeshBuilder> marks
    ) =>
        Monsters.Make(
            $"treant-{name}",
            size,
            Graph,
            Frame.Parts(
                trunk =>
                {
                    // Each pair is a radius and a height, listed from the foot up. Paint and
                    // Cracks are fitted to these radii (Paint's band of 0.57 just clears the
                    // widest 0.55), so a change here must be carried over to them.
                    trunk
                        .Rough(0.02f)
                        .Mottled(0.1f)
                        .Glowing(0.3f)
                        .Lathe([(0.4f, -0.15f), (0.55f, 0.02f), (0.47f, 0.4f), (0.46f, 1), (0.5f, 1.35f)], bark);
                    trunk.Limb(new(0, 0.72f, 0.38f), new(0, 0.6f, 0.68f), 0.1f, 0.06f, bark.Lighter(0.15f), 5);
                    trunk.At(0, 0.38f, 0.44f).Grin(0.56f, Ink);
                    // The lit mouth is narrower than the dark one and 0.05 further forward, which
                    // leaves a dark rim round the glow.
                    trunk.At(0, 0.37f, 0.49f).Grin(0.36f, light);
                    foreach (var side in trunk.BothSides())
                    {
                        var eye = side.At(0.21f, 0.8f, 0.41f).Turned(26);
                        // Bamboo passes Ivory as its light, and that choice of colour is also what
                        // turns the pupils on.
                        eye.Glare(0.115f, light, pupil: light == Ivory);
                        eye.At(0, 0.16f, 0.03f).Turned(roll: 18).Box(0.32f, 0.08f, 0.12f, bark.Darker(0.4f));
                    }
                    marks(trunk);
                },
                crown,
                arm =>
                {
                    arm.Mottled(0.1f).Tube([Vector3.Zero, new(0.34f, -0.18f, 0.05f), Frame.Grip], 0.16f, 0.1f, bark, 5);
                    arm.Limb(new(0.3f, -0.15f, 0.05f), new(0.52f, 0.25f, 0), 0.07f, 0, bark, 4);
                    foreach (var finger in arm.At(Frame.Grip).Turned(pitch: 125).Around(3))
                        finger.Limb(new(0, -0.05f, 0), new(0, 0.36f, 0.18f), 0.08f, 0, bark.Lighter(0.15f), 4);
                },
                leg =>
                {
                    foreach (var root in leg.Turned(20).Mottled(0.1f).Around(3))
                        root.Limb(Vector3.Zero, new(0, -0.42f, 0.38f), 0.22f, 0.05f, bark.Darker(0.15f), 4);
                }
            )
        );

    static void Foliage(MeshBuilder head, Color top, Color sides)
    {
        var leaves = head.Rough(0.05f).Mottled(0.09f);
        leaves.At(0, 0.45f, -0.05f).Ball(new Vector3(0.62f, 0.48f, 0.58f), top, 7);
        // Starting at 60 puts the three clumps at 60, 180 and 300 degrees, so none hangs over the
        // face at 0.
        foreach (var way in leaves.Turned(60).Around(3))
            way.At(0, 0.22f, 0.55f).Ball(new Vector3(0.42f, 0.32f, 0.36f), sides, 6);
    }

    static void Antlers(MeshBuilder head, Color color)
    {
        foreach (var side in head.BothSides())
        {
            side.Tube(
                [new(0.25f, 0.1f, 0.1f), new(0.62f, 0.65f, 0.2f), new(0.58f, 1.1f, 0.2f)],
                0.14f,
                0.01f,
                color,
                4
            );
            // The branch starts close to the beam's bend at (0.62, 0.65), so its blunt end is
            // buried in the beam.
            side.Limb(new(0.6f, 0.62f, 0.2f), new(0.95f, 0.88f, 0.2f), 0.07f, 0, color, 4);
        }
    }

    static void Maple(MeshBuilder head)
    {
        Foliage(head.Glowing(0.2f), Color.Hex(0xD42C34), Color.Hex(0xF0602C));
        Antlers(head, Ivory);
    }

    static void Beard(MeshBuilder trunk)
    {
        // Five tufts fan out from -34 to 34 degrees. The tips end at -0.3 in the middle, then
        // -0.2, then -0.1 at the sides, so the beard comes to a point.
        for (var i = -2; i <= 2; i++)
            trunk
                .Turned(i * 17)
                .Limb(new(0, 0.2f, 0.48f), new(0, -0.3f + Math.Abs(i) * 0.1f, 0.62f), 0.12f, 0, Ivory, 4);
    }

    static void Willow(MeshBuilder head)
    {
        var green = Color.Hex(0xB8E068);
        Foliage(head.Glowing(0.2f), green, green.Darker(0.15f));
        head.At(0, 0.84f, 0).Crown(0.28f, Gold, Ruby);
        // Eleven strands run from 70 to 290 degrees round the back, leaving 70 degrees open on
        // either side of the face. Each draws its own random lower end, so the fringe is ragged.
        for (var yaw = 70; yaw <= 290; yaw += 22)
            head.Turned(yaw)
                .At(0, 0.25f, 0.8f)
                .Glowing(0.3f)
                .Mottled(0.12f)
                .Lathe([(0, head.Random.Between(-1.2f, -0.7f)), (0.12f, -0.3f), (0.06f, 0.05f)], green, 4);
    }

    static void Tears(MeshBuilder trunk)
    {
        // The colour repeats the light that All passes for the willow; change both together to
        // keep tears and eyes alike.
        foreach (var side in trunk.Glowing().BothSides())
            side.At(0.32f, 0.42f, 0.38f).Lathe([(0, 0), (0.07f, 0.07f), (0, 0.3f)], Color.Hex(0x8CF0FF), 5);
    }

    static void OfficialsHat(MeshBuilder head)
    {
        var felt = Color.Hex(0x4C5CA8);
        head.Lathe([(0.56f, -0.08f), (0.52f, 0.22f), (0.36f, 0.28f), (0.32f, 0.62f), (0.15f, 0.7f)], felt);
        head.Cylinder(0.57f, 0.08f, Gold);
        foreach (var side in head.BothSides())
        {
            side.At(0.72f, 0.22f, 0).Ball(new Vector3(0.3f, 0.13f, 0.05f), felt, 6);
            var cane = side.At(0.3f, -0.4f, -0.45f).Turned(roll: -16);
            // Each segment is 0.36 long and widens from 0.06 to 0.09, so the step back to 0.06 at
            // the next one shows as a knot in the cane. Four reach 1.44, and the leaves sprout
            // just below that, at 1.35.
            for (var i = 0; i < 4; i++)
                cane.At(0, i * 0.36f, 0).Lathe([(0.06f, 0), (0.09f, 0.36f)], Bamboo, 5);
            foreach (var leaf in cane.At(0, 1.35f, 0).Around(3))
                leaf.Limb(Vector3.Zero, new(0, 0.2f, 0.42f), 0.07f, 0, Bamboo, 3);
        }
    }

    static void Paint(MeshBuilder trunk)
    {
        var red = Color.Hex(0xD8402F);
        trunk.Cylinder(0.57f, 0.12f, red);
        foreach (var side in trunk.BothSides())
            side.At(0.33f, 0.57f, 0.33f).Turned(45).Ball(new Vector3(0.1f, 0.1f, 0.03f), red, 6);
    }

    static void Blaze(MeshBuilder head)
    {
        Antlers(head.At(0, -0.15f, 0), Color.Hex(0xA89CA0));
        var fire = head.Glowing().Rough(0.04f).Blended(Color.Hex(0xFF4020), new(0, 0.05f, 0), new(0, 0.8f, 0));
        fire.Lathe([(0.25f, 0), (0.34f, 0.3f), (0, 1.05f)], Color.Hex(0xFFE060), 5);
        foreach (var way in fire.Around(5))
            way.Limb(new(0, 0, 0.26f), new(0, 0.6f, 0.45f), 0.2f, 0, Color.Hex(0xFFC040), 4);
    }

    static void Cracks(MeshBuilder trunk)
    {
        // Six cracks from 60 to 300 degrees keep clear of the face. Their path lies slightly
        // inside the trunk's radius at each height, so part of the tube's thickness shows above
        // the bark.
        for (var yaw = 60; yaw <= 300; yaw += 48)
            trunk
                .Turned(yaw)
                .Glowing()
                .Tube(
                    [new(0, 0, 0.53f), new(0.08f, 0.4f, 0.45f), new(-0.06f, 0.75f, 0.45f), new(0.04f, 1.25f, 0.47f)],
                    0.05f,
                    0.025f,
                    Ember,
                    3
                );
    }

    static void Moon(MeshBuilder head)
    {
        Foliage(head.Glowing(0.4f), Color.Hex(0x7C8CF0), Color.Hex(0xB49CF8));
        // The first seven points trace the crescent's outer edge from horn to horn, and the last
        // three come back along the inner edge.
        head.At(0, 0.98f, 0.2f)
            .Turned(-20)
            .Glowing()
            .Extrude(
                [
                    (-0.3f, 0.35f),
                    (-0.42f, 0.08f),
                    (-0.26f, -0.18f),
                    (0, -0.26f),
                    (0.26f, -0.18f),
                    (0.42f, 0.08f),
                    (0.3f, 0.35f),
                    (0.22f, 0.06f),
                    (0, -0.04f),
                    (-0.22f, 0.06f),
                ],
                0.1f,
                Moonlight
            );
        foreach (var way in head.Turned(60).Around(3))
            way.At(0, -0.2f, 0.78f).Glowing().Ball(0.1f, Moonlight, 5);
    }
}
