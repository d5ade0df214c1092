/*
 * Checks the odds of enhancement and option re-rolls by sampling: each test hands a draw to Many,
 * which repeats it 20,000 times, and compares the set, the ends or the shares of the results with
 * fixed figures. The content host is built anew for each case and disposed after it. Only the
 * enhancement test passes in a seeded generator, so the other two rely on the sample size for a
 * steady result.
 */
using static Emberlane.Game.item_Ability_Type;

namespace Emberlane.Game.Tests;

public sealed class GrowthOddsTests : IDisposable
{
    readonly ContentHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Ten thresholds make 10 the top level, so a glowing success, worth one to three levels, can
    /// only reach 9 or 10 from 8. A failure keeps level 4 but may drop 5 to 4, unless the stone
    /// glows.
    /// </summary>
    [Theory]
    [InlineData(999, 0, false, new[] { 1 })]
    [InlineData(999, 0, true, new[] { 1, 2, 3 })]
    [InlineData(999, 8, true, new[] { 9, 10 })]
    [InlineData(0, 0, false, new[] { 0, 1 })]
    [InlineData(-1, 4, false, new[] { 4 })]
    [InlineData(-1, 5, false, new[] { 4, 5 })]
    [InlineData(-1, 5, true, new[] { 5 })]
    public void AnAttemptEndsOnOneOfTheseLevels(int threshold, int level, bool glowing, int[] levels)
    {
        var (odds, random) = (new EnhancementOdds([.. Enumerable.Repeat(threshold, 10)]), new Random(1));
        Assert.Equal(levels, Many(() => odds.Attempt(level, glowing, random)).Distinct().Order());
    }

    /// <summary>
    /// Neighbouring ranges may overlap, and the rank comes from the value alone: 방어관통력 drawn at
    /// rank 0 gives 1 to 3, yet a 3 counts as rank 1.
    /// </summary>
    [Theory]
    [InlineData(공격력, 0, false, 1, 5, 0, 0)]
    [InlineData(체력, 4, true, 21, 25, 4, 4)]
    [InlineData(소모행동력, 2, true, 9, 12, 2, 2)]
    [InlineData(치명공격력, 4, false, 41, 50, 4, 4)]
    [InlineData(공격속도, 2, false, 3, 3, 2, 2)]
    [InlineData(행동력회복, 4, false, 17, 20, 3, 3)]
    [InlineData(행동력회복, 4, true, 21, 25, 4, 4)]
    [InlineData(방어관통력, 0, false, 1, 3, 0, 1)]
    [InlineData(방어관통력, 4, false, 13, 15, 4, 4)]
    public void AnOptionIsDrawnInItsRangeAndRankedByItsValue(
        item_Ability_Type kind,
        int rank,
        bool premium,
        int least,
        int most,
        int rankOfLeast,
        int rankOfMost
    )
    {
        var values = Many(() => OptionRank.DrawValue(kind, rank, premium)!.Value);
        Assert.Equal((least, most), (values.Min(), values.Max()));
        Assert.Equal((rankOfLeast, rankOfMost), (OptionRank.Of(kind, least), OptionRank.Of(kind, most)));
    }

    [Theory]
    [InlineData(false, new[] { 0.5, 0.25, 0, 0.25 })]
    [InlineData(true, new[] { 0, 0.2, 0.8, 0 })]
    public void RanksFollowTheirWeightsUpToTheFirstGoldOne(bool premium, double[] shares)
    {
        // Without premium the shares are the first list over its sum of 8: 4/8, 2/8, 0/8 and 2/8.
        // The tolerance is a tenth of the share, so a rank with share 0 must not turn up even
        // once.
        var odds = new OptionOdds([4, 2, 0, 2], [0, 1, 400, -3]);
        var ranks = Many(() => odds.DrawRank(premium));
        foreach (var (rank, share) in shares.Index())
            Assert.Equal(share, ranks.Count(rank.Equals) / (double)ranks.Length, tolerance: share / 10);
    }

    static int[] Many(Func<int> draw) => [.. Enumerable.Range(0, 20_000).Select(_ => draw())];
}
