/*
 * Checks the shipped achievements: one for each enum value, with unique names, keys and icons,
 * thresholds that climb, rewards of the expected kinds, and counters tied to the right saved keys.
 * Broken rules are gathered and reported when the test ends.
 */
namespace Emberlane.Game.Tests;

public sealed class AchievementContentTests : ContentCheck
{
    [Fact]
    public void AchievementsAreWellFormed()
    {
        var all = Achievement.LoadAll();
        // Thresholds must equal their own sorted, distinct copy, so 10, 50, 50 fails just as 50,
        // 10 does.
        Scene("achievements", "$", all)
            .Count(Enum.GetValues<AchievementValueNames>().Length)
            .Distinct("name", it => it.name)
            .Distinct("key", it => it.saveKey)
            .Distinct("icon", it => it.icon)
            .Each("have an icon that exists", it => App.Current.Resources.Load<Picture>(it.icon) is not null)
            .Each("name its threshold", it => it.descript.Contains("{0}"))
            .Each(
                "climb from above 0",
                it => it.counts is [> 0, ..] && it.counts.Order().Distinct().SequenceEqual(it.counts)
            )
            .Each(
                "pay diamonds and textbooks, which a claim saves",
                it => it.rewards is [(RewardType.다이아몬드, > 0), (RewardType.교본, > 0)]
            )
            .Whole("count kills in the character row", Of(AchievementValueNames.적처지).Counter == Keys.EnemyKillCount)
            .Whole(
                "count gold in the character row",
                Of(AchievementValueNames.골드획득).Counter == Keys.GoldObtainCount
            )
            .Whole("follow the level", Of(AchievementValueNames.레벨).Counter == Keys.Level)
            .Whole("end at a level that exists", Of(AchievementValueNames.레벨).counts[^1] <= ExpDB.MaxLevel);

        // The enum value is the index, so the entries must stand in the enum's order.
        Achievement Of(AchievementValueNames code) => all[(int)code];
    }
}
