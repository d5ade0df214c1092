/*
 * Builds five dragons that share one skeleton and one set of clips; what varies is the size, a
 * Hide of four colours and the callback that draws the horns. All passes these to Make, which
 * nests the joints so that the wings and head follow Torso and the jaw follows the head, while the
 * legs belong to Body and stay put when the torso leans. Graph moves the joints by name and
 * borrows Biped's Breathe and Flinch, so Torso and Head have to keep their names.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>A dragon on its haunches. It rears with spread wings, snaps, and at the last keels over.</summary>
static class Drake
{
    /// <summary>
    /// The last clip repeats its final values at 1 to hold the pose. Its body rolls to -80 and
    /// settles at -76; the joint is at ground level, so the roll swings one flank below that, and
    /// the rise of 0.3 counters it. The jaw's angles add to the 16 degrees by which Make draws it
    /// open, so the bite at -14 leaves a gap of 2.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(2)
            .With(Biped.Breathe)
            .With(Wings(Keyframe.Wave(12), Keyframe.Wave(-12)))
            .TurnY("Tail", Keyframe.Wave(14))
            .TurnX("Jaw", Keyframe.Wave(5)),
        new Clip(1)
            .With(Wings([(0.38, 30), (0.52, -25)], [(0.38, -30), (0.52, 25)]))
            .Move("Body", (0.38, 0, 0.22, -0.15), (0.5, 0, 0, 0.15, Ease.InQuad), (0.62, 0, 0, 0.15), (0.92, 0))
            .TurnX("Torso", (0.38, -16), (0.5, 26, Ease.InQuad), (0.62, 26), (0.92, 0))
            .TurnX("Head", (0.38, -18), (0.5, -12))
            .TurnX("Jaw", (0.42, 32), (0.52, -14, Ease.InQuad), (0.7, -14)),
        Biped.Flinch.TurnX("Jaw", (0.3, 25)).With(Wings([(0.3, 22)], [(0.3, -22)])),
        new Clip(1)
            .With(Wings([(0.18, 35), (0.6, -45), (1, -45)], [(0.18, -35), (0.6, 45), (1, 45)]))
            .Turn("Body", (0.18, -14, 0, 0), (0.51, -20, 0, -80, Ease.InQuad), (0.6, -20, 0, -76), (1, -20, 0, -76))
            .MoveY("Body", (0.6, 0.3), (1, 0.3))
            .TurnX("Head", (0.18, -45), (0.6, 20), (1, 20))
            .TurnX("Jaw", (0.18, 35), (0.6, 20), (1, 20))
    );

    public static IEnumerable<Asset> All() =>
        [
            .. Make("canyon", 1.2f, new(0x3F8C9C, 0xF5DCA0, 0xF2B04C, 0xFFE870), RamHorns),
            .. Make("fire", 1.24f, new(0xA81C34, 0xFFE090, 0xFFD040, 0xFFF080), LongHorns),
            .. Make("storm", 1.24f, new(0x3C54B8, 0xDCE8FF, 0xFFDC48, 0x9CF8FF), Bolts),
            .. Make(
                "abyss",
                1.28f,
                new(0x6C5490, 0xFF9030, 0xF04828, 0xFFD040),
                it =>
                {
                    LongHorns(it);
                    it.At(0, 0.26f, 0.02f).Crown(0.2f, Gold, Ruby);
                }
            ),
            .. Make("jade", 1.24f, new(0x30B484, 0xFFF0C0, 0xB4F4D4, 0xFFD040), Antlers),
        ];

    /// <summary>
    /// Roll is mirrored between the wings, so callers pass the left one the right one's angles
    /// negated. A positive roll lifts the right wing.
    /// </summary>
    static Clip Wings(Keyframe[] right, Keyframe[] left) => new Clip(1).TurnZ("WingR", right).TurnZ("WingL", left);

    static Asset[] Make(string name, float size, Hide hide, Action<MeshBuilder> horns) =>
        Monsters.Make(
            $"drake-{name}",
            size,
            Graph,
            new BodyPart(
                "Body",
                new(0, 0, 0.25f),
                it => Legs(it.Mottled(), hide),
                new BodyPart("Tail", new(0, 0.45f, -0.35f), it => Tail(it, hide)),
                new BodyPart(
                    "Torso",
                    new(0, 0.5f, 0),
                    it => Torso(it, hide),
                    new BodyPart("WingR", new(0.25f, 0.7f, -0.25f), it => Wing(it, hide)),
                    new BodyPart("WingL", new(-0.25f, 0.7f, -0.25f), it => Wing(it.Mirrored(), hide)),
                    new BodyPart(
                        "Head",
                        new(0, 1.35f, 0.3f),
                        it =>
                        {
                            // The horns belong to the head's mesh and are drawn round the same
                            // joint, so they turn with it and need no clip of their own.
                            Head(it, hide);
                            horns(it.Glowing(0.35f));
                        },
                        new BodyPart("Jaw", new(0, -0.2f, 0.08f), it => Jaw(it.Turned(pitch: 16), hide))
                    )
                )
            )
        );

    static void Legs(MeshBuilder at, Hide hide)
    {
        foreach (var side in at.BothSides())
        {
            side.At(0.42f, 0.42f, 0).Ball(new Vector3(0.26f, 0.36f, 0.36f), hide.Scales, 6);
            // The foot spans 0 to 0.16 in height, so the dragon stands on the ground, and it
            // overlaps the haunch, which reaches down to 0.06.
            side.At(0.46f, 0.08f, 0.18f).Box(0.34f, 0.16f, 0.48f, hide.Scales.Darker(0.15f), 0.8f);
            // Three claws, 0.11 apart, start inside the foot, whose front lies at 0.42; 95 degrees
            // points them forward and slightly down.
            for (var i = -1; i <= 1; i++)
                side.At(0.46f + i * 0.11f, 0.06f, 0.38f).Turned(pitch: 95).Cone(0.06f, 0.17f, Ivory, 3);
        }
    }

    static void Torso(MeshBuilder at, Hide hide)
    {
        at.Mottled().Glowing(0.15f).At(0, 0.25f, 0).Ball(new Vector3(0.52f, 0.62f, 0.52f), hide.Scales);
        // The neck ends at (0, 1.3, 0.22), inside the head's ball round its joint at (0, 1.35,
        // 0.3), so the two stay joined as the head turns.
        at.Mottled().Limb(new(0, 0.55f, 0.03f), new(0, 1.3f, 0.22f), 0.34f, 0.21f, hide.Scales);
        at.Mottled(0.08f).Glowing(0.55f).At(0, 0.24f, 0.24f).Ball(new Vector3(0.38f, 0.5f, 0.36f), hide.Belly);
        at.Glowing(0.55f).Limb(new(0, 0.55f, 0.22f), new(0, 1.15f, 0.31f), 0.22f, 0.14f, hide.Belly, 5);
        for (var i = 0; i < 3; i++)
            at.At(0, 1.1f - i * 0.3f, -0.02f - i * 0.18f).Turned(pitch: -65).Cone(0.11f, 0.3f, hide.Web, 4);
        // The forelegs are part of this mesh, so they follow Torso; the ArmR and ArmL tracks in
        // Biped's clips have no joint of that name here.
        foreach (var side in at.BothSides())
        {
            side.Tube(
                [new(0.35f, 0.6f, 0.15f), new(0.5f, 0.38f, 0.38f), new(0.42f, 0.48f, 0.62f)],
                0.12f,
                0.08f,
                hide.Scales,
                4
            );
            side.Limb(new(0.42f, 0.48f, 0.6f), new(0.42f, 0.36f, 0.78f), 0.08f, 0, Ivory, 4);
        }
    }

    static void Tail(MeshBuilder at, Hide hide)
    {
        at.Mottled()
            .Tube(
                [Vector3.Zero, new(0.1f, -0.22f, -0.5f), new(0.3f, -0.1f, -0.9f), new(0.4f, 0.3f, -1.05f)],
                0.28f,
                0.05f,
                hide.Scales,
                5
            );
        at.At(0.4f, 0.25f, -1.05f).Glowing(0.6f).Lathe([(0, 0), (0.19f, 0.12f), (0, 0.48f)], hide.Web, 4);
    }

    static void Wing(MeshBuilder at, Hide hide)
    {
        // This rest pose is baked into the mesh, and clip angles come on top. Membrane and bones
        // all draw through wing and so share it.
        var wing = at.Turned(-4, roll: 16).Scaled(0.92f);
        var wrist = new Vector3(0.42f, 0.85f, 0);
        wing.Glowing(0.45f)
            .Extrude(
                [
                    (0, 0),
                    (0.42f, 0.85f),
                    (1.1f, 0.6f),
                    (0.86f, 0.38f),
                    (0.95f, 0.02f),
                    (0.62f, 0.04f),
                    (0.5f, -0.28f),
                    (0.28f, -0.12f),
                    (0, -0.3f),
                ],
                0.03f,
                hide.Web
            );
        wing.Limb(Vector3.Zero, wrist, 0.09f, 0.06f, hide.Scales, 4);
        wing.At(wrist).Cone(0.07f, 0.22f, Ivory, 4);
        // Each tip repeats an outline corner, as wrist does; move them together or the bones miss
        // the membrane's points.
        foreach (var tip in (Vector3[])[new(1.1f, 0.6f, 0), new(0.95f, 0.02f, 0), new(0.5f, -0.28f, 0)])
            wing.Limb(wrist, tip, 0.06f, 0.025f, hide.Scales, 4);
    }

    static void Head(MeshBuilder at, Hide hide)
    {
        at.Mottled().Glowing(0.15f).Ball(new Vector3(0.38f, 0.33f, 0.38f), hide.Scales);
        at.Glowing(0.15f).At(0, -0.06f, 0.45f).Box(0.44f, 0.24f, 0.52f, hide.Scales.Lighter(0.08f), 0.8f);
        foreach (var side in at.BothSides())
        {
            side.At(0.25f, 0.12f, 0.24f).Turned(48, -15).Glare(0.115f, hide.Eye, pupil: true);
            side.At(0.1f, 0.05f, 0.62f).Ball(0.045f, Ink, 4);
            side.Limb(new(0.3f, -0.08f, -0.05f), new(0.6f, -0.02f, -0.3f), 0.12f, 0, hide.Web, 3);
            // Teeth shorten towards the throat, from 0.14 to 0.12 and 0.1; the pitch of 180 hangs
            // them from the upper jaw.
            for (var i = 0; i < 3; i++)
                side.At(0.17f, -0.17f, 0.65f - i * 0.14f)
                    .Turned(pitch: 180)
                    .Glowing(0.5f)
                    .Cone(0.05f, 0.14f - i * 0.02f, Ivory, 3);
        }
    }

    static void Jaw(MeshBuilder at, Hide hide)
    {
        at.At(0, -0.04f, 0.26f).Box(0.3f, 0.11f, 0.58f, hide.Belly, 1.15f);
        // The lining spans 0 to 0.04 in height and the jaw's top is at 0.015, so it shows as a
        // narrower strip above it.
        at.At(0, 0.02f, 0.24f).Glowing().Box(0.24f, 0.04f, 0.5f, Color.Hex(0xE8482C));
    }

    static void RamHorns(MeshBuilder head)
    {
        head.At(0, 0.04f, 0.5f).Cone(0.09f, 0.28f, Ivory, 4);
        foreach (var side in head.BothSides())
            side.Tube(
                [new(0.18f, 0.22f, 0), new(0.4f, 0.44f, -0.15f), new(0.6f, 0.25f, -0.15f), new(0.6f, 0.05f, 0.15f)],
                0.14f,
                0.02f,
                Ivory,
                5
            );
    }

    static void LongHorns(MeshBuilder head)
    {
        foreach (var side in head.BothSides())
            side.Tube(
                [new(0.2f, 0.2f, -0.05f), new(0.38f, 0.42f, -0.25f), new(0.34f, 0.78f, -0.25f)],
                0.12f,
                0,
                Ivory,
                5
            );
    }

    static void Bolts(MeshBuilder head)
    {
        foreach (var side in head.Glowing().BothSides())
            side.At(0.17f, 0.22f, 0)
                .Turned(roll: -18)
                .Extrude(
                    [
                        (-0.08f, 0),
                        (0.08f, 0),
                        (0.16f, 0.36f),
                        (0.04f, 0.33f),
                        (0.08f, 0.68f),
                        (-0.14f, 0.18f),
                        (-0.02f, 0.2f),
                    ],
                    0.08f,
                    Color.Hex(0xFFF070)
                );
    }

    static void Antlers(MeshBuilder head)
    {
        foreach (var side in head.BothSides())
        {
            side.Limb(new(0.16f, 0.22f, 0), new(0.36f, 0.78f, -0.2f), 0.08f, 0.02f, Gold, 4);
            // The side branch leaves the main one two fifths of the way along: from (0.16, 0.22,
            // 0) towards (0.36, 0.78, -0.2) that is about (0.24, 0.44, -0.08).
            side.Limb(new(0.24f, 0.44f, -0.08f), new(0.56f, 0.56f, 0), 0.06f, 0.01f, Gold, 4);
            side.Tube(
                [new(0.18f, -0.04f, 0.62f), new(0.48f, 0, 0.62f), new(0.58f, -0.36f, 0.55f)],
                0.035f,
                0.01f,
                Gold,
                3
            );
        }
    }

    /// <summary>
    /// The four numbers are all uint, so the compiler can't catch a wrong order; they go scales,
    /// belly, web, eye.
    /// </summary>
    sealed class Hide(uint scales, uint belly, uint web, uint eye)
    {
        public Color Scales { get; } = Color.Hex(scales);
        public Color Belly { get; } = Color.Hex(belly);
        public Color Web { get; } = Color.Hex(web);
        public Color Eye { get; } = Color.Hex(eye);
    }
}
