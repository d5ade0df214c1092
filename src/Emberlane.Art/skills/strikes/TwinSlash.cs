/*
 * Builds a two-hit strike from a body clip and three effect parts, all timed by First and Second.
 * Motion turns those seconds into shares of the clip, Repeated calls Swing for each blade trail,
 * and Drawn calls Cross, which has Cut mark the foe twice.
 */
using static Emberlane.Art.Poses;
using static Emberlane.Art.SkillArt;
using static Emberlane.Art.Strikes;

namespace Emberlane.Art;

/// <summary>A forehand and a backhand cut, which leave a cyan cross on the foe.</summary>
static class TwinSlash
{
    const float First = 0.27f;
    const float Second = 0.55f;
    /// <summary>
    /// Trails and gashes start this long before their hit. A trail lasts 0.26 seconds, so at the
    /// hit its age is 0.19 and its head has covered about two thirds of the arc.
    /// </summary>
    const float Lead = 0.05f;

    static readonly Color Cyan = Color.Hex(0x12D2F0);

    public static SkillArt Art =>
        new(
            1,
            "twin-slash",
            Motion(
                [First, Second],
                (0.18, Overhead with { Torso = new(-6, 52, 8), SwordArm = new(-136, 14, 60) }, Ease.OutQuad),
                (First, Lunging.Moved(0.45f), Ease.InQuad),
                (0.45, Wound.Moved(0.4f), Ease.OutQuad),
                (Second, Spread.Moved(0.75f, 0.15f) with { SwordArm = new(-128, 50, 0) }, Ease.InQuad),
                (0.76, Spread.Settled().Moved(0.7f), Ease.OutQuad),
                (1, Guard, Ease.InOutSine)
            ),
            Repeated([First - Lead, Second - Lead], 0.26f, Swing) with
            {
                At = new(0, 1.1f, 0.6f),
            },
            Impacts(0.75f, Cyan, First, Second),
            Drawn(First - Lead, 0.8f, Cross).InFront(FoeChest with { Y = 1.2f }, 1.8f) with
            {
                Fade = (0, 0.25f),
            }
        );

    static void Swing(MeshBuilder at, float age, int cut) =>
        at.Turned(roll: cut == 0 ? -35 : 70).Turned(yaw: -90).Sweep(1.6f, 110, -70, age, Cyan);

    static void Cross(MeshBuilder at, float age)
    {
        Cut(at, age);
        // The 0.8 must equal the seconds given to Drawn, as age is a share of them: 0.28 / 0.8 =
        // 0.35 delays this gash to 0.5 seconds.
        Cut(at.Mirrored(), age - (Second - First) / 0.8f);
    }

    static void Cut(MeshBuilder at, float age)
    {
        // The second gash has a negative age until its turn comes.
        if (age <= 0)
            return;
        var arc = at.Turned(roll: 45).At(-4.8f, 0, 0);
        // The gash is fully drawn at age 0.1, which is 0.08 seconds.
        var head = float.Lerp(23, -20, Math.Min(1, age * 10));
        arc.Crescent(5.1f, 0.55f, 24, head, Cyan.Darker(0.25f), Cyan);
        arc.Crescent(4.98f, 0.24f, 23, head + 1, Color.White, Color.White);
    }
}
