/*
 * Raises a pillar of fire under the foe, with a wave at each of four hits. Art starts the parts
 * from Hits, so the pillar, its licks and the surges keep time together. Pillar draws the sheets
 * of the column, Licks scatters small tongues in front of it, and Surge sends out the waves.
 * Motion plants the sword and then heaves.
 */
using static Emberlane.Art.Spells;

namespace Emberlane.Art;

/// <summary>He drives his sword into the ground and heaves upwards, and a pillar of fire surges under the foe.</summary>
static class FlamePillar
{
    /// <summary>
    /// The pillar starts at 0.25 s and so burns until 1.6 s, 0.4 s after the last hit at 1.2 s.
    /// More hits or a longer interval need a longer Burning.
    /// </summary>
    const float Burning = 1.35f;

    static readonly Series Hits = new(4, Delay: 0.3f, Interval: 0.3f);
    static readonly Color Char = Color.Hex(0x4A0F0A);
    static readonly Color Red = Color.Hex(0xD92814);
    static readonly Color Orange = Color.Hex(0xFF8A1A);
    static readonly Color Yellow = Color.Hex(0xFFE866);

    public static SkillArt Art() =>
        new(
            7,
            "flame-pillar",
            Motion().Casting(effect: 0.4),
            Sigil(Hits.Delay + Burning + 0.1f, 5, Orange, Char),
            Hits.Each(0.4f, Surge) with
            {
                At = SkillArt.Foe,
            },
            Flipbook.Over(Burning, Pillar).InFront(SkillArt.Foe, 0.3f) with
            {
                Start = Hits.Delay - 0.05f,
            },
            new Burst(60, at => at.Turned(60).Star(4, 0.15f, 0.06f, Yellow, Orange))
            {
                Level = true,
                Radius = 0.6f,
                Reach = 1,
                Lift = 5,
                Stagger = 0.6f,
            }.Over(1.8f) with
            {
                At = SkillArt.Foe,
            },
            Flipbook.Over(Burning, Licks).InFront(SkillArt.Foe, 1.5f) with
            {
                Start = Hits.Delay,
                Fade = (0, 0.2f),
            },
            Strikes.Impacts(0.7f, Orange, Hits.Moments)
        );

    static Clip Motion()
    {
        var lifted = new Stance
        {
            Shift = new(0, 0.25f, 0),
            Torso = new(-10, 10, 0),
            SwordArm = new(-140, 0, 30),
            Elbow = 20,
            Wrist = 170,
            ShieldArm = new(-120, 0, -20),
            Cape = new(4, 0, 0),
        };
        var planted = new Stance
        {
            Hips = new(0.04f, -0.26f),
            RightFoot = new(-0.3f, 0),
            LeftFoot = new(0.28f, 0),
            Torso = new(26, -8, 0),
            Head = new(-8, 8, 0),
            SwordArm = new(-105, 0, 10),
            Elbow = 10,
            Wrist = 150,
            ShieldArm = new(20, 0, -45),
            Cape = new(50, 0, 0),
            Plume = new(24, 0, 0),
        };
        var heaving = new Stance
        {
            Shift = new(0, 0.12f, 0),
            Torso = new(-16, -10, 0),
            Head = new(-14, 10, 0),
            SwordArm = new(-140, 10, 40),
            Elbow = 6,
            Wrist = 70,
            ShieldArm = new(-30, 0, -80),
            Cape = new(55, 0, 0),
            CapeTail = 24,
            Plume = new(-16, 0, 0),
        };
        // The blow into the ground ends at 0.4, the same share that Art gives as the effect's
        // moment; move the two together.
        return Stance.Sequence(
            1.2,
            (0, new(), Ease.Linear),
            (0.28, lifted, Ease.OutQuad),
            (0.4, planted, Ease.InQuad),
            (0.56, planted with { Cape = new(14, 0, 0), Plume = default }, Ease.OutQuad),
            (0.66, heaving, Ease.OutBack),
            (0.84, heaving with { Shift = default, Cape = new(36, 0, 8) }, Ease.InOutSine),
            (1, new(), Ease.InOutSine)
        );
    }

    static void Surge(MeshBuilder at, float age, int hit)
    {
        // One wave spreads on the ground while a smaller one climbs the pillar from 0.6 to 4.
        Wave(at, 2, Orange, age);
        Wave(at.At(0, 0.6f + 3.4f * age, 0), 1.5f, Yellow, age);
    }

    /// <summary>Sheets of fire, one inside another, that swell at each hit and thin away after the last.</summary>
    static void Pillar(MeshBuilder at, float age)
    {
        var time = age * Burning;
        var height = 4.8f * Ease.OutQuad(Through(time, 0, 0.14f));
        // Girth jumps to 1.1 every 0.3 s and narrows towards 0.85 in between. As the pillar starts
        // 0.05 s before the first hit, each swell comes just ahead of its hit. From age 0.78 the
        // second factor closes it to nothing.
        var girth = (1.1f - 0.25f * (time / Hits.Interval % 1)) * (1 - Ease.InQuad(Through(age, 0.78f, 0.22f)));
        foreach (var (width, color) in new[] { (0.95f, Red), (0.72f, Orange), (0.45f, Yellow), (0.18f, Color.White) })
        {
            // The sheet is opaque up to three quarters of its height and fades out above that.
            at.Ribbon(48, up => (Edge(up, -width), Edge(up, width), color.WithAlpha(Math.Min(1, 4 * (1 - up)))));
        }

        Vector3 Edge(float up, float side)
        {
            // The remainder keeps the sign of its left side in C#. Without the 20 the sum could
            // fall to about -8, so the 20 holds it positive and the sawtooth unbroken. The term
            // with side puts the left and right edges out of step.
            var lick = (up * 4.5f - time * 5 + side * 1.3f + 20) % 1;
            var sway = 0.12f * up * float.SinPi(up * 3 - time * 7);
            // Widens from 0.6 at the foot to full width at 0.05 of the height, then tapers to 0.3
            // at the top.
            var taper = (1 - 0.7f * up * up * up) * Math.Min(1, 0.6f + up * 8);
            return new(sway + side * girth * taper * (0.62f + 0.55f * lick * lick), up * height, 0);
        }
    }

    static void Licks(MeshBuilder at, float age)
    {
        // A fixed seed repeats the same draws in every frame, so each tongue keeps its place,
        // reach and phase. The draws must keep their order.
        var random = new Random(7);
        for (var i = 0; i < 22; i++)
        {
            var (x, rise) = (random.Spread(0.85f), random.Between(0.4f, 2.6f));
            // Each tongue lives 3.5 times, from its own random start. Its size is 0 at both ends
            // of a life, which hides the jump back to the foot.
            var life = (age * 3.5f + random.NextSingle()) % 1;
            // The rise grows with the distance from the middle: at x 0.8 and rise 2 a tongue ends
            // near 2.5, while one at x 0 stays at -0.25.
            var place = at.At(x, rise * life * life * Math.Abs(x) * 1.6f - 0.25f * (1 - x * x), 0)
                .Turned(roll: -14 * x);
            Tongue(place, 0.7f * float.SinPi(life), Orange, Red);
            Tongue(place, 0.42f * float.SinPi(life), Yellow, Orange);
        }
    }
}
