/*
 * Checks experience, levels, stat points and the combat power display through the status page.
 * Enter stores the given columns first, then opens the game and freezes the hero, so that
 * experience comes only from the test. GainUpTo lifts the hero to a level, scripted taps spend or
 * reset points, and StoredPoints reads what was saved.
 */
namespace Emberlane.Game.Tests;

public sealed class GrowthTests : IDisposable
{
    const string Name = "가나다라마바사아자차카타";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Theory]
    [InlineData(-5, "Lv1.", "Exp 0.00%", "견습기사")]
    [InlineData(66, "Lv2.", "Exp 0.00%", "견습기사")]
    [InlineData(89, "Lv2.", "Exp 20.00%", "견습기사")]
    [InlineData(long.MaxValue, "Lv200.", "Exp 100.00%", "정예기사")]
    public void TheLevelFollowsFromAnyStoredTotal(long exp, string level, string progress, string title)
    {
        // A negative total counts as none. Level 2 starts at 66, so 89 is 23 points into it, shown
        // as 20 percent. The largest total stops at level 200 with a full bar.
        Enter($"Character Exp {exp}");
        pilot.Run($"expect {level} {Name}\nexpect {progress}\nexpect {title}\nrefute ▲\naudit");
    }

    [Fact]
    public void EachLevelIsPaidOnceEvenAcrossACrash()
    {
        Enter();
        GainUpTo(level: 4);
        pilot.Run("wait 0.5\nexpect 레벨 2\nexpect LV.4\nwait 1.5\nrefute 레벨 2\nkill");

        Enter();
        pilot.Expect("LV.4");
        // Three levels gained pay 3 points and 10 textbooks each. The second entry follows a kill,
        // so the pay was neither lost nor given again.
        Assert.Equal(("9", "30"), (pilot.Get("StatPoint"), pilot.Get("Textbook")));
    }

    [Fact]
    public void LevelsStopAtTheCap()
    {
        Enter();
        pilot.Do(() => LevelSystem.instance.OnEnemyKilled(long.MaxValue));
        // Adding the same amount twice would exceed a long, so the sum has to be capped.
        pilot.Do(() => LevelSystem.instance.OnEnemyKilled(long.MaxValue));
        pilot.Expect("LV.200");
        // Level 1 is the start and pays nothing, which leaves 199 paid levels.
        Assert.Equal($"{199 * 3}", pilot.Get("StatPoint"));
    }

    [Fact]
    public void PointsArePreviewedThenAppliedOrDropped()
    {
        Enter("Status StatPoint 3");
        // Cancel drops the first point, and a minus at zero does nothing. Four further points are
        // asked for but only three exist, so the last is refused; taking one back leaves two on
        // the second stat, at 12 health each.
        pilot.Run(
            """
            tap #Stat_Plus:0
            tap #Cancel
            refute (+
            tap #Stat_Minus:0
            tap #Stat_Plus:1
            tap #Stat_Plus:1
            tap #Stat_Plus:3
            tap #Stat_Plus:3
            expect 스텟포인트가 부족합니다
            tap #Stat_Minus:3
            expect 100 (+24)
            expect 전투력 100 (+2)
            audit
            tap #Apply
            expect 124
            wait 1.5
            expect ▲ 2
            """
        );
        // Two points on the second stat, and the third point remains free.
        Assert.Equal(["0", "2", "0", "0", "1"], StoredPoints());
        Assert.Equal(
            (124, 12),
            pilot.Read(() => (PlayerController.instance.hp_System.maxHealth, PlayerController.instance.def))
        );
        Assert.Equal("102", pilot.Stored(Name, "Ranking", "CombatPower"));
    }

    [Fact]
    public void PendingQuicknessShowsWhatItAddsToBothSpeedsEvenWhenThatIsNothing()
    {
        Enter("Status StatPoint 3");
        pilot.Run("tap #Stat_Plus:3\ntap #Stat_Plus:3\naudit");
        var texts = pilot.Texts();

        Assert.Equal(["1.000 (+0.006)", "1.000 (+0.000)"], [After("공격속도"), After("이동속도")]);

        // The stat rows name the abilities that they feed, above the ability rows.
        string After(string row) => texts[texts.ToList().LastIndexOf(row) + 1];
    }

    [Fact]
    public void APreviewWritesTheRowsThatNoPendingPointFeedsWithoutSeparatorsUntilTheNextFullRedraw()
    {
        Enter("Status StatPoint 3", "Status Strong 1000", "Status Solidity 300", "Status Prudence 1000");
        string[] full = ["1,001", "1,800", "7,030", "1,130%"];
        Assert.Equal(full, Rows());

        // Adding and taking back a point changes no value but redraws the ability rows as a
        // preview, which drops their separators.
        pilot.Run("tap #Stat_Plus:3\ntap #Stat_Minus:3");
        Assert.Equal(["1001", "1800", "7030", "1130%"], Rows());

        // Strong feeds the attack row alone here, so only that row gets its separator back along
        // with the pending amount.
        pilot.Run("tap #Stat_Plus:0\naudit");
        Assert.Equal(["1,001 (+1)", "1800", "7030", "1130%"], Rows());

        pilot.Run("tap #Cancel");
        Assert.Equal(full, Rows());

        string[] Rows()
        {
            var texts = pilot.Texts().ToList();
            return
            [
                .. ((string[])["공격력", "방어력", "체력", "치명공격력"]).Select(row =>
                    texts[texts.LastIndexOf(row) + 1]
                ),
            ];
        }
    }

    [Fact]
    public void AResetUnderPendingPointsKeepsEveryPointAndIsPaidFor()
    {
        Enter("Status StatPoint 2", "Status Strong 5", "Goods Diamond 999");
        // A reset costs 500, so 999 diamonds pay for one and 499 are too few for a second. The
        // pending point survives the first reset and is then applied: 2 + 5 − 1 leaves 6 free
        // points.
        pilot.Run(
            """
            tap #Stat_Plus:3
            tap #OpenReset
            tap #Buy
            expect 스텟 초기화가 완료되었습니다!
            tap #Apply
            tap #OpenReset
            tap #Buy
            expect 다이아가 부족합니다
            wait 1
            """
        );
        Assert.Equal(["0", "0", "0", "1", "6"], StoredPoints());
        Assert.Equal("499", pilot.Stored(Name, "Goods", "Diamond"));
    }

    [Fact]
    public void PointsBelowZeroInADamagedRowCountAsNone()
    {
        Enter("Status StatPoint -5", "Status Strong -100", "Status Quick -7");
        pilot.Run(
            """
            expect 전투력 100
            refute -100
            refute -5
            tap #Stat_Plus:0
            expect 스텟포인트가 부족합니다
            """
        );
        // Level 2 brings 3 points. Had the negative values been kept, spending one would not end
        // at 1 and 2.
        GainUpTo(level: 2);
        pilot.Run("tap #Stat_Plus:0\ntap #Apply\nwait 1.5");
        Assert.Equal(["1", "0", "0", "0", "2"], StoredPoints());
        Assert.Equal("101", pilot.Stored(Name, "Ranking", "CombatPower"));
        Assert.Equal(
            1 + pilot.Read(() => AbilityManager.instance.Growth.grow_attackPower),
            pilot.Read(() => PlayerController.instance.damage)
        );
    }

    [Fact]
    public void AStatAtTheLimitTakesNoPointAndAResetLosesNone()
    {
        Enter("Status StatPoint 2", $"Status Strong {int.MaxValue}", "Goods Diamond 500");
        // The full stat refuses its point without spending it, so one goes to the second stat and
        // one stays free.
        pilot.Run("tap #Stat_Plus:0\nrefute 2147483648\ntap #Stat_Plus:1\ntap #Apply\nwait 1");
        Assert.Equal([$"{int.MaxValue}", "1", "0", "0", "1"], StoredPoints());

        pilot.Run("tap #OpenReset\ntap #Buy\nexpect 스텟 초기화가 완료되었습니다!\nwait 1");
        // All points together are two more than an int can hold. The free points fill up to the
        // limit, and the remaining two stay on the stats they came from.
        Assert.Equal(["1", "1", "0", "0", $"{int.MaxValue}"], StoredPoints());
    }

    [Theory]
    [InlineData(1_000_000_001, 1_000_000_002, "▲ 1", "전투력 1,000,000,002")]
    [InlineData(1250, 1000, "▼ 250", "전투력 1,000")]
    public void TheCountEndsOnTheExactValueAlsoWhenRestarted(long from, long to, string change, string end)
    {
        Enter();
        // Starts a first count, so that the one under test restarts an animation that has already
        // been used.
        pilot.Do(() => pilot.App.Scene.Find<CombatPowerAnimation>()!.PlayAnimation(5, from));
        pilot.Wait(1);
        GainUpTo(level: 2);
        pilot.Wait(1.65);
        // Floats near a billion are 64 apart, so a count held in floats could not end exactly on
        // 1,000,000,002.
        pilot.Do(() => pilot.App.Scene.Find<CombatPowerAnimation>()!.PlayAnimation(from, to));
        pilot.Run($"wait 1.3\nexpect {change}\nexpect {end}\nwait 2\nrefute {change}");
    }

    /// <summary>Opens the status page with the run halted, so that no kill adds experience.</summary>
    void Enter(params string[] columns)
    {
        foreach (var column in columns)
            pilot.Run($"row {Name} {column}");
        pilot.Enter(Name);
        // Comes after entering, because the player does not exist before.
        pilot.Do(() => PlayerController.instance.Freeze());
        pilot.Tap("#CharacterTab");
    }

    void GainUpTo(int level) =>
        pilot.Do(() =>
            LevelSystem.instance.OnEnemyKilled(ExpDB.instance.expList[level - 1] - LevelSystem.instance.exp)
        );

    /// <summary>
    /// The stored points in the order of Stat.All, with the free points last.
    /// </summary>
    string[] StoredPoints() =>
        [
            .. Stat
                .All.Select(stat => stat.Key)
                .Append(Keys.StatPoint)
                .Select(key => pilot.Stored(Name, "Status", key.save_key)),
        ];
}
