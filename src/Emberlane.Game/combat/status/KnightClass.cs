/*
 * Maps a level to the highest class whose starting level it has reached.
 */
namespace Emberlane.Game;

/// <summary>The title and the emblem that come with a level.</summary>
public sealed record KnightClass(int FromLevel, string Title, string Emblem, Color Color)
{
    static readonly IReadOnlyList<KnightClass> All =
    [
        new(1, "견습기사", "classes/squire", Palette.Grades[(int)Item_Rank.레어]),
        new(20, "정식기사", "classes/knight", Palette.Grades[(int)Item_Rank.매직]),
        new(40, "상급기사", "classes/captain", Palette.Grades[(int)Item_Rank.불멸]),
        new(60, "정예기사", "classes/champion", Palette.Grades[(int)Item_Rank.전설]),
    ];

    /// <summary>
    /// Last relies on the rows ascending by FromLevel: level 39 gives the row from 20. A level
    /// below 1 matches none and throws.
    /// </summary>
    public static KnightClass Of(int level) => All.Last(it => it.FromLevel <= level);
}
