/*
 * Pins down the order in which nodes and components receive their callbacks, also when a callback
 * hides, destroys, adds or throws. Two probes write every callback into one shared list, and
 * AssertCalls compares that list with a line of text and empties it. Creating a TestApp already
 * runs the first frame, so anything a probe should do during creation or first showing has to be
 * set before that.
 */
namespace Emberlane.Engine.Tests;

public sealed class LifecycleTests
{
    readonly List<string> calls = [];
    readonly Probe a;
    readonly Probe b;

    public LifecycleTests() => (a, b) = (new Probe("a", calls), new Probe("b", calls));

    [Fact]
    public void AllAreCreatedBeforeAnyIsShownAndAHiddenOneStartsWhenFirstShown()
    {
        using var game = new TestApp(a, b.Node.Hidden());
        // The hidden b is created along with a but hears nothing more. No step appears, as the
        // first frame takes no time.
        AssertCalls("a.create b.create a.show a.start a.animate a.frame");

        (a.Node.Active, b.Node.Active) = (false, true);
        // Restart hides and shows at once, whereas the start waits for the next frame and so comes
        // only once, after both showings.
        b.Node.Restart();
        game.Tick(0);
        AssertCalls("a.hide b.show b.hide b.show b.start b.animate b.frame");

        // Pausing and quitting reach the hidden a as well.
        game.App.Pause(true);
        game.App.Quit();
        AssertCalls("a.pause b.pause a.quit b.quit");
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var game = new TestApp(a);
        calls.Clear();
        a.Node.MoveTo(Vector3.One, 0.01).OnComplete(() => calls.Add("tween"));
        a.Node.After(0.01, () => calls.Add("routine"));
        game.App.Dispatcher.Post(() =>
        {
            calls.Add("posted");
            // An action posted from a posted action must wait for the next frame; run in this one,
            // it would show up in the list.
            game.App.Dispatcher.Post(() => calls.Add("next frame"));
        });

        // Both the tween and the routine are due after 0.01 seconds, well within this frame. Two
        // steps show that stepping follows the time passed, not the number of frames.
        game.Tick(0.04);

        AssertCalls("posted a.step a.step routine tween a.animate a.frame");
    }

    /// <summary>
    /// A child is told to hide only if it was shown before: hidden or destroyed in its parent's
    /// show, it never hears of either. Destroying the parent in its creation even keeps the child
    /// from being created, while hiding it there does not.
    /// </summary>
    [Theory]
    [InlineData("create", "hide", "a.create b.create")]
    [InlineData("create", "destroy", "a.create")]
    [InlineData("show", "hide", "a.create b.create a.show a.hide")]
    [InlineData("show", "destroy", "a.create b.create a.show a.hide")]
    [InlineData("start", "destroy", "a.create b.create a.show b.show a.start a.hide b.hide")]
    [InlineData("animate", "hide", "a.create b.create a.show b.show a.start b.start a.animate a.hide b.hide")]
    public void AParentThatEndsItselfInACallbackTakesItsChildAlong(string callback, string action, string expected)
    {
        a.On[callback] = action == "hide" ? () => a.Node.Active = false : a.Node.Destroy;

        using var game = new TestApp(a.Node.Holding(b));
        // The further frames would reveal callbacks that still reach the ended nodes later.
        game.Run(0.1);

        AssertCalls(expected);
    }

    [Fact]
    public void ANodeShownByItsOwnCreationShowsTheComponentsCreatedLater()
    {
        using var game = new TestApp();
        // The node becomes visible while b is not created yet, so b has to be shown on its own
        // after its creation. Neither starts, because no frame runs after the Add.
        a.On["create"] = () => a.Node.Active = true;

        game.Root.Add(a.Node.Hidden().Holding(b));

        AssertCalls("a.create a.show b.create b.show");
    }

    [Fact]
    public void SiblingsAreEachShownOnceWhileCallbacksRearrangeThem()
    {
        var (first, added) = (new Node(), new Probe("added", calls));
        var parent = new Node().Hidden().Holding(first, a, b);
        using var game = new TestApp(parent);
        calls.Clear();
        // Destroying the first sibling moves the others down one place, and inserting at 0 moves
        // them up again. A plain walk by index would skip one of them or show it twice.
        a.On["show"] = first.Destroy;
        b.On["show"] = () => parent.Add(added.Node).SiblingIndex = 0;

        parent.Active = true;

        AssertCalls("a.show b.show added.create added.show");
    }

    [Fact]
    public void ADestroyedNodeCannotBeKeptAlive()
    {
        var canvas = new Canvas(0).With(a);
        using var game = new TestApp(canvas);
        var revivals = 1;
        // The canvas tries to come back once while it is being destroyed. The counter makes later
        // calls set false, so the handler cannot revive it forever.
        a.On["hide"] = () => canvas.Active = revivals-- > 0;

        canvas.Destroy();
        calls.Clear();
        // Adding to a destroyed node destroys the newcomer without a single callback.
        canvas.Add(b.Node);
        game.Tick();

        Assert.Empty(game.App.Scene.Canvases);
        Assert.True(b.Node.IsDestroyed);
        Assert.Empty(calls);
    }

    [Fact]
    public void ReparentingFollowsTheNewParentAndRefusesALoop()
    {
        var (shown, hidden) = (new Node().At(1, 2), new Node().Hidden());
        using var game = new TestApp(a, shown, hidden);
        calls.Clear();

        // Moving between two shown parents causes no callbacks. The node keeps its local position
        // of zero and so ends up at its new parent's place.
        shown.Add(a.Node);
        AssertCalls("");
        Assert.Equal(new Vector3(1, 2, 0), a.Node.WorldPosition);
        hidden.Add(a.Node);
        AssertCalls("a.hide");
        // The hidden node is by now the parent of a, so this would make it its own descendant.
        Assert.Throws<InvalidOperationException>(() => a.Node.Add(hidden));
    }

    [Fact]
    public void ASceneSwitchWaitsForTheNextFrameAndEndsWhatTheOldSceneRan()
    {
        using var game = new TestApp(a);
        game.Scenes["Next"] = () => [b];
        // The routine and the tween are due at once, but the switch comes first in the frame and
        // ends them with their scene, so "late" is never written.
        a.Node.After(0, () => calls.Add("late"));
        a.Node.MoveTo(Vector3.One, 0).OnComplete(() => calls.Add("late"));
        calls.Clear();

        game.App.LoadScene("Next");
        Assert.Same(a, game.App.Scene.Find<Probe>());
        game.Tick(0);

        AssertCalls("a.hide b.create b.show b.start b.animate b.frame");
        Assert.Same(b, game.App.Scene.Find<Probe>());
    }

    [Theory]
    [InlineData("create")]
    [InlineData("show")]
    [InlineData("start")]
    [InlineData("frame")]
    public void AnExceptionIsLoggedAndTheFrameGoesOn(string callback)
    {
        a.On[callback] = () => throw new FormatException();

        using var game = new TestApp(a, b);

        Assert.IsType<FormatException>(Assert.Single(game.TakeErrors()));
        // The probe notes a callback before it acts, so a.frame is listed even in the case where
        // it throws.
        Assert.Equal(["a.frame", "b.frame"], calls[^2..]);
    }

    [Fact]
    public void TwoGamesOnOneThreadShareNothing()
    {
        // The same handler serves both games and finds its list through App.Current, so it writes
        // to the right one only if each game is current during its own tick.
        a.On["frame"] = b.On["frame"] = () => App.Current.Shared<List<long>>().Add(App.Current.Time.Frame);
        using var first = new TestApp(a);
        using var second = new TestApp(b);

        // The second game was entered last and is current here. The first must take its place for
        // the tick only and then give it back.
        first.Tick();

        Assert.Equal([1, 2], first.App.Shared<List<long>>());
        Assert.Equal([1], second.App.Shared<List<long>>());
        Assert.Same(second.App, App.Current);
    }

    /// <summary>
    /// Emptying the list lets each assertion cover just the calls since the one before.
    /// </summary>
    void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }
}
