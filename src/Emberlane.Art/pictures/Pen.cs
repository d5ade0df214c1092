namespace Emberlane.Art;

/// <summary>The ways to paint a figure, and to make a picture of the result.</summary>
public static class Pen
{
    /// <summary>A body: outlined in ink, with a shade and a highlight made from its colour.</summary>
    public static Drawing Solid(Figure figure, Color color) => new(new Layer(figure, color, Finish.Solid));

    /// <summary>One colour inside an ink outline, for small or faceted parts.</summary>
    public static Drawing Outlined(Figure figure, Color color) => new(new Layer(figure, color, Finish.Outlined));

    /// <summary>One colour and no outline, for facets and markings.</summary>
    public static Drawing Flat(Figure figure, Color color) => new(new Layer(figure, color, Finish.Flat));

    /// <summary>A stroke with round ends.</summary>
    public static Drawing Line(Figure figure, Color color, float width = 3.5f) =>
        new(new Layer(figure, color, Finish.Line, width));

    /// <summary>A stroke outlined in ink, for handles, rings and straps.</summary>
    public static Drawing Cord(Figure figure, Color color, float width = 6) =>
        new(new Layer(figure, color, Finish.Cord, width));

    /// <summary>A light that fades from the middle of the figure to nothing at its edge.</summary>
    public static Drawing Glow(Figure figure, Color color) => new(new Layer(figure, color, Finish.Glow));

    /// <summary>A square picture of the grid. Keep figures between 5 and 95, to leave room for the outline.</summary>
    public static Asset Icon(string path, Func<Drawing> draw) => Plate(path, new(Drawing.GridSize), draw);

    /// <summary>A picture of any size, whose top left corner is the grid's.</summary>
    public static Asset Plate(string path, Vector2 size, Func<Drawing> draw) =>
        new(path, new VectorPicture(size, () => SvgWriter.Write(draw(), size)));
}
