/*
 * Builds the art of a somersault slam with two hits: the landing at Slam, and the rocks that break
 * out under the foe at Eruption. Art times the poses and effects from these two constants. Cracks
 * and Spikes draw the split ground and the stone, working out their growth from the age they are
 * given.
 */
using static Emberlane.Art.Poses;
using static Emberlane.Art.SkillArt;
using static Emberlane.Art.Strikes;

namespace Emberlane.Art;

/// <summary>A somersault ends in a slam that cracks the ground, and rocks burst from the crack under the foe.</summary>
static class EarthSplitter
{
    const float Slam = 0.68f;
    const float Eruption = 1;

    static readonly Color Rock = Color.Hex(0xA9784A);
    static readonly Color Soil = Color.Hex(0x3A2214);
    static readonly Color Magma = Color.Hex(0xFF8A24);
    /// <summary>
    /// The full turn looks the same as none, but it lets the somersault go on forwards from 345
    /// degrees. Art holds it to the last key, since a return to 0 would roll him backwards through
    /// the whole turn.
    /// </summary>
    static readonly Stance Landed = Slammed with { Shift = new(0, 0, 0.3f), Tumble = new(360, 0, 0) };

    public static SkillArt Art =>
        new(
            5,
            "earth-splitter",
            Motion(
                [Slam, Eruption],
                (0.18, Crouched, Ease.OutQuad),
                (0.3, Overhead.Moved(0, 1.2f), Ease.OutQuad),
                (0.44, Crouched.Moved(0.3f, 3.6f) with { Tumble = new(180, 0, 0) }, Ease.Linear),
                (0.58, Overhead.Moved(0.3f, 1.4f) with { Tumble = new(345, 0, 0) }, Ease.Linear),
                (Slam, Landed, Ease.InQuad),
                (1.15, Landed.Settled(), Ease.OutQuad),
                (1.45, Guard with { Tumble = Landed.Tumble }, Ease.InOutSine)
            ),
            Drawn(Slam, 1, Cracks) with
            {
                At = new(0, 0.02f, 1.3f),
                Fade = (0, 0.25f),
            },
            GroundWave(new(0, 0, 1.3f), Slam, 2.6f, Magma),
            Drawn(Slam - 0.1f, 0.3f, (at, age) => at.Turned(yaw: -90).Sweep(1.8f, 110, -50, age, Magma)) with
            {
                At = new(0.2f, 1.5f, 0.3f),
            },
            Drawn(Eruption - 0.14f, 0.8f, Spikes) with
            {
                Surface = Surface.Lit,
            },
            new Burst(16, at => at.Rough(0.04f).Ball(0.2f, Rock, sides: 4))
            {
                Radius = 0.5f,
                Reach = 2,
                Lift = -1.2f,
            }
                .Over(0.6f)
                .InFront(FoeChest with { Y = 1.6f }, 1) with
            {
                Start = Eruption,
                Surface = Surface.Lit,
            },
            Impacts(0.8f, Magma, Slam, Eruption)
        );

    static void Cracks(MeshBuilder at, float age)
    {
        // The cracks reach full length in the first fifth of their one second.
        var reach = Math.Min(1, age * 5);
        // The soil of all seven cracks is drawn before any magma, so no dark bed covers a glowing
        // core where they meet.
        foreach (var (width, color) in new[] { (0.26f, Soil), (0.11f, Magma) })
        {
            for (var crack = -3; crack <= 3; crack++)
            {
                // The middle crack is the longest at 3.4, and the outermost reach 1.45.
                var length = reach * (3.4f - 0.65f * Math.Abs(crack));
                at.Lying()
                    .Turned(roll: 42 * crack)
                    .Ribbon(
                        6,
                        share =>
                        {
                            // At steps of one sixth the cosine is 1 or -1, which makes the zigzag.
                            // The factor 6 must match the ribbon's six steps, or the corners are
                            // lost.
                            var middle = new Vector3(0.14f * float.CosPi(6 * share), length * share, 0);
                            var half = Vector3.UnitX * width * (1 - share);
                            return (middle - half, middle + half, color);
                        }
                    );
            }
        }
    }

    static void Spikes(MeshBuilder at, float age)
    {
        const int Rows = 5;
        for (var row = 0; row < Rows; row++)
        {
            // Each row starts 0.035 of the age after the one before and rises within an eighth of
            // it, slightly overshooting. The last factor sinks the rocks again from age 0.8.
            var risen = Ease.OutBack(Math.Clamp((age - 0.035f * row) * 8, 0, 1)) * Math.Min(1, (1 - age) * 5);
            for (var side = -1; side <= 1; side++)
            {
                // Rows grow taller with distance, and the side rocks are 30 percent shorter than
                // the middle ones. In the last row the middle rock is 1.86 to 2.48 high.
                var height = (0.8f + 0.42f * row) * at.Random.Between(0.75f, 1) * (1 - 0.3f * Math.Abs(side));
                // The base sits below the ground to hide its edge, and the floor of 0.01 keeps the
                // scale from reaching zero.
                at.At(side * (0.3f + 0.12f * row), -0.1f, 1.5f + 0.42f * row)
                    .Turned(pitch: at.Random.Between(0, 18), roll: -20 * side)
                    .Scaled(Math.Max(risen, 0.01f))
                    .Mottled(0.12f)
                    .Blended(Rock.Lighter(0.4f), default, Vector3.UnitY * height)
                    .Cone(0.22f + 0.06f * row, height, Rock.Darker(0.3f), sides: 5);
            }
        }
    }
}
