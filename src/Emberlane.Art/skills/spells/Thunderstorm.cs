/*
 * Builds the art of a storm spell: the caster's motion, a cloud with rain, and six bolts with
 * scorch marks and impacts. Hits times the strikes, scorches and impacts alike, and CloudHeight
 * ties the rain and bolts to the cloud. Strike, Scorch and the small bolt by the caster all draw
 * through Bolt, which takes its jagged path from the Random it is given. The seed therefore
 * decides whether a path holds still or jumps between frames.
 */
using static Emberlane.Art.Spells;

namespace Emberlane.Art;

/// <summary>He holds his sword to the sky, a cloud gathers over the foe, and bolt after bolt comes down.</summary>
static class Thunderstorm
{
    const float Seconds = 2.8f;
    const float CloudHeight = 3.7f;

    /// <summary>
    /// Bolts fall from 0.5 to 2.25 seconds, and the last scorch ends at 2.6, inside the 2.8 seconds
    /// of cloud and rain.
    /// </summary>
    static readonly Series Hits = new(6, Delay: 0.5f, Interval: 0.35f);
    static readonly Color Slate = Color.Hex(0x56588C);
    static readonly Color Indigo = Color.Hex(0x5B3DF0);
    static readonly Color Volt = Color.Hex(0xFFF04A);

    /// <summary>
    /// The cloud is fully open after 0.16 * 2.8 = 0.45 seconds, just before the first bolt, and
    /// starts to shrink at 2.46, once the last bolt has faded. The bolt by the caster takes seeds 0
    /// to 3 in turn, so it flickers through four paths.
    /// </summary>
    public static SkillArt Art() =>
        new(
            10,
            "thunderstorm",
            Motion().Casting(effect: 0.35),
            new Part(Flipbook.Still(Cloud), Seconds)
            {
                At = SkillArt.Foe with { Y = CloudHeight },
                Surface = Surface.Lit,
                Scale = (0.1f, 1),
                Spin = new(140, 0, 0),
                Pace = age => Ease.OutBack(Through(age, 0, 0.16f)) * (1 - Ease.InQuad(Through(age, 0.88f, 0.12f))),
                Fade = (0.03f, 0.04f),
            },
            Flipbook.Over(Seconds, Rain) with
            {
                At = SkillArt.Foe,
                Fade = (0.2f, 0.15f),
            },
            Hits.Each(0.35f, Scorch) with
            {
                At = SkillArt.Foe,
            },
            Flipbook
                .Over(0.3f, (at, age) => Bolt(at, new((int)(age * 4)), new(0, 2.4f, 0), 0.07f * (1 - age)))
                .InFront(new(0.6f, 2.5f, -0.1f), 0.3f),
            Hits.Each(0.26f, Strike).InFront(SkillArt.Foe, 1.4f),
            Strikes.Impacts(0.8f, Volt, Hits.Moments)
        );

    static Clip Motion()
    {
        var gathered = new Stance
        {
            Hips = new(0, -0.22f),
            Torso = new(26, 20, 0),
            Head = new(12, 0, 0),
            SwordArm = new(30, 10, 24),
            Elbow = 30,
            Wrist = 60,
            Eyes = 0.2f,
        };
        var calling = new Stance
        {
            Shift = new(0, 0.45f, 0),
            RightFoot = new(-0.1f, 0),
            LeftFoot = new(0.05f, 0.2f),
            Torso = new(-8, 0, 12),
            Head = new(-22, 0, 6),
            SwordArm = new(0, 0, 142),
            Elbow = 0,
            Wrist = 86,
            ShieldArm = new(10, 0, -50),
            Cape = new(55, 0, 10),
            CapeTail = 25,
        };
        var commanding = new Stance
        {
            Hips = new(0.06f, -0.17f),
            RightFoot = new(0.28f, 0),
            LeftFoot = new(-0.28f, 0),
            Torso = new(20, -22, 0),
            Head = new(-16, 20, 0),
            SwordArm = new(-88, 24, 0),
            Elbow = 4,
            Wrist = 80,
            ShieldArm = new(36, 0, -40),
            Cape = new(44, 0, 0),
            Plume = new(24, 0, 0),
        };
        // The effects start at 0.35, or 0.49 seconds, with the sword raised. The first bolt comes
        // 0.5 seconds later, at 0.99 / 1.4 = 0.71, which is the key where he brings the sword
        // down.
        return Stance.Sequence(
            1.4,
            (0, new(), Ease.Linear),
            (0.2, gathered, Ease.OutQuad),
            (0.35, calling, Ease.OutBack),
            (0.61, calling with { Shift = new(0, 0.6f, 0), Cape = new(40, 0, -12), CapeTail = -10 }, Ease.InOutSine),
            (0.71, commanding, Ease.InQuad),
            (0.85, commanding with { Cape = new(14, 0, 0), Plume = default }, Ease.OutQuad),
            (1, new(), Ease.InOutSine)
        );
    }

    static void Cloud(MeshBuilder at)
    {
        var puffs = at.Rough(0.05f)
            .Mottled()
            .Glowing(0.35f)
            .Blended(Slate.Lighter(0.45f), new(0, -0.2f, 0), new(0, 0.9f, 0));
        puffs.At(0, 0.3f, 0).Ball(new Vector3(0.95f, 0.65f, 0.95f), Slate);
        foreach (var side in puffs.Around(8))
            side.At(0, at.Random.Spread(0.12f), 1)
                .Scaled(at.Random.Between(0.5f, 0.72f))
                .Ball(new Vector3(1, 0.7f, 1), Slate.Darker(0.35f));
    }

    static void Rain(MeshBuilder at, float age)
    {
        // The same seed on each call gives a drop the same phase and distance in every frame.
        // Without it the rain would jump about.
        var random = new Random(10);
        at.Lying().Halo(2.4f, Slate.Darker(0.7f));
        foreach (var side in at.Around(22))
        {
            // A drop falls seven times in the part's life, and the remainder sends it back to the
            // top. With a phase of 0.5 at age 0.1, 1.2 becomes 0.2, a fifth of the way down.
            var fallen = (age * 7 + random.NextSingle()) % 1;
            side.At(0, (CloudHeight - 0.6f) * (1 - fallen), random.Between(0.5f, 1.4f))
                .Beam(0.022f, 0.6f, Indigo.Lighter(0.6f));
        }
    }

    static void Scorch(MeshBuilder at, float age, int hit)
    {
        Wave(at, 1.9f, Indigo.Lighter(0.2f), age);
        // The seed differs for each arm and hit but not with age, so an arm keeps its path while
        // it grows from 1 to 1.7 and thins away.
        foreach (var (i, side) in at.Turned(25 * hit).Around(5).Index())
            Bolt(side.Lying(), new(hit * 5 + i), new(0, 1 + age * 0.7f, 0), 0.05f * (1 - age));
    }

    /// <summary>The bolt jumps once to a new path, and the last is the thickest.</summary>
    static void Strike(MeshBuilder at, float age, int hit)
    {
        // The seed changes once, at half age: hit 2 uses 4 and then 5.
        var random = new Random(hit * 2 + (int)(age * 2));
        // The cosine throws successive bolts to opposite sides, with x at 0.6 and then about
        // -0.57.
        var top = new Vector3(0.6f * float.CosPi(hit * 0.9f), CloudHeight - 0.6f, 0);
        var width = (hit == Hits.Count - 1 ? 0.22f : 0.11f) * (1 - age * age);
        at.At(top).Halo(1.2f, Volt.WithAlpha(1 - age));
        // Ending at -top brings the bolt back to the part's origin. It draws from random before
        // the branches do, so swapping them would change the paths.
        Bolt(at.At(top), random, -top, width);
        foreach (var side in at.At(top).BothSides())
            Bolt(side, random, new(random.Between(0.5f, 1.1f), -random.Between(1.2f, 2.2f), 0), width * 0.35f);
    }

    static void Bolt(MeshBuilder at, Random random, Vector3 end, float width)
    {
        const int Bends = 7;
        // Both ends stay at 0 so that the bolt meets its start and end exactly. The bends between
        // swing to alternate sides by 1 to 10 percent of its length. The array fixes them, so the
        // three layers below share one path.
        var bends = Enumerable
            .Range(0, Bends + 1)
            .Select(i => i % Bends == 0 ? 0 : float.CosPi(i) * random.Between(0.01f, 0.1f) * end.Length())
            .ToArray();
        foreach (var (share, color) in new[] { (1.9f, Indigo.WithAlpha(0.75f)), (1.1f, Volt), (0.5f, Color.White) })
        {
            at.Ribbon(
                Bends,
                along =>
                {
                    // Rounding finds the right bend even if the product comes out as 2.9999
                    // instead of 3.
                    var middle = end * along + Vector3.UnitX * bends[(int)MathF.Round(along * Bends)];
                    var half = Vector3.UnitX * width * share * (1.15f - 0.8f * along);
                    return (middle - half, middle + half, color);
                }
            );
        }
    }
}
