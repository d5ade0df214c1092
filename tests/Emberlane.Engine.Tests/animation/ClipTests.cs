/*
 * Checks how a Clip moves, turns and scales the named parts of a model, either posed directly or
 * through an Animator, and which faulty clips and graphs are refused. Poses are relative to rest,
 * so the expected values are the arm's own position, turn or scale combined with those of the
 * track.
 */
namespace Emberlane.Engine.Tests;

public sealed class ClipTests
{
    /// <summary>
    /// Times are fractions of the clip's length. The x track squares its way to 4: at 0.25 it is
    /// half way to its key, giving 4 * 0.25 = 1. After the key it returns in a straight line to
    /// rest at 1. The y track has its key at 1 and so ends on 4. The single z key at 0 holds 7
    /// throughout, and the track for the absent Wing is passed over.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25, 1, 1)]
    [InlineData(0.5, 4, 2)]
    [InlineData(0.75, 2, 3)]
    [InlineData(1, 0, 4)]
    public void TracksEaseFromRestAndReturnUnlessTheyEndOnAKey(double at, float x, float y)
    {
        var arm = new Node().Named("Arm").At(10, 20, 30);
        new Clip(2)
            .MoveX("Arm", (0.5, 4, Ease.InQuad))
            .Move("Arm", (1, 0, 4, 0, Ease.Linear))
            .With(new Clip(1).MoveZ("Arm", (0, 7)).MoveZ("Wing", (0, 1)))
            .Pose(new Node().Holding(arm), at);

        AssertNear(new Vector3(10 + x, 20 + y, 37), arm.Position);
    }

    [Fact]
    public void TurnsAndScalesAreRelativeToRestHoweverOftenAModelIsPosed()
    {
        var arm = new Node
        {
            Name = "Arm",
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2),
            Scale = new Vector3(2),
        };
        var clip = new Clip(1).TurnX("Arm", Keyframe.Wave(90)).Scale("Arm", (0.25, 1.5));
        var animator = new Animator(new AnimationGraph([AnimationState.Loop("Wave", clip)]));
        // The model bears the same name as its part, to show that the tracks leave the animator's
        // own node alone.
        var model = new Node().Named("Arm").Holding(arm).With(animator);

        // The first pose would show in the second if turns and scales were added to the last pose
        // instead of to rest.
        animator.Pose("Wave", 0.6);
        animator.Pose("Wave", 0.25);

        // A quarter into the wave the turn is at its peak of 90 degrees. It is applied about the
        // arm's own x axis, within its rest turn, and so tips Forward straight down; the scale is
        // 2 * 1.5 = 3.
        AssertNear(-Vector3.UnitY, arm.Forward);
        AssertNear(new Vector3(3), arm.Scale);
        Assert.Equal(Vector3.One, model.Scale);
    }

    [Fact]
    public void AuthoringMistakesAreRefused()
    {
        var run = AnimationState.Loop("Run", new Clip(1));
        // Wrapping each mistake in a function delays it until the assertion calls it, so that each
        // must throw by itself.
        Func<object>[] mistakes =
        [
            () => new Clip(0),
            () => new Clip(1).MoveX("Arm", (0.5, 1), (0.2, 1)),
            () => new Clip(1).MoveX("Arm", (1.5, 1)),
            () => new Clip(1).Event(1.5, "Late"),
            () => new AnimationGraph([run, run]),
            () => new AnimationGraph([run], Transition.From("Run").To("Rnu")),
            () => new AnimationGraph([run], Transition.From("Rnu").To("Run")),
        ];
        Assert.All(mistakes, mistake => Assert.ThrowsAny<ArgumentException>(mistake));
    }

    /// <summary>
    /// A NaN in the actual vector fails too, since no comparison with it is true.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4, $"Expected {expected} but found {actual}.");
}
