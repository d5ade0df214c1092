/*
 * Builds the art of a shield charge: he braces, rams the foe at Hit and bounces back. Crest draws
 * the emblem for both the part that flies ahead of him and the Shock that replaces it on impact.
 * Outline gives its shape.
 */
using static Emberlane.Art.Poses;
using static Emberlane.Art.SkillArt;
using static Emberlane.Art.Strikes;

namespace Emberlane.Art;

/// <summary>A charge behind the shield, whose blue crest runs ahead and breaks on the foe.</summary>
static class ShieldBash
{
    const float Charge = 0.36f;
    const float Hit = 0.5f;

    static readonly Color Blue = Color.Hex(0x2459F0);
    static readonly Color Sky = Color.Hex(0x9FD0FF);
    static readonly Color Gold = Color.Hex(0xFFD23F);

    static readonly (float X, float Y)[] Outline =
    [
        (0, 1),
        (0.8f, 0.78f),
        (0.78f, -0.05f),
        (0.5f, -0.62f),
        (0, -1.05f),
        (-0.5f, -0.62f),
        (-0.78f, -0.05f),
        (-0.8f, 0.78f),
    ];

    static readonly Stance Braced = Crouched with
    {
        RightFoot = new(-0.3f, 0),
        LeftFoot = new(0.26f, 0),
        Torso = new(14, 58, 0),
        Head = new(-6, -46, 0),
        ShieldArm = new(-46, 0, -40),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Braced, which
    /// it copies.
    /// </summary>
    static readonly Stance Ramming = Braced with
    {
        Shift = new(0, 0.08f, 1.15f),
        Tumble = new(16, 0, 0),
        Hips = new(0.08f, -0.1f),
        Cape = new(64, 0, 0),
        Plume = new(30, 0, 0),
    };

    /// <summary>
    /// The crest lives from 0.1 to exactly Hit and has no fade at its end, because Shock draws it
    /// again from that moment. The sixth power holds it back: at Charge it has made only about 8
    /// percent of its way, then it darts off with him.
    /// </summary>
    public static SkillArt Art =>
        new(
            4,
            "shield-bash",
            Motion(
                [Hit],
                (0.2, Braced.Moved(-0.15f), Ease.OutQuad),
                (Charge, Braced.Moved(-0.25f), Ease.Linear),
                (Hit, Ramming, Ease.InQuad),
                (0.66, Braced.Moved(0.75f, 0.2f) with { Tumble = new(-10, 0, 0) }, Ease.OutQuad),
                (0.8, Braced.Settled().Moved(0.55f), Ease.InQuad),
                (1.05, Guard, Ease.InOutSine)
            ),
            new Part(Flipbook.Still(Crest), Hit - 0.1f)
            {
                Start = 0.1f,
                At = new(0, 1, 0.8f),
                Move = new(0, 0, 1.2f),
                Scale = (0.8f, 1.15f),
                Pace = age => MathF.Pow(age, 6),
                Fade = (0.4f, 0),
            },
            GroundWave(Foe, Hit, 2.2f, Blue),
            Impacts(1.2f, Blue, Hit),
            Drawn(Hit, 0.5f, Shock).InFront(FoeChest with { Y = 1.2f }, 2.2f) with
            {
                Fade = (0, 0.55f),
            }
        );

    static void Shock(MeshBuilder at, float age)
    {
        // The spread is quick at first, with 88 percent done at half age. The colours stay
        // constant here, as the part's Fade dims the whole shock.
        var spread = 1 - MathF.Pow(1 - age, 3);
        at.Ring(0.8f + 0.9f * spread, 0.4f, Blue);
        at.Ring(0.6f + 0.7f * spread, 0.16f, Sky);
        Crest(at.Scaled(0.7f + 0.3f * spread));
    }

    static void Crest(MeshBuilder at)
    {
        // The smaller blue plate covers all but a rim of the pale one, so the order matters.
        Plate(1, Sky);
        Plate(0.86f, Blue);
        at.Star(4, 0.66f, 0.2f, Color.White, Gold, shortRays: 0.75f);

        // Points and colours both come from Outline, so their counts match. Adding 1.05, the depth
        // of the lowest corner, makes the lightening run from 0 at the bottom to about 0.25 at the
        // top.
        void Plate(float size, Color color) =>
            at.Face(
                [.. Outline.Select(corner => new Vector3(corner.X, corner.Y, 0) * size)],
                [.. Outline.Select(corner => color.Lighter(0.12f * (corner.Y + 1.05f)).WithAlpha(0.85f))]
            );
    }
}
