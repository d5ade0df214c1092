/*
 * Builds the helmet picture for a livery. Draw is the way in: it picks one of five builders by
 * name, and that builder returns its parts from back to front. Builders test the name again for
 * details and the grade for extras, so a name moved to another arm of Draw also changes which of
 * those inner tests can match. Shapes are given as right halves and mirrored about x = 50.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>Caps, hoods, helms and crowns.</summary>
static class HelmetIcons
{
    /// <summary>
    /// Names not listed fall to Closed, so a new theme gets a closed helm unless it is added here.
    /// </summary>
    public static Drawing Draw(Livery it) =>
        it.Name switch
        {
            "wood" or "leather" => Cap(it),
            "forest" or "shadow" => Hood(it),
            "crystal" or "star" => Crown(it),
            "bronze" or "tide" or "sand" or "jade" => Open(it),
            _ => Closed(it),
        };

    /// <summary>
    /// Draw sends just wood and leather here, so each test for one name means the other in its
    /// second branch. The band at y 56 to 71 follows the dome to hide its lower edge at 62.
    /// </summary>
    static Drawing Cap(Livery it) =>
        [
            it.Name is "leather"
                ? Solid(Box(65, 56, 18, 31, 9), it.Grip).Pair()
                : Solid(Box(43, 14, 14, 14, 4), it.Trim),
            Solid(Symmetric("M50 22 C72 22 83 38 83 62 H50"), it.Plate),
            Line("M57 26 Q66 40 65 58", it.Grip, 3).Pair(),
            Solid(Box(11, 56, 78, 15, 7), it.Name is "leather" ? it.Accent : it.Trim),
            it.Name is "wood" ? Solid(Box(44, 54, 12, 32, 5), it.Main) : [],
        ];

    /// <summary>
    /// The face is a flat ink shape with two eyes on it, so the order cloth, hem, ink, eyes must
    /// hold or the eyes vanish.
    /// </summary>
    static Drawing Hood(Livery it) =>
        [
            it.Sprig(66, 38, 42, 0.7f),
            Solid(Symmetric("M50 66 H74 L91 84 L68 86 L50 94"), it.Trim),
            Solid(Symmetric("M50 7 C66 18 84 38 83 60 Q76 80 50 85"), it.Grade < 2 ? it.Main.Shade() : it.Main),
            Cord(Symmetric("M50 34 Q66 42 70 60 Q64 72 50 75"), it.Edge, 2),
            Flat(Symmetric("M50 36 Q65 43 68 60 Q63 70 50 73"), Ink),
            Flat("M54 58 L64 54 Q63 63 54 61Z", it.Accent).Pair(),
            it.Emblem.At(50, 83, 0.22f),
        ];

    /// <summary>
    /// The studs sit on the tips of the crown's outline, near (89, 32) and (50, 18), and must move
    /// with that path.
    /// </summary>
    static Drawing Crown(Livery it) =>
        [
            it.Sprig(62, 66, 14, 1, it.Edge).Pair(),
            Solid(Symmetric("M50 18 L64 52 L89 32 L80 78 H50"), it.Main),
            it.Stud(87, 30, 5).Pair(),
            Solid(Symmetric("M50 74 Q68 74 82 70 V84 Q68 89 50 89"), it.Trim),
            it.Stud(50, 17, 6),
            it.Emblem.At(50, 60, 0.36f),
        ];

    /// <summary>
    /// Neck and cheek pieces come before the dome, whose lower edge at y = 58 covers their tops at
    /// 52 to 56. The brow band and its nose piece then cover the dome's edge.
    /// </summary>
    static Drawing Open(Livery it) =>
        [
            it.From(1, it.Fan(72, 56, 42, 0.55f).Pair()),
            it.Name switch
            {
                "tide" => HaftedIcons.Conch(it).At(50, 27, 0.46f),
                "bronze" => Solid(Symmetric("M50 8 Q60 8 63 13 L56 32 H50"), it.Accent),
                _ => Solid(Symmetric("M50 5 L59 18 L54 32 H50"), it.Trim),
            },
            Outlined(Box(27, 52, 46, 30, 8), it.Grip.Darker(0.55f)),
            Solid(
                    it.Grade < 2 ? "M64 56 H81 V78 L62 91Z" : "M66 56 H80 L91 86 L64 92Z",
                    it.Grade < 2 ? it.Main : it.Main.Shade()
                )
                .Pair(),
            it.From(2, Line("M70 71 L81 69 M69 81 L84 78", it.Trim, 3).Pair()),
            Solid(Symmetric("M50 26 C70 26 80 38 80 58 H50"), it.Main),
            Solid(Symmetric("M50 52 H83 V62 H56 L50 72"), it.Trim),
            it.Emblem.At(50, 47, 0.27f),
        ];

    /// <summary>
    /// The ink box is the darkness inside the helm. The faceplate laid over it leaves a gap for
    /// eyes and mouth, so the box must stay behind it and reach past the gap's edges. Horns, wings
    /// or plume come first, and the dome hides where they join.
    /// </summary>
    static Drawing Closed(Livery it) =>
        [
            it.Name switch
            {
                "iron" => Solid("M43 28 C36 6 62 3 76 9 Q87 15 88 32 Q80 24 72 27 L60 34Z", it.Accent),
                "storm" => Emblems.Wing(it.Trim).At(76, 32, 0.42f).Pair(),
                "bone" or "dragon" => Solid(
                        "M68 50 C96 48 98 22 82 7 Q84 30 62 32Z",
                        it.Name is "bone" ? it.Main : it.Trim
                    )
                    .Pair(),
                "rune" => it.Sprig(70, 48, 30, 0.7f).Pair(),
                _ => it.Fan(66, 44, 50, 0.74f).Pair(),
            },
            it.From(2, it.Sprig(50, 36, 0, 0.64f, it.Accent)),
            Flat(Box(27, 48, 46, 36, 8), Ink),
            Solid(
                Symmetric(
                    it.Grade < 4
                        ? "M50 23 C70 23 79 36 79 55 V82 L56 92 V71 L71 66 V55 H50"
                        : "M50 23 C70 23 79 36 79 55 L77 70 L84 80 L56 94 V72 L70 66 L72 53 L50 59"
                ),
                it.Main
            ),
            it.From(3, Line("M57 63 L66 60", it.Accent, 3).Pair()),
            Solid(Symmetric("M50 44 L79 40 L80 50 L56 56 L50 70"), it.Trim),
            it.Emblem.At(50, 41, 0.28f),
        ];
}
