/*
 * Maps a theme's name to a device painted in the livery's colours, and holds the wing that
 * transcended items are set on. Devices are drawn on the full grid but meant to be shrunk, which
 * is why their strokes are heavy: a line's width shrinks with the scale, so 7 becomes about 2.2 at
 * 0.31, while an outline shrinks only by the square root, from 3.2 to about 1.8.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The devices that equipment carries. Each fills the grid.</summary>
static class Emblems
{
    /// <summary>
    /// Names must match exactly, and any other name gets the flame. Repeated parts rely on matching
    /// angles: the frost branch is copied every 60 degrees, which puts one on each of the star's
    /// six tips. Paired shapes that meet in the middle, such as the jade leaves, come before the
    /// piece that covers their overlap.
    /// </summary>
    public static Drawing Of(Livery it) =>
        it.Name switch
        {
            "wood" =>
            [
                Solid(Symmetric("M50 40 H78 Q80 80 50 94"), it.Main),
                Cord("M50 24 L54 9", it.Trim),
                Solid(Symmetric("M50 20 Q86 20 86 48 H50"), it.Trim),
            ],
            "bronze" => [Solid(Circle(50, 50, 38), it.Main), Solid(Circle(50, 50, 19), it.Accent)],
            "leather" => [Solid(Rhombus(50, 50, 40, 44), it.Accent), Line("M39 39 L61 61", it.Grip, 9).Pair()],
            "iron" => Shield(it.Accent, it.Main),
            "forest" =>
            [
                Solid("M16 84 C4 36 40 12 88 12 C90 60 64 96 16 84Z", Leaf),
                Line("M16 84 L64 36", it.Accent, 7),
            ],
            "tide" =>
            [
                Solid(Symmetric("M50 12 Q62 10 68 22 Q84 22 84 38 Q98 48 66 76 L70 88 H50"), it.Accent),
                Line("M50 28 V74 M68 36 L57 72", it.Accent.Shade().Shade(), 5).Pair(),
            ],
            "sand" => [Solid(Symmetric("M50 4 L92 80 L84 90 H50"), Gold), Solid(Circle(50, 62, 19), it.Accent)],
            "shadow" => Solid("M58 8 C-6 6 -6 94 56 92 Q80 90 91 68 C44 84 26 32 58 8Z", it.Accent.Lighter(0.3f)),
            "frost" =>
            [
                Outlined(Star(50, 50, 50, 33, tips: 6), it.Trim),
                Line("M50 50 V15 M40 25 L50 33 L60 25", Snow, 7).Around(6),
            ],
            "bone" => Skull(it.Main, it.Accent),
            "jade" =>
            [
                Solid("M50 84 Q44 38 94 36 Q98 84 50 84Z", it.Main).Pair(),
                Solid(Symmetric("M50 10 C80 36 78 70 50 86"), it.Accent),
                Solid(Box(30, 78, 40, 14, 7), it.Trim),
            ],
            "rune" =>
            [
                Outlined(Radial(50, 50, 6, 48), it.Trim),
                Flat(Radial(50, 50, 6, 38), it.Grip.Darker(0.3f)),
                Line(Rhombus(50, 50, 17, 21) + "M50 18 V29 M50 71 V82 M23 50 H33 M67 50 H77", it.Accent, 8),
            ],
            "crystal" => Gem(it.Accent),
            "storm" => Solid("M46 4 H78 L60 38 H84 L32 97 L43 57 H20Z", it.Accent),
            "sun" => [Outlined(Star(50, 50, 50, 31, tips: 10), it.Accent), Solid(Circle(50, 50, 25), it.Main)],
            "dragon" =>
            [
                Solid(Symmetric("M50 14 Q80 16 97 50 Q80 84 50 86"), it.Trim),
                Solid(Circle(50, 50, 27), it.Accent),
                Flat(Symmetric("M50 26 Q64 50 50 74"), Ink),
            ],
            "star" => Solid(Star(50, 53, 49, 24), it.Accent),
            _ => Flame(Ember, it.Accent),
        };

    /// <summary>
    /// Socket and eye are grouped with Of so that one Pair mirrors both, which puts the second eye
    /// at x = 32. The sockets, teeth and nose are painted after the bone because they lie on top of
    /// it.
    /// </summary>
    public static Drawing Skull(Color bone, Color eyes) =>
        [
            Solid(Symmetric("M50 10 C92 10 98 58 73 70 V88 H50"), bone),
            Drawing.Of(Flat("M56 48 L78 38 Q82 62 64 61Z", Ink), Flat(Circle(68, 52, 4.5f), eyes)).Pair(),
            Line("M57 77 V88", Ink, 4).Pair(),
            Flat(Symmetric("M50 60 L56 70 H50"), Ink),
        ];

    /// <summary>A right wing, rooted at the bottom left.</summary>
    public static Drawing Wing(Color color) =>
        Solid("M8 84 C10 40 56 38 90 2 Q98 30 76 46 L92 44 Q90 64 66 70 L80 73 Q60 98 8 84Z", color);
}
