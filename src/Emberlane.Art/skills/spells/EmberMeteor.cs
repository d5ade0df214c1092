/*
 * Drops a burning rock from Sky to Crater, lets it lie there for a moment and then blows it up.
 * Art lines up the parts by two moments of the effect's clock, Impact and Blast. Rock, Tail and
 * Ground all follow Descent, which keeps the rock, its flames and its shadow together. Fireball
 * takes over when the rock's part ends, and Fire colours its billows by heat.
 */
using static Emberlane.Art.Spells;

namespace Emberlane.Art;

/// <summary>He rises and hauls a burning rock out of the sky. It buries the foe, and then explodes.</summary>
static class EmberMeteor
{
    const float Seconds = 1.6f;
    /// <summary>
    /// The body's motion starts this much before the effect, so an effect moment needs Onset added
    /// before it is divided by Seconds: the impact at 0.75 s comes at 0.95 / 1.6, or 0.59 of the
    /// motion.
    /// </summary>
    const float Onset = 0.2f;
    const float Impact = 0.75f;
    const float Blast = 1.1f;

    static readonly Vector3 Sky = new(-1.6f, 5.2f, -0.4f);
    static readonly Vector3 Crater = SkillArt.Foe with { Y = 0.8f };
    static readonly Color Soot = Color.Hex(0x35191C);
    static readonly Color Red = Color.Hex(0xE0301A);
    static readonly Color Ember = Color.Hex(0xFF7A1F);
    static readonly Color Yellow = Color.Hex(0xFFE27A);

    public static SkillArt Art()
    {
        // The part lasts until Blast but Descent is done at Impact, so the rock rests in the
        // crater for 0.35 s. Move is the whole way from Sky, so a pace of 1 lands it exactly on
        // Crater.
        var falling = new Part(Flipbook.Still(Rock), Blast)
        {
            At = Sky,
            Move = Crater - Sky,
            Scale = (0.5f, 1),
            Fade = (0.1f, 0),
            Pace = age => Descent(age * Blast),
        };
        return new(
            13,
            "ember-meteor",
            Motion().Striking(Onset / Seconds, (Onset + Impact) / Seconds, (Onset + Blast) / Seconds),
            Flipbook.Over(2, Ground) with
            {
                At = SkillArt.Foe,
                Fade = (0.15f, 0.25f),
            },
            falling with
            {
                Surface = Surface.Lit,
                Spin = new(0, 300, 60),
            },
            Flipbook.Over(Impact + 0.15f, Tail) with
            {
                Fade = (0.1f, 0.16f),
            },
            Flipbook.Over(0.8f, Fireball).InFront(Crater, 1.5f) with
            {
                Start = Blast,
                Fade = (0, 0.25f),
            },
            Strikes.Impacts(1.5f, Ember, Impact, Blast),
            new Burst(34, at => at.Streak(0.7f, 0.18f, Yellow, Red))
            {
                Radius = 0.6f,
                Reach = 2.8f,
                Lift = -0.8f,
                Stagger = 0.15f,
            }
                .Over(0.8f)
                .InFront(Crater, 2) with
            {
                Start = Blast,
            }
        );
    }

    static Clip Motion()
    {
        var crouched = new Stance
        {
            Hips = new(0, -0.24f),
            Torso = new(28, 0, 0),
            SwordArm = new(30, 0, 30),
            ShieldArm = new(30, 0, -30),
        };
        var reaching = new Stance
        {
            Shift = new(0, 0.8f, -0.2f),
            Tumble = new(-10, 0, 0),
            RightFoot = new(-0.2f, 0.14f),
            LeftFoot = new(0, 0.05f),
            Torso = new(-16, 0, 0),
            Head = new(-24, 0, 0),
            SwordArm = new(-150, 0, 56),
            Elbow = 8,
            Wrist = 76,
            ShieldArm = new(-150, 0, -56),
            Cape = new(40, 0, 0),
            CapeTail = 24,
        };
        var hauled = crouched with
        {
            RightFoot = new(0.26f, 0),
            LeftFoot = new(-0.34f, 0),
            Torso = new(38, -14, 0),
            Head = new(-22, 12, 0),
            SwordArm = new(-80, 16, 0),
            Elbow = 4,
            Wrist = 76,
            Cape = new(60, 0, 0),
            Plume = new(30, 0, 0),
        };
        var braced = hauled with
        {
            Shift = new(0, 0, -0.4f),
            Torso = new(14, 34, 0),
            Head = new(12, -10, 0),
            SwordArm = new(24, 10, 34),
            ShieldArm = new(-95, 10, 0),
            Cape = new(80, 0, 0),
            Plume = new(44, 0, 0),
            Eyes = 0.2f,
        };
        // The impact's key is computed and now falls at 0.59. It has to stay between its
        // neighbours at 0.48 and 0.76 if the timing constants change.
        return Stance.Sequence(
            Seconds,
            (0, new(), Ease.Linear),
            (0.1, crouched, Ease.OutQuad),
            (0.3, reaching, Ease.OutQuad),
            (0.48, reaching with { Shift = new(0, 0.95f, -0.25f), Tumble = new(-18, 0, 0) }, Ease.InOutSine),
            ((Onset + Impact) / Seconds, hauled, Ease.InQuad),
            (0.76, hauled with { Cape = new(12, 0, 0), Plume = default }, Ease.OutQuad),
            (0.87, braced, Ease.OutQuad),
            (1, new(), Ease.InOutSine)
        );
    }

    /// <summary>
    /// The power makes the fall start slowly and end fast: halfway to Impact the rock has covered
    /// only 0.19 of its way.
    /// </summary>
    static float Descent(float time) => MathF.Pow(Through(time, 0, Impact), 2.4f);

    /// <summary>Molten rock shows through the gaps in its crust.</summary>
    static void Rock(MeshBuilder at)
    {
        at.Glowing().Mottled(0.15f).Ball(0.84f, Ember.Lighter(0.15f), sides: 12);
        for (var i = 0; i < 14; i++)
        {
            // Steps of 137.5 degrees round and equal steps in the cosine down spread 14 plates
            // evenly over the ball, from 22 to 158 degrees off the pole. Each starts inside the
            // 0.84 core and rises out of it, and the core glows between them.
            var plate = at.Turned(137.5f * i, float.RadiansToDegrees(MathF.Acos(1 - (i + 0.5f) / 7))).At(0, 0.66f, 0);
            plate
                .Rough(0.05f)
                .Mottled(0.15f)
                .Glowing(0.3f)
                .Lathe([(0.42f, 0), (0.27f, 0.28f)], Soot.Lighter(0.08f), sides: 5);
        }
    }

    static void Tail(MeshBuilder at, float age)
    {
        // The factor must equal the length of the tail's flipbook, or the flames would leave the
        // rock. The scale of 0.5 + way / 2 likewise repeats the rock's growth from 0.5 to 1.
        var way = Descent(age * (Impact + 0.15f));
        var head = at.At(Vector3.Lerp(Sky, Crater, way)).Towards(Sky - Crater).Scaled(0.5f + way / 2);
        head.Band((0.3f, -0.95f), (1, -0.3f), Yellow.WithAlpha(0.8f), Ember.WithAlpha(0.1f), sides: 10);
        head.Band((0.95f, 0), (0.3f, 4.5f), Red, Red.WithAlpha(0), sides: 10);
        head.Band((0.75f, 0.3f), (0.1f, 3.4f), Yellow, Ember.WithAlpha(0.3f), sides: 10);
        foreach (var (i, side) in head.Around(16).Index())
        {
            // Each tongue runs four lives, offset by 0.38 from its neighbour. It has shrunk to
            // nothing when the remainder wraps, so its jump back to the head doesn't show.
            var life = (age * 4 + i * 0.38f) % 1;
            Tongue(side.At(0, 2.8f * life, 0.95f - 0.4f * life), 1.4f * (1 - life), Yellow, Red);
        }
    }

    /// <summary>The rock's shadow, then the cracks that it makes and a wave at each hit.</summary>
    static void Ground(MeshBuilder at, float age)
    {
        // The 2 is the length in seconds that Art gives this flipbook; change both together.
        var time = age * 2;
        at.Lying().Halo(1.5f + 1.5f * Descent(time), Soot);
        // Until the impact there is just the shadow and a ring that tightens from 2 to 1 as a
        // warning. The early return keeps the cracks and waves from showing before the rock lands.
        if (time < Impact)
        {
            at.Lying().Ring(2 - Descent(time), 0.25f, Red);
            return;
        }
        // Cracks open at 1.5 and jump to 2.3 within 0.1 s of the blast. The soot star is a little
        // larger, which leaves a dark rim round the glowing one.
        var split = 1.5f + 0.8f * Through(time, Blast, 0.1f);
        at.Lying().Star(10, split + 0.3f, 0.8f, Soot, Soot, shortRays: 0.7f);
        at.Lying().Star(10, split, 0.4f, Yellow, Red, shortRays: 0.7f);
        Wave(at, 2.4f, Yellow, Through(time, Impact, 0.3f));
        if (time >= Blast)
            Wave(at, 4, Ember, Through(time, Blast, 0.5f));
    }

    /// <summary>A spiked blast, and billows that each cool from yellow through red and drift apart as smoke.</summary>
    static void Fireball(MeshBuilder at, float age)
    {
        const int Billows = 26;
        // The fixed seed gives the same numbers at any age, so a billow keeps its size and heat
        // from frame to frame. Adding, removing or reordering draws in the loop changes all the
        // later billows.
        var random = new Random(13);
        // Opens fast and then slows: 0.35 at first, 0.79 at age 0.2 and 1 at the end.
        var spread = 0.35f + 0.65f * (1 - MathF.Pow(1 - age, 5));
        var blaze = 1 - Through(age, 0.15f, 0.3f);
        at.Star(14, 3.2f * spread, 1.2f * blaze, Yellow.WithAlpha(blaze), Red.WithAlpha(blaze), shortRays: 0.7f);
        for (var i = 0; i < Billows; i++)
        {
            // Falls from 1 to 1/26, so the outer billows are drawn first and the hotter inner ones
            // after them. The square root in the place evens out their density over the disc.
            var outwards = 1 - (float)i / Billows;
            var heat = 1.25f - 0.55f * outwards - 1.5f * age + random.Spread(0.08f);
            var place =
                Vector3.Transform(Vector3.UnitY, Matrix4x4.CreateRotationZ(2.4f * i)) * 1.35f * MathF.Sqrt(outwards);
            // Shrinking starts at 0.3 and takes 0.7 at most, so no billow is left at age 1.
            var radius =
                random.Between(0.4f, 0.7f)
                * spread
                * (1 - Ease.InQuad(Through(age, 0.3f, random.Between(0.45f, 0.7f))));
            at.At(place * spread + Vector3.UnitY * (0.3f + 1.6f * age * age))
                .Turned(pitch: 90)
                .Band((radius, 0), (0, 0), Fire(heat - 0.15f), Fire(heat + 0.2f), sides: 9);
        }
    }

    static Color Fire(float heat)
    {
        ReadOnlySpan<Color> ramp = [Soot.Lighter(0.12f), Red, Ember, Yellow, Color.White];
        // Five colours make four steps. The cap of 3.99 keeps the index at 3 or less, so that the
        // next colour exists. Heat 0.5 gives 1.5, halfway from Red to Ember, and heat below 0
        // stays soot.
        var step = Math.Clamp(heat * 3, 0, 3.99f);
        return Color.Lerp(ramp[(int)step], ramp[(int)step + 1], step % 1);
    }
}
