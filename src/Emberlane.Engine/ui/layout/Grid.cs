/*
 * Both measuring and arranging get the cell size from the same helper, so the height asked for
 * matches the rows that are placed.
 */
namespace Emberlane.Engine;

/// <summary>Places its children in equal cells, row by row.</summary>
public class Grid(int columns) : Control
{
    public float Gap { get; init; }

    /// <summary>Makes the cells square; otherwise they are as tall as the tallest child.</summary>
    public bool Square { get; init; }

    protected override Vector2 MeasureContent(float width)
    {
        var count = 0;
        foreach (var _ in Items)
            count++;
        // Rounds up, so 7 children in 3 columns take 3 rows.
        var rows = (count + columns - 1) / columns;
        return new Vector2(width, Math.Max(0, rows * (Cell(width).Y + Gap) - Gap));
    }

    protected override void ArrangeContent(Rect area)
    {
        var cell = Cell(area.Size.X);
        // The centre of the top left cell; later rows subtract from y.
        var first = new Vector2(area.Min.X + cell.X / 2, area.Max.Y - cell.Y / 2);
        var index = 0;
        foreach (var child in Items)
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.Arrange(Rect.Around(first + new Vector2(column * (cell.X + Gap), -row * (cell.Y + Gap)), cell));
        }
    }

    Vector2 Cell(float width)
    {
        // Only the gaps between columns count: width 320, gap 10 and 3 columns give cells of 100.
        var cellWidth = (width - Gap * (columns - 1)) / columns;
        return new Vector2(cellWidth, Square ? cellWidth : base.MeasureContent(cellWidth).Y);
    }
}
