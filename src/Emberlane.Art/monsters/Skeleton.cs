/*
 * Builds five skeleton warriors on a shared two-legged frame. `All` describes each with colours
 * and with callbacks for hat, dress, weapon and an optional off-hand item; `Make` draws the bones
 * common to them and runs the callbacks where they belong. `Frame.Parts` turns the pieces into the
 * tree of parts that `Graph` animates by name. The remaining methods are outfits, and some build
 * on others: `HornedHelm` starts from `Helm`, and `Robes` from `Cuirass`.
 */
using static Emberlane.Art.Features;
using static Emberlane.Art.Weaponry;

namespace Emberlane.Art;

/// <summary>A rattling soldier with a spark in each socket. It falls into a heap, and its skull rolls away.</summary>
static class Skeleton
{
    /// <summary>
    /// Joint positions for the shared skeleton. The limbs in `Make` are drawn to fit them: change
    /// the hip height of 0.6 and the leg has to change too, or the feet leave the ground.
    /// </summary>
    static readonly Biped Frame = new(
        new(0.15f, 0.6f, 0),
        new(0, 1, 0.04f),
        new(0.35f, 0.55f, 0),
        new(0.12f, -0.36f, 0.28f)
    );
    static readonly Color Bone = Color.Hex(0xF0E8D2);
    static readonly Color Linen = Color.Hex(0xE6DEC4);
    static readonly Color Crimson = Color.Hex(0xC4303C);
    static readonly Color Turquoise = Color.Hex(0x22A8B4);
    static readonly Color Ember = Color.Hex(0xFF5238);

    /// <summary>
    /// The first three clips come from `Biped`, with extra head movement on idle and flinch. Death
    /// is written out here. The torso drops 0.45 while the legs shrink to 0.3 of their height and
    /// slide apart, which makes the heap. The head travels on its own to 0.85 sideways and turns
    /// 200 degrees by 0.6, so it seems to roll. Final keys at 1 repeat the resting values to hold
    /// the heap.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        Biped.Breathe.TurnZ("Head", Keyframe.Wave(3, 4)),
        Biped.Chop(0.35),
        Biped.Flinch.MoveY("Head", (0.35, 0.18, Ease.OutQuad)),
        new Clip(1)
            .MoveY("Torso", (0.09, 0.08), (0.3, -0.45, Ease.InQuad), (1, -0.45))
            .Move(
                "Head",
                (0.21, -0.15, 0.6, -0.1, Ease.OutQuad),
                (0.45, -0.6, -0.75, -0.4, Ease.InQuad),
                (0.6, -0.85, -0.75, -0.5),
                (1, -0.85, -0.75, -0.5)
            )
            .TurnZ("Head", (0.6, 200), (1, 200))
            .Scale("LegR", (0.3, 1, 0.3, 1), (1, 1, 0.3, 1))
            .Scale("LegL", (0.3, 1, 0.3, 1), (1, 1, 0.3, 1))
            .Move("LegR", (0.3, 0.3, -0.45, 0), (1, 0.3, -0.45, 0))
            .Move("LegL", (0.3, -0.3, -0.45, 0), (1, -0.3, -0.45, 0))
            .Move("ArmR", (0.36, 0.3, -0.35, 0), (1, 0.3, -0.35, 0))
            .Move("ArmL", (0.36, -0.3, -0.35, 0), (1, -0.3, -0.35, 0))
            .TurnX("Held", (0.6, 60), (1, 60))
    );

    /// <summary>
    /// The colours come in the order bone, cloth, spark, followed by hat, dress, weapon and
    /// off-hand. The king leaves the last one out, having a sword and nothing else to carry.
    /// </summary>
    public static IEnumerable<Asset> All() =>
        [
            .. Make(
                "pirate",
                1,
                Bone,
                Crimson,
                Color.Hex(0x6FF5E0),
                PirateHat,
                it => it.At(0, 0.62f, -0.2f).Mantle(0.9f, 0.85f, Color.Hex(0x27407A)),
                it => it.Cutlass(Steel),
                it =>
                    it.Tube(
                        [new(0, 0, 0), new(0, 0, 0.2f), new(0, 0.14f, 0.3f), new(0, 0.24f, 0.18f)],
                        0.06f,
                        0.01f,
                        Gold,
                        4
                    )
            ),
            .. Make(
                "mummy",
                1.02f,
                Color.Hex(0x9A8068),
                Turquoise,
                Color.Hex(0x9CFF5A),
                Headdress,
                Wraps,
                it => it.Cutlass(Turquoise),
                it => it.Turned(90).Mantle(0.18f, 0.55f, Linen)
            ),
            .. Make(
                "guard",
                1.03f,
                Bone,
                Color.Hex(0x3563C0),
                Color.Hex(0x6FD0FF),
                it => Helm(it, Steel.Darker(0.15f), Gold),
                it => Cuirass(it, Steel.Darker(0.15f), Gold),
                it => it.Pike(1.1f, Steel),
                it => Shield(it, Color.Hex(0x3563C0), Gold)
            ),
            .. Make(
                "king",
                1.4f,
                Bone,
                Color.Hex(0x7B3FC4),
                Color.Hex(0x7DFFB0),
                it => it.At(0, 0.27f, 0).Crown(0.36f, Gold, Ruby),
                Robes,
                it => it.Broadsword(1.2f, Color.Hex(0x8DFFC8), 0.8f)
            ),
            .. Make(
                "dark",
                1.15f,
                Color.Hex(0xE8E4F4),
                Crimson,
                Ember,
                HornedHelm,
                it => Cuirass(it, Iron, Ember),
                it => it.Broadsword(1.25f, Ember, 0.9f),
                it => Shield(it.Glowing(0.4f), Ink, Ember)
            ),
        ];

    /// <summary>
    /// Draws what the variants share and calls the given callbacks for the rest. `hat` and `dress`
    /// run after the bones, in the space of the head and torso, so an outfit is measured from the
    /// same origin as the bones it covers.
    /// </summary>
    static Asset[] Make(
        string name,
        float size,
        Color bone,
        Color cloth,
        Color spark,
        Action<MeshBuilder> hat,
        Action<MeshBuilder> dress,
        Action<MeshBuilder> held,
        Action<MeshBuilder>? offHand = null
    ) =>
        Monsters.Make(
            $"skeleton-{name}",
            size,
            Graph,
            Frame.Parts(
                torso =>
                {
                    torso.Cylinder(0.07f, 0.75f, bone, 4);
                    // A dark core for the ribcage. Its radius of 0.17 is less than that of the
                    // narrowest rib, 0.23, so it shows between the ribs as shadow and hides the
                    // far side.
                    torso.At(0, 0.17f, 0).Cylinder(0.17f, 0.4f, Ink, 6);
                    for (var rib = 0; rib < 3; rib++)
                        torso.At(0, 0.2f + rib * 0.15f, 0).Cylinder(0.23f + rib * 0.04f, 0.08f, bone, 6);
                    torso.Mottled().Lathe([(0.35f, -0.18f), (0.22f, 0.1f)], cloth);
                    torso.At(0, 0.04f, 0.24f).Box(0.13f, 0.12f, 0.05f, Gold);
                    dress(torso);
                },
                head =>
                {
                    // The glow goes to the skull alone; `hat` gets the plain `head`.
                    Skull(head.Glowing(0.4f), bone, spark);
                    hat(head);
                },
                arm =>
                {
                    arm.Ball(0.1f, bone, 4);
                    // The arm ends at `Frame.Grip`, as does the hand below, so both follow if the
                    // grip is moved.
                    arm.Tube([Vector3.Zero, new(0.1f, -0.3f, 0), Frame.Grip], 0.06f, 0.055f, bone, 4);
                    arm.At(Frame.Grip).Ball(0.11f, bone, 5);
                },
                leg =>
                {
                    leg.Tube([Vector3.Zero, new(0.04f, -0.28f, 0.06f), new(0.04f, -0.52f, 0)], 0.07f, 0.06f, bone, 4);
                    // The foot's centre is 0.53 below the hip and half its height is 0.07, which
                    // together make the hip height of 0.6.
                    leg.At(0.04f, -0.53f, 0.07f).Box(0.2f, 0.14f, 0.34f, bone, 0.7f);
                },
                held,
                offHand
            )
        );

    static void Skull(MeshBuilder head, Color bone, Color spark)
    {
        head.Ball(new Vector3(0.42f, 0.37f, 0.39f), bone);
        head.At(0, -0.28f, 0.15f).Box(0.38f, 0.14f, 0.36f, Ink);
        head.At(0, -0.38f, 0.15f).Box(0.38f, 0.08f, 0.38f, bone, 1.1f);
        head.At(0, -0.11f, 0.35f).Extrude([(-0.05f, -0.04f), (0.05f, -0.04f), (0, 0.06f)], 0.06f, Ink);
        // Four teeth, for `i` of -1.5, -0.5, 0.5 and 1.5. The halves are exact in a float, so the
        // count is reliable. Spaced 0.1 apart and 0.08 wide, they leave gaps that show the dark
        // box behind.
        for (var i = -1.5f; i < 2; i++)
            head.At(i * 0.1f, -0.24f, 0.31f).Box(0.08f, 0.12f, 0.08f, Ivory);
        foreach (var side in head.BothSides())
        {
            var socket = side.At(0.17f, 0.01f, 0.33f).Turned(25);
            socket.Ball(new Vector3(0.135f, 0.14f, 0.06f), Ink, 6);
            // The spark reaches 0.115 forward from the socket's centre, past the 0.06 of the
            // flattened dark ball; without the offset it would be almost buried.
            socket.At(0, 0, 0.05f).Glowing().Ball(0.065f, spark, 4);
        }
    }

    static void PirateHat(MeshBuilder head)
    {
        head.At(0, 0.22f, 0.05f).Turned(pitch: -14, roll: 8).Bicorne();
        head.At(0, 0.12f, 0).Cylinder(0.42f, 0.14f, Crimson);
    }

    static void Headdress(MeshBuilder head)
    {
        head.At(0, 0.17f, 0).Turned(roll: 10).Lathe([(0.43f, -0.04f), (0.37f, 0.1f), (0.18f, 0.23f)], Linen);
        // This lower wrap ends at about -0.14 and the upper one starts at about 0.13, leaving a
        // slit for the sockets. The opposite rolls make the binding look uneven.
        head.At(0, -0.22f, 0.02f).Turned(roll: -9).Lathe([(0.35f, -0.1f), (0.44f, 0.08f)], Linen);
        // Five stripes step down by 0.16, exactly their height, so they stack without gaps. Widths
        // grow from 0.75 to 1.19, and the cloth stays behind the face, its front at -0.03.
        for (var i = 0; i < 5; i++)
            head.At(0, 0.3f - i * 0.16f, -0.2f)
                .Box(0.75f + i * 0.11f, 0.16f, 0.34f, i % 2 == 0 ? Turquoise : Gold, 0.9f);
        head.At(0, 0.24f, 0.32f).Gemstone(new(0, 0.3f, 0.05f), Gold);
    }

    static void Wraps(MeshBuilder torso)
    {
        // The bandages roll -10 and 10 degrees in turn, and every other one is darker. They widen
        // from 0.27 to 0.33 to stay outside the ribs, which widen upwards as well.
        for (var i = 0; i < 4; i++)
            torso
                .At(0, 0.08f + i * 0.13f, 0)
                .Turned(roll: i % 2 * 20 - 10)
                .Cylinder(0.27f + i * 0.02f, 0.11f, Linen.Darker(i % 2 * 0.15f));
    }

    static void Helm(MeshBuilder head, Color plate, Color trim)
    {
        var helm = head.At(0, 0.14f, -0.02f).Turned(pitch: -14);
        helm.Dome(0.45f, 0.34f, plate);
        helm.Glowing(0.5f).At(0, -0.02f, 0).Cylinder(0.47f, 0.07f, trim);
        // The quarter turn sets the flat outline along the middle of the helmet, so its x runs
        // between front and back. The crest stays crimson whatever plate and trim are given.
        helm.Turned(90)
            .Extrude([(-0.22f, 0.25f), (-0.24f, 0.52f), (0.1f, 0.6f), (0.45f, 0.4f), (0.52f, 0.05f)], 0.1f, Crimson);
    }

    static void HornedHelm(MeshBuilder head)
    {
        Helm(head, Iron, Ember);
        // The horns are placed from `head` and not from the tilted helmet, so their coordinates
        // are those of the skull.
        foreach (var side in head.BothSides())
            side.Tube([new(0.35f, 0.25f, 0), new(0.62f, 0.38f, 0), new(0.6f, 0.75f, 0.1f)], 0.11f, 0, Ivory, 4);
    }

    static void Cuirass(MeshBuilder torso, Color plate, Color trim)
    {
        // The profile bulges to 0.36 at height 0.45 to enclose the widest rib, which has a radius
        // of 0.31.
        torso.Lathe([(0.25f, 0.14f), (0.36f, 0.45f), (0.3f, 0.62f)], plate, 6);
        torso.At(0, 0.4f, 0.3f).Glowing().Ball(0.08f, trim, 4);
        foreach (var side in torso.BothSides())
            side.At(0.38f, 0.55f, 0).Pauldron(0.2f, plate, trim);
    }

    static void Robes(MeshBuilder torso)
    {
        Cuirass(torso, Gold, Ivory);
        torso.At(0, 0.7f, -0.22f).Glowing(0.3f).Mantle(1.4f, 1.25f, Crimson);
    }

    /// <summary>
    /// Offset and turned so that the shield stands clear of the hand. A glow set on `hand` by the
    /// caller carries over to it, as the dark knight's does.
    /// </summary>
    static void Shield(MeshBuilder hand, Color field, Color rim) =>
        hand.At(-0.06f, 0, 0.1f).Turned(-30).KiteShield(field, rim);
}
