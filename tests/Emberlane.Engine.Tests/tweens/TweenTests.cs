namespace Emberlane.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Node node = new();
    readonly Node other = new();
    readonly List<string> done = [];
    readonly TestApp game;

    public TweenTests() => game = new TestApp(node, other);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("plain", 2.5, 5, 10)]
    [InlineData("from", 7.5, 5, 0)]
    [InlineData("delayed", 0, 0, 7.5)]
    [InlineData("looping", 2.5, 5, 2.5)]
    [InlineData("to and fro", 2.5, 5, 7.5)]
    public void AValueFollowsItsCourse(string kind, float atQuarter, float atHalf, float aQuarterAfterTheEnd)
    {
        var tween = Move(node, 10);
        _ = kind switch
        {
            "from" => tween.From(),
            "delayed" => tween.Delayed(0.5),
            "looping" => tween.Looping(),
            "to and fro" => tween.Looping(toAndFro: true),
            _ => tween,
        };

        Assert.Equal([atQuarter, atHalf, aQuarterAfterTheEnd], [XAfter(0.25), XAfter(0.25), XAfter(0.75)]);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeIsStopped()
    {
        game.App.Time.Scale = 0;
        Move(node, 10).OnComplete(Note("scaled"));
        Move(other, 10).Unscaled().OnComplete(Note("unscaled"));

        Assert.Equal(0, XAfter(2));
        Assert.Equal(["unscaled"], done);
    }

    [Fact]
    public void ASequencePlaysEachPartFromWhereTheLastLeftOff()
    {
        Tween
            .Sequence(node)
            .Wait(1)
            .Then(Move(node, 10).OnComplete(Note("first")))
            .With(Move(other, 4))
            .Then(Move(node, 20))
            .OnComplete(Note("all"));

        Assert.Equal([0, 5, 2], [XAfter(1), XAfter(0.5), MathF.Round(other.Position.X, 3)]);
        Assert.Equal([15, 20], [XAfter(1), XAfter(0.5)]);
        Assert.Equal(["first", "all"], done);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EndingASequenceEndsItsParts(bool byDestroying)
    {
        var part = Move(node, 10).OnComplete(Note("part"));
        Tween.Sequence(other).Then(part).OnComplete(Note("all"));
        game.Run(0.5);

        (byDestroying ? other.Destroy : (Action)other.StopTweens)();

        Assert.False(part.IsRunning);
        Assert.Equal(5, XAfter(1));
        Assert.Empty(done);
    }

    [Fact]
    public void CompletingAllSkipsOnlyLoopsAndTheSequencesOwnCalls()
    {
        Tween? followUp = null;
        var loop = other.ScaleTo(2, 1).Looping();
        Move(other, 3).Delayed(5).OnComplete(Note("single")).OnComplete(() => followUp = Move(other, 0));
        Tween.Sequence(node).Wait(2).Then(Move(node, 10).OnComplete(Note("part"))).OnComplete(Note("sequence"));

        game.App.Tweens.CompleteAll();

        Assert.Equal([10, 3], [node.Position.X, other.Position.X]);
        Assert.True(loop.IsRunning && followUp!.IsRunning);
        game.Run(10);
        Assert.Equal(["single", "part"], done);
    }

    [Fact]
    public void ABannerThatCompletesAllWhenHiddenCanBeRestartedAndHideItself()
    {
        node.WhenHidden(game.App.Tweens.CompleteAll).WhenHidden(() => node.At(0, 0));
        Play();
        game.Run(0.5);
        Play();
        Move(other, 7).Delayed(60).OnComplete(Note("cover"));

        Assert.Equal(7.5, XAfter(0.75));
        Assert.True(node.IsShown);
        Assert.Equal(0, XAfter(0.25));
        Assert.False(node.IsShown);
        Assert.Equal(["cover"], done);

        void Play()
        {
            node.Restart();
            Tween.Sequence(node).Then(Move(node, 10)).OnComplete(() => node.Active = false);
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void ASetterThatThrowsIsLoggedOnceAndStrandsNothing(float failsFrom)
    {
        var failing = Tween.Value(
            node,
            0,
            1,
            1,
            value => ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, failsFrom)
        );
        Tween.Sequence(node).Then(failing.Eased(Ease.Linear).OnComplete(Note("part"))).OnComplete(Note("all"));

        game.Run(2);

        Assert.Single(game.TakeErrors());
        Assert.Equal(["part", "all"], done);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthAndEndsAtRest()
    {
        List<Vector2> offsets = [];
        node.Shake(new Vector2(3, 0), 0.5, offsets.Add);

        game.Run(1);

        Assert.InRange(offsets.Max(offset => offset.Length()), 1, 3);
        Assert.Equal(Vector2.Zero, offsets[^1]);
    }

    static ValueTween<Vector3> Move(Node target, float x) => target.MoveTo(new Vector3(x, 0, 0), 1).Eased(Ease.Linear);

    Action Note(string name) => () => done.Add(name);

    float XAfter(double seconds)
    {
        game.Run(seconds);
        return MathF.Round(node.Position.X, 3);
    }
}
