/*
 * Supplies the spark, flare and crack drawn over an item during enhancement.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>What plays over an item as it is enhanced.</summary>
static class ForgeMarks
{
    /// <summary>
    /// Two branches start at corners of the main crack, (58, 44) and (42, 64), and must move with
    /// them.
    /// </summary>
    const string Fracture = "M60 4 L46 28 L58 44 L42 64 L52 78 L44 96 M58 44 L76 50 L92 42 M42 64 L24 58 L9 68";

    public static IEnumerable<Asset> All() =>
        [
            Icon("ui/spark", () => Sparkle(Snow)),
            Icon("ui/flare", Flare),
            Icon("ui/crack", () => [Line(Fracture, Crimson, 6), Line(Fracture, Ink, 3)]),
        ];

    /// <summary>
    /// Eight rays stand 45 degrees apart, so turning the shorter set by 22.5 before copying puts it
    /// midway between them.
    /// </summary>
    static Drawing Flare() =>
        [
            Glow(Circle(50, 50, 50), Gold),
            Flat("M50 1 L53 24 L50 32 L47 24Z", Ivory).Around(8),
            Flat("M50 11 L52 26 L50 31 L48 26Z", Gold).Turn(22.5f).Around(8),
            Line(Circle(50, 50, 30), Ivory, 1),
        ];
}
