/*
 * Builds the pictures of axes, maces and spears for a livery. Each weapon lists its parts from
 * back to front, so the shaft goes down before the head that sits on it, and a stud or emblem
 * lands on top. The livery's name picks the shape of the head, and its grade decides which extras
 * appear. Weapons are drawn upright around x = 50, and WeaponEmblem is already turned to allow for
 * the later tilt. Conch also serves the helmets.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>Axes, maces and spears.</summary>
static class HaftedIcons
{
    public static Drawing Axe(Livery it)
    {
        // Arms are tried in order, so a named theme keeps its outline at any grade, and the grade
        // guard is reached by the other names alone. Each pair holds the bit's outline and the
        // highlight along its cutting edge; change the two together or the highlight leaves the
        // blade.
        var (outline, edge) = it.Name switch
        {
            "leather" => ("M48 18 L24 14 Q18 28 24 45 L48 36Z", "M28 20 Q24 28 28 38"),
            "frost" or "crystal" => (
                "M48 24 L36 21 L30 9 L16 25 L15 45 L29 61 L35 44 L48 41Z",
                "M28 18 L21 27 L20 43 L27 52"
            ),
            "bone" => (
                "M48 20 L28 11 L19 21 L25 26 L13 33 L23 39 L13 48 L24 50 L22 62 Q38 56 38 42 L48 40Z",
                "M31 22 Q27 36 30 50"
            ),
            "rune" or "iron" => ("M48 21 L24 14 Q10 36 20 58 H34 V42 L48 39Z", "M26 21 Q17 36 24 52"),
            _ when it.Grade >= 2 => ("M48 25 Q36 24 33 7 C8 22 8 50 32 65 Q33 44 48 42Z", "M29 17 C16 28 16 44 27 55"),
            _ => ("M48 21 Q36 21 27 12 Q10 32 25 54 Q34 39 48 38Z", "M27 21 Q19 32 26 44"),
        };
        Drawing bit = [Solid(outline, it.Main), Line(edge, it.Edge, 4)];
        // From grade 4 the bit is mirrored about x = 50 into a double axe; below that the free
        // right side takes the fan, which is empty at grade 0. The trim block spans x 41 to 59 and
        // must come later, to cover the bit's inner edge at x = 48.
        return
        [
            it.From(2, Solid(Symmetric("M50 -6 L57 10 L50 24"), it.Edge)),
            Shaft(it, top: 12),
            it.Grade >= 4 ? bit.Pair() : [it.Fan(52, 32, 100, 0.6f), bit],
            Solid(Box(41, 18, 18, 26, 4), it.Trim),
            it.Grade == 0 ? it.Stud(50, 31, 4) : it.WeaponEmblem.At(50, 32, 0.3f),
        ];
    }

    /// <summary>
    /// The shaft starts at y = 30, so a head must still reach below that after its move by 4, or a
    /// gap would show between the two.
    /// </summary>
    public static Drawing Mace(Livery it) => [Shaft(it, top: 30), MaceHead(it).Move(0, 4)];

    public static Drawing Spear(Livery it)
    {
        // A point has to reach past the shaft's top at y = 34; the frost one ends at 36. The storm
        // point is the bare ornament at full size: its root, 2 below the centre of its grid, lands
        // near y = 38.
        Drawing point = it.Name switch
        {
            "tide" =>
            [
                Solid("M50 38 Q76 38 68 6 L59 18 L62 20 Q62 29 50 29Z", it.Accent).Pair(),
                Solid(Symmetric("M50 -10 L60 8 L54 8 V36 H50"), it.Main),
            ],
            "sand" =>
            [
                Solid("M42 16 Q56 6 46 -9 Q68 2 60 20Z", it.Accent),
                Solid(Oval(50, 30, 10, 7), it.Main),
                Solid(Oval(50, 18, 13, 9), it.Main),
            ],
            "storm" => it.Sprig(50, 36, 3, 1, it.Accent),
            "ember" => Flame(it.Main, it.Accent).At(50, 14, 0.52f),
            "frost" or "wood" => Solid(Symmetric("M50 -11 L60 24 L54 36 H50"), it.Main),
            "leather" or "jade" => Solid(Symmetric("M50 -11 L63 18 Q63 28 54 36 H50"), it.Main),
            _ => [Solid(Symmetric("M50 -12 L67 18 L57 24 L59 36 H50"), it.Main), Line("M50 4 V28", it.Accent, 3)],
        };
        // The pennon comes first so that the shaft hides its straight edge at x = 50. Tide takes
        // no fan, since its side prongs already fill that space. The collar or emblem comes last
        // and sits on the joint of point and shaft.
        return
        [
            Solid("M50 42 Q70 44 72 68 L64 63 L61 71 Q58 56 50 52Z", it.Name is "wood" ? Crimson : it.Accent),
            Shaft(it, top: 34, width: 8),
            it.Name is "tide" ? [] : it.Fan(52, 41, 92, 0.54f).Pair(),
            point,
            it.Grade < 2 ? Solid(Box(41, 33, 18, 10, 4), it.Trim) : it.WeaponEmblem.At(50, 38, 0.24f),
        ];
    }

    /// <summary>
    /// The last arm rings the ball with spikes: Around copies a sprig rooted at (50, 40) seven
    /// times about (50, 50), and the move by -20 then brings the ring to the ball's centre at (50,
    /// 30). Moving first would give a wider ring. The dragon head, about y 11 to 57, is likewise
    /// moved to the pivot before it is turned.
    /// </summary>
    static Drawing MaceHead(Livery it) =>
        it.Name switch
        {
            "wood" =>
            [
                Solid(Symmetric("M50 0 C76 0 68 30 56 72 H50"), it.Main),
                Solid(Box(32, 22, 36, 9, 3), it.Trim),
                Line("M47 39 L48 54 M54 9 V15", it.Trim, 2.5f),
            ],
            "bronze" or "sand" or "crystal" or "storm" =>
            [
                it.From(2, it.Sprig(50, 22, 0, 0.54f, it.Edge)),
                it.From(4, it.Sprig(53, 46, 140, 0.44f, it.Edge).Pair()),
                Solid(Box(26, 18, 48, 28), it.Main),
                Solid("M68 15 L79 18 V46 L68 49Z", it.Trim).Pair(),
                it.Grade == 0 ? it.Stud(50, 32, 5) : it.WeaponEmblem.At(50, 32, 0.3f),
            ],
            "tide" => Conch(it).At(50, 25, 0.68f),
            "bone" or "jade" => [it.Sprig(56, 28, 55, 0.6f).Pair(), it.Emblem.At(50, 28, 0.58f)],
            "dragon" => DragonHead(it).Move(0, 17).Turn(-30).At(50, 31, 1.05f),
            _ =>
            [
                it.Sprig(50, 40, 0, 0.56f, it.Grade < 2 ? it.Trim : it.Edge).Around(7).Move(0, -20),
                Solid(Circle(50, 30, 21), it.Main),
                it.WeaponEmblem.At(50, 30, 0.3f),
            ],
        };

    /// <summary>
    /// The head faces left. Mane and teeth come before the skull, which covers their roots and
    /// leaves the teeth showing in the gap of the jaws.
    /// </summary>
    static Drawing DragonHead(Livery it) =>
        [
            it.Sprig(58, 20, 38, 0.52f),
            it.Sprig(62, 30, 82, 0.46f),
            it.Sprig(60, 42, 112, 0.4f),
            Outlined("M27 30 L31 42 L37 34 L42 42 L50 30Z", Ivory),
            Solid("M50 11 Q69 13 68 34 L60 57 H42 L27 50 L25 43 L47 42 L49 35 L22 33 L20 21 L36 20Z", it.Main),
            Flat("M41 24 L58 16 Q58 30 41 27Z", Ink),
            Flat(Circle(52, 23, 3), it.Accent),
            Flat(Circle(27, 26, 1.8f), Ink),
        ];

    /// <summary>A spiral shell with its point up.</summary>
    public static Drawing Conch(Livery it) =>
        [
            Solid(Symmetric("M50 3 L64 32 H50"), it.Accent),
            Solid("M32 30 Q50 20 66 24 L78 54 H24Z", it.Accent.Lighter(0.5f)),
            Solid("M22 52 L10 48 L16 68 Q26 92 50 94 Q76 90 85 60 L92 40 L77 44 Q50 40 22 52Z", it.Main),
            Line("M30 68 Q50 58 73 60", it.Trim, 5),
        ];

    /// <summary>
    /// The height is 103 - top, so the shaft ends at y = 103 wherever it starts. The division is a
    /// whole-number one: grades 0 to 2 get one ring, 3 to 5 get two, each further ring 12 higher
    /// up.
    /// </summary>
    static Drawing Shaft(Livery it, float top, float width = 10) =>
        [
            Solid(Box(50 - width / 2, top, width, 103 - top, 3), it.Grip.Lighter(0.15f)),
            Outlined(Box(43, 80, 14, 6, 2), it.Rim).Repeat(1 + it.Grade / 3, 0, -12),
            it.Grade < 3 ? Solid(Circle(50, 101, 6.5f), it.Trim) : it.Stud(50, 101, 6.5f),
        ];
}
