/*
 * Draws swords and sabres upright, tip at the top, for EquipmentIcons to turn by 45 degrees. Both
 * kinds choose a blade outline, lay it over the hilt, then cover the join with a guard and a boss.
 * Tips may pass the grid's top because the turn brings them back: a tip at (50, -11) is 61 from
 * the centre and lands near (93, 7).
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;

namespace Emberlane.Art;

/// <summary>Swords and sabres.</summary>
static class BladeIcons
{
    public static Drawing Straight(Livery it)
    {
        // A theme's own outline wins over its grade, and the grade test must stay above the last
        // arm, which takes everything left. Outlines whose sides differ are written out in full.
        Figure blade = it.Name switch
        {
            "wood" => Symmetric("M50 -3 Q60 -2 60 10 L58 70 H50"),
            "bronze" => Symmetric("M50 10 Q69 34 58 70 H50"),
            "tide" => Symmetric("M50 -9 Q66 8 60 20 Q56 28 61 36 Q64 43 59 52 Q57 60 61 70 H50"),
            "sand" => Symmetric("M50 -9 L66 14 L57 26 L59 70 H50"),
            "frost" => Symmetric("M50 -11 L61 14 L58 26 L65 32 L59 48 L64 54 L58 70 H50"),
            "rune" => Symmetric("M50 -6 L64 3 V52 L59 57 V70 H50"),
            "storm" => "M52 -11 L66 22 L58 22 L66 48 L59 48 L61 70 H40 L35 42 L42 42 L36 16 L43 16Z",
            "ember" =>
                "M52 -11 Q68 10 62 24 L68 21 Q70 38 62 48 L67 47 L60 70 H40 Q30 54 33 40 L39 44 Q32 26 37 13 L42 18 Q50 4 52 -11Z",
            _ when it.Grade >= 3 => Symmetric("M50 -11 L64 8 L60 46 L66 53 L58 70 H50"),
            _ => Symmetric("M50 -8 L61 8 L60 70 H50"),
        };
        // Blades end at y = 70 and the grip starts at 72, so the guard must bridge the gap. The
        // centre line is a shade of the blade below grade 3 and the accent colour from there on.
        return
        [
            Hilt(it),
            Solid(blade, it.Main),
            Line(it.Grade == 0 ? "M50 26 V62" : "M50 10 V62", it.Grade < 3 ? it.Main.Shade() : it.Accent),
            it.Grade == 0
                ? Solid(Box(32, 65, 36, 11, 5), it.Trim)
                : it.Fan(52, 71, 90, 0.56f + it.Grade * 0.02f).Pair(),
            Boss(it),
        ];
    }

    public static Drawing Curved(Livery it)
    {
        // These blades bend to one side, so each outline is written whole, not mirrored.
        Figure blade = it.Name switch
        {
            "wood" => "M43 70 Q47 30 39 -1 Q50 -4 55 6 Q63 36 58 70Z",
            "forest" => "M45 70 Q36 36 42 -5 C70 14 72 44 57 70Z",
            "shadow" => "M44 70 Q58 30 34 3 C74 4 78 44 58 70Z",
            "bone" => "M40 70 Q48 28 38 -1 C68 12 70 44 61 70Z",
            "tide" or "storm" => "M44 70 L46 48 L37 42 L46 34 L35 24 L44 19 L40 -3 C74 12 70 44 58 70Z",
            "dragon" => "M43 70 L45 54 L34 44 L45 42 L32 28 L44 28 L38 -2 C80 10 73 46 60 70Z",
            "crystal" => "M43 70 L46 38 L36 26 L43 22 L42 -6 L67 15 L68 42 L58 70Z",
            _ when it.Grade >= 2 => "M44 70 Q50 42 36 24 Q46 16 41 -4 C78 14 71 42 58 70Z",
            _ => "M44 70 Q49 32 38 2 C68 12 66 44 57 70Z",
        };
        return
        [
            it.From(3, it.Sprig(50, 100, -80, 0.34f, it.Accent)),
            Hilt(it),
            Solid(blade, it.Main),
            it.From(1, Line("M54 60 Q62 34 52 15", it.Edge)),
            it.Fan(52, 71, 108, 0.54f),
            it.From(4, it.Sprig(48, 71, -65, 0.5f)),
            Solid(Oval(50, 70, 17, 7), it.Rim),
            Boss(it),
        ];
    }

    /// <summary>
    /// Goes beneath the blade. The binding is one stroke repeated 6 units lower, and the pommel
    /// changes to a stud from grade 2.
    /// </summary>
    static Drawing Hilt(Livery it) =>
        [
            Outlined(Box(44.5f, 72, 11, 26), it.Grip),
            Line("M46 84 L54 82", it.Rim, 2.4f).Repeat(2, 0, 6),
            it.Grade < 2 ? Solid(Circle(50, 99, 7), it.Trim) : it.Stud(50, 99, 7),
        ];

    /// <summary>
    /// From grade 2 the emblem replaces the stud. At 0.26 it spans about 26 units, from y = 56 to
    /// 82.
    /// </summary>
    static Drawing Boss(Livery it) => it.Grade < 2 ? it.From(1, it.Stud(50, 70, 6)) : it.WeaponEmblem.At(50, 69, 0.26f);
}
