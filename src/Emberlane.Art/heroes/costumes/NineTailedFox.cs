/*
 * Turns the knight into a fox spirit through one Outfit that mixes methods from here with
 * ready-made ones from Finery and Plumes. Ears also adds the mane and a single flower, while Tails
 * builds the whole fan from one repeated shape.
 */
namespace Emberlane.Art;

/// <summary>A white fox spirit, with nine tails fanned out behind and a ghostly fire in the hand.</summary>
static class NineTailedFox
{
    const int TailCount = 9;

    static readonly Color Fur = Color.Hex(0xFFF3EC);
    static readonly Color Blossom = Color.Hex(0xF2598A);

    public static Outfit Outfit { get; } =
        new(Fur, Blossom, Color.Hex(0xD12F55), Blossom, Ears, Plumes.Ponytail)
        {
            Hands = Fur,
            Pants = Fur,
            Boots = Blossom,
            Hair = Fur,
            Gear = Finery.Robe,
            Shoulder = Finery.Sleeve,
            OffHand = FoxFire,
            Mantle = null,
            Train = Tails,
        };

    static void Ears(MeshBuilder head, Outfit outfit)
    {
        KnightHead.Mane(head, Fur);
        foreach (var side in head.BothSides())
        {
            var ear = side.At(0.25f, 0.3f, 0.06f).Turned(roll: -20).Scaled(1, 1, 0.55f).Glowing(0.25f);
            ear.Lathe([(0.16f, 0), (0.19f, 0.14f), (0, 0.48f)], Fur, 6);
            // Pushed forward so that the pink breaks through the fur: its front reaches 0.12 + 0.1
            // × cos 45° = 0.19, against 0.19 × cos 30° = 0.165, before the shared flattening.
            ear.At(0, 0.04f, 0.12f).Lathe([(0.08f, 0), (0.1f, 0.1f), (0, 0.32f)], Blossom, 4);
        }
        var flower = head.Turned(-38).At(0, 0.24f, 0.45f).Glowing(0.4f);
        Finery.Star(flower, 5, 0.13f, Blossom);
        flower.Ball(0.04f, Pigment.Gold, 4);
    }

    static void FoxFire(MeshBuilder hand, Outfit outfit) =>
        Finery.Flame(hand.At(0, 0.06f, 0), 0.48f, Pigment.Ice, Pigment.Azure);

    // The fan leans forward, since running lifts it.
    static void Tails(MeshBuilder back, Outfit outfit)
    {
        // The roll acts first and spreads the tails from -100 to 100 degrees in steps of 25; the
        // pitch then tips them back. Odd tails tip 14 further, which keeps neighbours apart.
        // Halving TailCount centres the fan only for an odd count: eight would run from -100 to
        // 75.
        for (var i = 0; i < TailCount; i++)
            back.At(0, -0.05f, 0)
                .Turned(pitch: -48 - i % 2 * 14)
                .Turned(roll: (i - TailCount / 2) * 25)
                .Glowing(0.35f)
                .Blended(Blossom, new(0, 0.62f, 0), new(0, 0.95f, 0))
                .Lathe([(0.04f, 0), (0.15f, 0.4f), (0.17f, 0.62f), (0.1f, 0.85f), (0, 1.05f)], Fur, 5);
    }
}
