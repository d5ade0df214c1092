/*
 * Plays the dungeon panels through a Pilot, which types commands, sets the clock and writes server
 * rows, to check how free entries renew at midnight and how stage, weekday and level locks show. A
 * test calls Open with its clock and rows, which logs in and opens the dungeon tab, then reads
 * texts, controls and stored values. SpendAll empties the gold and weekday entries from inside the
 * game, while Entries and FreeShown read back what the screen offers.
 */
namespace Emberlane.Game.Tests;

public sealed class DungeonPanelTests : IDisposable
{
    const string Name = "새벽별";
    /// <summary>
    /// Leaves the dungeon tab and comes back within one login. The weekday panel outlives this, so
    /// it does not stand for a fresh start.
    /// </summary>
    const string Reopen = "tap 사냥터\ntap 던전";

    readonly Pilot pilot = new();

    static DungeonPanel Gold => SpecialDungeonManager.instance.goldDungeonInfo;
    static WeekDungeonInfomation Week => SpecialDungeonManager.instance.weekDungeonInfo;

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// Midnight in the player's own zone brings the entries back. Shortly before it, a new login
    /// must leave the spent count at 0; after it the count is 3, and once spent again it stays 0 at
    /// 23:00 on that same date. The text still reads 월요일 on Tuesday because the panel was made on
    /// Monday.
    /// </summary>
    [Theory]
    [InlineData("+09:00")]
    [InlineData("-05:00")]
    public void FreeEntriesComeBackOnceADay(string zone)
    {
        Open($"clock 2027-01-04T23:59:20{zone}");
        SpendAll();
        pilot.Run("expect ( 00:00:\nwait 1\nquit");
        Open("");
        Assert.Equal("0", pilot.Get("WeekDungeonFree"));

        pilot.Until(() => pilot.Get("WeekDungeonFree") == "3");
        pilot.Run("wake\nrefute ( 00:00:");
        SpendAll();
        pilot.Run($"wait 5\n{Reopen}\nexpect ( 23:59:\nexpect 월요일");
        pilot.Run($"clock 2027-01-05T23:00:00{zone}\nwait 2\n{Reopen}");
        Assert.Equal("0", pilot.Stored(Name, "HuntingGround", "WeekDungeonFree"));
    }

    /// <summary>
    /// With the clock on 4 January, a stamp of that day or the next keeps the stored 1, while the
    /// day before, a far future date or unreadable text gives the full 3.
    /// </summary>
    [Theory]
    [InlineData("01/04/2027 00:00:00", "1")]
    [InlineData("01/05/2027 00:00:00", "1")]
    [InlineData("01/03/2027 00:00:00", "3")]
    [InlineData("12/31/9999 00:00:00", "3")]
    [InlineData("어제", "3")]
    public void TheStampDecides(string stamp, string free)
    {
        Open(
            $"""
            clock 2027-01-04T12:00:00+09:00
            row {Name} HuntingGround GoldDungeonFree 1
            row {Name} HuntingGround GoldDungeonTicketTIme {stamp}
            """
        );
        Assert.Equal(free, pilot.Get("GoldDungeonFree"));
    }

    [Fact]
    public void APanelLeftOpenShowsTheEntriesThatARefusalRenewed()
    {
        Open(
            $"""
            clock 2027-01-04T23:59:00+09:00
            row {Name} Character Exp 20000
            row {Name} HuntingGround WeekDungeonFree 1
            row {Name} HuntingGround WeekDungeonTicketTIme 01/04/2027 00:00:00
            """
        );
        Assert.Equal(["3", "3", "1"], FreeShown());

        // The panel made on Monday is refused on Tuesday, and the refused tap itself renews the
        // count from 1 to 3.
        pilot.Run("clock 2027-01-05T00:30:00+09:00\ntap #WeekDungeonEnter\nexpect 오늘은 화요일입니다\naudit");
        Assert.Equal(["3", "3", "3"], FreeShown());
        Assert.Equal("3", pilot.Get("WeekDungeonFree"));
    }

    [Fact]
    public void TheWeekdayPanelKeepsTheDayAndTheLockItWasMadeWithAndANewDayIsLoggedOncePerPanel()
    {
        var log = new StringWriter();
        using var logged = new Pilot(new() { Remarks = log });
        logged.Run(
            $"""
            clock 2027-01-04T23:59:50+09:00
            row {Name} Character Exp 20000
            enter {Name}
            tap 모험
            tap 던전
            expect 월요일
            {Reopen}
            wait 15
            {Reopen}
            expect 월요일
            refute 월요일에 열림
            audit
            """
        );
        Assert.Contains(logged.Controls(), control => control.Contains("WeekDungeonEnter"));

        // Stepping off Monday and back works the lock out anew, so the entry button that outlived
        // midnight goes.
        logged.Run("tap #WeekArrow_Right\nexpect 화요일\ntap #WeekArrow_Left\nexpect 월요일에 열림");
        Assert.DoesNotContain(logged.Controls(), control => control.Contains("WeekDungeonEnter"));
        Assert.Equal(3, log.ToString().Split('\n').Count(line => line.Trim() == "티켓 초기화"));
    }

    [Fact]
    public void ArrowsWrapAndLocksHideTheEntry()
    {
        Open($"clock 2027-01-03T12:00:00+09:00\nrow {Name} Character Exp 20000");
        // Left of stage 1 lies the last stage: 8 on the gold panel, 3 on the weekday one.
        pilot.Run(
            "tap #LevelArrow_Left:0\nexpect 8단계\nexpect LV. 180\ntap #LevelArrow_Left:2\nexpect 3단계\nexpect LV. 120"
        );
        Assert.DoesNotContain(pilot.Controls(), control => control.Contains("GoldDungeonEnter"));

        // 3 January 2027 is a Sunday, so one step left wraps to Saturday, whose day lock is shown
        // instead of the level lock.
        pilot.Run("tap #WeekArrow_Left\nexpect 토요일\nexpect 토요일에 열림\nrefute LV. 120\naudit");
        pilot.Run("tap #Monster:2\nexpect 특수 마물\nexpect Lv.3\nback\ntap #RewardInfo\nexpect 닫기");

        pilot.Do(() => Week.WeekRewardCheck((int)DayOfWeek.Friday, 2, Kit.Icon(), Kit.Text(), provision: true));
        Assert.Equal("3", pilot.Get("AccessoryUpgradeStone"));
    }

    [Fact]
    public void ALevelGainedShowsOnAPanelsLockOnlyAtItsNextArrowPress()
    {
        Open("clock 2027-01-04T12:00:00+09:00");
        // The difference lifts the experience exactly to the entry for level 5, whatever the hero
        // already has.
        pilot.Do(() => LevelSystem.instance.OnEnemyKilled(ExpDB.instance.expList[4] - LevelSystem.instance.exp));
        pilot.Run($"wait 2\n{Reopen}\nexpect Lv5.\nexpect LV. 5\naudit");
        Assert.DoesNotContain(pilot.Controls(), control => control.Contains("DungeonEnter"));

        // The arrows of the gold panel alone are pressed, so the other two keep their old locks
        // although the level suffices.
        pilot.Run("tap #LevelArrow_Right:0\ntap #LevelArrow_Left:0\nexpect 1단계");
        Assert.Equal(["GoldDungeonEnter"], Entries());
    }

    string[] Entries() =>
        [
            .. ((string[])["GoldDungeonEnter", "ExpDungeonEnter", "WeekDungeonEnter"]).Where(entry =>
                pilot.Controls().Any(control => control.Contains(entry))
            ),
        ];

    /// <summary>
    /// Takes the text that follows each 무료 입장 label, in screen order; the weekday count comes
    /// third.
    /// </summary>
    string[] FreeShown()
    {
        var texts = pilot.Texts();
        return [.. texts.Index().Where(text => text.Item == "무료 입장").Select(text => texts[text.Index + 1])];
    }

    /// <summary>
    /// The set-up lines run before the login, which is when the stored rows are read. An empty
    /// set-up logs in again with the clock and rows as they stand.
    /// </summary>
    void Open(string setUp) => pilot.Run($"{setUp}\nenter {Name}\ntap 모험\nwait 1\ntap 던전");

    void SpendAll() =>
        pilot.Do(() =>
        {
            foreach (var panel in new[] { Gold, Week })
                while (panel.Entries.Any)
                {
                    panel.Entries.Spend();
                    panel.TicketRefresh();
                }
        });
}
