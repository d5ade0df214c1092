/*
 * Supplies the currency icons. All joins each asset path to a drawing, either a short lambda over
 * shared motifs or a method below. Parts are listed from back to front, and turns are applied to
 * finished groups.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The currencies. They are shown very small, so each has its own outline as well as its own colour.</summary>
static class CurrencyIcons
{
    /// <summary>
    /// The coin's mark is a pale rhombus with its right half painted over in gold; the path's
    /// points at x = 50 and 63 and y 31 to 69 are the rhombus's own corners, so both must change
    /// together.
    /// </summary>
    public static IEnumerable<Asset> All() =>
        [
            Icon(
                "goods/Gold",
                () =>
                    [Coin(Gold), Flat(Rhombus(50, 50, 13, 19), Gold.Lighter(0.7f)), Flat("M50 31 L63 50 L50 69Z", Gold)]
            ),
            Icon("goods/Diamond", () => Gem(Ice)),
            Icon("goods/Textbook", () => [Book(Teal), Outlined(Star(55, 41, 19, 8, tips: 4), Gold)]),
            Icon("goods/GuildPoint", () => [Shield(Leaf, Gold), Outlined(Star(50, 50, 19, 9), Ivory)]),
            Icon("goods/GuildToken", Token),
            Icon("goods/GuildOrders", Orders),
            Icon("goods/ArenaPoint", Medal),
            Icon("goods/Mileage", Ticket),
        ];

    static Drawing Token() =>
        [Solid(Radial(50, 50, 6, 45), Steel), Outlined(Radial(50, 50, 6, 33), Azure), Tower(Snow).Scale(0.42f)];

    /// <summary>
    /// One upright sword is turned by 45 degrees and then mirrored, which crosses the two.
    /// Mirroring first would lay both copies on the same spot, since the sword is symmetric about x
    /// = 50.
    /// </summary>
    static Drawing Medal() =>
        [
            Solid(Star(50, 50, 46, 37, tips: 12), Gold),
            Solid(Circle(50, 50, 31), Crimson),
            Drawing
                .Of(Flat(Symmetric("M50 22 L55 29 V60"), Snow), Line("M41 62 H59 M50 62 V73", Gold, 5))
                .Turn(45)
                .Pair(),
        ];

    /// <summary>
    /// The rollers cover the sheet's ends, and the lines of writing shorten from 36 to 24 to 12
    /// units to keep clear of the seal, whose left edge is at x = 52.
    /// </summary>
    static Drawing Orders() =>
        [
            Solid(Box(20, 16, 60, 66), Parchment),
            Solid(Box(12, 8, 76, 15, 7), Leather),
            Solid(Box(12, 75, 76, 15, 7), Leather),
            Line("M31 34 H67 M31 45 H55 M31 56 H43", Wood, 4.5f),
            Outlined("M56 68 H76 L79 93 L66 86 L53 93Z", Crimson.Shade()),
            Solid(Circle(66, 65, 14), Crimson),
            Flat(Star(66, 65, 7, 3.2f), Gold),
        ];

    /// <summary>
    /// The curve between y 41 and 59 bites a notch about 8 deep into the right edge, and Symmetric
    /// gives the left edge the same.
    /// </summary>
    static Drawing Ticket() =>
        Drawing
            .Of(
                Solid(Symmetric("M50 26 H87 Q92 26 92 31 V41 C81 41 81 59 92 59 V69 Q92 74 87 74"), Violet),
                Line("M30 33 V37", Ivory, 3).Repeat(4, 0, 10),
                Outlined(Star(56, 51, 18, 8.5f), Gold)
            )
            .Turn(-20);
}
