/*
 * Dresses a wizard through a single Outfit, built once, that holds colours and references to the
 * drawing methods below. Nothing is drawn until the holder of the Outfit calls one of them with a
 * builder for a body part. The methods share no state but Indigo, and each writes into the mesh of
 * the builder it is given.
 */
namespace Emberlane.Art;

/// <summary>A wide, crooked hat, a white beard and a robe of stars.</summary>
static class Archmage
{
    /// <summary>
    /// Must stay above Outfit: static initialisers run in textual order, so Outfit would otherwise
    /// read it before it is set.
    /// </summary>
    static readonly Color Indigo = Color.Hex(0x5646CC);

    public static Outfit Outfit { get; } =
        new(Indigo, Pigment.Gold, Indigo, Color.Hex(0x322A8C), Hat, HatTip)
        {
            Hands = Pigment.Ivory,
            Hair = Pigment.Snow,
            Gear = Robe,
            Shoulder = Finery.Sleeve,
            OffHand = Orb,
        };

    static void Hat(MeshBuilder head, Outfit outfit)
    {
        KnightHead.Mane(head, Pigment.Snow);
        var hat = head.At(0, 0.22f, 0).Turned(pitch: -14).Glowing(0.15f);
        hat.Lathe([(0.76f, -0.04f), (0.44f, 0.06f), (0.33f, 0.27f), (0.22f, 0.45f)], Indigo, 12);
        hat.Band((0.775f, -0.05f), (0.7f, -0.01f), outfit.Trim, outfit.Trim, 12);
        hat.Lathe([(0.455f, 0.06f), (0.405f, 0.16f)], outfit.Trim, 12);
        Finery.Star(hat.At(0, 0.17f, 0.42f).Turned(pitch: -20).Glowing(), 5, 0.15f, Pigment.Ice);
        // A pitch of 162 turns +y to about (0, -0.95, 0.31), which is down and a little forward.
        Plumes.Tress(head.At(0, -0.24f, 0.29f).Turned(pitch: 162), 0.46f, 0.19f, Pigment.Snow);
        foreach (var side in head.BothSides())
            Plumes.Tress(side.At(0, -0.17f, 0.4f).Turned(roll: -108), 0.25f, 0.055f, Pigment.Snow);
    }

    static void HatTip(MeshBuilder crown, Outfit outfit)
    {
        crown
            .Glowing(0.15f)
            .Tube([new(0, 0.18f, 0.07f), new(0.04f, 0.46f, -0.04f), new(0.36f, 0.5f, -0.2f)], 0.25f, 0.02f, Indigo, 8);
        Finery.Star(crown.At(0.4f, 0.41f, -0.21f).Glowing(), 5, 0.11f, outfit.Trim);
    }

    static void Robe(MeshBuilder hips, Outfit outfit)
    {
        Finery.Robe(hips, outfit);
        // Five turns land on every second face of the ten-sided skirt, at its middle. The cloth
        // there is 0.384 × cos 18° = 0.365 out, so a star at 0.37 shows, and the pitch of -16
        // follows the slope.
        foreach (var panel in hips.Around(5))
            Finery.Star(panel.At(0, -0.14f, 0.37f).Turned(pitch: -16).Glowing(0.6f), 4, 0.08f, outfit.Trim);
        foreach (var side in hips.BothSides())
            side.At(0.72f, 0.62f, -0.36f)
                .Glowing(0.6f)
                .Mottled(0.15f)
                .Lathe([(0, -0.18f), (0.1f, 0), (0, 0.18f)], Pigment.Ice, 4);
    }

    static void Orb(MeshBuilder hand, Outfit outfit)
    {
        var orb = hand.At(0, 0.17f, 0.04f);
        orb.Glowing(0.8f).Mottled(0.12f).Ball(0.15f, Pigment.Ice);
        orb.Turned(roll: 25).Torus(0.22f, 0.02f, outfit.Trim, 8);
    }
}
