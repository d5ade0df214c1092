namespace Emberlane.Game;

/// <summary>The weights of the option ranks, from C up.</summary>
/// <param name="craft_Low_Percent">For a new item, and a re-roll paid in gold. The first bounds all the others.</param>
/// <param name="craft_High_Percent">For a re-roll paid in diamonds.</param>
public sealed record OptionOdds(int[] craft_Low_Percent, int[] craft_High_Percent)
{
    public static OptionOdds Load() => SceneData.Load<OptionOdds>("option-odds");

    public int DrawRank(bool premium) =>
        WeightedDraw.From(premium ? craft_High_Percent : craft_Low_Percent, bound: craft_Low_Percent[0]);
}
