namespace Emberlane.Game;

/// <summary>The pieces that views are made of. They carry the look, so that a view is only nesting.</summary>
public static partial class Kit
{
    public static Canvas Canvas(Layer layer, params IEnumerable<Node> children) =>
        new Canvas((int)layer).Holding(children);

    /// <summary>Children on top of each other, each placed by its own alignment.</summary>
    public static Control Stack(params IEnumerable<Node> children) => new Control().Holding(children);

    public static Row Row(params IEnumerable<Node> children) => new Row { Gap = Metrics.Gap }.Holding(children);

    public static Row CenteredRow(params IEnumerable<Node> children) =>
        new Row { Gap = Metrics.Gap, Justify = Align.Center }.Holding(children);

    /// <summary>A row whose children are equally wide.</summary>
    public static Row EvenRow(params IEnumerable<Control> children) => Row(children.Select(child => child.Grow()));

    public static Column Column(params IEnumerable<Node> children) =>
        new Column { Gap = Metrics.Gap }.Holding(children);

    /// <summary>Lines that belong together, in the middle of their room.</summary>
    public static Column Lines(params IEnumerable<Node> children) =>
        new Column { Gap = Metrics.SmallGap, Justify = Align.Center }.Holding(children);

    public static Grid Grid(int columns, params IEnumerable<Node> children) =>
        new Grid(columns) { Gap = Metrics.Gap }.Holding(children);

    /// <summary>A grid of squares.</summary>
    public static Grid CellGrid(int columns, params IEnumerable<Node> children) =>
        new Grid(columns) { Gap = 12, Square = true }.Holding(children);

    /// <summary>Takes up the room that a row or a column has left.</summary>
    public static Control Spacer() => new Control().Grow();

    public static Control Divider() => new Control().On(Surfaces.Rule).Sized(height: 2);

    /// <summary>A raised group of lines.</summary>
    public static Column Card(params IEnumerable<Node> children) =>
        Column(children).On(Surfaces.Card).Padded(Metrics.Margin);

    /// <summary>A sunken group of lines, within a card or a popup.</summary>
    public static Column Well(params IEnumerable<Node> children) =>
        Column(children).Spaced(Metrics.SmallGap).On(Surfaces.Well).Padded(Metrics.Margin, Metrics.Gap);

    /// <summary>What a bottom tab shows: it fills the space between the bars.</summary>
    public static Column Page(params IEnumerable<Node> children) =>
        Column(children).On(Surfaces.Page).Padded(Metrics.Margin);

    /// <summary>A window onto content. Let it grow, or give it a height.</summary>
    public static ScrollView Scroll(Control content) => new(content) { Thumb = Surfaces.Pill(Palette.Line) };

    /// <summary>A scrolling list, of rows unless given a grid, that says so when it is empty.</summary>
    public static ListView List(string whenEmpty, Control? content = null) => new(content ?? Column(), whenEmpty);

    /// <summary>
    /// A list that the server fills: it says that it is loading until its read answers, and what
    /// <paramref name="whenFailed"/> says, which tells how to try again, when the read fails.
    /// </summary>
    public static ListView ServerList(string whenEmpty, string whenFailed, Control? content = null) =>
        new(content ?? Column(), whenEmpty, whenFailed);

    public static Control EmptyState(string message, string icon = "ui/empty") =>
        Column(Icon(icon, Metrics.Cell).Tinted(Color.White.WithAlpha(0.6f)), Paragraph(message).Dim())
            .Aligned(y: Align.Center);

    public static T Spaced<T>(this T line, float gap)
        where T : Lineup
    {
        line.Gap = gap;
        return line;
    }
}
