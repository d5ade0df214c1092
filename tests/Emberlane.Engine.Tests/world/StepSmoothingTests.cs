/*
 * Checks that StepSmoothing hides the fixed simulation steps from the eye. Runner moves its node
 * by Stride in each step, and DrawnZ adds the node's lag to its position to get the place where it
 * is drawn.
 */
namespace Emberlane.Engine.Tests;

public sealed class StepSmoothingTests
{
    readonly Runner runner = new();

    float DrawnZ => (runner.Node.WorldPosition + runner.Node.WorldLag).Z;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ARunnerIsDrawnEquallyFarOnInEveryFrame(int framesPerSecond)
    {
        using var game = new TestApp(runner.Node.With(new StepSmoothing()));
        game.Run(0.1);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = DrawnZ;
            game.Tick(1.0 / framesPerSecond);
            Assert.Equal(runner.Stride / GameTime.Step / framesPerSecond, DrawnZ - before, 0.001);
        }
    }

    [Fact]
    public void ATeleportIsShownAtOnce()
    {
        using var game = new TestApp(runner.Node.With(new StepSmoothing()));
        runner.Stride = 50;
        // One and a half steps move the node once and leave half a step over, where blending would
        // draw it short of 50.
        game.Tick(GameTime.Step * 1.5);
        Assert.Equal(50, DrawnZ);
    }

    sealed class Runner : Component
    {
        public float Stride { get; set; } = 0.1f;

        protected override void OnStep() => Node.Position += Vector3.UnitZ * Stride;
    }
}
