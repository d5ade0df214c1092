/*
 * Forms five ice lances over the caster, throws them one by one at the foe and leaves a crystal
 * standing for each. Hits times it all: a lance vanishes at its hit, and its crystal starts to
 * grow at that moment. Frost draws both in one flipbook, which ends at Shattering, when a burst of
 * shards replaces the crystals. Lances and Trail both use Perch and the foe's chest, so a trail
 * lies on its lance's path.
 */
using static Emberlane.Art.Spells;

namespace Emberlane.Art;

/// <summary>Lances of ice form over his head and fly where he points, and crystals burst up where each one lands.</summary>
static class FrostLances
{
    /// <summary>
    /// A lance leaves this long before its hit, so the first flies from 0.18 to 0.3 s. It has to be
    /// shorter than Hits.Delay.
    /// </summary>
    const float Flight = 0.12f;
    const float Shattering = 1.55f;

    static readonly Series Hits = new(5, Delay: 0.3f, Interval: 0.2f);
    static readonly Color Deep = Color.Hex(0x1436B8);
    static readonly Color Ice = Color.Hex(0x2FB4FF);
    static readonly Color Rime = Color.Hex(0xE6FBFF);

    /// <summary>
    /// The trails run on the same series moved forward by Flight, so they start as the lances
    /// leave. The shards start 0.03 s before the crystals' flipbook ends, which covers their
    /// disappearance.
    /// </summary>
    public static SkillArt Art() =>
        new(
            8,
            "frost-lances",
            Motion().Casting(effect: 0.15),
            Sigil(Shattering + 0.3f, 6, Rime, Deep),
            Flipbook.Over(Shattering, Frost) with
            {
                Surface = Surface.Lit,
            },
            (Hits with { Delay = Hits.Delay - Flight }).Each(0.3f, Trail),
            Strikes.Impacts(0.7f, Ice, Hits.Moments),
            new Burst(30, at => at.Streak(0.8f, 0.3f, Ice, Deep))
            {
                Radius = 0.5f,
                Reach = 1.6f,
                Lift = -0.8f,
            }
                .Over(0.5f)
                .InFront(SkillArt.FoeChest, 1.6f) with
            {
                Start = Shattering - 0.03f,
            }
        );

    static Clip Motion()
    {
        var drawn = new Stance
        {
            Hips = new(-0.12f, -0.1f),
            RightFoot = new(-0.3f, 0),
            LeftFoot = new(0.22f, 0),
            Torso = new(-12, 46, 0),
            Head = new(0, -36, 0),
            SwordArm = new(-150, 20, 60),
            Elbow = 50,
            Wrist = 60,
            ShieldArm = new(-85, -20, -10),
        };
        var pointing = new Stance
        {
            Hips = new(0.08f, -0.13f),
            RightFoot = new(0.3f, 0),
            LeftFoot = new(-0.3f, 0),
            Torso = new(10, -30, 0),
            Head = new(-8, 28, 0),
            SwordArm = new(-104, 30, 0),
            Elbow = 0,
            Wrist = 86,
            ShieldArm = new(40, 0, -50),
            Cape = new(52, 0, 0),
            CapeTail = 18,
            Plume = new(20, 0, 0),
        };
        var recoiling = pointing with
        {
            Hips = new(-0.03f, -0.09f),
            Torso = new(-4, -20, 0),
            Elbow = 36,
            Cape = new(30, 0, 6),
        };
        return Stance.Sequence(
            1.4,
            (0, new(), Ease.Linear),
            (0.24, drawn, Ease.OutQuad),
            (0.33, pointing, Ease.InQuad),
            (0.43, recoiling, Ease.OutQuad),
            (0.5, pointing, Ease.InQuad),
            (0.57, recoiling, Ease.OutQuad),
            (0.64, pointing, Ease.InQuad),
            (0.71, recoiling, Ease.OutQuad),
            (0.79, pointing, Ease.InQuad),
            (1, new(), Ease.InOutSine)
        );
    }

    /// <summary>Where a lance waits: they fan out over the caster.</summary>
    static Vector3 Perch(int lance) => new(lance % 2 * 0.9f - 0.45f, 2.3f + 0.42f * lance, 0.09f * lance * lance);

    /// <summary>
    /// Age becomes seconds here, for both. Only the crystals move to the foe, since the lances
    /// start at the caster.
    /// </summary>
    static void Frost(MeshBuilder at, float age)
    {
        Lances(at, age * Shattering);
        Crystals(at.At(SkillArt.Foe), age * Shattering);
    }

    static void Lances(MeshBuilder at, float time)
    {
        for (var i = 0; i < Hits.Count; i++)
        {
            if (time >= Hits.At(i))
                continue;
            // Perches alternate from side to side and climb: lance 0 waits at (-0.45, 2.3, 0) and
            // lance 3 at (0.45, 3.56, 0.81). The direction is therefore worked out per lance.
            var way = SkillArt.FoeChest - Perch(i);
            // The origin covers only three quarters of the way, because the ice reaches 1.2 ahead
            // of it.
            var flown = 0.75f * Ease.InQuad(Through(time, Hits.At(i) - Flight, Flight));
            var lance = at.At(Perch(i) + way * flown).Towards(way).Turned(200 * time);
            // Lances pop up 0.04 s apart and take 0.16 s. The first is full size at 0.16 s, just
            // before it leaves at 0.18 s, so slower growth would send it off unfinished.
            Crystal(
                lance.Scaled(Ease.OutBack(Through(time, 0.04f * i, 0.16f))).At(0, -0.6f, 0),
                0.21f,
                1.8f,
                waist: 0.3f
            );
        }
    }

    static void Trail(MeshBuilder at, float age, int lance)
    {
        var way = Perch(lance) - SkillArt.FoeChest;
        // The head arrives at age 0.4, which is 0.12 s of the trail's 0.3 s and so equals Flight.
        // Change one and the others must follow. The beam reaches back from the head to the perch,
        // then thins and fades.
        var left = 1 - Ease.InQuad(Through(age, 0, 0.4f));
        at.At(SkillArt.FoeChest + way * left)
            .Towards(way)
            .Beam(0.14f * (1 - age) + 0.02f, way.Length() * (1 - left), Ice.WithAlpha(1 - age));
    }

    static void Crystals(MeshBuilder at, float time)
    {
        for (var i = 0; i < Hits.Count; i++)
        {
            // Growth starts at the lance's own hit and overshoots a little. Later crystals are
            // bigger, from 0.7 for the first to 1.38 for the fifth.
            var grown = Ease.OutBack(Through(time, Hits.At(i), 0.14f)) * (0.7f + 0.17f * i);
            // Steps of 144 degrees are two fifths of a circle: five crystals fill five even
            // places, and no two in a row stand side by side.
            var root = at.Turned(110 + 144 * i).At(0, 0, 0.85f).Scaled(grown);
            Crystal(root.Turned(pitch: 16), 0.3f, 2.1f, waist: 0.6f);
            foreach (var side in root.BothSides())
                Crystal(side.At(0.16f, 0, 0.08f).Turned(pitch: 28, roll: -30), 0.2f, 1.25f, waist: 0.6f);
        }
    }

    static void Crystal(MeshBuilder at, float radius, float length, float waist)
    {
        var ice = at.Glowing(0.65f).Mottled(0.12f);
        // The bands meet at the waist with the same radius and colour, so the ice shows no gap. A
        // low waist makes a long point for the lances, a high one a stout crystal.
        ice.Band((radius * 0.3f, 0), (radius, length * waist), Deep, Ice, sides: 5);
        ice.Band((radius, length * waist), (0, length), Ice, Rime, sides: 5);
    }
}
