/*
 * Builds four goblin variants, each a model and a portrait, out of one skeleton, one animation
 * graph and one body recipe. All gives Make a size, colours and callbacks that draw the hat, the
 * weapon and sometimes an off-hand item. Make draws the shared body around those callbacks through
 * Frame.Parts and passes the parts with Graph to Monsters.Make. Frame and Graph serve all four, so
 * an edit to either changes each variant.
 */
using static Emberlane.Art.Features;
using static Emberlane.Art.Weaponry;

namespace Emberlane.Art;

/// <summary>All ears, nose and spite. It cannot stand still, and a last blow spins it off its feet.</summary>
static class Goblin
{
    /// <summary>
    /// Offsets are in units before the size is applied: a length of 0.85 comes out as 0.952 at size
    /// 1.12 and as 1.275 at 1.5.
    /// </summary>
    static readonly Biped Frame = new(
        new(0.16f, 0.4f, 0),
        new(0, 0.85f, 0.06f),
        new(0.3f, 0.42f, 0),
        new(0.16f, -0.28f, 0.24f)
    );
    static readonly Color Red = Color.Hex(0xD8402F);

    /// <summary>
    /// The clips go in as idle, attack, damage and death. The attack's hop peaks at 0.42 and lands
    /// at 0.5, which is Moves.Strike, so landing and blow coincide. The death is down by 0.6 and
    /// repeats its last values at 1 to hold the pose, because Moves swells and then shrinks the
    /// body from 0.62 on.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        Biped.Breathe.MoveY("Torso", Keyframe.Wave(0.025, 3)).TurnZ("Head", Keyframe.Wave(5)),
        Biped.Chop(0.4).MoveY("Body", (0.3, 0), (0.42, 0.3, Ease.OutQuad), (0.5, 0, Ease.InQuad)),
        Biped.Flinch,
        new Clip(1)
            .Move("Body", (0.21, 0, 0.6, 0.1, Ease.OutQuad), (0.42, 0, 0.25, 0.3, Ease.InQuad), (1, 0, 0.25, 0.3))
            .Turn("Body", (0.42, -85, 360, 0), (1, -85, 360, 0))
            .TurnZ("ArmR", (0.12, 80), (0.6, 70), (1, 70))
            .TurnZ("ArmL", (0.12, -80), (0.6, -70), (1, -70))
            .TurnX("LegR", (0.42, -60), (0.6, -20), (1, -20))
    );

    public static IEnumerable<Asset> All() =>
        [
            .. Make("scout", 1.12f, Color.Hex(0x74BE45), Color.Hex(0x9A6238), FeatheredCap, it => it.Pike(0.9f, Steel)),
            .. Make(
                "bandit",
                1.12f,
                Color.Hex(0x56A878),
                Color.Hex(0x5B3F94),
                Turban,
                it => it.Cutlass(Steel),
                it => it.At(0, -0.2f, 0).Ball(0.2f, Gold, 6)
            ),
            .. Make(
                "miner",
                1.15f,
                Color.Hex(0xA6C653),
                Color.Hex(0x3F74C4),
                HardHat,
                it => it.Pickaxe(),
                it => it.HandLamp(Color.Hex(0xFFD76A))
            ),
            .. Make("masked", 1.5f, Color.Hex(0x5A8FD6), Color.Hex(0xF09A2E), Mask, it => it.Cudgel(Red, Gold)),
        ];

    static Asset[] Make(
        string name,
        float size,
        Color skin,
        Color cloth,
        Action<MeshBuilder> hat,
        Action<MeshBuilder> held,
        Action<MeshBuilder>? offHand = null
    ) =>
        Monsters.Make(
            $"goblin-{name}",
            size,
            Graph,
            Frame.Parts(
                torso =>
                {
                    torso
                        .Mottled()
                        .Glowing(0.25f)
                        .Lathe([(0.37f, -0.12f), (0.32f, 0.1f), (0.34f, 0.3f), (0.2f, 0.54f)], cloth);
                    // The belt's radius of 0.35 is a little more than the cloth's at this height,
                    // about 0.33, so it shows outside the torso.
                    torso.At(0, 0.06f, 0).Cylinder(0.35f, 0.1f, Ink);
                    torso.At(0, 0.11f, 0.33f).Box(0.15f, 0.15f, 0.05f, Gold);
                },
                head =>
                {
                    Head(head, skin);
                    hat(head);
                },
                arm =>
                {
                    arm.Ball(0.13f, cloth, 6);
                    arm.Limb(Vector3.Zero, Frame.Grip, 0.08f, 0.07f, skin, 5);
                    arm.At(Frame.Grip).Ball(0.11f, skin, 6);
                },
                leg =>
                {
                    leg.Limb(Vector3.Zero, new(0.04f, -0.32f, 0), 0.1f, 0.07f, skin, 5);
                    // The sole lies 0.4 below the leg's joint, equal to the height in Frame's
                    // first offset, so the foot meets the ground. Change both together.
                    leg.At(0.05f, -0.4f, 0.08f).Scaled(1, 1, 1.6f).Dome(0.14f, 0.16f, Timber.Darker(0.3f), 6);
                },
                held,
                offHand
            )
        );

    static void Head(MeshBuilder head, Color skin)
    {
        head.Mottled().Glowing(0.3f).Ball(new Vector3(0.48f, 0.39f, 0.42f), skin);
        head.Limb(new(0, -0.03f, 0.33f), new(0, -0.1f, 0.62f), 0.1f, 0.02f, skin.Darker(0.12f), 5);
        head.At(0, -0.2f, 0.3f).Ball(new Vector3(0.24f, 0.07f, 0.08f), Ink, 6);
        foreach (var side in head.BothSides())
        {
            side.At(0.2f, 0.06f, 0.35f).Turned(28).Glare(0.11f, Color.Hex(0xFFE870), pupil: true);
            side.At(0.14f, -0.26f, 0.35f).Glowing(0.5f).Cone(0.045f, 0.15f, Ivory, 4);
            var ear = side.At(0.4f, 0, 0).Turned(12).Glowing(0.3f);
            (float, float)[] outline = [(0, -0.14f), (0.28f, -0.08f), (0.55f, 0.28f), (0, 0.15f)];
            ear.Extrude(outline, 0.07f, skin);
            // The inner ear reuses the outline at 0.62 and sits 0.03 forward, so its front reaches
            // about 0.049 against the ear's 0.035 and it shows from the front only.
            ear.At(0.04f, 0, 0.03f).Scaled(0.62f).Extrude(outline, 0.06f, Color.Hex(0xE8927C));
        }
    }

    static void FeatheredCap(MeshBuilder head)
    {
        var cap = head.At(0, 0.25f, -0.04f).Turned(pitch: -14);
        cap.Lathe([(0.45f, 0), (0.34f, 0.08f), (0.18f, 0.3f), (0, 0.42f)], Color.Hex(0x2C6E68));
        cap.At(-0.26f, 0.08f, 0.1f)
            .Turned(60, roll: -15)
            .Extrude([(0, 0), (0.14f, 0.3f), (0.1f, 0.62f), (-0.08f, 0.32f)], 0.03f, Red);
    }

    static void Turban(MeshBuilder head)
    {
        head.At(0, 0.3f, -0.03f).Turned(pitch: -12).Torus(0.31f, 0.13f, Red, 8);
        head.At(0, 0.3f, -0.04f).Dome(0.33f, 0.28f, Red.Darker(0.2f));
        head.At(0, 0.38f, 0.38f).Glowing(0.5f).Ball(0.09f, Gold, 4);
        // This scarf covers the mouth that Head has already drawn: at y -0.2 its radius is about
        // 0.456, while the mouth reaches only z 0.38.
        head.Lathe([(0.1f, -0.5f), (0.42f, -0.32f), (0.48f, -0.12f)], Red);
    }

    static void HardHat(MeshBuilder head)
    {
        var hat = head.At(0, 0.24f, -0.03f).Turned(pitch: -12);
        hat.Lathe([(0.5f, 0), (0.5f, 0.04f), (0.39f, 0.06f), (0.32f, 0.26f), (0.12f, 0.36f)], Gold);
        var lamp = hat.At(0, 0.19f, 0.28f).Turned(pitch: 95);
        lamp.Cylinder(0.14f, 0.15f, Iron);
        // The lens is narrower than the iron but longer, 0.18 against 0.15, so its bright end
        // stands out of the housing.
        lamp.Glowing().Cylinder(0.11f, 0.18f, Ivory);
    }

    static void Mask(MeshBuilder head)
    {
        var mask = head.At(0, 0, 0.36f);
        // The mask goes over the ordinary face, which is still drawn. Its front at z 0.36 + 0.28 =
        // 0.64 clears the nose tip at 0.62; a shallower mask would let the nose poke through.
        mask.Glowing(0.25f).Ball(new Vector3(0.43f, 0.46f, 0.28f), Red);
        mask.At(0, -0.18f, 0.23f).Turned(pitch: 18).Grin(0.48f, Ivory);
        foreach (var side in mask.BothSides())
        {
            side.At(0.18f, 0.11f, 0.23f).Turned(22).Glare(0.11f, Gold, pupil: true);
            side.Glowing(0.3f)
                .Tube([new(0.2f, 0.28f, -0.05f), new(0.38f, 0.52f, -0.05f), new(0.3f, 0.82f, 0)], 0.11f, 0, Gold, 5);
        }
        // Rolls run from -60 to 60 in steps of 30. Turning before moving up fans the spikes around
        // the head's centre; the other order would tilt them all on one spot.
        for (var i = -2; i <= 2; i++)
            head.Turned(pitch: -35, roll: i * 30).At(0, 0.2f, 0).Cone(0.24f, 0.55f, Ivory, 4);
    }
}
