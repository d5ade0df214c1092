/*
 * Checks that enhancement odds start certain and never improve with level, and that every option
 * rank can be drawn, with better average ranks from the high weights.
 */
namespace Emberlane.Game.Tests;

public sealed class GrowthContentTests : ContentCheck
{
    [Fact]
    public void EnhancementStartsCertainAndGetsHarder()
    {
        const int CertainLevels = 3;
        var odds = EnhancementOdds.Load();
        // Equal neighbours pass here, so the chance may stay level but not recover.
        Scene("enhancement", "$.item_Reinforce_Percent", odds.item_Reinforce_Percent)
            .Whole("reach the levels that can be lost", odds.MaxLevel > EnhancementOdds.RiskyLevel)
            .Each("be from 0 to 999", threshold => threshold is >= 0 and <= 999)
            .Each("be certain, for the tutorial", (_, level) => level >= CertainLevels || odds.Chance(level) == 1)
            .InOrder("not rise", (before, threshold) => threshold <= before);
    }

    [Fact]
    public void EveryOptionRankCanBeDrawnAndDiamondsDrawBetter()
    {
        var (low, high) = OptionOdds.Load();
        Weights("$.craft_Low_Percent", low);
        Weights("$.craft_High_Percent", high).Whole("favour the higher ranks", MeanRank(high) > MeanRank(low));

        Rules<int> Weights(string list, int[] weights) =>
            Scene("option-odds", list, weights)
                .Count(OptionRank.Count)
                .Each("be from 1 to the first gold weight", weight => weight >= 1 && weight <= low[0]);

        // Both averages divide by the same count, which cancels out and leaves the weighted mean:
        // weights 3 and 1 give (0 + 1) / (3 + 1) = 0.25.
        static double MeanRank(int[] weights) =>
            weights.Select((weight, rank) => weight * rank).Average() / weights.Average();
    }
}
