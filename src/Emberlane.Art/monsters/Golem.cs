/*
 * Builds five golem variants that share a skeleton, an animation graph and a body of rough stone
 * lit from within. All chooses stone and fire colours, a roughness and two callbacks, which Make
 * runs inside the head and arm recipes before Monsters.Make turns the parts into a model and a
 * portrait. The methods after Make draw those ornaments, each relative to the origin it is handed.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>Boulders held together by a burning heart. It pounds with both fists and crumbles where it stands.</summary>
static class Golem
{
    /// <summary>
    /// The first offset's height of 0.55 equals the depth of the leg's lathe below its joint, so
    /// the feet reach the ground. Change them together.
    /// </summary>
    static readonly Biped Frame = new(
        new(0.3f, 0.55f, 0),
        new(0, 1.25f, 0.22f),
        new(0.72f, 0.88f, 0),
        new(0.12f, -0.85f, 0.2f)
    );

    /// <summary>
    /// The empty clip of 2.8 sets the idle's length, and Breathe only adds its movement. In the
    /// death the torso drops from 0.18, the head hops and falls from 0.24, and the left arm lands
    /// before the right, so the pieces come apart in turn. All are at rest by 0.6 and keep their
    /// values at 1, as Moves.Graph needs.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(2.8).With(Biped.Breathe),
        Biped.Smash(0.35),
        new Clip(1).TurnZ("Torso", Keyframe.Wave(3, 2)).TurnX("Head", (0.3, -15)),
        new Clip(1)
            .TurnZ("Body", Keyframe.Wave(1.2, 4))
            .MoveY("Torso", (0.18, 0), (0.42, -0.6, Ease.InQuad), (1, -0.6))
            .TurnX("Torso", (0.18, 0), (0.6, -25), (1, -25))
            .Move("Head", (0.24, 0, 0.2, 0), (0.6, -0.7, -0.8, 0.2, Ease.InQuad), (1, -0.7, -0.8, 0.2))
            .TurnZ("Head", (0.18, 0), (0.6, 110), (1, 110))
            .Move("ArmR", (0.3, 0.3, -0.35, 0, Ease.InQuad), (1, 0.3, -0.35, 0))
            .Move("ArmL", (0.24, -0.3, -0.35, 0, Ease.InQuad), (1, -0.3, -0.35, 0))
            .TurnZ("ArmR", (0.6, 55), (1, 55))
            .TurnZ("ArmL", (0.6, -55), (1, -55))
    );

    /// <summary>
    /// Marble sets roughness to 0 for smooth stone, and rune to a third of the default. Amethyst's
    /// shoulder crystals are enlarged twice, by 1.25 here and 1.25 by size, so about 1.56 in all.
    /// </summary>
    public static IEnumerable<Asset> All() =>
        [
            .. Make("moss", 1.28f, Color.Hex(0xC0AC88), Color.Hex(0xFFD84A), Antlers, Moss),
            .. Make(
                "ice",
                1.28f,
                Color.Hex(0x4480CC),
                Color.Hex(0xE0FFFF),
                it => Crest(it, Color.Hex(0x7CECFF)),
                it => Cluster(it, Color.Hex(0x7CECFF))
            ),
            .. Make(
                "amethyst",
                1.25f,
                Color.Hex(0xD8D0E4),
                Color.Hex(0xFF58E0),
                it => Crest(it, Color.Hex(0xC050FF)),
                it => Cluster(it.Scaled(1.25f), Color.Hex(0xC050FF))
            ),
            .. Make(
                "marble",
                1.05f,
                Color.Hex(0xFFF8EC),
                Color.Hex(0x38C4FF),
                Plume,
                it => it.At(0, 0.06f, 0).Pauldron(0.42f, Gold, Color.Hex(0x3563C0)),
                roughness: 0
            ),
            .. Make("rune", 1.22f, Color.Hex(0x6C7AA0), Color.Hex(0x5CFFE0), Halo, Tablet, roughness: 0.015f),
        ];

    static Asset[] Make(
        string name,
        float size,
        Color stone,
        Color fire,
        Action<MeshBuilder> hat,
        Action<MeshBuilder> shoulder,
        float roughness = 0.045f
    )
    {
        return Monsters.Make(
            $"golem-{name}",
            size,
            Graph,
            Frame.Parts(
                torso =>
                {
                    Hewn(torso).Ball(new Vector3(0.45f, 0.28f, 0.36f), stone.Darker(0.25f), 6);
                    Hewn(torso)
                        .Scaled(1, 1, 0.75f)
                        .Lathe([(0.38f, 0.12f), (0.7f, 0.65f), (0.68f, 0.95f), (0.35f, 1.15f)], stone, 6);
                    // The fire is narrower than its dark socket, 0.17 against 0.25, but deeper,
                    // 0.15 against 0.08, so it bulges out of a dark ring.
                    var heart = torso.At(0, 0.64f, 0.45f);
                    heart.Ball(new Vector3(0.25f, 0.25f, 0.08f), stone.Darker(0.6f), 6);
                    heart.Glowing().Ball(new Vector3(0.17f, 0.17f, 0.15f), fire, 6);
                },
                head =>
                {
                    // The skull skips Hewn, so the variant's roughness does not apply to the face,
                    // where the mouth slit stands only about 0.02 in front of the stone.
                    head.Mottled().Glowing(0.3f).Box(0.66f, 0.52f, 0.56f, stone, 0.9f);
                    Hewn(head).At(0, -0.22f, 0.08f).Box(0.66f, 0.2f, 0.58f, stone.Darker(0.2f), 1.08f);
                    head.At(0, -0.1f, 0.27f).Glowing().Box(0.36f, 0.06f, 0.06f, fire);
                    foreach (var side in head.BothSides())
                    {
                        side.At(0.15f, 0.06f, 0.27f).Glare(0.09f, fire);
                        side.At(0.17f, 0.19f, 0.24f).Turned(roll: 16).Box(0.34f, 0.09f, 0.14f, stone.Darker(0.25f));
                    }
                    // The skull's top is at 0.26, so a hat that starts at its own y of 0 is sunk
                    // by 0.01 and leaves no gap.
                    hat(head.At(0, 0.25f, 0));
                },
                arm =>
                {
                    Hewn(arm).Ball(0.34f, stone, 6);
                    Hewn(arm).Limb(Vector3.Zero, Frame.Grip, 0.16f, 0.22f, stone.Darker(0.25f), 5);
                    // The band follows the forearm from 55 to 63 percent of the way to the grip.
                    // Its radius of 0.25 must exceed the arm's, about 0.2 there, or the glow would
                    // be buried.
                    arm.Glowing().Limb(Frame.Grip * 0.55f, Frame.Grip * 0.63f, 0.25f, 0.26f, fire);
                    Hewn(arm).At(Frame.Grip).Ball(0.34f, stone, 6);
                    shoulder(arm);
                },
                leg =>
                    Hewn(leg)
                        .At(0.05f, 0, 0.03f)
                        .Lathe([(0.32f, -0.55f), (0.28f, -0.3f), (0.18f, 0)], stone.Darker(0.1f), 5)
            )
        );

        // Captures the variant's roughness, so the stone parts built through it share one finish.
        // Fire is drawn without it.
        MeshBuilder Hewn(MeshBuilder at) => at.Glowing(0.2f).Rough(roughness).Mottled(0.08f);
    }

    static void Moss(MeshBuilder at)
    {
        at.At(0, 0.1f, 0).Rough(0.04f).Mottled(0.12f).Dome(0.38f, 0.3f, Color.Hex(0x5FB03C));
        at.At(0.08f, 0.36f, 0.08f).Toadstool(Color.Hex(0xE0503C), Ivory);
    }

    static void Antlers(MeshBuilder head)
    {
        head.Mottled(0.12f).Dome(0.38f, 0.16f, Color.Hex(0x5FB03C));
        foreach (var side in head.BothSides())
            side.Tube([new(0.22f, 0, 0), new(0.45f, 0.2f, 0), new(0.38f, 0.52f, 0.05f)], 0.1f, 0.01f, Ivory, 5);
    }

    static void Cluster(MeshBuilder at, Color color)
    {
        // Each vector gives both direction and length, and Gemstone scales the thickness too: the
        // first is about 0.71 long and 0.17 in radius.
        foreach (var way in (Vector3[])[new(0.18f, 0.68f, -0.08f), new(0.42f, 0.32f, 0.08f), new(0.05f, 0.42f, 0.26f)])
            at.Gemstone(way, color);
    }

    static void Crest(MeshBuilder head, Color color)
    {
        // Heights run 0.32, 0.42, 0.52, 0.42, 0.32, and the outer crystals lean away from the
        // middle one.
        for (var i = -2; i <= 2; i++)
            head.At(i * 0.11f, -0.04f, 0.1f).Gemstone(new(i * 0.07f, 0.52f - Math.Abs(i) * 0.1f, 0), color);
    }

    static void Plume(MeshBuilder head)
    {
        head.Dome(0.4f, 0.2f, Gold);
        // The outline is drawn in x and y; the quarter turn lays it along the head, with its
        // positive x, the drooping tail, to the back.
        head.Turned(90)
            .Extrude(
                [(-0.2f, 0.1f), (-0.32f, 0.4f), (0.05f, 0.52f), (0.42f, 0.35f), (0.5f, -0.1f)],
                0.12f,
                Color.Hex(0x3563C0)
            );
    }

    static void Halo(MeshBuilder head)
    {
        // The pitch stands the flat ring upright behind the head. The rays then start on the ring
        // at 0.48 and taper to a point at 0.72.
        var halo = head.At(0, 0.05f, -0.3f).Turned(pitch: 90).Glowing(0.8f);
        halo.Torus(0.48f, 0.04f, Gold);
        foreach (var way in halo.Around(8))
            way.Limb(new(0, 0, 0.48f), new(0, 0, 0.72f), 0.08f, 0, Gold, 3);
    }

    static void Tablet(MeshBuilder shoulder)
    {
        var slab = shoulder.At(0.1f, 0.42f, 0).Turned(roll: -14);
        slab.Box(0.4f, 0.6f, 0.2f, Color.Hex(0x8C98B4), 0.8f);
        // The sign is 0.22 thick and the slab 0.2, so it shows by 0.01 on both faces.
        slab.Glowing()
            .Extrude(
                [(0.06f, 0.22f), (-0.11f, 0), (-0.01f, -0.02f), (-0.06f, -0.2f), (0.11f, 0.04f), (0.02f, 0.06f)],
                0.22f,
                Color.Hex(0x5CFFE0)
            );
    }
}
