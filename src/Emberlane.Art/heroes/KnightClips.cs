/*
 * Builds the hero's idle, run, attack, stun and death clips out of Stance poses. Idle, Run and
 * Stun are loops that Stance.Cycle samples from a function of the share of the round; Attack and
 * Death are hand-set poses that Stance.Sequence joins at given shares of the length. Wave supplies
 * the swaying and Stride the running feet. KnightGraph puts these clips into its states and hangs
 * its events on shares of their length.
 */
namespace Emberlane.Art;

/// <summary>How the hero moves.</summary>
static class KnightClips
{
    /// <summary>
    /// The speed at which Stride slides a grounded foot back. If the hero travels at another pace,
    /// his feet skate.
    /// </summary>
    const float RunSpeed = 3.75f;
    const float RunSeconds = 0.52f;

    /// <summary>The share of a round of running for which a foot is on the ground.</summary>
    const float Footfall = 0.3f;

    /// <summary>
    /// The pose that Idle sways round and that Attack leaves and returns to. Each use with "with"
    /// makes a copy, so this one stays as it is.
    /// </summary>
    static readonly Stance Guard = new();

    /// <summary>
    /// Breathing runs at twice the round, once every 1.6 seconds, and the head turns once in 3.2.
    /// The small negative offsets make head, elbow and plume trail the hips. The stances leave the
    /// eyes open; the blink comes from the closing Scale.
    /// </summary>
    public static Clip Idle() =>
        Stance
            .Cycle(
                3.2,
                24,
                at =>
                    Guard with
                    {
                        Hips = new(0, -0.035f + Wave(at * 2, 0.014f)),
                        Torso = Guard.Torso + new Vector3(Wave(at * 2 - 0.1f, -1.5f), 0, 0),
                        Head = Guard.Head + new Vector3(Wave(at * 2 - 0.2f, -2), Wave(at, 5), Wave(at, 1.5f)),
                        Elbow = Guard.Elbow + Wave(at * 2 - 0.2f, 4),
                        Cape = new(11 + Wave(at * 2, 3), 0, Wave(at, 3)),
                        CapeTail = 7 + Wave(at * 2 - 0.2f, 6),
                        Plume = new(Wave(at * 2 - 0.3f, 4), Wave(at, 7), 0),
                    }
            )
            .Scale("Eyes", (0.6, 1), (0.625, 1, 0.1, 1), (0.66, 1));

    /// <summary>It starts with one foot under him, so that he seems to stand when the game is paused.</summary>
    public static Clip Run() =>
        Stance.Cycle(
            RunSeconds,
            20,
            at =>
                new()
                {
                    Hips = new(0, -0.025f - Wave(at * 2 + 0.25f, 0.04f)),
                    RightFoot = Stride(at),
                    LeftFoot = Stride(at + 0.5f),
                    Torso = new(13 + Wave(at * 2, 2), Wave(at, -11), 0),
                    Head = new(-11 + Wave(at * 2 - 0.1f, -3), Wave(at, 8), 0),
                    SwordArm = new(8 + Wave(at, -30), 10, 26),
                    Elbow = 68 + Wave(at, 10),
                    Wrist = 8 + Wave(at, 26),
                    ShieldArm = new(Wave(at, 32), 0, -18),
                    Cape = new(36 + Wave(at * 2 - 0.1f, 7), Wave(at, 8), Wave(at - 0.2f, 6)),
                    CapeTail = 16 + Wave(at * 2 - 0.35f, 17),
                    Plume = new(4 + Wave(at * 2 - 0.3f, 10), Wave(at - 0.2f, 10), 0),
                }
        );

    /// <summary>A cut from over the right shoulder, with a lunge. The blade passes the target at 0.45.</summary>
    public static Clip Attack()
    {
        // Whatever a new Stance does not name, such as the feet here, keeps its guard value.
        var raised = new Stance
        {
            Hips = new(-0.08f, -0.07f),
            Torso = new(-5, 38, 4),
            Head = new(4, -22, 4),
            SwordArm = new(-136, 14, 56),
            Elbow = 22,
            Wrist = 60,
            ShieldArm = new(-42, 0, -22),
            Cape = new(16, 0, 8),
        };
        var coiled = raised with
        {
            Hips = new(-0.11f, -0.05f),
            LeftFoot = new(0.17f, 0.1f),
            Torso = new(-9, 48, 6),
            SwordArm = new(-146, 14, 56),
            Wrist = 56,
            Plume = new(-8, -12, 0),
        };
        var striking = new Stance
        {
            Shift = new(0, 0, 0.34f),
            Hips = new(0.04f, -0.07f),
            RightFoot = new(0.2f, 0.08f),
            LeftFoot = new(-0.26f, 0.02f),
            Torso = new(12, -8, -4),
            Head = new(-10, 12, 2),
            SwordArm = new(-92, 14, 10),
            Elbow = 10,
            Wrist = 72,
            ShieldArm = new(20, 0, -30),
            Cape = new(34, 0, -6),
            CapeTail = -8,
            Plume = new(14, 14, 0),
        };
        // Feet are measured from the figure, which Shift carries forwards. The left foot lands at
        // 0.42 - 0.3 = 0.12, close to its 0.13 in guard, so it looks planted while the right steps
        // from -0.13 to 0.69.
        var through = striking with
        {
            Shift = new(0, 0, 0.42f),
            Hips = new(0.07f, -0.15f),
            RightFoot = new(0.27f, 0),
            LeftFoot = new(-0.3f, 0),
            Torso = new(22, -26, -6),
            Head = new(-16, 24, 4),
            SwordArm = new(-70, 26, 0),
            Elbow = 6,
            Wrist = 76,
            ShieldArm = new(36, 0, -38),
            Cape = new(34, 10, 8),
            CapeTail = 20,
            Plume = new(26, 20, 0),
        };
        var settled = through with
        {
            Hips = new(0.04f, -0.12f),
            Torso = new(19, -22, -4),
            Cape = new(12, 6, 4),
            CapeTail = 22,
            Plume = new(-8, -6, 0),
        };
        // Starts from Guard rather than from the pose before, so head, shield arm and plume are
        // already home at 0.84 and only the rest still has to settle.
        var springing = Guard with
        {
            Shift = new(0, 0.05f, 0.2f),
            Hips = new(0, -0.02f),
            RightFoot = new(0.05f, 0.07f),
            LeftFoot = new(-0.02f, 0.02f),
            Torso = new(6, -4, 0),
            SwordArm = new(-28, 18, 14),
            Elbow = 40,
            Wrist = 42,
            Cape = new(3, 0, 0),
            CapeTail = -3,
        };
        // Each easing leads into its own key: InQuad speeds the blade up to the strike at 0.45 and
        // OutQuad slows it afterwards. KnightGraph raises "Attack" at that same share, so move the
        // two together. Guard at both ends lets repeated swings join without a jump.
        return Stance.Sequence(
            1,
            (0, Guard, Ease.Linear),
            (0.25, raised, Ease.InOutSine),
            (0.36, coiled, Ease.OutQuad),
            (0.45, striking, Ease.InQuad),
            (0.52, through, Ease.OutQuad),
            (0.68, settled, Ease.InOutSine),
            (0.84, springing, Ease.InQuad),
            (1, Guard, Ease.OutQuad)
        );
    }

    /// <summary>
    /// Pairs of waves a quarter of a round apart, such as the x and z of Tumble, make him reel in a
    /// circle instead of rocking along one line.
    /// </summary>
    public static Clip Stun() =>
        Stance.Cycle(
            1.3,
            16,
            at =>
                new()
                {
                    Tumble = new(Wave(at + 0.25f, 4), 0, Wave(at, 6)),
                    Hips = new(0, -0.09f + Wave(at * 2, 0.025f)),
                    Torso = new(14 + Wave(at + 0.15f, 9), Wave(at, 10), Wave(at - 0.1f, 9)),
                    Head = new(6 + Wave(at + 0.05f, 12), 38, Wave(at - 0.2f, 15)),
                    SwordArm = new(-14 + Wave(at, 8), 20, 18 + Wave(at - 0.3f, 8)),
                    Elbow = 12,
                    Wrist = 24,
                    ShieldArm = new(22, 0, -14 + Wave(at - 0.3f, 8)),
                    Cape = new(3, 0, Wave(at - 0.3f, -10)),
                    Plume = new(-18, Wave(at - 0.3f, 24), 0),
                    Eyes = 0.25f,
                }
        );

    /// <summary>Rocked onto his heels, he topples backwards, bounces once and lies still.</summary>
    public static Clip Death()
    {
        var struck = new Stance
        {
            Shift = new(0, 0.08f, -0.1f),
            Tumble = new(-14, 0, 0),
            RightFoot = new(0.22f, 0.14f),
            LeftFoot = new(0, 0),
            Torso = new(-16, 0, 0),
            Head = new(-18, 0, 0),
            SwordArm = new(-60, 30, 40),
            Elbow = 25,
            ShieldArm = new(-40, 0, -50),
            Cape = new(24, 0, 0),
            Plume = new(20, 0, 0),
            Eyes = 0.15f,
        };
        var teetering = struck with { Shift = new(0, 0, 0.05f), Tumble = new(-22, 0, 4), Head = new(10, 0, 0) };
        // Tumble pivots on the ground, so at -84 degrees the hips, 0.6 up, swing to about z -0.6.
        // The Shift of 0.6 brings them back over the origin, and its 0.2 of height keeps his back
        // off the floor.
        var fallen = struck with
        {
            Shift = new(0, 0.2f, 0.6f),
            Tumble = new(-84, 0, 0),
            Hips = Vector2.Zero,
            RightFoot = new(-0.1f, 0.1f),
            LeftFoot = new(-0.12f, 0),
            Torso = Vector3.Zero,
            Head = new(8, 32, 0),
            SwordArm = new(-70, 102, 0),
            Elbow = 10,
            Wrist = 70,
            ShieldArm = new(10, -20, -70),
            Cape = new(-4, 0, 0),
            CapeTail = 0,
            Plume = new(60, 0, 0),
        };
        var bounced = fallen with
        {
            Shift = new(0, 0.32f, 0.55f),
            RightFoot = new(0.35f, 0.15f),
            LeftFoot = new(0.25f, 0.08f),
            Head = new(22, 10, 0),
        };
        // The pose at 0.84 is repeated at 1, so he lies still for the last 0.2 seconds.
        return Stance.Sequence(
            1.3,
            (0, Guard, Ease.Linear),
            (0.12, struck, Ease.OutQuad),
            (0.34, teetering, Ease.InOutSine),
            (0.56, fallen, Ease.InQuad),
            (0.68, bounced, Ease.OutQuad),
            (0.84, fallen, Ease.InQuad),
            (1, fallen, Ease.Linear)
        );
    }

    /// <summary>Where a running foot is: on the ground it moves back exactly as fast as he runs.</summary>
    static Vector2 Stride(float at)
    {
        // Half the ground covered during one footfall: 3.75 * 0.52 * 0.3 / 2 = 0.2925. The foot
        // lands that far ahead and leaves as far behind.
        const float reach = RunSpeed * RunSeconds * Footfall / 2;
        // The shift by half a footfall puts the foot right below him at 0. The other foot, half a
        // round on, is then in mid-swing, 0.26 up.
        var sinceLanding = (at + Footfall / 2) % 1;
        if (sinceLanding <= Footfall)
            return new(float.Lerp(reach, -reach, sinceLanding / Footfall), 0);
        var swing = (sinceLanding - Footfall) / (1 - Footfall);
        // Runs from -reach to reach and is on the ground at both ends, so it meets the grounded
        // stretch without a jump. The wave carries the foot further back early in the swing and
        // further forwards late.
        return new(-reach * float.CosPi(swing) - Wave(swing, 0.17f), float.SinPi(swing) * (0.36f - 0.2f * swing));
    }

    /// <summary>
    /// Repeats with each whole round, so a loop closes only if the share is multiplied by a whole
    /// number. It swings by the amplitude to either side of zero.
    /// </summary>
    static float Wave(float rounds, float amplitude) => amplitude * float.SinPi(2 * rounds);
}
