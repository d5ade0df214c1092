/*
 * Composes the shop's products from a few containers and the goods put into them. Heap, Pouch,
 * Chest, Spill and Raised take the piece as a drawing, so the same code serves diamonds and money.
 * All sets out the products and layers the extras around them: Halo comes first, as it fills the
 * grid behind the rest, and Spill and Twinkles come last to lie in front.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The pictures of the shop's own products.</summary>
static class ShopIcons
{
    public static IEnumerable<Asset> All() =>
        [
            Icon("shop/diamonds-0", () => [Diamond.At(68, 60, 0.5f), Diamond.At(40, 52, 0.68f)]),
            Icon("shop/diamonds-1", () => Heap(Diamond)),
            Icon("shop/diamonds-2", () => Pouch(Azure, Diamond)),
            Icon("shop/diamonds-3", () => Chest(Wood, Steel, Diamond)),
            Icon("shop/diamonds-4", () => [Chest(Azure, Gold, Diamond), Twinkles]),
            Icon("shop/diamonds-5", () => [Halo(Ice), Chest(Violet, Gold, Diamond), Spill(Diamond), Twinkles]),
            Icon("shop/gold-0", () => Heap(Money)),
            Icon("shop/gold-1", () => Pouch(Leather, Money)),
            Icon("shop/gold-2", () => [Chest(Crimson, Gold, Money), Spill(Money)]),
            Icon("shop/gold-buff", () => Raised(Money)),
            Icon("shop/exp-buff", () => Raised([Coin(Teal), Outlined(Star(50, 51, 26, 12), Ivory)])),
            Icon("shop/video", () => Screen),
            Icon(
                "shop/ad-remove",
                () =>
                    [Screen.At(50, 50, 0.66f), Cord(Circle(50, 50, 40), Crimson, 7), Cord("M23 23 L77 77", Crimson, 7)]
            ),
            Icon("shop/bundle-0", () => Gift(Leaf, Ivory)),
            Icon("shop/bundle-1", () => [Gift(Azure, Gold), Spill(Money)]),
            Icon("shop/bundle-2", () => [Gift(Violet, Gold), Spill(Diamond), Twinkles]),
            Icon("shop/bundle-3", () => [Halo(Gold), Gift(Crimson, Gold), Spill(Diamond), Twinkles]),
        ];

    /// <summary>
    /// Diamond, Money, Twinkles and Screen are properties without a stored value, so they build
    /// their drawing anew on each use.
    /// </summary>
    static Drawing Diamond => Gem(Ice);
    static Drawing Money => [Coin(Gold), Flat(Rhombus(50, 50, 12, 18), Ivory)];
    static Drawing Twinkles => [Sparkle(Snow).At(13, 18, 0.2f), Sparkle(Snow).At(88, 24, 0.15f)];

    static Drawing Screen =>
        [
            Cord("M36 10 L50 26 L64 10", Steel, 3),
            Solid(Box(8, 25, 84, 63, 12), Violet),
            Outlined(Box(17, 34, 66, 45, 7), Night),
            Flat("M42 43 L64 56.5 L42 70 Z", Gold),
        ];

    /// <summary>
    /// Reaches the edges of the grid, so it belongs before the object it surrounds.
    /// </summary>
    static Drawing Halo(Color color) => Glow(Circle(50, 50, 50), color);

    /// <summary>
    /// The pieces overlap and are listed from top to bottom, which puts the lowest one in front.
    /// </summary>
    static Drawing Heap(Drawing piece) =>
        [piece.At(50, 32, 0.5f), piece.At(28, 60, 0.48f), piece.At(72, 60, 0.48f), piece.At(50, 70, 0.5f)];

    /// <summary>
    /// Places one piece in each lower corner, both 33 from the middle, over the foot of the
    /// container drawn before them.
    /// </summary>
    static Drawing Spill(Drawing piece) => [piece.At(17, 80, 0.3f), piece.At(83, 80, 0.3f)];

    /// <summary>
    /// Two pieces come before the cloth, which hides their lower parts so that they seem to stick
    /// out of the neck. The third comes after it and lies on the front as a sign of the contents.
    /// </summary>
    static Drawing Pouch(Color cloth, Drawing piece) =>
        [
            piece.At(38, 20, 0.3f),
            piece.At(60, 18, 0.32f),
            Solid(Symmetric("M50 30 L26 26 L37 42 Q12 56 14 76 Q16 93 50 93"), cloth),
            Cord("M36 43 Q50 48 64 43", Gold, 4),
            piece.At(50, 70, 0.36f),
        ];

    /// <summary>
    /// The order gives the depth: the dark open lid, then the goods, then the front, whose top edge
    /// at 53 hides their lower halves. Goods placed much lower would vanish behind it.
    /// </summary>
    static Drawing Chest(Color body, Color trim, Drawing piece) =>
        [
            Solid(Box(16, 14, 68, 40, 12), body.Darker(0.3f)),
            piece.At(50, 34, 0.4f),
            piece.At(30, 46, 0.36f),
            piece.At(70, 46, 0.36f),
            piece.At(50, 50, 0.34f),
            Solid(Box(12, 56, 76, 34, 5), body),
            Outlined(Box(9, 53, 82, 9, 3), trim),
            Outlined(Box(42, 57, 16, 19, 4), trim),
            Flat(Circle(50, 66, 3), Ink),
        ];

    /// <summary>
    /// The loops meet at 50 32, just under the top of the lid at 31, which hides the knot. The
    /// ribbon runs from there to 90, the bottom of the box, so its height of 59 depends on both
    /// boxes.
    /// </summary>
    static Drawing Gift(Color paper, Color ribbon) =>
        [
            Solid("M50 32 Q20 34 25 14 Q40 4 50 32 Z", ribbon),
            Solid("M50 32 Q80 34 75 14 Q60 4 50 32 Z", ribbon),
            Solid(Box(19, 44, 62, 46, 5), paper),
            Solid(Box(13, 31, 74, 18, 5), paper.Lighter(0.12f)),
            Outlined(Box(43, 31, 14, 59), ribbon),
        ];

    /// <summary>
    /// The piece is shrunk and moved to the left to make room for the arrow, which overlaps it in
    /// front.
    /// </summary>
    static Drawing Raised(Drawing piece) =>
        [piece.At(42, 54, 0.8f), Solid("M74 14 L94 42 H83 V72 H65 V42 H54 Z", Leaf)];
}
