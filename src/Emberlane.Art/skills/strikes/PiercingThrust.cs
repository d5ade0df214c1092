/*
 * Builds the art of a lunge whose lance of light shoots through the foe. Art times the poses and
 * effects around Hit, and Lance draws the beam upright along y, which the part's Turned then lays
 * flat.
 */
using static Emberlane.Art.Poses;
using static Emberlane.Art.Strikes;

namespace Emberlane.Art;

/// <summary>He draws back and lunges, and a lance of light runs through the foe.</summary>
static class PiercingThrust
{
    const float Hit = 0.48f;

    static readonly Color Blue = Color.Hex(0x5C9DFF);
    static readonly Color Pale = Color.Hex(0xD6ECFF);

    static readonly Stance Aiming = Crouched with
    {
        RightFoot = new(-0.3f, 0),
        LeftFoot = new(0.24f, 0),
        Torso = new(4, 56, 0),
        Head = new(-4, -48, 0),
        SwordArm = new(10, -50, 30),
        Elbow = 96,
        Wrist = 84,
        ShieldArm = new(-70, 0, -24),
    };

    /// <summary>
    /// The lance starts 0.06 seconds before Hit, just as the gathered light ends, so it is already
    /// 2.6 long when the blow lands.
    /// </summary>
    public static SkillArt Art =>
        new(
            2,
            "piercing-thrust",
            Motion(
                [Hit],
                (0.22, Aiming.Moved(-0.15f), Ease.OutQuad),
                (0.39, Aiming.Moved(-0.25f), Ease.Linear),
                (Hit, Lunging.Moved(0.8f), Ease.InQuad),
                (0.74, Lunging.Settled().Moved(0.9f), Ease.OutQuad),
                (1, Guard, Ease.InOutSine)
            ),
            Gathering(new(0.4f, 0.9f, 0.6f), Hit - 0.06f, Blue),
            Drawn(Hit - 0.06f, 0.5f, Lance) with
            {
                At = new(0.15f, 1, 0),
                Turned = new(0, 90, 0),
                Nearer = 1.3f,
                Fade = (0, 0.35f),
            },
            Impacts(0.7f, Blue, Hit)
        );

    static void Lance(MeshBuilder at, float age)
    {
        // The length shoots out and then levels off, with 98 percent reached at half age, while
        // the girth shrinks to nothing.
        var (length, girth) = (4.8f * (1 - MathF.Pow(1 - age, 6)), 1 - age * age);
        var shaft = at.At(0, 0.6f, 0).Scaled(girth, length, girth);
        // Pairs of radius and share of the length. Going from 0.62 back to 0.6 gives the head its
        // barbs.
        shaft.Lathe([(0.05f, 0), (0.2f, 0.62f), (0.55f, 0.6f), (0, 1)], Blue.WithAlpha(0.6f));
        shaft.Lathe([(0.02f, 0), (0.1f, 0.66f), (0.28f, 0.64f), (0, 0.95f)], Color.White);
        // The hoops hang on at and not on shaft, so they widen with age while the beam thins.
        for (var hoop = 1; hoop <= 3; hoop++)
            at.At(0, 0.6f + length * hoop * 0.16f, 0)
                .Turned(pitch: 90)
                .Ring((1.05f - 0.18f * hoop) * (0.6f + age), 0.22f, Pale);
        foreach (var side in at.Around(7))
            side.At(0, at.Random.Between(0.5f, 2.5f) + 3 * age, 0.7f).Streak(2 * girth, 0.08f, Color.White, Blue);
    }
}
