/*
 * Builds the art of a single overhead blow. Art times the poses and effects around Hit: light
 * gathers until the swing begins, 0.08 seconds before it, and the wave, rays and impact start on
 * it.
 */
using static Emberlane.Art.Poses;
using static Emberlane.Art.SkillArt;
using static Emberlane.Art.Strikes;

namespace Emberlane.Art;

/// <summary>Light gathers on the raised weapon, and one heavy blow brings it down in a golden burst.</summary>
static class PowerStrike
{
    const float Hit = 0.55f;

    static readonly Color Gold = Color.Hex(0xFFB81F);

    /// <summary>
    /// Slammed takes its Shift of 0.6 from Lunging, so the blow also carries him forwards.
    /// </summary>
    public static SkillArt Art =>
        new(
            0,
            "power-strike",
            Motion(
                [Hit],
                (0.12, Crouched, Ease.OutQuad),
                (0.3, Overhead, Ease.OutQuad),
                (0.45, Overhead.Moved(0.15f, 0.35f), Ease.OutQuad),
                (Hit, Slammed, Ease.InQuad),
                (0.8, Slammed.Settled(), Ease.OutQuad),
                (1.05, Guard, Ease.InOutSine)
            ),
            Gathering(new(0.7f, 2.55f, -0.4f), Hit - 0.08f, Gold),
            GroundWave(Foe, Hit, 2.4f, Gold),
            Drawn(Hit - 0.08f, 0.4f, (at, age) => at.Turned(yaw: -90).Sweep(2.3f, 125, -22, age, Gold)) with
            {
                At = new(0.2f, 1, 0.5f),
                Nearer = 1,
            },
            Drawn(Hit, 0.5f, Rays).InFront(Foe, 1.2f) with
            {
                Fade = (0, 0.5f),
            },
            Impacts(1.3f, Gold, Hit)
        );

    static void Rays(MeshBuilder at, float age)
    {
        var reach = 1 - MathF.Pow(1 - age, 4);
        for (var ray = -4; ray <= 4; ray++)
        {
            // Even rays are long and odd ones short, and both shrink towards the sides: 3.6 in the
            // middle, 2.4 * 0.9 = 2.16 beside it. A negative odd ray leaves -1, which also counts
            // as odd.
            var length = reach * (ray % 2 == 0 ? 3.6f : 2.4f) * (1 - Math.Abs(ray) * 0.1f);
            at.Turned(roll: 17 * ray).At(0, length * 0.75f, 0).Streak(length, 0.42f * (1 - age), Gold, Color.White);
        }
    }
}
