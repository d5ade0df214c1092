/*
 * Plays a small fighter graph in a TestApp and checks which events are heard, which state the
 * animator is in and where the arm stands. The constructor runs a first frame of no time in the
 * state Run, then hooks up the events and turns Attack_on, so the next frame that takes time
 * starts the attack. Handlers append to one string, which makes the order of events as visible as
 * their number. Disposing the game throws if it logged an error that the test did not take.
 */
using static Emberlane.Engine.AnimationState;
using static Emberlane.Engine.Transition;

namespace Emberlane.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Run comes first and is where the animator starts and returns on a reset. Key and event times
    /// are fractions of the clip's length, and a single key at 0 holds its value, so the arm's x is
    /// 2 throughout Run and 10 throughout Attack. Attack lists its events out of order on purpose;
    /// they must still be heard as a, b, c. No transition leaves Death.
    /// </summary>
    static readonly AnimationGraph Fighter = new(
        [
            Loop("Run", new Clip(1).MoveX("Arm", (0, 2))),
            Loop(
                "Attack",
                new Clip(1).MoveX("Arm", (0, 10)).Event(1, "c").Event(0, "a").Event(0.5, "b").Event(0.7, "Unheard"),
                speed: "AttackSpeed"
            ),
            Once("Skill", new Clip(0.2).Event(0.5, "Damage", 3).Event(0.5, "Shake", 0.25).Event(1, "Say", "hah")),
            Once("Death", new Clip(0.5).MoveY("Arm", (1, -1)).Event(1, "z")),
        ],
        FromAny(except: "Death").To("Skill").When("Skill_on").When("Skill_num", 2),
        From("Skill").To("Run").AtEnd(),
        From("Run").To("Attack").When("Attack_on").Fade(0.2),
        From("Attack").To("Run").Unless("Attack_on").AtEnd()
    );

    readonly Animator animator = new(Fighter);
    readonly Node arm = new Node().Named("Arm");
    readonly TestApp game;
    string heard = "";

    public AnimatorTests()
    {
        game = new TestApp(new Node().Holding(arm).With(animator));
        foreach (var name in new[] { "a", "b", "c", "z" })
            animator.On(name, () => heard += name);
        animator.SetBool("Attack_on", true);
    }

    /// <summary>
    /// At 2 frames a second and speed 9 each frame covers 4.5 rounds, so events of several rounds
    /// must come out of one frame in order.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(30, 1)]
    [InlineData(144, 1)]
    [InlineData(2, 9)]
    [InlineData(60, 2.5f)]
    public void EventsFireOnceInOrderWithoutDrift(int framesPerSecond, float speed)
    {
        animator.SetFloat("AttackSpeed", speed);
        game.Run(60, framesPerSecond);

        // The run ends exactly on the end of a round, so the last c is followed by the a of the
        // next round. At speed 2.5 that is 150 times abc and one more a.
        Assert.Equal(string.Concat(Enumerable.Repeat("abc", (int)(60 * speed))) + "a", heard);
    }

    [Theory]
    [InlineData(1, 1e30f, true)]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity, true)]
    [InlineData(1, float.NaN, false)]
    [InlineData(float.NaN, 1, false)]
    [InlineData(-1, 1, false)]
    [InlineData(1, -1, false)]
    public void AbsurdSpeedsAreBoundedAndLeaveNoHarm(float speed, float attackSpeed, bool hits)
    {
        animator.Speed = speed;
        animator.SetFloat("AttackSpeed", attackSpeed);
        game.Tick(0.5);
        // Endless or huge speeds still hit, but within the cap on rounds per frame; negative and
        // NaN speeds must not reach b at all.
        Assert.InRange(heard.Count('b'), hits ? 1 : 0, hits ? Animator.MostRoundsPerFrame : 0);

        heard = "";
        animator.Speed = 1;
        animator.SetFloat("AttackSpeed", 1);
        game.Run(1);
        // One second at normal speed passes b exactly once wherever in the round it begins, so
        // this holds only if the absurd speed left a usable time behind.
        Assert.Equal((1, 10f), (heard.Count('b'), arm.Position.X));
    }

    [Fact]
    public void ATransitionFadesAndOneAtTheEndLetsTheRoundFinish()
    {
        game.Tick(0.1);
        // After 0.1 of the 0.2 seconds of fading the arm is halfway from 2 to 10, at 6.
        Assert.Equal(6, arm.Position.X, 0.001);

        animator.SetBool("Attack_on", false);
        // This stops at 0.9 of the round, so the attack must still be playing; the next 0.3
        // seconds pass its end. The way back has no fade, which puts the arm at 2 at once.
        game.Run(0.8);
        Assert.Equal("Attack", animator.State);
        game.Run(0.3);
        Assert.Equal(("Run", "abc", 2f), (animator.State, heard, arm.Position.X));
    }

    /// <summary>
    /// Skill 2 meets both conditions and cuts the attack off after its a. Skill 1 fails the second
    /// condition, so the attack reaches b at 0.5, but at 0.9 neither c nor its end. Death is
    /// excepted from the transition and plays on to z.
    /// </summary>
    [Theory]
    [InlineData("Attack", 2, "a 3 0.25 hah", "Run")]
    [InlineData("Attack", 1, "ab", "Attack")]
    [InlineData("Death", 2, "z", "Death")]
    public void ASkillInterruptsOtherStatesAndPassesItsArguments(string from, int skill, string expected, string last)
    {
        animator.On("Damage", (int count) => heard += $" {count}");
        animator.On("Shake", (float strength) => heard += $" {strength}");
        animator.On("Say", (string text) => heard += $" {text}");
        // While Skill_on stays set, the transition from any state could start the skill again, so
        // its last event clears it. This is a second handler for Say, beside the one that takes
        // the text.
        animator.On("Say", () => animator.SetBool("Skill_on", false));
        animator.Play(from);
        animator.SetBool("Attack_on", false);
        animator.SetBool("Skill_on", true);
        animator.SetInt("Skill_num", skill);
        game.Run(0.9);

        Assert.Equal((expected, last), (heard, animator.State));
    }

    [Theory]
    [InlineData("play", "abz", 0)]
    [InlineData("destroy", "ab", 0)]
    [InlineData("hide", "ab", 0)]
    [InlineData("stop", "ab", 0)]
    [InlineData("throw", "abca", 1)]
    public void AHandlerMayDoAnythingInTheMiddleOfALongFrame(string deed, string expected, int errors)
    {
        animator.On(
            "b",
            deed switch
            {
                "play" => () => animator.Play("Death"),
                "destroy" => animator.Node.Destroy,
                "hide" => () => animator.Node.Active = false,
                "stop" => () => animator.Speed = 0,
                _ => new Action(() => throw new InvalidOperationException()),
            }
        );
        // The frame covers 2.4 * 0.5 = 1.2 rounds, enough for a, b, c and the next a when nothing
        // intervenes. Playing Death at b leaves 0.7 seconds of that, more than its 0.5, so z is
        // heard in the same frame. Destroying, hiding or stopping drops the rest, and a throwing
        // handler costs only a logged error.
        animator.Speed = 2.4f;
        game.Tick(0.5);

        Assert.Equal((expected, errors), (heard, game.TakeErrors().Length));
    }

    [Fact]
    public void AHandlerThatKeepsRestartingItsStateCannotHangTheFrame()
    {
        // Playing Attack puts a due again with no time spent, so only the cap on rounds can end
        // the frame.
        animator.On("a", () => animator.Play("Attack"));
        game.Tick();

        Assert.InRange(heard.Length, 1, Animator.MostRoundsPerFrame);
    }

    [Fact]
    public void AStoppedAnimatorShowsThePlayedStateAndStaysInIt()
    {
        game.Run(0.3);
        animator.Play("Run");
        // Attack_on is still true, yet at speed 0 no transition is taken. The arm must
        // nevertheless move to the pose of Run.
        animator.Speed = 0;
        game.Run(2);

        Assert.Equal(("Run", "a", 2f), (animator.State, heard, arm.Position.X));
    }

    [Fact]
    public void HidingRewindsAndResettingAlsoForgetsTheParameters()
    {
        animator.Play("Death");
        game.Run(2);
        Assert.Equal(("z", -Vector3.UnitY), (heard, arm.Position));

        // Restarting goes back to the first state but keeps Attack_on, so the attack follows
        // within the 0.3 seconds and its fade is over. The arm's y returns to 0, as Attack does
        // not move it.
        animator.Node.Restart();
        game.Run(0.3);
        Assert.Equal(("Attack", new Vector3(10, 0, 0)), (animator.State, arm.Position));

        animator.Reset();
        game.Tick();
        Assert.Equal("Run", animator.State);
    }

    [Fact]
    public void AReplacedPartIsAnimatedInItsTurn()
    {
        arm.Destroy();
        var replacement = animator.Node.Add(new Node().Named("Arm").At(1, 0));
        game.Run(0.3);

        // The track finds the new node by its name and adds its 10 to the rest position of that
        // node, 1, not to that of the destroyed one.
        Assert.Equal(11, replacement.Position.X);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var hits = 0;
        var quiet = new Animator(Fighter);
        // The comparison is false for every hit, so this both counts the hit and ends the attack
        // after its round. A string built here, as the other handlers do, would allocate.
        quiet.On("b", () => quiet.SetBool("Attack_on", ++hits < 0));
        // The first animator must go, since its handlers build strings on the same thread and
        // would spoil the measurement.
        animator.Node.Destroy();
        game.Root.Add(new Node().Holding(new Node().Named("Arm")).With(quiet));
        // The first swing takes the one-time allocations, so that the second measures only steady
        // playing.
        Swing();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Swing();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One hit for each swing shows that the measured one really attacked and did not just
        // idle.
        Assert.Equal(2, hits);

        void Swing()
        {
            quiet.SetBool("Attack_on", true);
            game.Run(2);
        }
    }

    public void Dispose() => game.Dispose();
}
