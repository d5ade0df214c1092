/*
 * Pairs the names of the menu pictures with the functions that draw them, then draws those not
 * taken straight from a shared motif. The drawings are lists painted from back to front, and many
 * shapes rely on a later one to hide their ends or edges. Coordinates lie on a grid of 100 by 100
 * with the middle at 50, about which Pair and Symmetric mirror.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The pictures on the bottom tabs and the side buttons.</summary>
static class MenuIcons
{
    public static IEnumerable<Asset> All() =>
        [
            Icon("ui/helmet", () => Helmet(Steel, Crimson)),
            Icon("ui/map", Map),
            Icon("ui/bag", Bag),
            Icon("ui/chat", Chat),
            Icon("ui/materials", Crystals),
            Icon("ui/shop", Stall),
            Icon("ui/mail", Envelope),
            Icon("ui/trophy", Trophy),
            Icon("ui/attendance", Calendar),
            Icon("ui/ranking", Podium),
            Icon("ui/guild", Banner),
            Icon("ui/settings", Gear),
        ];

    /// <summary>
    /// The folds lie at 36 and 64. The brown panel between them is drawn 2 inside the sheet's
    /// edges, so that the outline stays clear, and the pin comes last to stand over the map.
    /// </summary>
    static Drawing Map() =>
        [
            Solid("M8 24 L36 15 L64 24 L92 15 V78 L64 87 L36 78 L8 87Z", Parchment),
            Flat("M36 17 L64 26 V85 L36 76Z", Leather.WithAlpha(0.4f)),
            Flat("M15 50 L24 32 L33 50Z M26 50 L35 36 L44 50Z", Leaf.Shade()),
            Line("M19 71 L26 67 M35 65 L42 66 M51 69 L58 68", Wood, 5),
            Solid("M70 66 C60 54 54 47 54 39 C54 18 86 18 86 39 C86 47 80 54 70 66Z", Crimson),
            Flat(Circle(70, 38, 6), Ivory),
        ];

    /// <summary>
    /// The handle and the side pockets come before the body, which hides their inner parts: the
    /// left pocket spans 7 to 25 while the body begins at 17. The strap crosses the flap, and the
    /// buckle then covers the strap.
    /// </summary>
    static Drawing Bag() =>
        [
            Cord("M37 24 C37 7 63 7 63 24", Wood),
            Solid(Box(7, 54, 18, 30, 7), Wood).Pair(),
            Solid(Box(17, 26, 66, 65, 16), Leather),
            Solid(Symmetric("M50 22 H70 Q85 22 85 38 V44 Q85 61 50 63"), Bronze),
            Outlined(Box(43, 22, 14, 54, 4), Wood),
            Solid(Box(38, 50, 24, 20, 5), Gold),
            Flat(Box(46, 57, 8, 6, 2), Ink),
        ];

    /// <summary>
    /// The blue bubble lies behind the ivory one. Repeat sets three dots 17.5 apart at 27, 44.5 and
    /// 62, which centres them in a bubble that spans 7 to 83.
    /// </summary>
    static Drawing Chat() =>
        [
            Solid("M52 40 H80 Q93 40 93 53 V66 Q93 77 84 79 L86 91 L70 79 H52 Q39 79 39 66Z", Azure),
            Solid("M24 13 H66 Q83 13 83 30 V47 Q83 64 66 64 H39 L18 80 L21 64 Q7 62 7 47 V30 Q7 13 24 13Z", Ivory),
            Flat(Circle(27, 38, 5.5f), Night).Repeat(3, 17.5f, 0),
        ];

    /// <summary>
    /// The leaning crystals come first so that the upright one stands in front, and the stone then
    /// covers the feet of the group.
    /// </summary>
    static Drawing Crystals() =>
        [
            Crystal(Rose).Turn(32).At(72, 59, 0.66f),
            Crystal(Ice).Turn(-32).At(27, 61, 0.62f),
            Crystal(Violet).Move(0, -2),
            Solid("M17 91 L24 79 L40 76 L50 81 L63 76 L77 80 L83 91Z", Stone),
            Sparkle(Snow).At(78, 17, 0.22f),
        ];

    /// <summary>
    /// The two side facets mirror each other but are written out in full, because the left one is
    /// lightened and the right one darkened. Together with the top facet they must follow the
    /// outline if it changes.
    /// </summary>
    static Drawing Crystal(Color color) =>
        [
            Outlined(Symmetric("M50 8 L69 29 L63 86"), color),
            Flat("M50 11 L42 33 L45 84 H38.5 L33 29.5Z", color.Highlight()),
            Flat("M50 11 L58 33 L55 84 H61.5 L67 29.5Z", color.Shade()),
            Flat("M50 11 L58 33 H42Z", color.Lighter(0.75f)),
        ];

    static Drawing Stall()
    {
        // The awning has five stripes, two of them mirrored. Neighbours share their lower edges at
        // 24.4 and 41.4, so moving one edge means moving it in both paths, or a gap or an overlap
        // appears. The stripe is held as a Figure to keep its long path out of the list.
        Figure stripe = "M17 12 H30 L24.4 38 V43 C24.4 55 7 55 7 43 V38Z";
        return
        [
            Outlined(Box(17, 40, 66, 36), Night),
            Outlined(Box(15, 40, 8, 36), Leather).Pair(),
            Solid(Box(12, 69, 76, 22, 4), Leather),
            Outlined(stripe, Crimson).Pair(),
            Outlined("M30 12 H43.5 L41.4 38 V43 C41.4 55 24.4 55 24.4 43 V38Z", Ivory).Pair(),
            Outlined(Symmetric("M50 12 H56.5 L58.6 38 V43 Q58 52 50 52"), Crimson),
            Flat(Symmetric("M50 38 H93 V43 Q93 52 84 52"), Ink.WithAlpha(0.18f)),
            Solid(Circle(50, 73, 15), Gold),
            Flat(Rhombus(50, 73, 5, 8), Bronze.Shade()),
        ];
    }

    /// <summary>
    /// The creases are painted before the flap, and the seal, centred at 56, covers the flap's tip
    /// at 60.
    /// </summary>
    static Drawing Envelope() =>
        [
            Solid(Box(7, 20, 86, 62, 8), Parchment),
            Line("M11 79 L38 52", Leather, 3).Pair(),
            Outlined(Symmetric("M50 20 H85 Q91 20 92 25 L50 60"), Ivory),
            Solid(Circle(50, 56, 13), Crimson),
            Flat(Rhombus(50, 56, 4, 6), Gold),
        ];

    /// <summary>
    /// The handles start at 72, inside a cup that reaches 75 at its top, so the cup painted after
    /// them hides their ends. The rim and the base hide the joints in the same way.
    /// </summary>
    static Drawing Trophy() =>
        [
            Cord("M72 21 H88 C90 42 78 49 66 51", Gold.Shade()).Pair(),
            Solid(Symmetric("M50 56 H56 Q55 72 66 78"), Gold),
            Solid(Symmetric("M50 13 H75 C77 46 66 62 50 63"), Gold),
            Outlined(Box(21, 8, 58, 9, 4), Gold.Highlight()),
            Solid(Box(26, 77, 48, 15, 4), Wood),
            Flat(Box(40, 82, 20, 5, 2), Gold),
            Flat(Star(49, 37, 14, 6.5f), Snow),
        ];

    /// <summary>
    /// The red header repeats the page's rounded corner, from 78 17 to 88 27, and so depends on the
    /// page's radius of 10. Its path stops at 88 40 and is closed straight across from its mirror
    /// image.
    /// </summary>
    static Drawing Calendar() =>
        [
            Solid(Box(12, 17, 76, 74, 10), Ivory),
            Solid(Symmetric("M50 17 H78 Q88 17 88 27 V40"), Crimson),
            Outlined(Box(27, 8, 10, 20, 5), Steel).Pair(),
            Cord("M33 63 L45 75 L67 52", Leaf, 8),
        ];

    /// <summary>
    /// The three steps share the ground at 91. The gold one comes last because it overlaps its
    /// neighbours by 2 on either side, which leaves no gap between them.
    /// </summary>
    static Drawing Podium() =>
        [
            Solid(Box(7, 63, 29, 28, 3), Steel),
            Solid(Box(64, 71, 29, 20, 3), Bronze),
            Solid(Box(34, 49, 32, 42, 3), Gold),
            Flat(Star(49, 68, 10, 4.5f), Snow),
            Solid(Symmetric("M50 9 L61 25 L75 14 L70 41"), Gold),
            Flat(Rhombus(50, 30, 4.5f, 6), Crimson),
        ];

    /// <summary>
    /// The rod is painted after the cloth and its trim to cover their top edges, and the knobs then
    /// cover the ends of the rod.
    /// </summary>
    static Drawing Banner() =>
        [
            Solid(Symmetric("M50 14 H80 V92 L50 77"), Azure),
            Line("M27 20 V81 L50 69.5 L73 81 V20", Gold, 3),
            Cord("M13 14 H87", Leather),
            Solid(Circle(12, 14, 6.5f), Gold).Pair(),
            Tower(Snow).At(50, 44, 0.38f),
        ];

    /// <summary>
    /// The iron ring, 4 wide at radius 17, covers 15 to 19 and so stays clear of the circle of 13
    /// at the hub.
    /// </summary>
    static Drawing Gear() =>
        [
            Solid(Radial(50, 50, 6, 44, 44, 44, 44, 32, 31, 31, 31, 32) + Circle(50, 50, 13), Steel).Turn(-10),
            Line(Circle(50, 50, 17), Iron, 4),
        ];
}
