/*
 * Models the hero's head: the face, the blinking eyes and the hair. KnightRig makes Head and Eyes
 * into separate meshes, and Head finishes by calling the outfit's Headgear round the same centre.
 * Fringe and Mane both grow their hair from Lock, which takes the height at which a strand should
 * end.
 */
namespace Emberlane.Art;

/// <summary>The hero's face and hair.</summary>
static class KnightHead
{
    static readonly Color Skin = Color.Hex(0xFFD5B0);
    static readonly Color Blush = Color.Hex(0xFFA592);
    static readonly Color Iris = Color.Hex(0x2A2340);
    /// <summary>
    /// Also darkened for the brows.
    /// </summary>
    static readonly Color Lips = Color.Hex(0xA8483E);

    public static void Head(MeshBuilder neck, Outfit outfit)
    {
        var head = neck.At(0, 0.36f, 0);
        Face(head.Glowing(0.45f));
        if (outfit.Hair is { } hair)
            Fringe(head, hair);
        outfit.Headgear(head, outfit);
    }

    /// <summary>A mesh of their own, so that they can blink.</summary>
    public static void Eyes(MeshBuilder eyes, Outfit outfit)
    {
        // Turned to each side rather than mirrored, so that the glint sits on the same side of
        // both eyes.
        foreach (var side in (int[])[-1, 1])
        {
            var eye = eyes.Glowing().Turned(side * 25).At(0, 0, 0.392f);
            eye.Blended(Pigment.Azure, new(0, 0, 0), new(0, -0.12f, 0))
                .Scaled(0.058f, 0.088f, 0.02f)
                .Turned(pitch: 90)
                .Cone(1, 1, Iris, 10);
            eye.At(0.016f, 0.034f, 0.018f).Turned(pitch: 90).Cone(0.024f, 0.004f, Pigment.Snow);
        }
    }

    /// <summary>The hair on the crown and the nape, for headgear that leaves them bare.</summary>
    public static void Mane(MeshBuilder head, Color hair)
    {
        head.At(0, 0.15f, 0).Glowing(0.12f).Mottled().Dome(0.44f, 0.28f, hair, 12);
        // Seven locks from 105 to 255 degrees, centred on the back of the head, with alternating
        // lengths for a ragged edge.
        for (var i = 0; i < 7; i++)
            Lock(head.Turned(105 + i * 25), i % 2 == 0 ? -0.27f : -0.33f, 0.16f, hair);
    }

    static void Face(MeshBuilder head)
    {
        head.Lathe([(0.14f, -0.37f), (0.31f, -0.3f), (0.4f, -0.17f), (0.4f, 0.1f), (0.3f, 0.3f)], Skin, 14);
        head.At(0, -0.13f, 0.385f).Turned(pitch: 90).Cone(0.03f, 0.04f, Color.Lerp(Skin, Blush, 0.5f), 4);
        // The pitch follows the jaw, which narrows by 0.09 over 0.13 of height here, a slope of
        // about 35 degrees.
        head.At(0, -0.205f, 0.368f)
            .Turned(pitch: 33)
            .Extrude([(-0.055f, 0.01f), (0.055f, 0.01f), (0.028f, -0.03f), (-0.028f, -0.03f)], 0.01f, Lips);
        foreach (var side in head.BothSides())
        {
            // Squashed before it is turned, so that the disc becomes a low oval; the other way
            // round, only its thickness would shrink.
            side.Turned(45).At(0, -0.15f, 0.392f).Scaled(1, 0.55f, 1).Turned(pitch: 90).Cone(0.058f, 0.012f, Blush);
            side.Turned(25).At(0, 0.065f, 0.395f).Turned(roll: 11).Box(0.13f, 0.026f, 0.014f, Lips.Darker(0.45f));
            side.At(0.4f, -0.09f, 0).Ball(new Vector3(0.05f, 0.08f, 0.06f), Skin, 4);
        }
    }

    static void Fringe(MeshBuilder head, Color hair)
    {
        foreach (var (yaw, tip) in ((float, float)[])[(-42, 0.06f), (-18, 0.09f), (3, 0.02f), (24, 0.1f), (45, 0.05f)])
            Lock(head.Turned(yaw), tip, 0.11f, hair);
        foreach (var side in head.BothSides())
            Lock(side.Turned(68), -0.22f, 0.1f, hair);
        head.At(0, 0, -0.1f).Lathe([(0.2f, -0.33f), (0.37f, -0.2f), (0.36f, 0.1f)], hair.Darker(0.2f));
    }

    /// <summary>
    /// Hangs from 0.22 down to about the tip, which must lie below that: a tip of -0.33 gives a
    /// length of 0.55. The pitch of 172 points the strand down with its end slightly outwards.
    /// </summary>
    static void Lock(MeshBuilder head, float tip, float width, Color hair) =>
        head.At(0, 0.22f, 0.385f)
            .Turned(pitch: 172)
            .Scaled(1, 0.22f - tip, 0.42f)
            .Glowing(0.12f)
            .Mottled(0.07f)
            .Lathe([(width * 0.9f, 0), (width, 0.45f), (0, 1)], hair, 4);
}
