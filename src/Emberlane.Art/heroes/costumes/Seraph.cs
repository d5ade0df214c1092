/*
 * Gives the knight a halo, feathered wings and a sun-shaped shield through one static Outfit. Its
 * Gear is Wings, which draws the skirt as well, so replacing that method means drawing the skirt
 * elsewhere.
 */
namespace Emberlane.Art;

/// <summary>Golden armour under a halo, with great feathered wings.</summary>
static class Seraph
{
    const int Feathers = 7;

    static readonly Color Light = Color.Hex(0xFFE58F);

    public static Outfit Outfit { get; } =
        new(Pigment.Gold, Light, Pigment.Snow, Color.Hex(0x6FCBF5), Headwear.WingedCirclet, Halo)
        {
            Hands = Pigment.Snow,
            Pants = Pigment.Snow,
            Boots = Pigment.Gold,
            Hair = Color.Hex(0xFBE7B0),
            Gear = Wings,
            OffHand = SunShield,
        };

    static void Halo(MeshBuilder crown, Outfit outfit) =>
        crown.At(0, 0.3f, 0.1f).Turned(pitch: -16).Glowing().Torus(0.32f, 0.04f, Light, 12);

    static void Wings(MeshBuilder hips, Outfit outfit)
    {
        Finery.Robe(hips, outfit);
        foreach (var side in hips.BothSides())
        {
            var wing = side.At(0.1f, 0.4f, -0.32f).Turned(22);
            wing.Limb(Vector3.Zero, new(0.52f, 0.48f, 0), 0.07f, 0.05f, Pigment.Gold, 4);
            for (var i = 0; i < Feathers; i++)
            {
                // Runs from 1/7 to 1, so no feather grows from the very root. The roll goes from
                // -156, nearly straight down, to -42, up and out, in steps of 19 degrees, while
                // the length grows from 0.54 to 0.8. The blend ends beyond the tip, which gets 0.4
                // / 0.7 = 57% of the cape's colour.
                var along = (i + 1f) / Feathers;
                wing.At(along * 0.5f, along * 0.46f, 0)
                    .Turned(roll: float.Lerp(-175, -42, along))
                    .Scaled(1, float.Lerp(0.5f, 0.8f, along), 0.35f)
                    .Glowing(0.55f)
                    .Blended(outfit.Cape, new(0, 0.6f, 0), new(0, 1.3f, 0))
                    .Lathe([(0.07f, -0.05f), (0.14f, 0.55f), (0, 1)], Pigment.Snow, 4);
            }
        }
    }

    static void SunShield(MeshBuilder hand, Outfit outfit)
    {
        Finery.Star(hand.Glowing(0.4f), 8, 0.36f, Pigment.Gold);
        // The star's notches reach in to 0.36 × 0.4 = 0.144, so a ball of 0.14 fills the middle
        // without covering them.
        hand.Glowing(0.6f).Ball(new Vector3(0.14f, 0.14f, 0.07f), outfit.Cape);
    }
}
