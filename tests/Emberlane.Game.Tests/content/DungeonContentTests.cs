/*
 * Checks that level limits, health and rewards of the dungeons climb from above zero, with 8 steps
 * for the ordinary ones and 3 for the weekly ones.
 */
namespace Emberlane.Game.Tests;

public sealed class DungeonContentTests : ContentCheck
{
    [Fact]
    public void DungeonLaddersRiseFromAboveZero()
    {
        var tables = DungeonTables.Load();
        Ladder("limit_Level", tables.limit_Level, 8).Each("be a level that exists", it => it <= ExpDB.MaxLevel);
        Ladder("dungeonHealth", tables.dungeonHealth, 8);
        Ladder("goldDungeonRewards", tables.goldDungeonRewards, 8);
        Ladder("expDungeonRewards", tables.expDungeonRewards, 8);
        Ladder("week_limit_Level", tables.week_limit_Level, 3)
            .Each("be a level that exists", it => it <= ExpDB.MaxLevel);
        Ladder("week_DungeonHealth", tables.week_DungeonHealth, 3);
    }

    /// <summary>
    /// Equal neighbours fail too, as the comparison is strict. The rules are returned so that a
    /// caller can chain more.
    /// </summary>
    Rules<int> Ladder(string list, int[] values, int levels) =>
        Scene("dungeons", list, values).Count(levels).Each("be above 0", it => it > 0).InOrder("rise", (a, b) => a < b);
}
