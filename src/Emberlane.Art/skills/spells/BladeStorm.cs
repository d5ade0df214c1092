/*
 * Builds a sword funnel that flies to the foe, cuts at the moments in Hits and closes in a joint
 * stab. Art joins the caster's Motion to the effect's parts. Swords and Winds are separate parts,
 * because only the swords are lit, but both ask Orbit where a blade is, so the trails stay with
 * their swords. Both turn their 0 to 1 age back into seconds with Seconds, which must therefore
 * match the parts' length.
 */
using static Emberlane.Art.Spells;

namespace Emberlane.Art;

/// <summary>He flings a spinning cut that grows into a funnel of swords round the foe; at the last they all stab inwards.</summary>
static class BladeStorm
{
    const int Blades = 14;
    const float Seconds = 1.95f;

    /// <summary>
    /// Eight hits 0.2 s apart put the last at 1.7 s. The stab is timed back from it, and Seconds
    /// leaves 0.25 s after it for the fade.
    /// </summary>
    static readonly Series Hits = new(8, Delay: 0.3f, Interval: 0.2f);
    static readonly Color Iron = Color.Hex(0x3C4470);
    static readonly Color Steel = Color.Hex(0xA9B4DC);
    static readonly Color Plum = Color.Hex(0x6A1466);
    static readonly Color Pink = Color.Hex(0xFF4FC3);

    public static SkillArt Art()
    {
        // Shared base of the swords and the winds: a change to its path, scale or pace moves both.
        // Pace reaches the foe at Hits.Delay, just as the first cut falls.
        var thrown = Flipbook.Over(Seconds, Swords) with
        {
            Move = SkillArt.Foe,
            Scale = (0.3f, 1),
            Pace = age => Ease.OutQuad(Through(age * Seconds, 0, Hits.Delay)),
            Fade = (0.04f, 0.08f),
        };
        return new(
            12,
            "blade-storm",
            Motion().Casting(effect: 0.5),
            thrown with
            {
                Shape = new Flipbook((int)(Seconds * 60), Winds),
                Fade = (0.04f, 0.25f),
            },
            thrown with
            {
                Surface = Surface.Lit,
            },
            Hits.Each(0.2f, Nick).InFront(SkillArt.FoeChest, 1.6f),
            Strikes.Impacts(1.4f, Pink, Hits.Last),
            new Burst(40, at => at.Streak(0.45f, 0.09f, Color.White, Pink))
            {
                Radius = 0.3f,
                Reach = 1.7f,
                Stagger = 0.8f,
            }
                .Over(1.8f)
                .InFront(SkillArt.FoeChest, 1.7f) with
            {
                Start = Hits.Delay,
            }
        );
    }

    static Clip Motion()
    {
        var wound = new Stance
        {
            Tumble = new(0, 50, 0),
            Hips = new(0, -0.2f),
            RightFoot = new(-0.26f, 0),
            LeftFoot = new(0.26f, 0),
            Torso = new(16, 40, 0),
            Head = new(-10, -60, 0),
            SwordArm = new(-20, 30, 70),
            Elbow = 10,
            Wrist = 76,
            ShieldArm = new(-60, 30, 0),
        };
        var whirling = new Stance
        {
            Shift = new(0, 0.9f, 0),
            Tumble = new(0, -190, 0),
            RightFoot = new(0, 0.2f),
            LeftFoot = new(0.1f, 0.1f),
            SwordArm = new(0, 0, 110),
            Elbow = 0,
            Wrist = 86,
            ShieldArm = new(0, 0, -90),
            Cape = new(75, 0, 0),
        };
        var flung = wound with
        {
            Tumble = new(0, -360, 0),
            Torso = new(22, -36, 0),
            Head = new(-16, 32, 0),
            SwordArm = new(-112, 20, 0),
            ShieldArm = new(46, 0, -50),
            Cape = new(50, 0, -16),
            Plume = new(24, 20, 0),
        };
        // The last stance keeps the tumble of -360 degrees. That looks the same as 0, but a plain
        // rest stance would make him spin all the way back during the final blend.
        return Stance.Sequence(
            1.2,
            (0, new(), Ease.Linear),
            (0.22, wound, Ease.OutQuad),
            (0.38, whirling, Ease.Linear),
            (0.52, flung, Ease.Linear),
            (0.8, flung with { Cape = new(20, 0, 8), Plume = default }, Ease.OutQuad),
            (1, new() { Tumble = flung.Tumble }, Ease.InOutSine)
        );
    }

    /// <summary>The level in which a blade circles, turned so that the blade is on +x, and how far out it is.</summary>
    static (MeshBuilder Level, float Radius) Orbit(MeshBuilder at, int blade, float time)
    {
        // Blade 7 of 14 has up 0.5, so it circles at height 1.8 and radius 1.3 with 660 degrees a
        // second; lower blades turn faster. Turning stops 0.1 s before the last hit, so the stab
        // runs straight.
        var up = (float)blade / Blades;
        var turn = 137 * blade + (760 - 200 * up) * Math.Min(time, Hits.Last - 0.1f);
        return (
            at.At(0, 0.3f + 3 * up, 0).Turned(roll: 9 * float.SinPi(blade * 0.7f)).Turned(-turn),
            1.05f + 0.5f * up
        );
    }

    static void Swords(MeshBuilder at, float age)
    {
        var time = age * Seconds;
        // The blades swing to face inwards from 1.45 to 1.57 s, and stab from 1.62 to 1.7 s.
        // Aiming has to end first, or they would thrust sideways.
        var aimed = Through(time, Hits.Last - 0.25f, 0.12f);
        var stabbed = Ease.InQuad(Through(time, Hits.Last - 0.08f, 0.08f));
        for (var i = 0; i < Blades; i++)
        {
            var (level, radius) = Orbit(at, i, time);
            // Orbit's height plus this y gives 1 for any blade, so before the small tilt they all
            // point at one spot on the axis.
            var inwards = new Vector3(-radius, 0.7f - 3f * i / Blades, 0);
            var way = Vector3.Lerp(new(0.5f, 0.25f, 1), Vector3.Normalize(inwards), aimed);
            // Aiming draws a blade back by a fifth of the way, and the stab adds three fifths. The
            // lowest goes from radius 1.05 out to 1.26 and ends at 0.63.
            var place = Vector3.UnitX * radius + inwards * (0.6f * stabbed - 0.2f * aimed);
            Sword(level.At(place).Towards(way).Turned(60).Glowing(0.7f));
        }
    }

    static void Sword(MeshBuilder at)
    {
        // Four sides, flattened to half depth, give a blade with edges. The second band starts
        // from the ring where the first ends, so the two values must stay equal.
        at.Scaled(1, 1, 0.5f).Band((0.13f, -0.25f), (0.15f, 0.45f), Iron, Steel, sides: 4);
        at.Scaled(1, 1, 0.5f).Band((0.15f, 0.45f), (0, 0.8f), Steel, Pink, sides: 4);
        at.At(0, -0.28f, 0).Box(0.44f, 0.09f, 0.14f, Plum);
        at.At(0, -0.55f, 0).Beam(0.05f, 0.25f, Plum);
    }

    static void Winds(MeshBuilder at, float age)
    {
        at.Lying().Halo(2.2f, Plum);
        // Only every second blade leaves a trail. The step keeps the real blade index, which Orbit
        // needs to find the matching sword.
        for (var i = 0; i < Blades; i += 2)
        {
            var (level, radius) = Orbit(at, i, age * Seconds);
            level.Lying().Crescent(radius + 0.2f, 0.8f, -220, 0, Pink, Plum.WithAlpha(0.2f));
            level.Lying().Crescent(radius + 0.2f, 0.1f, -150, 0, Color.White, Pink);
        }
    }

    /// <summary>
    /// The hit number turns the star, so successive cuts cross at different angles, and its x scale
    /// closes to a line at age 1.
    /// </summary>
    static void Nick(MeshBuilder at, float age, int hit) =>
        at.Turned(roll: 67 * hit).Scaled(0.3f * (1 - age), 1, 1).Star(4, 1 + age / 2, 0.4f, Color.White, Pink);
}
