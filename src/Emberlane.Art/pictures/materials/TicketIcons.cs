/*
 * Draws four entry tickets that differ only in the colour of their field and the sign on it. All
 * passes both to Pass, which lays the sign on a common parchment, then tilts and shrinks the
 * whole.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The entry tickets: a tasselled pass with the sign of its place.</summary>
static class TicketIcons
{
    public static IEnumerable<Asset> All() =>
        [
            Icon("materials/ticket-gold", () => Pass(Leather, [Coin(Gold), Flat(Rhombus(50, 50, 12, 18), Ivory)])),
            Icon("materials/ticket-experience", () => Pass(Leaf.Shade(), Solid(Star(50, 54, 48, 23), Ivory))),
            Icon("materials/ticket-weekday", () => Pass(Azure.Shade(), SunAndMoon())),
            Icon("materials/ticket-arena", () => Pass(Crimson, Sword(Steel, Gold).Turn(40).Pair())),
        ];

    /// <summary>
    /// A sign is drawn on the full grid of 100 and shrinks to 44 units. That fits the field of 46
    /// by 48, whose centre is (50, 55), where the sign goes.
    /// </summary>
    static Drawing Pass(Color field, Drawing sign) =>
        Drawing
            .Of(
                Solid(Symmetric("M50 10 H66 L79 24 V91 L69 85 L60 91 L50 85"), Parchment),
                Flat(Box(27, 31, 46, 48, 5), field),
                sign.At(50, 55, 0.44f),
                Flat(Circle(50, 21, 4.5f), Ink),
                Cord("M50 20 C46 2 22 4 12 26", field, 4)
            )
            .Turn(14)
            .Scale(0.96f);

    /// <summary>
    /// The moon comes second, so it covers part of the sun.
    /// </summary>
    static Drawing SunAndMoon() =>
        [
            Outlined(Star(62, 40, 38, 25, tips: 8), Gold),
            Outlined("M36 14 C-8 30 0 96 52 96 Q74 96 86 76 C46 86 22 50 36 14Z", Ivory),
        ];
}
