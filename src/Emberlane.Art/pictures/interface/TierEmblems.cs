/*
 * Draws one emblem for each arena tier, numbered from 0 upwards. All lists the layers from back to
 * front: swords or wings first, then the Crest that covers their inner ends, then the crown on the
 * highest tiers. The helpers take colours, so tiers that share a shape differ by colour and
 * device.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The arena's tiers, from a wooden shield up: crossed swords, then wings, then a crown.</summary>
static class TierEmblems
{
    public static IEnumerable<Asset> All() =>
        [
            Icon("tiers/0", () => Crest(Wood, Leather, Flat(Circle(50, 48, 13), Iron))),
            Icon("tiers/1", () => Crest(Leather, Bronze, Chevrons(Bronze.Lighter(0.3f), 1))),
            Icon("tiers/2", () => [Swords(Steel), Crest(Slate, Steel, Chevrons(Snow, 2))]),
            Icon("tiers/3", () => [Swords(Gold), Crest(Crimson, Gold, Outlined(Star(50, 50, 24, 11), Gold))]),
            Icon("tiers/4", () => [Wings(Steel), Crest(Azure, Snow, Outlined(Star(50, 50, 26, 9, tips: 4), Snow))]),
            Icon("tiers/5", () => [Wings(Leaf), Crest(Teal, Gold, Gem(Leaf).Scale(0.5f))]),
            Icon("tiers/6", () => [Wings(Ice), Crest(Violet, Ice, Gem(Ice).Scale(0.5f)), Crown(Ice)]),
            Icon("tiers/7", () => [Wings(Ember), Crest(Night, Gold, Flame(Ember, Gold).Scale(0.55f)), Crown(Gold)]),
        ];

    /// <summary>
    /// Shield and device are shrunk together, so a device is sized against the full shield: a gem
    /// at 0.5 ends up at 0.37 of the grid.
    /// </summary>
    static Drawing Crest(Color field, Color rim, Drawing device) =>
        Drawing.Of(Shield(field, rim), device).At(50, 56, 0.74f);

    /// <summary>
    /// Copies step down by 17: with a count of 2 the points lie at 50 and 67.
    /// </summary>
    static Drawing Chevrons(Color color, int count) => Cord("M34 38 L50 50 L66 38", color, 7).Repeat(count, 0, 17);

    /// <summary>
    /// Pair comes last, so the mirrored sword leans the other way and crosses the first.
    /// </summary>
    static Drawing Swords(Color guard) => Sword(Snow, guard).Turn(45).Scale(1.1f).Pair();

    static Drawing Wings(Color color) =>
        Solid("M34 44 Q14 40 5 20 Q2 40 12 49 L6 52 Q10 63 20 64 L16 70 Q24 78 38 72 Z", color).Pair();

    /// <summary>
    /// Given as the left half, unlike the crown of the guild; its foot at 28 lies over the top of
    /// the crest.
    /// </summary>
    static Drawing Crown(Color color) => Solid(Symmetric("M50 5 L42 17 L32 10 L35 28 L50 28"), color);
}
