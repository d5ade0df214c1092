/*
 * Draws an engraving icon for every pairing of four stats with six grades, 24 in all. The stat
 * supplies the cut and the colour, and the grade decides the setting. Set polishes the cut into a
 * gem once and then places it, scaled, in the setting for the grade; grade 0 alone leaves the gem
 * out and shows the bare cut in rubble.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The engraving stones: a cut and a colour for each stat, and a richer setting for each grade.</summary>
static class EngravingIcons
{
    /// <summary>
    /// Grades run from 0 to 5. Set names 0 to 4 and sends everything else to Masterpiece, so a
    /// larger count would only repeat the top setting under new numbers.
    /// </summary>
    const int Grades = 6;

    /// <summary>
    /// Cuts within Symmetric give just the right half, starting on the axis at x 50; the last one
    /// is lopsided and spells out its whole outline.
    /// </summary>
    static readonly IReadOnlyList<(string Stat, Color Color, Figure Cut)> Stones =
    [
        ("strong", Crimson, Symmetric("M50 26 L64 13 H81 L93 29 V47 L50 92")),
        ("solidity", Azure, Symmetric("M50 12 H72 L87 27 V73 L72 88")),
        ("prudence", Violet, Symmetric("M50 4 L82 48 L85 68 L72 87 L50 94")),
        ("quick", Leaf, "M84 8 L87 50 L66 80 L16 92 L13 50 L34 20Z"),
    ];

    public static IEnumerable<Asset> All() =>
        from stone in Stones
        from grade in Enumerable.Range(0, Grades)
        select Icon($"materials/engraving-{stone.Stat}-{grade}", () => Set(stone.Cut, stone.Color, grade));

    static Drawing Set(Figure cut, Color color, int grade)
    {
        var gem = Polished(cut, color);
        return grade switch
        {
            0 => [Solid(cut, Color.Lerp(color, Stone, 0.35f)).Turn(-14).At(50, 46, 0.6f), Rubble()],
            1 => gem.Scale(0.76f),
            2 => [Solid(Circle(50, 50, 42), Bronze), Flat(Circle(50, 50, 34), Wood.Shade()), gem.Scale(0.66f)],
            3 => [Solid(Radial(50, 50, 4, 48, 38, 42, 38), Steel), Flat(Circle(50, 50, 33), Slate), gem.Scale(0.66f)],
            4 =>
            [
                Solid(Star(50, 50, 48, 37, tips: 12), Gold),
                Flat(Circle(50, 50, 32), Bronze.Shade()),
                gem.Scale(0.66f),
            ],
            _ => Masterpiece(gem, color),
        };
    }

    static Drawing Rubble() => Solid("M19 84 L24 66 L37 62 L50 69 L65 61 L77 68 L82 84Z", Stone);

    /// <summary>
    /// The two inner fills are the same cut at 86% and 52%, centred on 48 instead of 50, so the
    /// dark base shows wider at the lower right, like shade.
    /// </summary>
    static Drawing Polished(Figure cut, Color color) =>
        [
            Outlined(cut, color.Shade()),
            Flat(cut, color).At(48, 48, 0.86f),
            Flat(cut, color.Lighter(0.42f)).At(48, 48, 0.52f),
            Line(cut, Ink, 4.5f),
            Sparkle(Snow).At(36, 37, 0.3f),
        ];

    /// <summary>
    /// The gem is set lower and smaller than in the middle grades, at y 57 and 0.6, which leaves
    /// the top of the grid to the crown.
    /// </summary>
    static Drawing Masterpiece(Drawing gem, Color color) =>
        [
            Glow(Circle(50, 52, 50), color.Lighter(0.5f)),
            Solid("M64 44 Q82 38 95 18 Q99 40 89 50 L95 52 Q92 64 83 67 L88 72 Q78 84 60 80Z", Ivory).Pair(),
            Solid(Symmetric("M50 4 L59 17 L71 10 L67 34"), Gold),
            Solid(Symmetric("M50 26 C68 26 81 40 81 57 Q80 80 50 96"), Gold),
            gem.At(50, 57, 0.6f),
        ];
}
