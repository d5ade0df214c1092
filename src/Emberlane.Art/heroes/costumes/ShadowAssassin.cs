/*
 * Outfits an assassin with a mask, crossed blades, a throwing star and a two-part scarf, all
 * reached through one static Outfit. The scarf is split between Scarf, drawn from the neck, and
 * ScarfEnds, drawn from the fold of the cape. Both take their common edge from Across, so a change
 * there moves both parts together.
 */
namespace Emberlane.Art;

/// <summary>A masked killer with a long scarf and two blades across his back.</summary>
static class ShadowAssassin
{
    static readonly Color Dusk = Color.Hex(0x443C6E);
    static readonly Color Dark = Color.Hex(0x28243F);

    public static Outfit Outfit { get; } =
        new(Dusk, Pigment.Steel, Dark, Color.Hex(0xE8304F), Mask, Plumes.Ribbons)
        {
            Hands = Dark,
            Pants = Dark,
            Boots = Dusk,
            Hair = Color.Hex(0xDADDF2),
            Gear = Blades,
            OffHand = ThrowingStar,
            Mantle = Scarf,
            Train = ScarfEnds,
        };

    static void Mask(MeshBuilder head, Outfit outfit)
    {
        Headwear.Hood(head, Dusk, outfit.Cape);
        head.Limb(new(0, 0.26f, -0.12f), new(0, 0.62f, -0.56f), 0.28f, 0, Dusk);
        head.Lathe([(0.2f, -0.4f), (0.36f, -0.32f), (0.44f, -0.19f), (0.44f, -0.14f)], Dark, 14);
        head.At(0, 0.19f, 0.5f).Box(0.3f, 0.14f, 0.04f, outfit.Trim);
        // Centred on the front of the plate, at 0.5 + 0.04 / 2 = 0.52, so half of the star's
        // thickness stands out.
        Finery.Star(head.At(0, 0.19f, 0.52f), 4, 0.07f, Dark);
    }

    static void Blades(MeshBuilder hips, Outfit outfit)
    {
        // Both blades are centred on x 0 and rolled opposite ways, so they cross in an X with the
        // grips up and outwards. Every piece is placed along the blade's own y, whose ends are at
        // ±0.575.
        foreach (var side in hips.BothSides())
        {
            var blade = side.At(0, 0.3f, -0.3f).Turned(roll: -50);
            blade.Box(0.09f, 1.15f, 0.05f, Pigment.Violet);
            blade.At(0, 0.57f, 0).Cylinder(0.1f, 0.035f, Pigment.Gold, 6);
            blade.At(0, 0.6f, 0).Cylinder(0.04f, 0.28f, outfit.Cape, 4);
            blade.At(0, -0.58f, 0).Box(0.1f, 0.1f, 0.06f, outfit.Trim);
        }
    }

    static void ThrowingStar(MeshBuilder hand, Outfit outfit)
    {
        Finery.Star(hand.Glowing(0.25f), 4, 0.34f, outfit.Trim);
        hand.Ball(0.06f, outfit.Cape, 6);
    }

    static void Scarf(MeshBuilder neck, Outfit outfit)
    {
        // The halves touch at x 0 by the neck and part to 0.08 on either side lower down.
        foreach (var side in neck.Glowing(0.25f).BothSides())
            side.Sheet(
                [new(0, 0, -0.08f), new(0.12f, 0, -0.08f)],
                Across(0.08f, -KnightCape.Fold - 0.04f),
                outfit.Cape
            );
    }

    static void ScarfEnds(MeshBuilder fold, Outfit outfit)
    {
        foreach (var side in fold.Glowing(0.25f).BothSides())
            side.Sheet(Across(0.08f, 0.04f), [new(0.26f, -0.32f, -0.3f), new(0.46f, -0.48f, -0.4f)], outfit.Cape);
    }

    /// <summary>
    /// Two points, to match the two-point rails it is paired with in Sheet. Scarf and ScarfEnds
    /// pass the same x, so their edges line up, and differ in y alone.
    /// </summary>
    static Vector3[] Across(float x, float y) => [new(x, y, -0.14f), new(x + 0.17f, y, -0.14f)];
}
