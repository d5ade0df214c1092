/*
 * Draws the equipment slots in flat white, where gaps and not colours must part the shapes, and
 * All names them by their place in Parts.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>White silhouettes of what an empty equipment slot takes, by part.</summary>
static class SlotIcons
{
    /// <summary>
    /// The index becomes the asset's name, so Sword is slots/0 and Ring is slots/6; reordering the
    /// list swaps the pictures.
    /// </summary>
    static readonly Func<Drawing>[] Parts = [Sword, Armour, Helmet, Glove, Boot, Necklace, Ring];

    public static IEnumerable<Asset> All() => Parts.Select((draw, part) => Icon($"slots/{part}", draw));

    /// <summary>
    /// The tip at -6 lies outside the grid until it is turned: 56 from the middle becomes about 40
    /// along each axis. Both pieces need the same turn to stay aligned.
    /// </summary>
    static Drawing Sword() =>
        [Flat("M50 -6 L61 10 V64 H39 V10Z", Snow).Turn(45), Line("M30 72 H70 M50 72 V98", Snow, 10).Turn(45)];

    static Drawing Armour() =>
        Flat(
            "M36 12 Q50 28 64 12 L84 19 L96 43 L77 51 L73 44 V72 H27 V44 L23 51 L4 43 L16 19Z M27 77 H73 L77 91 H23Z",
            Snow
        );

    static Drawing Helmet() =>
        Flat(
            "M50 4 L57 14 Q84 19 84 50 V82 L60 94 V64 L73 58 V47 L55 52 V68 H45 V52 L27 47 V58 L40 64 V94 L16 82 V50 Q16 19 43 14Z",
            Snow
        );

    /// <summary>
    /// The outer fingers, at 35 and 76 with a width of 11, end flush with the palm's edges at 29.5
    /// and 81.5.
    /// </summary>
    static Drawing Glove() =>
        [
            Line("M35 46 V19 M49 46 V11 M63 46 V14 M76 48 V25 M34 62 L16 45", Snow, 11),
            Flat("M29.5 42 H81.5 V56 L73 72 H35 L29.5 62Z M34 77 H74 L79 94 H29Z", Snow),
        ];

    static Drawing Boot() =>
        Flat("M18 8 H64 V23 H18Z M22 28 H60 V55 L82 65 Q92 70 92 80 H22Z M20 85 H93 V93 H20Z", Snow);

    static Drawing Necklace() =>
        [Line("M30 10 C4 22 24 52 50 56 C76 52 96 22 70 10", Snow, 7), Flat(Rhombus(50, 76, 18, 21), Snow)];

    /// <summary>
    /// The band's outer edge tops out at 33.5, which leaves a gap of 2.5 below the stone.
    /// </summary>
    static Drawing Ring() => [Line(Circle(50, 64, 25), Snow, 11), Flat("M39 6 H61 L70 17 L56 31 H44 L30 17Z", Snow)];
}
