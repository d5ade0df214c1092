/*
 * Builds five spiders from one record of three colours and a callback for the growths on the
 * abdomen. `All` lists the variants, and `Make` arranges head, abdomen, forelegs and walking legs
 * around a body that is a bare pivot. The shared `Graph` moves these parts by name, so the names
 * must match in both places. `Leg` draws the walking legs and the forelegs alike, with a different
 * knee height for each.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>A many-eyed weaver that taps its feet, rears to stab with its forelegs and dies curled on its back.</summary>
sealed record Spider(Color Shell, Color Belly, Color Marks, Action<MeshBuilder> Growth)
{
    static readonly Vector3 Skull = new(0.47f, 0.41f, 0.42f);
    /// <summary>
    /// Half-sizes of the abdomen. Marks and growths are placed on the same ellipsoid, so they
    /// follow when it is resized.
    /// </summary>
    static readonly Vector3 Bulb = new(0.6f, 0.58f, 0.64f);

    /// <summary>
    /// Idle, attack, flinch and death, in that order. Left and right take opposite signs about Y
    /// and Z but the same sign about X. In death the body is lifted 0.7 while it rolls over and
    /// lands at 0.4, just as the roll reaches 180 degrees. The legs then curl to 40, spring back to
    /// 25 and settle at 45, a last twitch, and the keys at 1 hold that pose.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(1.6)
            .MoveY("Head", Keyframe.Wave(0.03))
            .TurnZ("Head", Keyframe.Wave(5, shift: 0.25))
            .Scale("Abdomen", (0.5, 1.06))
            .TurnX("ForeR", (0.1, -18), (0.2, 0), (0.3, -18), (0.4, 0))
            .TurnX("ForeL", (0.55, 0), (0.7, -22), (0.85, 0)),
        Moves
            .Lunge(0.7)
            .TurnX("Body", (0.36, -26), (0.5, 8, Ease.InQuad), (0.75, 0))
            .MoveY("Body", (0.36, 0.22), (0.5, 0.12), (0.7, 0))
            .Turn("ForeR", (0.36, -75, 10, 0), (0.5, -35, -25, 0, Ease.InQuad), (0.62, -20, -25, 0))
            .Turn("ForeL", (0.36, -75, -10, 0), (0.5, -35, 25, 0, Ease.InQuad), (0.62, -20, 25, 0))
            .TurnX("Abdomen", (0.36, 20), (0.54, 25)),
        new Clip(1)
            .TurnX("Head", (0.25, -22))
            .Scale("Abdomen", (0.25, 1.12, 0.86, 1.05))
            .TurnZ("LegsR", (0.25, 14))
            .TurnZ("LegsL", (0.25, -14)),
        new Clip(1)
            .TurnZ("Body", (0.4, 180), (1, 180))
            .MoveY("Body", (0.2, 0.7, Ease.OutQuad), (0.4, 0, Ease.InQuad), (1, 0))
            .TurnX("Abdomen", (0.4, -35), (1, -35))
            .TurnZ("LegsR", (0.3, 15), (0.45, -40), (0.52, -25), (0.6, -45), (1, -45))
            .TurnZ("LegsL", (0.3, -15), (0.45, 40), (0.52, 25), (0.6, 45), (1, 45))
            .TurnX("ForeR", (0.5, 45), (1, 45))
            .TurnX("ForeL", (0.5, 45), (1, 45))
    );

    bool Crowned { get; init; }

    public static IEnumerable<Asset> All() =>
        [
            .. new Spider(
                Color.Hex(0xD9803A),
                Color.Hex(0xC8E84A),
                Color.Hex(0xF5FF8A),
                at => at.Scaled(1.3f).Toadstool(Color.Hex(0xF0703C), Ivory)
            ).Make("spider-marsh", 1),
            .. new Spider(
                Color.Hex(0xB9A8A0),
                Color.Hex(0xE8833A),
                Color.Hex(0xFFE9A8),
                at => at.Cone(0.17f, 0.4f, Color.Hex(0xEADFD0), sides: 5)
            ).Make("spider-cave", 0.98f),
            .. new Spider(
                Color.Hex(0x7A3FB0),
                Color.Hex(0xD92E6A),
                Gold,
                at => at.Glowing(0.3f).Horn(0.1f, 0.42f, Gold)
            )
            {
                Crowned = true,
            }.Make("spider-queen", 1.35f),
            .. new Spider(
                Color.Hex(0xC4E6FF),
                Color.Hex(0x38B8F0),
                Color.Hex(0xFF8AE0),
                at => at.Glowing(0.55f).Mottled(0.12f).Shard(0.19f, 0.6f, Color.Hex(0xA8FAFF))
            ).Make("spider-crystal", 1.03f),
            .. new Spider(
                Color.Hex(0x4E4652),
                Color.Hex(0xD6D0D0),
                Color.Hex(0xFF7A2A),
                at => at.Flame(0.16f, 0.45f, Color.Hex(0xFF6A1F))
            ).Make("spider-ash", 1.1f),
        ];

    /// <summary>
    /// The body has no drawing of its own (`null`); it exists so that one turn or lift moves the
    /// whole spider. The forelegs are separate from the other legs because the attack and idle
    /// clips move them alone. Their yaw of -62 swings a leg that is drawn sideways round to the
    /// front.
    /// </summary>
    Asset[] Make(string id, float size) =>
        Monsters.Make(
            id,
            size,
            Graph,
            new BodyPart(
                "Body",
                new(0, 0.6f, 0),
                null,
                [
                    new("Head", new(0, 0.14f, 0.3f), Head),
                    new("Abdomen", new(0, 0.1f, -0.1f), Abdomen),
                    .. BodyPart.Pair(
                        "Fore",
                        new(0.3f, -0.1f, 0.3f),
                        at => Leg(at.Turned(yaw: -62).Scaled(0.8f, 1, 1), knee: 0.1f)
                    ),
                    .. BodyPart.Pair("Legs", new(0.25f, -0.1f, 0), Legs),
                ]
            )
        );

    void Head(MeshBuilder at)
    {
        at.Mottled(0.03f).Glowing(0.25f).Ball(Skull, Shell, sides: 10);
        at.OnBall(Skull * 1.02f, 0, -24).Mouth(0.2f, 0.1f);
        // Three eyes a side, six in all. The large pair carries the mood and the `Marks` colour,
        // and the small ones use the defaults of `Eye`.
        foreach (var side in at.BothSides())
        {
            side.OnBall(Skull * 1.02f, 23, 6).Eye(0.135f, Mood.Angry, Marks);
            side.OnBall(Skull * 1.01f, 16, 40).Eye(0.055f);
            side.OnBall(Skull * 1.01f, 50, 32).Eye(0.06f);
            // The roll of 180 turns the horn upside down, so it hangs from the face as a fang.
            side.At(0.2f, -0.2f, 0.3f).Turned(yaw: -70, roll: 180).Glowing(0.5f).Horn(0.075f, 0.3f, Ivory);
        }
        if (Crowned)
            at.At(0, 0.36f, 0).Crown(0.26f, Gold, Color.Hex(0x5FF0D0));
    }

    void Abdomen(MeshBuilder at)
    {
        var bulb = at.At(0, 0.3f, -0.45f);
        bulb.Mottled()
            .Glowing(0.2f)
            .Blended(Shell.Darker(0.3f), new(0, 0.2f, 0), new(0, -0.6f, 0))
            .Ball(Bulb, Belly, sides: 10);
        // Eight marks, 45 degrees apart, form a ring above the middle. Starting at 22 puts them
        // either side of the centre line and not on it.
        for (var i = 0; i < 8; i++)
            bulb.OnBall(Bulb, 22 + i * 45, 20).Glowing(0.8f).Spot(0.1f, 0.16f, Marks, sides: 4);
        // Three growths stand at 60, 180 and 300 degrees, and the fourth sits almost on top at a
        // pitch of 88. The factor 0.92 roots them in the abdomen, and the pitch of 90 points them
        // outwards.
        for (var i = 0; i < 4; i++)
            Growth(bulb.OnBall(Bulb * 0.92f, i * 120 + 60, i < 3 ? 48 : 88).Turned(pitch: 90));
    }

    void Legs(MeshBuilder at)
    {
        // Three legs in one part, so they swing together from a single pivot. The yaws spread them
        // from slightly forward to well back.
        foreach (var yaw in (float[])[-12, 20, 52])
            Leg(at.Turned(yaw), knee: 0.3f);
    }

    /// <summary>
    /// `knee` is the height of the joint above the hip; the foot stays 0.5 below the hip whatever
    /// it is. With the body at 0.6 and the hips 0.1 lower, the feet reach the ground at zero.
    /// </summary>
    void Leg(MeshBuilder at, float knee)
    {
        var joint = new Vector3(0.52f, knee, 0);
        at.Limb(default, joint, 0.07f, 0.085f, Shell.Darker(0.2f), sides: 4);
        // At 0.115 the joint is wider than both limb ends that meet here, 0.085 and 0.1, and hides
        // the seam.
        at.At(joint).Glowing(0.3f).Ball(0.115f, Belly, sides: 4);
        at.Limb(joint, new(0.82f, -0.5f, 0), 0.1f, 0.025f, Shell, sides: 4);
    }
}
