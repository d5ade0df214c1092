namespace Emberlane.Engine.Tests;

public sealed class LayoutTests
{
    readonly Control a = new();
    readonly Control b = new();
    readonly Control c = new();

    [Theory]
    [InlineData(Align.Stretch, 0)]
    [InlineData(Align.Center, 120)]
    [InlineData(Align.End, 240)]
    public void RowsAndColumnsGatherTheirChildren(Align justify, float start)
    {
        var row = new Row { Gap = 10, Justify = justify }
            .Sized(400, 50)
            .Holding(new Control().Sized(50), a.Sized(100));
        var column = new Column { Gap = 10, Justify = justify }.Sized(50, 400);
        using var game = TestApp.Showing(row, column.Holding(new Control().Sized(height: 50), b.Sized(height: 100)));

        Assert.Equal((start + 60, 0, 100, 50), Place(a));
        Assert.Equal((0, start + 60, 50, 100), Place(b));
    }

    [Fact]
    public void GrowingChildrenShareWhatIsLeftAndAHiddenOneTakesNoRoom()
    {
        var row = new Row { Gap = 10 }
            .Sized(560, 100)
            .Padded(20);
        using var game = TestApp.Showing(row.Holding(a.Sized(100), b.Grow().Margined(5), c.Grow(3), new Canvas(1)));
        Assert.Equal((135, 25, 90, 50), Place(b));
        Assert.Equal((240, 20, 300, 60), Place(c));

        b.Active = false;
        Assert.Equal((130, 20, 410, 60), Place(c));

        c.SiblingIndex = 0;
        Assert.Equal((440, 20, 100, 60), Place(a));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 70)]
    public void AGridFillsEqualCellsRowByRow(bool square, float cellHeight)
    {
        var grid = new Grid(2) { Gap = 10, Square = square }
            .Sized(210)
            .Centered();
        using var game = TestApp.Showing(grid.Holding(a.Sized(height: 70), new Control().Hidden(), b, c));

        Assert.Equal((110, 0, 100, cellHeight), Place(b));
        Assert.Equal((0, cellHeight + 10, 100, cellHeight), Place(c));
        Assert.Equal(2 * cellHeight + 10, grid.Size.Y);
    }

    [Fact]
    public void WrappingTextInNestedGrowingRowsPushesWhatFollowsEvenIfChangedWhileHidden()
    {
        var label = new Label
        {
            Text = "가나다",
            FontSize = 100,
            Wraps = true,
        };
        var inner = new Row().Grow().Holding(a.Sized(100), new Column().Grow().Holding(label));
        var outer = new Row().Holding(b.Sized(100), inner);
        using var game = TestApp.Showing(new Column().Sized(500).Holding(outer, c.Sized(height: 10)));
        Assert.Equal(130, Place(c).Top);

        outer.Active = false;
        Assert.Equal(0, Place(c).Top);
        label.Text = "가나다 라마 바사";
        outer.Active = true;

        Assert.Equal(390, Place(c).Top);
        Assert.Equal("가나다|라마|바사", RecordingPainter.Of(game).Lines);
    }

    [Fact]
    public void DeepNestingIsMeasuredAFewTimesALevelAndNotAgainForAChangeElsewhere()
    {
        const int Depth = 16;
        var leaf = new CountingControl();
        Control tree = leaf;
        for (var level = 0; level < Depth; level++)
            tree = new Row().Holding(new Control().Sized(5), new Column().Grow(level % 2).Centered().Holding(tree));
        using var game = TestApp.Showing(new Column().Holding(a.Sized(height: 10), tree));

        leaf.UpdateLayout();
        Assert.InRange(leaf.Measurings, 1, 4 * Depth);

        leaf.Measurings = 0;
        a.Height = 20;
        leaf.UpdateLayout();
        Assert.Equal(0, leaf.Measurings);
    }

    [Fact]
    public void AScrollViewKeepsItsOffsetWithinItsContent()
    {
        var list = new ScrollView(new Column().Holding(a.Sized(height: 500), b.Sized(height: 100))).Sized(200, 200);
        using var game = TestApp.Showing(list);

        list.Reveal(b);
        Assert.Equal(400, list.Offset);

        list.Content.Add(c.Sized(height: 300));
        list.ScrollToEnd();
        Assert.Equal(700, list.Offset);
        list.Reveal(b);
        Assert.Equal(500, list.Offset);

        a.Destroy();
        Assert.Equal(200, list.Offset);
        Assert.Equal(list.ScreenBounds.Min.Y, c.ScreenBounds.Min.Y);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var field = new InputField(new Label(), new Label()) { Text = "이름" };
        var label = new Label { Text = "<color=#FF0000>가</color> 나", Wraps = true };
        var content = new Column().Holding(label, new Grid(2).Holding(a, b), new Row().Holding(field));
        using var game = TestApp.Showing(new ScrollView(content), new Control().With(new Idler()));
        var painter = new RecordingPainter();
        field.Focus();
        a.FadeTo(0.5f, 1).Looping();
        b.Every(0.1, () => { });
        AllocatedInASecond();

        Assert.Equal(0, AllocatedInASecond());

        long AllocatedInASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                game.Tick();
                painter.Drawn.Clear();
                game.App.Scene.Paint(painter);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>A control's place from the top left corner of its parent.</summary>
    static (float Left, float Top, float Width, float Height) Place(Control control)
    {
        var (own, parent) = (control.ScreenBounds, ((Control)control.Parent!).ScreenBounds);
        return (own.Min.X - parent.Min.X, MathF.Round(parent.Max.Y - own.Max.Y, 2), own.Size.X, own.Size.Y);
    }

    sealed class CountingControl : Control
    {
        public int Measurings { get; set; }

        protected override Vector2 MeasureContent(float width)
        {
            Measurings++;
            return new Vector2(10);
        }
    }

    sealed class Idler : Component
    {
        protected override void OnStep() { }

        protected override void OnFrame() { }
    }
}
