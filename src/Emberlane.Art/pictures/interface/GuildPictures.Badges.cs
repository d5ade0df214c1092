/*
 * Draws the small guild signs that All in this class turns into icons. Entries in a drawing are
 * painted from back to front, so their order decides what covers what. The two gates share
 * Gateway, which sets the picture passed to it between a dark arch and the stone frame, and Arch
 * supplies the outline of those layers.
 */
using static System.FormattableString;
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

// The badges and signs: a member's role, whether a member is about, and how a guild takes players in.
static partial class GuildPictures
{
    static Drawing SilverStar() =>
        [
            Solid(Star(50, 54, 46, 21), Steel),
            Flat(Star(50, 54, 30, 13), Snow.WithAlpha(0.55f)),
            Outlined(Circle(50, 54, 9), Azure),
        ];

    /// <summary>
    /// A lit lamp gets a glow behind it and a strong highlight; an unlit one gets a darker inner
    /// disc and a faint highlight. The empty branches add nothing to the drawing.
    /// </summary>
    static Drawing Lamp(Color color, bool lit) =>
        [
            lit ? Glow(Circle(50, 50, 50), color.Lighter(0.2f)) : [],
            Solid(Circle(50, 50, 33), color),
            lit ? [] : Flat(Circle(51, 51, 18), color.Shade()),
            Flat(Oval(38, 37, 10, 6.5f), Snow.WithAlpha(lit ? 0.7f : 0.35f)).Turn(-20),
        ];

    /// <summary>
    /// Builds the right half and lets Symmetric complete it: Arch(24, 20) runs from 50 20 out to 74
    /// 50, then down to 92. Invariant keeps a point as the decimal sign under any culture, since a
    /// comma would break the path.
    /// </summary>
    static Figure Arch(float halfWidth, float top) =>
        Symmetric(
            Invariant(
                $"M50 {top} C{50 + halfWidth * 0.7f} {top} {50 + halfWidth} {top + 12} {50 + halfWidth} {top + 30} V92 H50"
            )
        );

    /// <summary>
    /// The stone is painted after the opening, and its inner Arch(24, 20) must keep the size of the
    /// dark fill.
    /// </summary>
    static Drawing Gateway(Drawing opening) =>
        [
            Flat(Arch(24, 20), Night),
            opening,
            Solid(Arch(40, 6) + Arch(24, 20), Stone),
            Line("M10 40 H26 M74 40 H90 M10 64 H26 M74 64 H90", Slate, 2.5f),
            Line("M32 10 L36 22 M68 10 L64 22", Slate, 2.5f),
        ];

    static Drawing OpenGate() =>
        Gateway([
            Flat(Arch(24, 20), Gold.Lighter(0.35f)),
            Glow(Circle(50, 62, 30), Snow),
            Flat("M44 92 H74 V80 Z", Gold.Shade().WithAlpha(0.6f)),
            Solid("M26 92 V48 Q26 30 40 25 L44 30 V84Z", Wood),
            Outlined(Circle(39, 58, 3), Gold),
        ]);

    /// <summary>
    /// Padlock is drawn for the whole grid, so it is halved and lowered here to lie over the bars.
    /// </summary>
    static Drawing BarredGate() =>
        [
            Gateway([Cord("M38 22 V92 M50 20 V92 M62 22 V92", Iron, 4), Cord("M27 44 H73 M27 70 H73", Iron, 4)]),
            SignIcons.Padlock("M32 48 V32 C32 7 68 7 68 32 V48", Gold).At(50, 68, 0.5f),
        ];

    static Drawing Application() =>
        [
            Drawing
                .Of(
                    Solid("M12 22 H66 V84 Q66 90 60 90 H12 Q18 56 12 22Z", Parchment),
                    Line("M24 36 H54 M23 48 H54 M24 60 H48", Leather, 4),
                    Solid(Circle(50, 76, 8), Crimson)
                )
                .Turn(-8),
            Solid("M91 6 C97 22 86 46 62 66 L57 70 L59 63 C66 40 74 20 91 6Z", Snow),
            Line("M88 12 C80 28 72 44 60 66", Steel, 2.5f),
            Cord("M59 66 L50 80", Bronze, 3.5f),
        ];
}
