/*
 * Builds the art of a skill of five dashes through the foe: his motion and the effects that go
 * with it. Hits gives the times and Stops the places, and the motion, trails and hanging cuts are
 * worked out from them, which keeps them in step. Hits counts from the start of the effects, so
 * Share converts its times for the motion. Art joins the parts, and Finish takes over from Cuts at
 * the last hit.
 */
using static Emberlane.Art.Spells;

namespace Emberlane.Art;

/// <summary>He dashes through the foe from every side, and the cuts that he leaves hanging burst with the last.</summary>
static class ShadowDance
{
    const float Seconds = 1.6f;
    /// <summary>
    /// Seconds into the motion at which the effects' clock starts, passed to Striking as the share
    /// 0.2 / 1.6 = 0.125.
    /// </summary>
    const float Onset = 0.2f;
    const float Dash = 0.09f;

    /// <summary>
    /// Dash i runs from Stops[i] to Stops[i + 1], so a higher Count needs another stop, or the
    /// lookup runs past the array.
    /// </summary>
    static readonly Series Hits = new(5, Delay: 0.2f, Interval: 0.22f);
    static readonly Color Night = Color.Hex(0x16060F);
    static readonly Color Crimson = Color.Hex(0xF0143C);
    static readonly Color Rose = Color.Hex(0xFFC2CC);

    /// <summary>Where he stands before each dash, and after the last.</summary>
    static readonly Vector3[] Stops =
    [
        new(0, 0, -0.3f),
        new(-0.9f, 0, 3.7f),
        new(1.5f, 0, 1.8f),
        new(-1.5f, 0.5f, 2.2f),
        new(-0.2f, 1.9f, 3.3f),
        new(0, 0, 0.7f),
    ];

    /// <summary>
    /// Trails start half a dash before their hits, as he sets off. The hanging cuts run from the
    /// first hit until 0.2 seconds after the last, so they overlap the finish.
    /// </summary>
    public static SkillArt Art() =>
        new(
            9,
            "shadow-dance",
            Motion().Striking(Onset / Seconds, [.. Hits.Moments.Select(Share)]),
            new Part(Flipbook.Still(Pool), Hits.Last + 0.5f)
            {
                At = SkillArt.Foe,
                Spin = new(-200, 0, 0),
                Fade = (0.12f, 0.25f),
            },
            (Hits with { Delay = Hits.Delay - Dash / 2 }).Each(0.35f, Trail),
            Flipbook.Over(Hits.Last, Cuts).InFront(SkillArt.FoeChest, 1.5f) with
            {
                Start = Hits.Delay,
                Fade = (0, 0.1f),
            },
            Strikes.Impacts(0.4f, Crimson, Hits.Moments),
            Flipbook.Over(0.45f, Finish).InFront(SkillArt.FoeChest, 1.9f) with
            {
                Start = Hits.Last,
            },
            new Burst(24, at => at.Streak(0.7f, 0.2f, Crimson, Night))
            {
                Radius = 0.4f,
                Reach = 1.9f,
                Lift = -0.5f,
            }
                .Over(0.55f)
                .InFront(SkillArt.FoeChest, 2) with
            {
                Start = Hits.Last,
            }
        );

    /// <summary>
    /// The last hit, at 1.08 seconds, gives (0.2 + 1.08) / 1.6 = 0.8.
    /// </summary>
    static double Share(float effectTime) => (Onset + effectTime) / Seconds;

    static Clip Motion()
    {
        var coiled = new Stance
        {
            Hips = new(0, -0.22f),
            RightFoot = new(-0.32f, 0),
            LeftFoot = new(0.25f, 0),
            Torso = new(34, -40, 0),
            Head = new(-26, 34, 0),
            SwordArm = new(-70, -50, 0),
            Elbow = 70,
            Wrist = 60,
            ShieldArm = new(40, 0, -30),
            Cape = new(30, 0, 0),
        };
        var cut = coiled with
        {
            RightFoot = new(0.32f, 0),
            LeftFoot = new(-0.36f, 0),
            Torso = new(30, 36, 0),
            Head = new(-22, -28, 0),
            SwordArm = new(-60, 80, 30),
            Elbow = 4,
            Wrist = 80,
            Cape = new(65, 0, 0),
            CapeTail = 20,
            Plume = new(30, 0, 0),
        };
        List<(double, Stance, Easing)> keys = [(0, new(), Ease.Linear)];
        // Keys half a dash before and after a hit put it in mid-dash. Between dashes he stays at
        // one stop for 0.22 - 0.09 = 0.13 seconds while he coils again.
        for (var hit = 0; hit < Hits.Count; hit++)
        {
            var way = Stops[hit + 1] - Stops[hit];
            var last = hit == Hits.Count - 1;
            // Yaw from +z towards the next stop, about -13 degrees for the first dash. The last
            // dash leads back towards -z and would turn him round, so it keeps 0.
            var heading = new Vector3(0, last ? 0 : float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), 0);
            keys.Add(
                (Share(Hits.At(hit) - Dash / 2), coiled with { Shift = Stops[hit], Tumble = heading }, Ease.OutQuad)
            );
            keys.Add(
                (Share(Hits.At(hit) + Dash / 2), cut with { Shift = Stops[hit + 1], Tumble = heading }, Ease.Linear)
            );
        }
        // This share is fixed, while those above follow Hits. The last dash now ends at 0.83 and
        // must stay below 0.9 to keep the keys in order.
        keys.Add((0.9, cut with { Shift = Stops[^1] * 0.6f, Cape = new(12, 0, 0) }, Ease.OutQuad));
        keys.Add((1, new(), Ease.InOutSine));
        return Stance.Sequence(Seconds, [.. keys]);
    }

    static void Pool(MeshBuilder at)
    {
        at.Lying().Halo(2.6f, Night);
        foreach (var side in at.Around(5))
        {
            side.Lying().Crescent(1.7f, 0.5f, 0, 100, Night, Night.WithAlpha(0.3f));
            side.Lying().Crescent(1.72f, 0.1f, 0, 100, Crimson, Crimson);
        }
    }

    static void Trail(MeshBuilder at, float age, int hit)
    {
        // A quarter of the trail's 0.35 seconds is about one Dash, so the head keeps up with him.
        var head = Vector3.Lerp(Stops[hit], Stops[hit + 1], Through(age, 0, 0.25f));
        foreach (
            var (height, width, color) in new[] { (0.9f, 0.5f, Night), (0.5f, 0.05f, Crimson), (1.3f, 0.05f, Crimson) }
        )
        {
            at.At(0, height, 0)
                .Ribbon(
                    4,
                    along =>
                    {
                        var (middle, half) = (
                            Vector3.Lerp(Stops[hit], head, along),
                            Vector3.UnitY * width * along * (1 - age)
                        );
                        return (middle - half, middle + half, color.WithAlpha(0.85f * along));
                    }
                );
        }
    }

    static void Cuts(MeshBuilder at, float age)
    {
        for (var hit = 0; hit < Hits.Count - 1; hit++)
        {
            // Seconds since this hit, negative while it is still to come.
            var since = age * Hits.Last - hit * Hits.Interval;
            // On the hit the cut already has 0.03 / 0.08 = 0.375 of its reach. It is full 0.05
            // seconds later, then narrows from 0.26 to 0.08 and hangs there.
            if (since >= 0)
                Cut(
                    at.Turned(roll: 20 + 128 * hit).At(0, 0.15f, 0),
                    1.5f * Through(since, -0.03f, 0.08f),
                    0.26f - 0.18f * Through(since, 0.05f, 0.2f)
                );
        }
    }

    static void Finish(MeshBuilder at, float age)
    {
        at.Ring(0.8f + 1.1f * Ease.OutQuad(age), 0.5f, Night.WithAlpha(1 - age));
        foreach (var side in at.BothSides())
            Cut(side.Turned(roll: 52), 2.3f * Through(age, -0.1f, 0.25f), 0.4f * (1 - age * age));
    }

    /// <summary>A black gash along x, rimmed in crimson, with a pale edge through its middle.</summary>
    static void Cut(MeshBuilder at, float reach, float width)
    {
        // Widest first, so that the narrower layers lie on top.
        foreach (var (share, color) in new[] { (1, Crimson), (0.66f, Night), (0.12f, Rose) })
            at.Ribbon(10, along => (Edge(along, -share), Edge(along, share), color));

        // The sine is zero at both ends, which makes pointed tips, and 0.12 bows the gash.
        // Halfway, a width of 0.26 puts the crimson edges at -0.14 and 0.38.
        Vector3 Edge(float along, float side) =>
            new(reach * (2 * along - 1), (0.12f + side * width * float.SinPi(along)) * float.SinPi(along), 0);
    }
}
