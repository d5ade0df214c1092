/*
 * Builds glove and boot pictures for a livery. Glove chooses between a Bracer and a Gauntlet by
 * name, while Boot draws a wooden shoe itself and builds the others on Foot. Parts run from back
 * to front, with cuffs and soles late in the list to cover the seams beneath them. The grade adds
 * ornaments and swaps plain cuffs for pointed ones.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;

namespace Emberlane.Art;

/// <summary>Gloves and boots.</summary>
static class LimbIcons
{
    public static Drawing Glove(Livery it) =>
        it.Name is "wood" or "bronze" ? Bracer(it).Turn(25) : Gauntlet(it).Turn(14).Scale(0.96f);

    /// <summary>
    /// In the last arm Drawing.Of groups the boot itself, so the move by 3 shifts foot, cuff and
    /// emblem together and leaves the wing, fan and sprigs behind it in place.
    /// </summary>
    public static Drawing Boot(Livery it) =>
        it.Name switch
        {
            "wood" =>
            [
                Solid(Box(20, 66, 13, 18, 2), it.Trim).Repeat(2, 40, 0),
                Solid("M12 34 H46 Q58 50 74 48 Q84 46 91 38 Q94 72 68 72 H22 Q10 70 12 34Z", it.Main),
                Outlined(Oval(30, 35, 18, 7), it.Grip),
                Line("M23 59 H42 M58 61 Q72 63 80 56", it.Trim, 2.5f),
                Line("M53 45 L48 53", it.Grip, 4),
            ],
            "bronze" => [Foot(it, top: 34), Solid(Box(19, 29, 42, 12, 4), it.Accent), it.Stud(39, 60, 6)],
            _ =>
            [
                it.Name is "storm"
                    ? Emblems.Wing(it.Trim).Flip().At(22, 44, 0.38f)
                    : it.From(2, it.Fan(71, 58, 64, 0.56f).Flip()),
                it.From(4, it.Sprig(58, 38, 62, 0.52f, it.Edge)),
                it.From(5, it.Sprig(58, 52, 70, 0.44f)),
                Drawing
                    .Of(
                        Foot(it, top: 20),
                        it.From(2, Line("M54 56 L46 66 M62 62 L54 72", it.Rim, 3)),
                        Solid(
                            it.Grade < 3 ? Box(18, 12, 44, 16, 5) : "M17 12 L30 17 L40 7 L50 17 L63 12 L59 30 H21Z",
                            it.Grade == 0 ? it.Accent : it.Trim
                        ),
                        it.Grade == 0 ? Line("M44 38 H54", it.Accent, 3).Repeat(3, 0, 8) : it.Emblem.At(39, 46, 0.28f)
                    )
                    .Move(3, 0),
            ],
        };

    /// <summary>
    /// The leg is 50 high whatever its top, so a top of 20 ends it at y = 70 and one of 34 at y =
    /// 84. It must end below the foot's upper edge, about 60, and not below the sole. The four
    /// names listed get a toe that curls up.
    /// </summary>
    static Drawing Foot(Livery it, float top) =>
        [
            Solid(Box(23, top, 34, 50, 2), it.Plate),
            Solid(
                it.Name is "sand" or "shadow" or "forest" or "star"
                    ? "M23 60 Q40 66 57 54 Q72 72 89 58 Q92 82 72 84 H20Z"
                    : "M23 60 Q40 66 57 54 Q62 63 74 65 Q88 68 87 84 H20Z",
                it.Plate
            ),
            it.From(3, Solid("M68 84 Q66 70 74 65 Q86 68 90 84Z", it.Trim)),
            Outlined("M19 82 H87 V89 H46 L42 86 L38 91 H19Z", it.Grip),
        ];

    /// <summary>
    /// Glove sends just wood and bronze here, so the emblem is bronze's.
    /// </summary>
    static Drawing Bracer(Livery it) =>
        [
            Solid(Symmetric("M50 16 H68 L76 80 Q64 88 50 88"), it.Main),
            Solid(Oval(50, 17, 18, 7), it.Grip),
            it.Name is "wood" ? Line("M57 27 L60 82", it.Trim, 3).Pair() : it.Emblem.At(50, 52, 0.28f),
            Solid(Box(28, 28, 44, 9, 4), it.Accent),
            Solid(Box(23, 68, 54, 9, 4), it.Accent),
        ];

    /// <summary>
    /// Fingers come before the back of the hand, which hides their lower ends: the first runs from
    /// y = 17 to 51, while the hand starts near 36. The cuff in turn covers the hand's lower edge.
    /// Fingers placed much higher would come loose from the hand.
    /// </summary>
    static Drawing Gauntlet(Livery it) =>
        [
            it.From(2, it.Fan(66, 74, 84, 0.58f)),
            Solid("M36 62 Q20 56 14 40 Q18 30 26 37 L38 46Z", it.Plate),
            Finger(it, 36, 16),
            Finger(it, 47.5f, 11),
            Finger(it, 59, 13),
            Finger(it, 70, 21),
            Solid("M30 36 Q52 30 76 38 Q77 56 68 70 H36 Q29 56 30 36Z", it.Plate),
            Solid(
                it.Grade < 3 ? "M33 66 H71 L75 89 H29Z" : "M34 66 H70 L79 90 L62 86 L52 94 L42 86 L25 90Z",
                it.Grade == 0 ? it.Accent : it.Trim
            ),
            it.From(1, it.Stud(52, 78, 4.5f)),
            it.Grade == 0 ? Line("M43 45 V57", it.Grip, 2.6f).Repeat(3, 10, 0) : it.Emblem.At(53, 50, 0.29f),
        ];

    static Drawing Finger(Livery it, float x, float top) =>
        [
            it.Name is "bone" or "dragon" or "shadow" or "frost" or "ember" or "crystal"
                ? Outlined(Rhombus(x, top + 4, 5, 11), it.Edge)
                : [],
            Solid(Box(x - 6, top + 1, 12, 34, 6), it.Grade is 0 or >= 3 ? it.Plate : it.Trim),
            it.From(3, Line(Box(x - 3, top + 13, 6, 0), it.Rim, 3)),
        ];
}
