/*
 * Builds five scorpion monsters from one record of colours, claw size and a callback that draws a
 * growth. `All` lists the variants, and `Make` joins the drawing methods into a tree of named
 * parts that the shared `Graph` moves by name. The sting hangs from the tail and each pincer from
 * its claw, so a swing of the parent carries the child along. `Claw` and the pincer part both draw
 * through `Finger`, which keeps the two halves of a claw alike.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>A plated brawler that snaps its claws, whips its sting over its head and sinks down limp.</summary>
/// <param name="Spine">Draws one of the growths on the back and the claws.</param>
sealed record Scorpion(Color Shell, Color Plates, Color Venom, Action<MeshBuilder> Spine)
{
    static readonly Vector3 Skull = new(0.46f, 0.4f, 0.4f);

    /// <summary>
    /// Idle, attack, flinch and death, in that order. The left and right pivots are not mirrored,
    /// just the shapes drawn on them, so a symmetrical pose needs opposite signs for turns about Y:
    /// 30 for `ClawR` goes with -30 for `ClawL`. Turns about X keep the same sign on both sides.
    /// The idle clip breaks the symmetry on purpose, with claws waving in opposition and pincers
    /// snapping at different times.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(1.7)
            .Scale("Body", (0.5, 1.02, 1.05, 1))
            .TurnZ("Tail", Keyframe.Wave(8))
            .TurnX("Sting", Keyframe.Wave(9, 2))
            .TurnX("ClawR", Keyframe.Wave(8))
            .TurnX("ClawL", Keyframe.Wave(-8))
            .TurnY("PincerR", (0.1, -28), (0.2, 0), (0.3, -28), (0.4, 0))
            .TurnY("PincerL", (0.6, 0), (0.7, 28), (0.8, 0)),
        Moves
            .Lunge(0.8)
            .TurnX("Body", (0.36, -8), (0.5, 12), (0.8, 0))
            .TurnX("Tail", (0.38, -24), (0.5, 48, Ease.InQuad), (0.6, 44), (0.88, -4))
            .TurnX("Sting", (0.38, 18), (0.5, -45, Ease.InQuad), (0.6, -40))
            .Turn("ClawR", (0.36, -35, 30, 0), (0.5, -28, -12, 0), (0.8, 0, 0, 0))
            .Turn("ClawL", (0.36, -35, -30, 0), (0.5, -28, 12, 0), (0.8, 0, 0, 0))
            .TurnY("PincerR", (0.4, 20), (0.5, -28), (0.7, -28))
            .TurnY("PincerL", (0.4, -20), (0.5, 28), (0.7, 28)),
        new Clip(1).Turn("ClawR", (0.25, -40, -22, 0)).Turn("ClawL", (0.25, -40, 22, 0)).TurnX("Tail", (0.3, -18)),
        new Clip(1)
            .TurnX("Body", (0.18, -28), (0.42, 4, Ease.InQuad), (1, 4))
            .MoveY("Body", (0.18, 0.25), (0.42, -0.22, Ease.InQuad), (1, -0.22))
            .TurnZ("Tail", (0.25, 12), (0.55, -92, Ease.InQuad), (1, -92))
            .Turn("ClawR", (0.18, -60, 10, 0), (0.48, 0, 55, 0), (1, 0, 55, 0))
            .Turn("ClawL", (0.18, -60, -10, 0), (0.48, 0, -55, 0), (1, 0, -55, 0))
    );

    /// <summary>
    /// Scales the hands and both fingers, but not the arm or the growth on the claw.
    /// </summary>
    float Claws { get; init; } = 1;
    /// <summary>
    /// Puts a crown on the head in place of the growth there; the growths on the back and claws
    /// remain.
    /// </summary>
    bool Crowned { get; init; }

    public static IEnumerable<Asset> All() =>
        [
            .. new Scorpion(Color.Hex(0xFF6F7D), Color.Hex(0xC92E62), Color.Hex(0x45E8DC), Coral).Make(
                "scorpion-coral",
                1.06f
            ),
            .. new Scorpion(
                Color.Hex(0x8A4420),
                Color.Hex(0xD9742A),
                Color.Hex(0xA6F04A),
                at => at.Cone(0.1f, 0.18f, Ivory, sides: 4)
            )
            {
                Claws = 0.9f,
            }.Make("scorpion-sand", 1.06f),
            .. new Scorpion(
                Color.Hex(0x3048A8),
                Gold,
                Ruby.Lighter(0.15f),
                at => at.Glowing(0.3f).Cone(0.1f, 0.32f, Gold, sides: 4)
            )
            {
                Claws = 1.1f,
                Crowned = true,
            }.Make("scorpion-king", 1.3f),
            .. new Scorpion(Color.Hex(0x8FB8C4), Color.Hex(0x8A3E1E), Gold, Rivet) { Claws = 1.3f }.Make(
                "scorpion-rust",
                1.03f
            ),
            .. new Scorpion(
                Color.Hex(0xB8302A),
                Color.Hex(0xFFA63C),
                Color.Hex(0xFFE66A),
                at => at.Flame(0.13f, 0.4f, Color.Hex(0xFF7A1F))
            ).Make("scorpion-ember", 1.1f),
        ];

    Asset[] Make(string id, float size) =>
        Monsters.Make(
            id,
            size,
            Graph,
            new BodyPart(
                "Body",
                new(0, 0.48f, -0.2f),
                Body,
                new("Head", new(0, 0.24f, 0.4f), Head),
                new("Tail", new(0, 0.05f, -0.55f), Tail, new BodyPart("Sting", new(0, 1.3f, 0.05f), Sting)),
                Arm("R", 1),
                Arm("L", -1)
            )
        );

    /// <summary>
    /// `x` is 1 for the right and -1 for the left. It flips the pivots and the drawing together, so
    /// both arms share one set of numbers. The moving finger is flipped once more with `-x` and so
    /// faces the fixed one: on the right they start at 0.26 and 0.48, either side of the hand's
    /// centre at 0.38, and both at depth 0.52.
    /// </summary>
    BodyPart Arm(string side, float x) =>
        new(
            "Claw" + side,
            new(0.32f * x, -0.1f, 0.35f),
            at => Claw(at.Scaled(x, 1, 1)),
            new BodyPart(
                "Pincer" + side,
                new(0.36f * x, 0, 0.52f),
                at => Finger(at.Scaled(-x, 1, 1).At(0.1f, 0, 0).Scaled(0.85f))
            )
        );

    void Body(MeshBuilder at)
    {
        // Three plates run back at depths 0.1, -0.17 and -0.44, shrinking to 1, 0.87 and 0.74 of
        // full size, with the middle one in the second colour.
        for (var i = 0; i < 3; i++)
        {
            var plate = at.At(0, 0, 0.1f - i * 0.27f).Scaled(1 - i * 0.13f).Mottled();
            plate.Ball(new Vector3(0.5f, 0.36f, 0.3f), i == 1 ? Plates : Shell, sides: 7);
            foreach (var side in plate.BothSides())
                Spine(side.At(0.26f, 0.24f, 0).Turned(roll: -30));
            // The legs are drawn from `at` and not from `plate`, which would shrink them and lift
            // the rear feet off the ground.
            foreach (var side in at.BothSides())
            {
                // Yaws of 0, 22 and 44 degrees fan the legs out towards the rear. The hip is 0.08
                // below the pivot and the foot 0.4 below the hip, which adds up to the body's
                // height of 0.48, so the feet touch the ground.
                var leg = side.At(0.3f, -0.08f, 0.05f - i * 0.2f).Turned(yaw: i * 22);
                leg.Limb(default, new(0.36f, 0.1f, 0), 0.07f, 0.07f, Shell.Darker(0.25f), sides: 3);
                leg.Limb(new(0.33f, 0.13f, 0), new(0.55f, -0.4f, 0), 0.09f, 0, Shell.Darker(0.1f), sides: 3);
            }
        }
    }

    void Head(MeshBuilder at)
    {
        at.Glowing(0.25f).Ball(Skull, Shell, sides: 10);
        at.At(0, 0.22f, -0.05f).Turned(pitch: -18).Glowing(0.2f).Dome(0.42f, 0.23f, Plates);
        at.OnBall(Skull * 1.02f, 0, -20).At(0, 0.02f, 0).Mouth(0.28f, 0.14f, fanged: true);
        foreach (var side in at.BothSides())
            side.OnBall(Skull * 1.02f, 26, 12).Eye(0.125f, Mood.Angry, Venom);
        if (Crowned)
            at.At(0, 0.4f, -0.03f).Crown(0.26f, Gold, Ruby);
        else
            Spine(at.At(0, 0.4f, 0));
    }

    void Tail(MeshBuilder at)
    {
        (float Y, float Z)[] beads = [(0.1f, -0.16f), (0.4f, -0.33f), (0.74f, -0.35f), (1.06f, -0.22f)];
        // Radii fall from 0.25 to 0.205 while the colours alternate. The beads bend backwards and
        // then forwards again, which brings the tip round to the sting's pivot above.
        foreach (var (i, (y, z)) in beads.Index())
            at.At(0, y, z).Mottled().Ball(0.25f - i * 0.015f, i % 2 == 0 ? Shell : Plates, sides: 6);
    }

    void Sting(MeshBuilder at)
    {
        at.Glowing(0.6f).Ball(new Vector3(0.24f, 0.24f, 0.29f), Venom, sides: 7);
        at.At(0, 0.03f, 0.2f).Turned(pitch: 85).Horn(0.11f, 0.45f, Ink.Lighter(0.15f));
    }

    void Claw(MeshBuilder at)
    {
        // The arm ends at depth 0.25, inside the hand even at the smallest claw size in use: at
        // 0.9 the ball reaches back to about 0.19.
        var hand = at.At(0.38f, 0, 0.42f);
        at.Limb(default, new(0.4f, 0, 0.25f), 0.09f, 0.11f, Shell.Darker(0.25f), sides: 5);
        hand.Scaled(Claws).Glowing(0.15f).Ball(new Vector3(0.23f, 0.2f, 0.26f), Shell, sides: 7);
        // The lift grows with `Claws` to keep the growth on top of the hand, while its own size
        // stays at 0.7.
        Spine(hand.At(0.06f, 0.15f * Claws, 0).Scaled(0.7f));
        Finger(hand.At(0.1f, 0, 0.1f));
    }

    /// <summary>
    /// The order of turns matters. The first lays the horn forwards, and the second then spins it
    /// about its own length, which sets the way it faces without moving where it points.
    /// </summary>
    void Finger(MeshBuilder at) =>
        at.Scaled(Claws).Turned(yaw: 15, pitch: 90).Turned(yaw: -90).Glowing(0.2f).Horn(0.14f, 0.42f, Plates);

    static void Coral(MeshBuilder at)
    {
        // The array holds floats so that `roll / 400` keeps its fraction. It makes the branches
        // uneven: -28 gives a height of 0.25 and 22 gives 0.375.
        foreach (var roll in (float[])[-28, 22])
            at.Turned(roll: roll)
                .Glowing(0.4f)
                .Lathe([(0.04f, 0), (0.07f, 0.32f + roll / 400)], Color.Hex(0x45E8DC), sides: 4);
    }

    static void Rivet(MeshBuilder at) => at.Cylinder(0.1f, 0.13f, Color.Hex(0xD8DEE2), sides: 6);
}
