/*
 * Supplies the interface's white signs. Most are built from Stroke, which fixes one line width for
 * them, and the four arrows are a single Chevron pointing up, turned clockwise in steps of 90
 * degrees.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>Plain white signs, for the interface to tint.</summary>
static class Glyphs
{
    public static IEnumerable<Asset> All() =>
        [
            Icon("ui/close", () => Stroke("M22 22 L78 78 M78 22 L22 78")),
            Icon("ui/check", () => Stroke("M17 53 L40 76 L84 27")),
            Icon("ui/plus", () => Stroke("M50 18 V82 M18 50 H82")),
            Icon("ui/minus", () => Stroke("M18 50 H82")),
            Icon("ui/up", Chevron),
            Icon("ui/right", () => Chevron().Turn(90)),
            Icon("ui/down", () => Chevron().Turn(180)),
            Icon("ui/left", () => Chevron().Turn(270)),
            Icon(
                "ui/info",
                () => [Line(Circle(50, 50, 40), Snow, 8), Flat(Circle(50, 31, 7), Snow), Line("M50 48 V70", Snow, 11)]
            ),
            Icon("ui/refresh", () => CurvedArrow().Around(2)),
            Icon("ui/spinner", () => [.. Enumerable.Range(1, 10).Select(Spoke)]),
        ];

    static Drawing Stroke(Figure figure) => Line(figure, Snow, 14);

    static Drawing Chevron() => Stroke("M20 64 L50 34 L80 64");

    /// <summary>
    /// Half of the refresh sign; Around(2) adds the other half turned by 180 degrees.
    /// </summary>
    static Drawing CurvedArrow() => [Line("M18 40 C26 13 60 9 76 30", Snow, 11), Flat("M90 15 V46 H59Z", Snow)];

    /// <summary>
    /// Tenths run from 1 to 10, so opacity climbs from 0.1 at 36 degrees to 1 at 360, straight up.
    /// The divisor must stay a float, as whole-number division would make the first nine invisible.
    /// </summary>
    static Drawing Spoke(int tenth) => Line("M50 11 V26", Snow.WithAlpha(tenth / 10f), 10).Turn(tenth * 36);
}
