/*
 * Tests the 28-day attendance calendar: one claim for a local date, in slot order, starting over
 * after the last. Claim presses a day and insists on the success message, while the tests move the
 * clock between logins and read the stored day count.
 */
namespace Emberlane.Game.Tests;

public sealed class AttendanceTests : IDisposable
{
    const string Player = "새벽별";

    readonly Pilot pilot = new();

    bool Dotted => pilot.Read(() => AttendCheckManager.instance.notify.Active);

    public void Dispose() => pilot.Dispose();

    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void AWeekPaysOnceForEachDayThatThePlayerComes(int zone)
    {
        // Each date is visited at 00:50 and again at 23:50. In both zones these two times fall on
        // different UTC dates, so a day reckoned in UTC would pay twice.
        var firstEvening = new DateTimeOffset(2027, 1, 7, 23, 50, 0, TimeSpan.FromHours(zone));
        // Day offset 3 is skipped, and the visit at offset 4 still claims slot 4: a missed day
        // delays the calendar and does not reset it.
        foreach (var (slot, day) in new[] { 0, 1, 2, 4, 5, 6 }.Index())
        {
            pilot.Clock(firstEvening.AddDays(day).AddHours(-23));
            pilot.Enter(Player);
            Assert.True(Dotted);
            Claim(slot + 1);
            pilot.Run("wait 1\nkill");

            pilot.Clock(firstEvening.AddDays(day));
            pilot.Enter(Player);
            Assert.False(Dotted);
            pilot.Run($"tap 출석\ntap #Day{slot + 2}\nrefute 출석 체크 완료\nquit");
            Assert.Equal($"{slot + 1}", pilot.Stored(Player, "PlayRecord", "AttendCheckDays"));
        }
    }

    [Fact]
    public void TheLastDayLeadsToTheFirstAtMidnightAndAnUnreadableStampIsNone()
    {
        pilot.Run($"row {Player} PlayRecord AttendCheckDays 27\nrow {Player} PlayRecord AttendCheckTime 언젠가");
        pilot.PassTutorials(Player);
        pilot.Run($"arrive {Player}\nrefute 출석 체크\ntap #ChoiceOK\nuntil 출석 체크\naudit\nback");
        Claim(28);
        pilot.Run("clock 2027-01-05T00:00:01+09:00");
        // Read after day 28 is paid, so the 100 diamonds checked below are those of day 1 alone.
        var before = pilot.Read(() => Keys.Diamond.Value);
        Claim(1);
        pilot.Run("tap 출석\ntap #Day1\nexpect 맑게 빛나는 귀한 보석\nwait 1");
        Assert.Equal($"{before + 100}", pilot.Stored(Player, "Goods", "Diamond"));
    }

    void Claim(int day) => pilot.Run($"tap 출석\ntap #Day{day}\nexpect {day}일차 출석 체크 완료!\nback");
}
