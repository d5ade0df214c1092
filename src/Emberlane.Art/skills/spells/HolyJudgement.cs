/*
 * Hangs a giant sword of light over the foe and drops it at Impact, when the flash, the ground
 * waves and the sparks start. Art places all of these on the effect's clock, while Motion runs on
 * the body's own, which begins Onset earlier. Fall moves the sword through its part's Pace, so
 * Sword itself draws a still shape. Radiance and Cross draw the hit and fade by their own age.
 */
using static Emberlane.Art.Spells;

namespace Emberlane.Art;

/// <summary>He kneels in prayer, a giant sword of light appears over the foe, and it falls as he brings down his own.</summary>
static class HolyJudgement
{
    const float Seconds = 1.6f;
    /// <summary>
    /// Turns effect time into body time: the hit at 0.8 s comes at 1.05 / 1.6, or 0.66 of the
    /// motion. Seconds and Lasting are equal but measure different clocks, so they can't stand in
    /// for each other.
    /// </summary>
    const float Onset = 0.25f;
    const float Impact = 0.8f;
    const float Lasting = 1.6f;

    static readonly Color Amber = Color.Hex(0xC9780E);
    static readonly Color Gold = Color.Hex(0xFFD23F);
    static readonly Color Ivory = Color.Hex(0xFFF8D6);

    /// <summary>
    /// The sword is drawn from its point upwards, so starting at 2.1 and moving by -2.1 sets the
    /// point on the ground. Fall first goes to -0.15, which lifts it to about 2.4 by 0.68 s, and
    /// then covers the whole drop in the last 0.12 s before Impact. The streaks gather inwards and
    /// finish 0.1 s before the hit.
    /// </summary>
    public static SkillArt Art() =>
        new(
            11,
            "holy-judgement",
            Motion().Striking(Onset / Seconds, (Onset + Impact) / Seconds),
            Sigil(Lasting, 8, Ivory, Amber),
            Flipbook.Over(0.7f, Radiance) with
            {
                At = SkillArt.Foe,
                Start = Impact,
            },
            new Part(Flipbook.Still(Sword), Lasting).InFront(SkillArt.Foe with { Y = 2.1f }, 1.2f) with
            {
                Move = new(0, -2.1f, 0),
                Scale = (0.64f, 1),
                Pace = Fall,
                Fade = (0.15f, 0.22f),
            },
            new Burst(20, at => at.Streak(0.6f, 0.08f, Ivory, Gold))
            {
                Radius = 2,
                Reach = -1.7f,
                Stagger = 0.5f,
            }
                .Over(Impact - 0.1f)
                .InFront(SkillArt.Foe with { Y = 3.5f }, 1.4f),
            Flipbook.Over(0.35f, Cross).InFront(SkillArt.Foe with { Y = 0.6f }, 1.9f) with
            {
                Start = Impact,
            },
            new Burst(28, at => at.Star(4, 0.24f, 0.06f, Color.White, Gold))
            {
                Radius = 0.3f,
                Reach = 1.7f,
                Lift = 2,
                Stagger = 0.3f,
            }
                .Over(1)
                .InFront(SkillArt.FoeChest, 2) with
            {
                Start = Impact,
            }
        );

    static Clip Motion()
    {
        var praying = new Stance
        {
            Hips = new(0, -0.3f),
            RightFoot = new(-0.38f, 0),
            LeftFoot = new(0.26f, 0),
            Torso = new(8, -10, 0),
            Head = new(20, 10, 0),
            SwordArm = new(-60, -6, 0),
            Elbow = 36,
            Wrist = 4,
            ShieldArm = new(-50, 20, 0),
            Eyes = 0.12f,
        };
        var exalted = new Stance
        {
            Shift = new(0, 0.5f, 0),
            Torso = new(-16, 16, 0),
            Head = new(-18, -10, 0),
            SwordArm = new(-160, 10, 44),
            Elbow = 14,
            Wrist = 66,
            ShieldArm = new(-140, 0, -40),
            Cape = new(30, 0, 0),
            Plume = new(-14, 0, 0),
        };
        // Starts from praying to keep its kneeling legs and hips. What must not carry over has to
        // be set again, such as Eyes, which praying leaves at 0.12.
        var sentencing = praying with
        {
            Shift = new(0, 0, 0.2f),
            Torso = new(32, -18, 0),
            Head = new(-18, 16, 0),
            SwordArm = new(-76, 20, 0),
            Elbow = 4,
            Wrist = 76,
            ShieldArm = new(40, 0, -50),
            Cape = new(60, 0, 0),
            Plume = new(30, 0, 0),
            Eyes = 1,
        };
        // His own blow ends on the computed key, together with the falling sword. That key must
        // stay between 0.56 and 0.85.
        return Stance.Sequence(
            Seconds,
            (0, new(), Ease.Linear),
            (0.15, praying, Ease.OutQuad),
            (0.36, praying with { Head = new(26, 10, 0), Cape = new(30, 0, 0) }, Ease.InOutSine),
            (0.56, exalted, Ease.OutQuad),
            ((Onset + Impact) / Seconds, sentencing, Ease.InQuad),
            (0.85, sentencing with { Cape = new(10, 0, 0), Plume = default }, Ease.OutQuad),
            (1, new(), Ease.InOutSine)
        );
    }

    /// <summary>It draws back a little, and then drops all at once.</summary>
    static float Fall(float age) =>
        float.Lerp(
            -0.15f * Ease.InOutSine(Through(age * Lasting, 0, Impact - 0.12f)),
            1,
            Ease.InQuad(Through(age * Lasting, Impact - 0.12f, 0.12f))
        );

    /// <summary>Stands on its point, with a halo and wings at its hilt.</summary>
    static void Sword(MeshBuilder at)
    {
        var hilt = at.At(0, 2.9f, 0);
        hilt.Halo(1.8f, Gold);
        hilt.Ring(0.85f, 0.2f, Ivory);
        foreach (var side in hilt.BothSides())
        {
            // Four feathers a side fan out from 42 to 87 degrees, and each is shorter than the one
            // above it, from 1.5 down to 0.9.
            for (var i = 0; i < 4; i++)
                side.At(0.2f, 0, 0)
                    .Turned(roll: -42 - 15 * i)
                    .At(0, 1 - 0.12f * i, 0)
                    .Streak(1.5f - 0.2f * i, 0.26f, Color.White, Gold);
        }
        // The sword is built as two mirrored halves whose outlines begin and end at x 0, so they
        // meet without a gap. Zip gives one half white steel and the other pale gold, which makes
        // the middle look like a ridge.
        foreach (var (side, steel) in at.BothSides().Zip([Color.White, Gold.Lighter(0.55f)]))
        {
            side.Extrude([(0, -0.2f), (0.45f, 0.6f), (0.36f, 2.8f), (0, 2.8f)], 0, Amber);
            // Lies inside the amber outline, 0.08 narrower at the widest point, so amber remains
            // as a rim. A change to one outline needs the same change in the other.
            side.Face(
                [new(0, -0.05f, 0), new(0.37f, 0.62f, 0), new(0.29f, 2.8f, 0), new(0, 2.8f, 0)],
                [Color.White, steel, Gold, steel]
            );
            var guard = side.At(0, 2.9f, 0);
            guard.Extrude(
                [
                    (0, -0.3f),
                    (0.7f, -0.14f),
                    (1.02f, -0.32f),
                    (0.84f, 0.16f),
                    (0.13f, 0.2f),
                    (0.13f, 0.85f),
                    (0, 0.85f),
                ],
                0,
                Amber
            );
            // The same guard again, drawn smaller in gold to leave an amber edge. Both outlines
            // close at x 0 for the mirrored half.
            guard.Extrude(
                [(0, -0.2f), (0.72f, -0.06f), (0.9f, -0.16f), (0.79f, 0.09f), (0.06f, 0.13f), (0.06f, 0.8f), (0, 0.8f)],
                0,
                Gold
            );
        }
        hilt.At(0, 0.92f, 0).Star(4, 0.28f, 0.16f, Ivory, Amber);
        hilt.Star(4, 0.24f, 0.14f, Color.White, Color.Hex(0x2F9BFF));
    }

    static void Radiance(MeshBuilder at, float age)
    {
        Wave(at, 3, Gold, age);
        Wave(at, 2, Color.White, age);
        // Fourteen beams slide outwards from 0.7 to 1.7 and thin to nothing at age 1. The
        // remainder varies their lengths between 3, 4 and 5, so the crown looks uneven.
        foreach (var (i, side) in at.Around(14).Index())
            side.At(0, 0, 0.7f + Ease.OutQuad(age)).Turned(pitch: 8).Beam(0.09f * (1 - age), 3 + i % 3, Ivory);
    }

    static void Cross(MeshBuilder at, float age)
    {
        at.Halo(2, Gold.WithAlpha(1 - age));
        // The long star grows from 2.2 to 3.2, and the one turned by 45 degrees from 1.2 to 1.7,
        // so the cross stays dominant among eight rays. Both narrow to nothing as the halo fades.
        at.Star(4, 2.2f + age, 0.3f * (1 - age), Color.White, Gold);
        at.Turned(roll: 45).Star(4, 1.2f + age / 2, 0.3f * (1 - age), Color.White, Gold);
    }
}
