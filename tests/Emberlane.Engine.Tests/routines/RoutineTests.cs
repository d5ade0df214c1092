namespace Emberlane.Engine.Tests;

public sealed class RoutineTests
{
    readonly Node node = new();
    int count;

    [Theory]
    [InlineData(30, 1, 1, 60)]
    [InlineData(60, 1, 1, 60)]
    [InlineData(30, 0.075, 1, 800)]
    [InlineData(60, 0.075, 1, 800)]
    [InlineData(47, 0.3, 1.5, 300)]
    public void AMinuteOfWaitsAndStepsDoesNotDrift(int framesPerSecond, double wait, float scale, int expected)
    {
        List<string> calls = [];
        using var game = new TestApp(node.With(new Probe("a", calls)));
        game.App.Time.Scale = scale;
        node.Run(Counting(Wait.Seconds(wait)));

        game.Run(60 - 1.0 / framesPerSecond, framesPerSecond);
        Assert.Equal(expected - 1, count);
        game.Tick(1.0 / framesPerSecond);

        Assert.Equal(expected, count);
        Assert.Equal(3000 * scale, calls.Count(call => call == "a.step"));
    }

    [Fact]
    public void AWaitAfterAFrameWaitLastsItsFullTime()
    {
        using var game = new TestApp(node);
        var routine = node.Run([Wait.Frame, Wait.Seconds(1)]);

        game.Run(1, framesPerSecond: 10);
        Assert.True(routine.IsRunning);
        game.Tick(0.1);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void StoppedTimeHoldsTimedWaitsButNotFrameWaits()
    {
        using var game = new TestApp(node);
        game.App.Time.Scale = 0;
        var timed = node.After(0.1, () => { });
        node.Run(Counting(Wait.Frame));

        game.Run(1);

        Assert.Equal(60, count);
        Assert.True(timed.IsRunning);
    }

    [Fact]
    public void AStallIsNotMadeUpForInABurst()
    {
        using var game = new TestApp(node);
        node.Every(0.1, () => count++);

        game.Tick(3600);
        game.Run(1);

        Assert.InRange(count, 11, 12);
    }

    [Fact]
    public void HidingEvenForAMomentEndsRoutinesButOnlyDestroyingEndsTimedCalls()
    {
        var parent = new Node().Holding(node);
        using var game = new TestApp(parent);
        var routine = node.Run(Counting(Wait.Frame));
        node.Every(1, () => count += 100);
        parent.DestroyAfter(2.5);

        parent.Restart();
        Assert.False(routine.IsRunning);
        parent.Active = false;
        Assert.False(node.Run(Counting(Wait.Frame)).IsRunning);
        game.Run(5);

        Assert.Equal(200, count);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("show")]
    public void ARoutineCanStartOnANodeThatIsAboutToBeShown(string callback)
    {
        var parent = new Probe("parent", []) { On = { [callback] = () => node.Run(Counting(Wait.Seconds(1))) } };
        using var game = new TestApp(parent.Node.Holding(node));

        game.Run(2);

        Assert.Equal(2, count);
    }

    [Fact]
    public void AnExceptionEndsARoutineButNotARepeatingCall()
    {
        using var game = new TestApp(node);
        var routine = node.Run(Counting(Wait.Frame).Select(wait => count < 2 ? wait : throw new FormatException()));
        node.Every(1, () => throw new TimeoutException());

        game.Run(2);

        Assert.False(routine.IsRunning);
        Assert.Equal(
            [typeof(FormatException), typeof(TimeoutException), typeof(TimeoutException)],
            game.TakeErrors().Select(error => error.GetType())
        );
    }

    IEnumerable<Wait> Counting(Wait wait)
    {
        while (true)
        {
            yield return wait;
            count++;
        }
    }
}
