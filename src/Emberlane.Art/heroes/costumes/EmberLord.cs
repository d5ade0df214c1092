/*
 * Sets a suit of dark armour alight, with one Outfit that refers to the drawing methods here.
 * Finery.Flame supplies the fire on the head, on the ring behind the back and along the hem, each
 * time from Heart at the foot to Fire at the tip. The methods differ in how they place and turn
 * the builder before they call it.
 */
namespace Emberlane.Art;

/// <summary>Charred armour, a crown of fire and a cape that burns at the hem.</summary>
static class EmberLord
{
    static readonly Color Char = Color.Hex(0x3B3040);
    static readonly Color Fire = Color.Hex(0xFF5A1F);
    static readonly Color Heart = Color.Hex(0xFFD84D);

    public static Outfit Outfit { get; } =
        new(Char, Color.Hex(0xFF9A2E), Color.Hex(0x5C1622), Color.Hex(0x8E1A24), Crown, Blaze)
        {
            Hands = Char,
            Pants = Char,
            Boots = Char,
            Hair = Fire,
            Gear = RingOfFire,
            Shoulder = Finery.SpikedPauldron,
            Train = BurningHem,
        };

    static void Crown(MeshBuilder head, Outfit outfit)
    {
        Headwear.Helm(head, outfit);
        foreach (var point in head.Around(7))
            point.At(0, 0.28f, 0.36f).Turned(pitch: 14).Glowing(0.5f).Cone(0.09f, 0.3f, outfit.Trim, 4);
        // The blend is measured in the side's own space: charred up to y 0.35, full fire from 0.8.
        // The bend at 0.42 is therefore about 0.07 / 0.45 = 16% fire.
        foreach (var side in head.BothSides())
            side.Blended(Fire, new(0, 0.35f, 0), new(0, 0.8f, 0))
                .Glowing(0.3f)
                .Tube([new(0.4f, 0.2f, 0), new(0.7f, 0.42f, 0.04f), new(0.6f, 0.86f, 0.1f)], 0.13f, 0, Char, 5);
    }

    static void Blaze(MeshBuilder crown, Outfit outfit)
    {
        var hearth = crown.At(0, 0.04f, 0.12f);
        Finery.Flame(hearth, 0.62f, Heart, Fire);
        foreach (var tongue in hearth.Around(4))
            Finery.Flame(tongue.At(0, 0, 0.12f).Turned(pitch: 18), 0.42f, Heart, Fire);
    }

    static void RingOfFire(MeshBuilder hips, Outfit outfit)
    {
        var ring = hips.At(0, 0.8f, -0.6f);
        ring.Turned(pitch: 90).Glowing().Torus(0.68f, 0.03f, outfit.Trim, 12);
        // Nine flames run from -120 to 120, which leaves the bottom of the ring bare. Multiples of
        // 60 get the five tall ones, and the four between are short. A foot at 0.66 sits inside
        // the ring's rod, which spans 0.65 to 0.71.
        for (var roll = -120; roll <= 120; roll += 30)
            Finery.Flame(ring.Turned(roll: roll).At(0, 0.66f, 0), roll % 60 == 0 ? 0.38f : 0.26f, Heart, Fire);
    }

    static void BurningHem(MeshBuilder fold, Outfit outfit)
    {
        KnightCape.Lower(fold.Blended(Fire, Vector3.Zero, new(0, -0.4f, 0)), outfit);
        // A pitch of -150 points the flames down and backwards, to about (0, -0.87, -0.5).
        foreach (var pleat in KnightCape.Row(0.78f))
            Finery.Flame(fold.At(0, KnightCape.Fold, 0).At(pleat).Turned(pitch: -150), 0.28f, Heart, Fire);
    }
}
