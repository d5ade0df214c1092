namespace Emberlane.Art;

/// <summary>
/// One pose of the hero; a new one is his guard. Turns are degrees about x, y and z: +x leans a trunk forwards and
/// swings a limb back, +y turns to his right, and +z lifts his right arm outwards.
/// </summary>
sealed record Stance
{
    /// <summary>Shifts the whole figure.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole figure about the ground between its feet.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Forwards and up from standing straight. The knees bend to keep the feet where they are.</summary>
    public Vector2 Hips { get; init; } = new(0, -0.03f);

    /// <summary>Forwards and up from the origin.</summary>
    public Vector2 RightFoot { get; init; } = new(-0.13f, 0);

    /// <inheritdoc cref="RightFoot"/>
    public Vector2 LeftFoot { get; init; } = new(0.13f, 0);

    public Vector3 Torso { get; init; } = new(3, 14, 0);
    public Vector3 Head { get; init; } = new(-5, -2, 0);
    public Vector3 SwordArm { get; init; } = new(-8, 20, 22);
    public float Elbow { get; init; } = 62;

    /// <summary>At 0 the weapon stands across the forearm, and at 90 it carries on its line.</summary>
    public float Wrist { get; init; } = 22;
    public Vector3 ShieldArm { get; init; } = new(-8, 0, -16);
    public Vector3 Cape { get; init; } = new(9, 0, 0);
    public float CapeTail { get; init; } = 5;
    public Vector3 Plume { get; init; }

    /// <summary>How far the eyes are open.</summary>
    public float Eyes { get; init; } = 1;

    /// <summary>A clip that passes through stances, each at a share of its length and with the easing that leads to it.</summary>
    public static Clip Sequence(double seconds, params (double At, Stance Stance, Easing Easing)[] keys)
    {
        return new Clip(seconds)
            .Move("Figure", Track(it => it.Shift))
            .Turn("Figure", Track(it => it.Tumble))
            .Move("Hips", Track(it => new(0, it.Hips.Y, it.Hips.X)))
            .Turn("Torso", Track(it => it.Torso))
            .Turn("Head", Track(it => it.Head))
            .Turn("ArmR", Track(it => it.SwordArm))
            .Turn("ForearmR", Track(it => new(-it.Elbow, 0, 0)))
            .Turn("Wrist", Track(it => new(it.Wrist, 0, 0)))
            .Turn("ArmL", Track(it => it.ShieldArm))
            .Turn("ThighR", Track(it => new(it.Leg(it.RightFoot).Hip, 0, 5)))
            .Turn("ShinR", Track(it => new(it.Leg(it.RightFoot).Knee, 0, 0)))
            .Turn("ThighL", Track(it => new(it.Leg(it.LeftFoot).Hip, 0, -5)))
            .Turn("ShinL", Track(it => new(it.Leg(it.LeftFoot).Knee, 0, 0)))
            .Turn("Cape", Track(it => it.Cape))
            .Turn("CapeTail", Track(it => new(it.CapeTail, 0, 0)))
            .Turn("Plume", Track(it => it.Plume))
            .Scale("Eyes", Track(it => new(1, it.Eyes, 1)));

        Keyframe[] Track(Func<Stance, Vector3> value) =>
            Array.ConvertAll(keys, key => new Keyframe((float)key.At, value(key.Stance), key.Easing));
    }

    /// <summary>A loop of stances worked out from the share of the round, from 0 to 1.</summary>
    public static Clip Cycle(double seconds, int steps, Func<float, Stance> stance) =>
        Sequence(
            seconds,
            [
                .. Enumerable
                    .Range(0, steps + 1)
                    .Select(i => ((double)i / steps, stance((float)i / steps), (Easing)Ease.Linear)),
            ]
        );

    /// <summary>The turns that bring a foot to a point, or as near as the leg reaches.</summary>
    (float Hip, float Knee) Leg(Vector2 foot)
    {
        const float thigh = KnightRig.Thigh;
        const float shin = KnightRig.Shin;
        var way = foot - Hips - new Vector2(0, thigh + shin);
        var reach = Math.Clamp(way.Length(), 0.15f, thigh + shin - 0.001f);
        return (
            -float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y)) - Corner(thigh, reach, shin),
            180 - Corner(thigh, shin, reach)
        );

        static float Corner(float a, float b, float opposite) =>
            float.RadiansToDegrees(MathF.Acos((a * a + b * b - opposite * opposite) / (2 * a * b)));
    }
}
