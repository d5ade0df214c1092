/*
 * Builds a spinning strike whose body clip, wind funnel, blade trails and flashes are timed in the
 * same seconds. Hits sets the spinning poses, the trails and the flashes, while Stride moves body,
 * funnel and trails forward by the same distance so that they share an axis. Funnel has its own
 * start and length, so it must be moved by hand if Hits changes.
 */
using static Emberlane.Art.Poses;
using static Emberlane.Art.Strikes;

namespace Emberlane.Art;

/// <summary>Three turns on the spot with the weapon held out, inside a funnel of green wind.</summary>
static class Whirlwind
{
    const float Stride = 0.7f;

    static readonly float[] Hits = [0.42f, 0.68f, 0.94f];
    static readonly Color Green = Color.Hex(0x00A86B);
    static readonly Color Mint = Color.Hex(0xC9FFE0);

    /// <summary>
    /// Degrees add up instead of starting again at 0: from 290 to 650 to 1010 is one full turn per
    /// hit. The last pose keeps 1080, three whole turns, because a return to 0 would spin the body
    /// backwards.
    /// </summary>
    public static SkillArt Art =>
        new(
            3,
            "whirlwind",
            Motion(
                Hits,
                (0.22, Wound with { Tumble = new(0, -30, 0) }, Ease.OutQuad),
                (Hits[0], Spinning(290, up: 0.05f), Ease.InQuad),
                (Hits[1], Spinning(650, up: 0.25f), Ease.Linear),
                (Hits[2], Spinning(1010, up: 0.4f), Ease.Linear),
                (1.1, Spinning(1080, up: 0).Settled(), Ease.OutQuad),
                (1.35, Guard with { Tumble = new(0, 1080, 0) }, Ease.InOutSine)
            ),
            Drawn(0.26f, 0.95f, Funnel) with
            {
                At = new(0, 0, Stride),
                Scale = (0.7f, 1.05f),
                Fade = (0.12f, 0.25f),
            },
            Repeated([.. Hits.Select(hit => hit - 0.1f)], 0.32f, Cut) with
            {
                At = new(0, 0.8f, Stride),
            },
            Impacts(0.75f, Green, Hits)
        );

    static Stance Spinning(float degrees, float up) => Spread.Moved(Stride, up) with { Tumble = new(0, degrees, 0) };

    /// <summary>
    /// Sweep draws upright in x and y, so the pitch lays it flat. Each later trail is 0.2 higher
    /// and 0.15 wider than the one before.
    /// </summary>
    static void Cut(MeshBuilder at, float age, int turn) =>
        at.At(0, 0.2f * turn, 0).Turned(pitch: 90).Sweep(1.9f + 0.15f * turn, 320, 10, age, Green);

    static void Funnel(MeshBuilder at, float age)
    {
        for (var ring = 0; ring < 6; ring++)
        {
            // Rings widen from 0.95 to 1.95 on the way up, and each is 140 degrees ahead of the
            // one below, so their gaps do not line up.
            var (radius, head) = (0.95f + 0.2f * ring, 140 * ring - 1300 * age);
            var level = at.At(0, 0.15f + 0.5f * ring, 0).Turned(pitch: 90);
            level.Crescent(radius, 0.5f, head + 250, head, Green, Green.WithAlpha(0.45f));
            level.Crescent(radius, 0.14f, head + 200, head, Mint, Mint);
        }
        foreach (var side in at.Turned(yaw: 700 * age).Around(12))
            side.At(0, at.Random.Between(0.1f, 1.8f) + 1.5f * age, at.Random.Between(1.4f, 2.2f))
                .Turned(roll: -70)
                .Streak(0.45f, 0.18f, Mint, Green);
    }
}
