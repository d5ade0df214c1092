/*
 * Checks the reward for time spent away, first as plain arithmetic in OfflineReward.For, then as
 * the popup that a returning player collects. ComeBackNextDay leaves a save behind, moves the
 * clock and returns, and Wealth compares gold and bag before and after.
 */
namespace Emberlane.Game.Tests;

public sealed class OfflineTests : IDisposable
{
    const string Arrive = "arrive 새벽별\ntap #ChoiceOK\nwait 0.5";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// The rows agree with one item for ten minutes: 600 seconds give 1, and twelve hours give 60
    /// rather than 72, as time counts up to ten hours. Free places cut the items, and a negative
    /// number of them gives none.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 30, false, 0, 1, 0)]
    [InlineData(43_200, 50, 70, true, 96_000, 240_000, 60)]
    [InlineData(600, 200, 30, false, 3_200, 0, 1)]
    [InlineData(10_800, 5, 2, false, 1_440, 3_600, 2)]
    [InlineData(10_800, 5, -4, false, 1_440, 3_600, 0)]
    public void TimeAwayPaysByLevelAndBoostsAndItsItemsFitTheFreePlaces(
        int seconds,
        int level,
        int free,
        bool boosts,
        int gold,
        int exp,
        int items
    )
    {
        var reward = OfflineReward.For(TimeSpan.FromSeconds(seconds), level, free, boosts, boosts);
        Assert.Equal((gold, exp, items), (reward.Gold, reward.Exp, reward.Items));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("wait 65\nwake\nwait 1\nquit")]
    public void TheTimeAwayWaitsUntilItIsCollectedAndIsPaidOnce(string leaving)
    {
        ComeBackNextDay();
        pilot.Run($"expect 새벽별님\nrefute 출석 체크\naudit\n{leaving}\n{Arrive}\nexpect 10시간0분0초");
        var (gold, items) = Wealth();
        pilot.Run("tap #Reward_Button\nexpect 출석 체크\nwait 1");
        Assert.Equal((gold + 1_200, 30), Wealth());
        // Shows that the bag had room before, so the 30 reached afterwards came from the reward.
        Assert.True(items < 30);

        pilot.Run($"kill\n{Arrive}\nrefute 오프라인 보상");
        Assert.Equal((gold + 1_200, 30), Wealth());
    }

    [Fact]
    public void ARewardThatCannotBeWorkedOutStillFreesTheHero()
    {
        ComeBackNextDay();
        pilot.Do(() => Keys.LastSaveTime.Value = "?");
        pilot.Run("tap #Reward_Button\nrefute 오프라인 보상");
        Assert.True(pilot.Read(() => OfflineManager.receipt && !PlayerController.instance.idle));
    }

    /// <summary>
    /// The quit comes before the clock is moved, so the time away is measured from the old day.
    /// </summary>
    void ComeBackNextDay() => pilot.Run($"enter 새벽별\nquit\nclock 2027-01-05T12:00:00+09:00\n{Arrive}");

    (long, int) Wealth() => pilot.Read(() => (Keys.Gold.Value, InventoryManager.instance.items.Count));
}
