namespace Emberlane.Art;

/// <summary>The stances that the sword skills share.</summary>
static class Poses
{
    public static readonly Stance Guard = new();

    public static readonly Stance Crouched = new()
    {
        Hips = new(-0.08f, -0.22f),
        Torso = new(24, 24, 0),
        Head = new(-22, -14, 0),
        SwordArm = new(34, 10, 34),
        Elbow = 30,
        ShieldArm = new(-30, 0, -30),
    };

    /// <summary>Arched back, with the weapon high over his head.</summary>
    public static readonly Stance Overhead = new()
    {
        Hips = new(-0.06f, -0.02f),
        LeftFoot = new(0.22f, 0.14f),
        Torso = new(-18, 20, 6),
        Head = new(6, -12, 0),
        SwordArm = new(-142, 80, 0),
        Elbow = 14,
        Wrist = 76,
        ShieldArm = new(-70, 0, -40),
        Cape = new(24, 0, 0),
        Plume = new(-14, 0, 0),
    };

    /// <summary>Deep in a lunge, with the weapon pointing at the foe.</summary>
    public static readonly Stance Lunging = new()
    {
        Shift = new(0, 0, 0.6f),
        Hips = new(0.07f, -0.17f),
        RightFoot = new(0.32f, 0),
        LeftFoot = new(-0.36f, 0),
        Torso = new(18, -30, 0),
        Head = new(-16, 28, 0),
        SwordArm = new(-104, 30, 0),
        Elbow = 4,
        Wrist = 86,
        ShieldArm = new(44, 0, -40),
        Cape = new(52, 0, 0),
        CapeTail = 18,
        Plume = new(26, 10, 0),
    };

    /// <summary>Bent over a blow that has reached the ground.</summary>
    public static readonly Stance Slammed = Lunging with
    {
        Hips = new(0.06f, -0.25f),
        Torso = new(36, -14, 0),
        Head = new(-26, 14, 0),
        SwordArm = new(-88, 10, 0),
        Wrist = 70,
    };

    /// <summary>The weapon is drawn back across the body, for a backhand cut.</summary>
    public static readonly Stance Wound = new()
    {
        Hips = new(-0.04f, -0.16f),
        RightFoot = new(0.22f, 0),
        LeftFoot = new(-0.24f, 0),
        Torso = new(14, -62, -6),
        Head = new(-10, 48, 0),
        SwordArm = new(-72, -36, 0),
        Elbow = 30,
        Wrist = 60,
        ShieldArm = new(30, 0, -30),
        Cape = new(20, 0, 12),
    };

    /// <summary>Both arms are flung wide.</summary>
    public static readonly Stance Spread = new()
    {
        Hips = new(0, -0.07f),
        RightFoot = new(0.2f, 0),
        LeftFoot = new(-0.2f, 0),
        Torso = new(-4, 20, 0),
        Head = new(-4, -14, 0),
        SwordArm = new(-92, 70, 0),
        Elbow = 4,
        Wrist = 84,
        ShieldArm = new(0, 0, -76),
        Cape = new(62, 0, -16),
        CapeTail = 16,
        Plume = new(24, -24, 0),
    };

    /// <summary>The same stance once cape and plume have caught up with it.</summary>
    public static Stance Settled(this Stance stance) =>
        stance with
        {
            Hips = stance.Hips + new Vector2(-0.02f, 0.03f),
            Cape = new(12, 0, 0),
            CapeTail = 20,
            Plume = new(-8, 0, 0),
        };

    /// <summary>The same stance some way towards the foe, and off the ground.</summary>
    public static Stance Moved(this Stance stance, float forwards, float up = 0) =>
        stance with
        {
            Shift = new(0, up, forwards),
        };
}
