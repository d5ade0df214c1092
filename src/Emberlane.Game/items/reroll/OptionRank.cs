using static Emberlane.Game.item_Ability_Type;

namespace Emberlane.Game;

/// <summary>How an option's value and its rank, from 0 to 4, follow from each other.</summary>
public static class OptionRank
{
    public const int Count = 5;

    static readonly IReadOnlyList<Color> craft_Ranks_Colors =
    [
        Palette.Dim,
        Palette.Good,
        Palette.Option,
        Palette.GradeNames[(int)Item_Rank.전설],
        Palette.Critical,
    ];

    public static string Letter(int rank) => "CBARS"[rank].ToString();

    public static Color ColorOf(int rank) => craft_Ranks_Colors[rank];

    public static int Of(item_Ability_Type kind, int value)
    {
        var rank = 0;
        while (rank < Count - 1 && value > (rank + 1) * Unit(kind))
            rank++;
        return rank;
    }

    /// <summary>Draws a value of a rank; null for a kind that has no values.</summary>
    public static int? DrawValue(item_Ability_Type kind, int rank, bool premium) =>
        Step(kind, premium) is > 0 and var step ? rank * step + 1 + App.Current.Random.Next(step) : null;

    // Two kinds are drawn in other steps than they are ranked in. Stored items and their combat power rely on it.
    static int Step(item_Ability_Type kind, bool premium) =>
        kind switch
        {
            행동력회복 when !premium => 4,
            방어관통력 => 3,
            _ => Unit(kind),
        };

    static int Unit(item_Ability_Type kind) =>
        kind switch
        {
            치명공격력 => 10,
            공격력 or 방어력 or 체력 or 행동력 or 행동력회복 => 5,
            소모행동력 or 체력회복 => 4,
            방어관통력 => 2,
            공격속도 or 치명확률 or 이동속도 => 1,
            _ => 0,
        };
}
