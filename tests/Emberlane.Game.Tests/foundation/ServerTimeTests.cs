/*
 * Checks the server clock from one minute before midnight, where a short wait changes the day.
 * Planned failures show whether a reading cost a request.
 */
namespace Emberlane.Game.Tests;

public sealed class ServerTimeTests : IDisposable
{
    readonly Pilot pilot = new();

    public ServerTimeTests()
    {
        pilot.Run("clock 2027-01-04T23:59:00+09:00");
        pilot.Enter("새벽별");
    }

    DateTime Now => pilot.Read(() => ServerTimeManager.instance.GetServerTimeNow());
    DateTime Today => pilot.Read(() => ServerTimeManager.instance.GetServerTimeToday());

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void TheDayIsAskedForOnceUntilMidnight()
    {
        Assert.Equal(new DateTime(2027, 1, 4), Today);
        pilot.Run("expect 23:59\nfail 500 1");
        Assert.Equal(new DateTime(2027, 1, 4), Today);
        // The planned failure is still there for this request, so reading the day above did not
        // use it up.
        Assert.False(pilot.Read(() => Globals.Service.Info.Time().IsSuccess), "The cached day cost a request.");

        pilot.Run("wait 70\nexpect 00:00");
        Assert.Equal(new DateTime(2027, 1, 5), Today);
    }

    [Fact]
    public void WithNoAnswerTimeRunsOnFromTheLastOne()
    {
        var answered = Now;
        // One failure for each reading below. 23:59:00 plus 90 seconds is 00:00:30, so the day
        // must change too.
        pilot.Run("wait 90\nfail 500 2");

        Assert.Equal(answered.AddSeconds(90), Now, TimeSpan.FromMilliseconds(50));
        Assert.Equal(new DateTime(2027, 1, 5), Today);
    }
}
