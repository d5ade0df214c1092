namespace Emberlane.Art;

/// <summary>
/// The frame of whatever stands upright. The hip is measured from the ground, the neck and shoulder from the waist, and
/// the grip from the shoulder. Limbs are modelled on the right and mirrored.
/// </summary>
sealed record Biped(Vector3 Hip, Vector3 Neck, Vector3 Shoulder, Vector3 Grip)
{
    public static readonly Clip Breathe = new Clip(1.8)
        .Scale("Torso", (0.5, 1.03, 1.05, 1.03))
        .TurnX("Torso", Keyframe.Wave(2))
        .TurnY("Head", Keyframe.Wave(8, around: -10))
        .TurnX("Head", Keyframe.Wave(3, shift: 0.3, around: -5))
        .TurnZ("ArmR", Keyframe.Wave(4, around: 5))
        .TurnZ("ArmL", Keyframe.Wave(-4, around: -5));

    public static readonly Clip Flinch = new Clip(1)
        .TurnX("Torso", (0.25, -14, Ease.OutQuad))
        .TurnX("Head", (0.35, -18))
        .TurnZ("ArmR", (0.3, 30))
        .TurnZ("ArmL", (0.3, -30));

    /// <summary>Another name keeps a portrait from closing in on a top that has no face.</summary>
    public string HeadJoint { get; init; } = "Head";

    /// <summary>Raises the weapon, steps in by a distance and chops.</summary>
    public static Clip Chop(double step) =>
        Moves
            .Lunge(step)
            .Turn("Torso", (0.38, -12, -8, 0), (0.5, 18, -28, 0, Ease.InQuad), (0.62, 20, -28, 0), (0.9, 0))
            .Turn("Head", (0.38, 6, 6, 0), (0.5, -18, 16, 0), (0.9, 0))
            .TurnX("ArmR", (0.36, -130), (0.41, -135), (0.5, -45, Ease.InQuad), (0.62, -30), (0.9, 0))
            .TurnZ("ArmR", (0.36, 55), (0.5, 0))
            .TurnX("Held", (0.38, 75), (0.5, 75, Ease.InQuad), (0.62, 75), (0.9, 0))
            .TurnX("ArmL", (0.38, -35), (0.52, 35), (0.9, 0))
            .TurnX("LegR", (0.38, 10), (0.5, -30), (0.7, -20), (0.9, 0))
            .TurnX("LegL", (0.38, -10), (0.5, 30), (0.7, 20), (0.9, 0));

    /// <summary>Heaves both arms overhead, steps in by a distance and brings them down.</summary>
    public static Clip Smash(double step)
    {
        Keyframe[] swing = [(0.36, -150), (0.42, -158), (0.5, -85, Ease.InQuad), (0.66, -65), (0.95, 0)];
        return Moves
            .Lunge(step)
            .Scale("Body", (0.4, 0.98, 1.04, 0.98), (0.54, 1.05, 0.93, 1.05), (0.7, 1))
            .TurnX("Torso", (0.4, -14), (0.52, 20, Ease.InQuad), (0.66, 22), (0.95, 0))
            .TurnX("Head", (0.4, 5), (0.55, -15))
            .TurnX("ArmR", swing)
            .TurnX("ArmL", swing)
            .TurnX("LegL", (0.4, -25), (0.52, 0));
    }

    public BodyPart Parts(
        Action<MeshBuilder> torso,
        Action<MeshBuilder> head,
        Action<MeshBuilder> arm,
        Action<MeshBuilder>? leg = null,
        Action<MeshBuilder>? held = null,
        Action<MeshBuilder>? offHand = null
    )
    {
        var left = new Vector3(-1, 1, 1);
        BodyPart[] weapon = held is null ? [] : [new("Held", Grip, it => held(it.Turned(pitch: 30, roll: -12)))];
        BodyPart[] legs = leg is null ? [] : BodyPart.Pair("Leg", Hip, leg);
        return new(
            "Body",
            default,
            null,
            [
                new(
                    "Torso",
                    Hip with
                    {
                        X = 0,
                    },
                    torso,
                    new BodyPart(HeadJoint, Neck, head),
                    new BodyPart("ArmR", Shoulder, arm, weapon),
                    new BodyPart(
                        "ArmL",
                        Shoulder * left,
                        it =>
                        {
                            arm(it.Mirrored());
                            offHand?.Invoke(it.At(Grip * left));
                        }
                    )
                ),
                .. legs,
            ]
        );
    }
}
