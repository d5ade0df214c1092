/*
 * Drives the frame pacer and the draw schedule with made-up times, so nothing here really sleeps.
 * Both are handed the current time by the caller, and the tests add up the work and rest
 * themselves.
 */
namespace Emberlane.Desktop.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData(60, 2, 0, 60)]
    [InlineData(30, 2, 0, 30)]
    [InlineData(60, 2, 3, 60)]
    [InlineData(60, 50, 0, 20)]
    public void FramesKeepTheRateThoughSleepsOverrun(int rate, int workMs, int oversleepMs, int expected)
    {
        var pacer = new FramePacer();
        var frames = 0;
        for (var now = TimeSpan.Zero; now < TimeSpan.FromSeconds(1); frames++)
        {
            now += TimeSpan.FromMilliseconds(workMs);
            // The extra milliseconds imitate a sleep that overruns, which later rests must make up
            // for.
            now += pacer.Rest(now, rate) + TimeSpan.FromMilliseconds(oversleepMs);
        }

        // With 50 ms of work a frame, only 1000 / 50 = 20 fit into the second, whatever rate is
        // asked for.
        Assert.InRange(frames, expected, expected + 1);
    }

    [Fact]
    public void AStallIsNotFollowedByABurst()
    {
        var pacer = new FramePacer();
        var late = TimeSpan.FromSeconds(5);

        Assert.Equal(TimeSpan.Zero, pacer.Rest(late, 50));
        // The stall is forgotten: the next rest is a whole frame of 1000 / 50 = 20 ms.
        Assert.Equal(TimeSpan.FromMilliseconds(20), pacer.Rest(late, 50));
    }

    [Theory]
    [InlineData(0, false, 40)]
    [InlineData(1, false, 4)]
    [InlineData(1, true, 13)]
    public void AnIdleGameIsDrawnOncePerInterval(int intervalSeconds, bool touched, int expected)
    {
        var schedule = new DrawSchedule();
        var start = TimeSpan.FromMinutes(1);
        if (touched)
            schedule.Wake(start);

        var frames = Enumerable.Range(0, 40).Select(frame => start + TimeSpan.FromMilliseconds(100 * frame));

        // The 40 frames span 3.9 seconds, so an interval of one second draws at 0, 1, 2 and 3.
        Assert.Equal(expected, frames.Count(now => schedule.TakeDraw(now, TimeSpan.FromSeconds(intervalSeconds))));
    }
}
