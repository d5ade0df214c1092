/*
 * Supplies the locked and empty groove icons, which share one outer outline so that a groove keeps
 * its shape in either state.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The rune grooves of an item that hold no stone.</summary>
static class GrooveIcons
{
    public static IEnumerable<Asset> All() => [Icon("ui/groove-locked", Locked), Icon("ui/groove-empty", Empty)];

    static Drawing Locked() =>
        [
            Solid(Radial(50, 50, 6, 45), Slate),
            Outlined(Radial(50, 50, 6, 33), Night),
            SignIcons.Padlock("M32 48 V32 C32 7 68 7 68 32 V48", Stone).At(50, 48, 0.52f),
        ];

    /// <summary>
    /// The night-coloured floor is set 2 right and 3 down from the centre, which leaves more ink at
    /// the upper left as the hole's inner shadow.
    /// </summary>
    static Drawing Empty() =>
        [
            Solid(Radial(50, 50, 6, 45), Steel),
            Outlined(Radial(50, 50, 6, 31), Ink),
            Flat(Radial(52, 53, 6, 24), Night),
            Glow(Circle(51, 52, 22), Azure),
            Outlined("M43 10 H57 L55 24 L50 29 L45 24Z", Gold).Around(3),
        ];
}
