/*
 * Builds a dragon-shaped suit of armour from one static Outfit, whose delegates point at the
 * methods here. Each method takes a builder for one part of the body and adds shapes to its mesh,
 * so they can run without one another. Paired parts are written once for the +x side, and
 * BothSides repeats them mirrored.
 */
namespace Emberlane.Art;

/// <summary>Armour of green scale, with a dragon's head for a helm, its wings and its tail.</summary>
static class DragonKnight
{
    /// <summary>
    /// Scale and Hide have to be declared before Outfit, whose initialiser reads them both.
    /// </summary>
    static readonly Color Scale = Color.Hex(0x1FA182);
    static readonly Color Hide = Color.Hex(0x17544F);

    public static Outfit Outfit { get; } =
        new(Scale, Pigment.Gold, Hide, Color.Hex(0xF08A3C), Helm, Crest)
        {
            Hands = Hide,
            Pants = Hide,
            Boots = Scale,
            Gear = Wings,
            Shoulder = Finery.SpikedPauldron,
            Mantle = null,
            Train = Tail,
        };

    static void Helm(MeshBuilder head, Outfit outfit)
    {
        Headwear.Hood(head.Mottled(0.1f), Scale, outfit.Trim);
        // The pitch lays the box's height along +z, so 0.36 is the length of the snout, from about
        // z 0.30 to 0.66. The taper applies to the front end, which is 0.44 × 0.6 = 0.264 wide;
        // the fangs at x 0.11 stay within half of that.
        head.At(0, 0.25f, 0.48f).Turned(pitch: 92).Box(0.44f, 0.36f, 0.2f, Scale, taper: 0.6f);
        foreach (var side in head.BothSides())
        {
            side.At(0.22f, 0.36f, 0.35f)
                .Turned(roll: 25)
                .Glowing()
                .Ball(new Vector3(0.09f, 0.045f, 0.06f), outfit.Cape, 4);
            side.At(0.11f, 0.18f, 0.6f).Turned(pitch: 180).Glowing(0.4f).Cone(0.035f, 0.12f, Pigment.Ivory, 4);
            side.Tube(
                [new(0.27f, 0.36f, 0), new(0.46f, 0.58f, -0.16f), new(0.42f, 0.9f, -0.34f)],
                0.11f,
                0,
                Pigment.Ivory,
                5
            );
            side.Limb(new(0.46f, 0, 0), new(0.74f, 0.16f, -0.24f), 0.11f, 0, outfit.Cape, 4);
        }
    }

    static void Crest(MeshBuilder crown, Outfit outfit)
    {
        // Moving to a pivot, turning and only then moving out by 0.46 sets the spikes on an arc,
        // each pointing away from its centre. Pitch 10 lands near (0, 0.05, 0.24), just ahead of
        // the top, and -95 near (0, -0.44, -0.30), behind the head.
        foreach (var pitch in (float[])[10, -25, -60, -95])
            crown
                .At(0, -0.4f, 0.16f)
                .Turned(pitch: pitch)
                .At(0, 0.46f, 0)
                .Scaled(0.5f, 1, 1)
                .Cone(0.14f, 0.26f, outfit.Trim, 4);
    }

    static void Wings(MeshBuilder hips, Outfit outfit)
    {
        // Shared by the membrane, the arm, the claw and the fingers, so that they stay joined when
        // it moves.
        Vector3 wrist = new(0.55f, 0.62f, 0);
        foreach (var side in hips.BothSides())
        {
            var wing = side.At(0.08f, 0.36f, -0.26f).Turned(24);
            wing.Glowing(0.35f)
                .Extrude(
                    [
                        (0, -0.12f),
                        (0.26f, -0.04f),
                        (0.48f, -0.24f),
                        (0.6f, 0.04f),
                        (0.86f, -0.06f),
                        (0.84f, 0.24f),
                        (1.08f, 0.34f),
                        (wrist.X, wrist.Y),
                        (0, 0.05f),
                    ],
                    0.02f,
                    outfit.Cape
                );
            wing.Limb(Vector3.Zero, wrist, 0.06f, 0.045f, Scale, 4);
            wing.At(wrist).Cone(0.05f, 0.16f, Pigment.Ivory, 4);
            // These tips follow the three outer points of the membrane, about 0.02 beyond them.
            // Move a point in the outline and its finger must move too.
            foreach (var tip in (Vector3[])[new(0.48f, -0.26f, 0), new(0.87f, -0.08f, 0), new(1.1f, 0.33f, 0)])
                wing.Limb(wrist, tip, 0.045f, 0.02f, Scale, 4);
        }
    }

    static void Tail(MeshBuilder back, Outfit outfit)
    {
        Vector3[] path =
        [
            new(0, -0.05f, 0.08f),
            new(0, -0.36f, -0.2f),
            new(0.1f, -0.5f, -0.48f),
            new(0.26f, -0.42f, -0.74f),
        ];
        back.Mottled(0.1f).Tube(path, 0.15f, 0.03f, Scale, 5);
        // The first point is skipped, as it is the root at the back. Each spine stands on the
        // centre line, so the tail hides its foot: at the first joint the tube's radius is 0.11 of
        // the spine's 0.25.
        foreach (var joint in path[1..])
            back.At(joint).Turned(pitch: -40).Cone(0.08f, 0.25f, outfit.Trim, 4);
    }
}
