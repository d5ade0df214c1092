/*
 * Checks that attendance lists four weeks of days and that each day gives something.
 */
namespace Emberlane.Game.Tests;

public sealed class AttendanceContentTests : ContentCheck
{
    [Fact]
    public void EveryDayOfAttendancePays() =>
        Scene("attendance", "$", SceneData.Load<itemInfo[]>("attendance"))
            .Count(4 * AttendCheckManager.DaysInWeek)
            .Each("pay something", it => it.count > 0);
}
