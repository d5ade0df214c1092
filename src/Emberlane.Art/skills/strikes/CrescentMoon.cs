/*
 * Builds the art of a ranged cut: he hops back, winds up and sends off a crescent at Release,
 * which reaches the foe at Hit. Art lays out the poses and effects on one clock in seconds. Moon
 * draws the crescent from several Sickle shapes, and Flying carries the result forwards.
 */
using static Emberlane.Art.Poses;
using static Emberlane.Art.SkillArt;
using static Emberlane.Art.Strikes;

namespace Emberlane.Art;

/// <summary>He springs back, and a rising cut sends a violet crescent flying through the foe.</summary>
static class CrescentMoon
{
    const float Release = 0.5f;
    const float Hit = 0.74f;
    const float Retreat = -0.3f;

    static readonly Color Violet = Color.Hex(0x8B35F0);
    static readonly Color Lilac = Color.Hex(0xEBCBFF);
    static readonly Stance Risen = Overhead with { SwordArm = new(-150, 30, 20), Wrist = 84, Cape = new(50, 0, 0) };

    /// <summary>
    /// The moon lives for 2 * (0.74 - 0.5) = 0.48 seconds, so half its flight falls on Hit. That
    /// holds only while Flying keeps a linear pace. Moved replaces the whole Shift, so
    /// Lunging.Moved(0) drops the lunge's own 0.6 and he cuts from his starting place.
    /// </summary>
    public static SkillArt Art =>
        new(
            6,
            "crescent-moon",
            Motion(
                [Hit],
                (0.12, Guard.Moved(Retreat / 2, 0.3f), Ease.OutQuad),
                (0.24, Wound.Moved(Retreat), Ease.InQuad),
                (
                    0.42,
                    Wound.Moved(Retreat) with
                    {
                        Hips = new(-0.08f, -0.26f),
                        Torso = new(26, -74, -8),
                    },
                    Ease.OutQuad
                ),
                (Release, Lunging.Moved(0), Ease.InQuad),
                (0.68, Risen.Moved(0.1f, 0.5f), Ease.OutQuad),
                (0.88, Spread.Settled().Moved(0.1f), Ease.InQuad),
                (1.15, Guard, Ease.InOutSine)
            ),
            Gathering(new(0, 0.9f, 0.5f), Release, Violet),
            Flying(Drawn(Release, 2 * (Hit - Release), Moon)),
            Impacts(1, Violet, Hit),
            new Burst(18, at => at.Star(4, 0.26f, 0.07f, Lilac, Violet))
            {
                Radius = 0.5f,
                Reach = 1.5f,
                Lift = 0.6f,
                Stagger = 0.3f,
            }
                .Over(0.65f)
                .InFront(FoeChest, 1.5f) with
            {
                Start = Hit,
            }
        );

    /// <summary>Its edge meets the foe halfway through its flight.</summary>
    static Part Flying(Part moon) =>
        moon with
        {
            At = new(0, 1.45f, -0.7f),
            Move = new(0, 0.2f, 3.8f),
            Scale = (0.75f, 1.25f),
            Pace = Ease.Linear,
            Nearer = 1.2f,
            Fade = (0.08f, 0.25f),
        };

    static void Moon(MeshBuilder at, float age)
    {
        // The yaw turns local x to the line of flight, so the echoes' negative x lies behind the
        // moon.
        var plane = at.Turned(roll: 12).Turned(yaw: -90);
        // The farthest and faintest echo comes first, with opacities of 0.2, 0.3 and 0.6. The gaps
        // open until half age, up to 0.4 per echo.
        for (var echo = 3; echo > 0; echo--)
            Sickle(plane.At(-0.8f * echo * Math.Min(age, 0.5f), 0, 0), 1.45f, 0.5f, Violet.WithAlpha(0.6f / echo));
        Sickle(plane, 1.55f, 0.85f, Violet);
        Sickle(plane, 1.44f, 0.38f, Lilac);
    }

    static void Sickle(MeshBuilder at, float radius, float width, Color color) =>
        at.Ribbon(
            20,
            share =>
            {
                // The rim spans 216 degrees, from -108 to 108. The inner edge is the rim pushed
                // back along x, by nothing at the tips and by the full width in the middle.
                var (sin, cos) = float.SinCosPi(1.2f * (share - 0.5f));
                var rim = new Vector3(cos, sin, 0) * radius;
                return (rim, rim - Vector3.UnitX * width * float.SinPi(share), color);
            }
        );
}
