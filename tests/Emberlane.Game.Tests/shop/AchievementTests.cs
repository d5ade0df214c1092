/*
 * Tests the achievement counters, the levels claimed from them, the dot that announces a claim,
 * and the order of the rows. Enter logs in, with a stored row if one is given, and Count feeds the
 * manager as the game would. Counters reads the counts back in the order of the enum, so a test
 * can compare them before and after a quit or crash.
 */
using static Emberlane.Game.AchievementValueNames;

namespace Emberlane.Game.Tests;

public sealed class AchievementTests : IDisposable
{
    const string Player = "새벽별";

    readonly Pilot pilot = new();

    static AchievementManager Manager => AchievementManager.instance;

    bool Dotted => pilot.Read(() => Manager.notify.Active);

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void ClaimsPayMoreEachLevelAndOutliveACrash()
    {
        Enter();
        var before = pilot.Read(() => (Keys.Diamond.Value, Keys.Textbook.Value));
        Assert.False(Dotted);
        Count(던전클리어, 5);
        Assert.True(Dotted);
        pilot.Run(
            """
            tap 업적
            expect 0.0%
            tap #Locked:0
            expect 아직 달성하지 못한 업적입니다
            tap #OpenReward:0
            expect 맑게 빛나는 귀한 보석
            back
            tap #RewardButton
            tap #RewardButton
            expect Lv3. 던전 탐험가
            refute 받기
            back
            wait 1.5
            """
        );
        Assert.False(Dotted);
        // The claims must already be stored by now, as a killed game gets no chance to save on its
        // way out.
        pilot.Run("kill");
        Enter();
        pilot.Run("tap 업적\nexpect 1.3%\nexpect Lv3. 던전 탐험가\nexpect 5 / 10");
        Assert.Equal(
            (before.Item1 + 60, before.Item2 + 15),
            pilot.Read(() => (Keys.Diamond.Value, Keys.Textbook.Value))
        );
    }

    [Fact]
    public void EveryCounterComesBackAtItsNewest()
    {
        Enter();
        // The level is left out because its row follows LevelSystem and is not counted up.
        var codes = Enum.GetValues<AchievementValueNames>().Where(code => code != 레벨).ToArray();
        foreach (var code in codes)
            Count(code, 1);
        pilot.Wait(1);
        // These two counts ask for no save of their own, so they come back only if quitting stores
        // them.
        Count(적처지, 3, serverSave: false);
        // The amount is far beyond an int, and the counter stops at int.MaxValue instead of
        // wrapping round.
        pilot.Do(() => GoodsManager.instance.Goods_Increase(GoodsId.Gold, long.MaxValue / 2, save: false));
        var counted = Counters();
        Assert.DoesNotContain(0, counted);
        Assert.Equal(int.MaxValue, counted[(int)골드획득]);
        pilot.Run("quit");
        Enter();
        Assert.Equal(counted, Counters());
    }

    [Fact]
    public void TheLevelRowFollowsTheLevel()
    {
        Enter("Character Exp 5000");
        Assert.Equal(pilot.Read(() => LevelSystem.instance.level), Counters()[(int)레벨]);
        pilot.Do(() => LevelSystem.instance.OnEnemyKilled(1_000_000));
        Assert.Equal(pilot.Read(() => LevelSystem.instance.level), Counters()[(int)레벨]);
        Assert.True(Dotted);
    }

    /// <summary>
    /// A level is held between 0 and 10 and unreadable text is 0, so the first row gives 10 + 0 + 0
    /// + 2 = 12. In the second, 10 and fourteen ones make 24, and the surplus entries are ignored.
    /// </summary>
    [Theory]
    [InlineData("99,x,-4,2", 12)]
    [InlineData("10,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1", 24)]
    public void OddStoredLevelsLoadAndAFinishedRowStillCounts(string stored, int total)
    {
        Enter($"Achievement AchievementLevels {stored}");
        Count(적처지, 1);
        pilot.Run("tap 업적\nexpect 몬스터 사냥꾼 업적 완료");
        Assert.Equal(total, pilot.Read(() => Manager.totalCurrentLevel));
    }

    /// <summary>
    /// A counter still below its top takes the whole amount, 999 + 1000 = 1999, and the next 1 is
    /// refused because the top is passed. The panel is opened first, so the rows must move while it
    /// is shown.
    /// </summary>
    [Fact]
    public void ACountMayPassTheTopOnceAndClaimableRowsComeFirst()
    {
        Enter("Achievement ArenaBattleCount 999");
        pilot.Run("tap 업적");
        Count(아레나전투, 1000);
        Count(아레나전투, 1);
        Count(장비획득, 10);
        Assert.Equal(1999, Counters()[(int)아레나전투]);
        var titles = pilot.Read(() =>
            Manager.Node.Descendants().OfType<Label>().Select(it => it.Text).Where(it => it.StartsWith("Lv")).ToArray()
        );
        Assert.Equal(["Lv1. 장비 수집가", "Lv1. 투기장의 투사", "Lv1. 몬스터 사냥꾼"], titles[..3]);
    }

    [Fact]
    public void AKillCountAllocatesNothingWhileThePanelIsClosed()
    {
        Enter();
        // A first round of counts gets one-time allocations out of the way before the measurement.
        Count(적처지, 100, serverSave: false);
        pilot.Do(() =>
        {
            // The figure covers the current thread alone, so both readings and the loop stay
            // inside one Do.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var kill = 0; kill < 100; kill++)
                Manager.AchievementAddCount(적처지, 1, serverSave: false);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });
    }

    void Enter(string? row = null)
    {
        if (row is not null)
            pilot.Run($"row {Player} {row}");
        pilot.Enter(Player);
        pilot.Do(() => PlayerController.instance.Idle(true));
    }

    void Count(AchievementValueNames code, int value, bool serverSave = true) =>
        pilot.Do(() => Manager.AchievementAddCount(code, value, serverSave));

    /// <summary>
    /// Tests index this array by the enum's value, which needs LoadAll to keep the enum's order.
    /// </summary>
    int[] Counters() => pilot.Read(() => Achievement.LoadAll().Select(it => it.Counter.Value).ToArray());
}
