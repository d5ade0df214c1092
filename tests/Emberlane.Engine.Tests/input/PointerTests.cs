using static Emberlane.Engine.InputEvent;

namespace Emberlane.Engine.Tests;

public sealed class PointerTests
{
    readonly List<string> events = [];
    readonly Button button;

    public PointerTests()
    {
        button = new Button { Clicked = () => events.Add("click") }.Sized(200, 200);
        button.Pressed += () => events.Add("press");
        button.Released += () => events.Add("release");
    }

    [Theory]
    [InlineData("bare", true)]
    [InlineData("filled", false)]
    [InlineData("untouchable", true)]
    [InlineData("hidden", true)]
    [InlineData("switched off", true)]
    [InlineData("lower", true)]
    [InlineData("moved aside", true)]
    [InlineData("scaled to nothing", true)]
    [InlineData("clipped", true)]
    [InlineData("dimmed button", false)]
    public void AnOverlayBlocksJustWhatItCovers(string kind, bool reaches)
    {
        var filled = new Control().On(new BoxStyle(Color.Black));
        var cover = kind switch
        {
            "bare" => new Control(),
            "untouchable" => new Control().Untouchable().Holding(filled),
            "hidden" => filled.Hidden(),
            "moved aside" => filled.At(600, 0),
            "scaled to nothing" => new Control { Scale = Vector3.Zero }.Holding(filled),
            "clipped" => new Control { Clips = true }
                .Sized(50, 50)
                .At(100, 0)
                .Holding(filled.Sized(900, 900)),
            "dimmed button" => new Button { Interactable = false, Clicked = () => events.Add("click") },
            _ => filled,
        };
        var overlay = new Canvas(kind == "lower" ? -1 : 0) { Enabled = kind != "switched off" }.Holding(cover);
        using var game = TestApp.Showing(button.Holding(new Label { Text = "확인" }, overlay));

        game.Tap(button);

        Assert.Equal(reaches ? "press release click" : "", string.Join(' ', events));
    }

    [Theory]
    [InlineData(false, 60, "press release click", 0)]
    [InlineData(false, 150, "press release", 0)]
    [InlineData(true, 10, "press release click", 0)]
    [InlineData(true, 60, "press release", 60)]
    public void APressThatMovesIsAClickUnlessItLeavesOrScrolls(bool scrolls, float dy, string expected, float offset)
    {
        var list = List(scrolls ? 5000 : 0);
        using var game = TestApp.Showing(list);

        game.Send(new PointerDown(Vector2.Zero), new PointerMove(new(0, dy)));
        game.Run(0.2);
        game.Send(new PointerUp(new(0, dy)));
        game.Run(1);

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal(offset, list.Offset);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("dimmed")]
    public void AButtonThatGoesOutOfReachWhileHeldIsReleasedWithoutAClick(string how)
    {
        var cover = new Control().On(new BoxStyle(Color.Black)).Hidden();
        using var game = TestApp.Showing(button, cover);

        game.Send(new PointerDown(Vector2.Zero));
        (button.Active, cover.Active, button.Interactable) = (how != "hidden", how == "covered", how != "dimmed");
        game.Send(new PointerUp(Vector2.Zero));

        Assert.Equal(["press", "release"], events);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void AFlickGlidesAsFarHoweverOftenThePointerReports(int movesPerFrame)
    {
        var list = List(5000);
        using var game = TestApp.Showing(list);

        Flick(game, movesPerFrame);
        game.Run(3);

        Assert.InRange(list.Offset, 680, 720);
    }

    [Fact]
    public void ATapStopsAGlidingListAndClicksNothing()
    {
        var list = new ScrollView(button.Sized(height: 5000)).Sized(200, 200);
        using var game = TestApp.Showing(list);
        Flick(game, 1);
        game.Run(0.1);
        events.Clear();
        var caughtAt = list.Offset;

        game.Tap(list);
        game.Run(1);
        Assert.Equal(caughtAt, list.Offset);
        Assert.Empty(events);

        game.Tap(list);
        Assert.Contains("click", events);
    }

    [Fact]
    public void TheWheelPassesAListThatCannotScroll()
    {
        var outer = new ScrollView(new Column().Holding(List(0), new Control().Sized(height: 50))).Sized(200, 200);
        using var game = TestApp.Showing(outer);

        game.Send(new Wheel(Vector2.Zero, -1));

        Assert.Equal(50, outer.Offset);
    }

    [Fact]
    public void EachBackKeyGetsAFrameOfItsOwn()
    {
        using var game = new TestApp();

        game.Send(new KeyDown(Key.Back), new KeyDown(Key.Back));
        game.Tick();
        Assert.True(game.App.Input.BackPressed);
        game.Tick();
        Assert.False(game.App.Input.BackPressed || game.App.Input.Any);
    }

    /// <summary>Drags upwards by 30 a frame and lets go.</summary>
    static void Flick(TestApp game, int movesPerFrame)
    {
        var y = 0f;
        game.Send(new PointerDown(Vector2.Zero));
        for (var frame = 0; frame < 6; frame++)
            game.Send([
                .. Enumerable.Range(0, movesPerFrame).Select(_ => new PointerMove(new(0, y += 30f / movesPerFrame))),
            ]);
        game.Send(new PointerUp(new(0, y)));
    }

    ScrollView List(float range) =>
        new ScrollView(new Column().Holding(button, new Control().Sized(height: range))).Sized(200, 200);
}
