namespace Emberlane.Game;

/// <summary>
/// The content of a scroll view: a grid of squares, however many, that has cells only for the rows in view. Controls
/// that are added to it come first.
/// </summary>
/// <param name="show">Puts the entry of an index on a cell. An index past the last entry is an empty place.</param>
public sealed class WindowedGrid<TCell>(int columns, Func<TCell> make, Action<TCell, int> show) : Control
    where TCell : Control
{
    const float Gap = 12;

    readonly List<TCell> cells = [];
    int entries;
    int places;
    int leading;
    int first;

    /// <summary>Shows so many entries anew, and empty places after them up to <paramref name="atLeast"/>.</summary>
    public void Show(int count, int atLeast = 0)
    {
        SetLayout(ref entries, count);
        SetLayout(ref places, atLeast);
        Follow(anew: true);
    }

    /// <summary>Keeps the cells where the scroll view looks.</summary>
    public ScrollView Scrolling() => Kit.Scroll(this).With(new Follower(this));

    protected override Vector2 MeasureContent(float width) => new(width, Math.Max(0, Rows * Pitch(width) - Gap));

    protected override void ArrangeContent(Rect area)
    {
        var pitch = Pitch(area.Size.X);
        var size = new Vector2(pitch - Gap);
        var origin = new Vector2(area.Min.X + size.X / 2, area.Max.Y - size.Y / 2);
        var (added, own) = (0, leading + first);
        foreach (var child in Items)
        {
            var (row, column) = Math.DivRem(child is TCell cell && cells.Contains(cell) ? own++ : added++, columns);
            child.Arrange(Rect.Around(origin + new Vector2(column, -row) * pitch, size));
        }
    }

    int Rows => (leading + Math.Max(entries, places) + columns - 1) / columns;

    float Pitch(float width) => (width + Gap) / columns;

    void Follow(bool anew)
    {
        if (!IsShown || Parent is not ScrollView scroll)
            return;
        var before = (first, leading, cells.Count);
        SetLayout(ref leading, CountAdded());
        var offset = scroll.Offset;
        var pitch = Pitch(Size.X);
        SetLayout(ref first, Math.Max(0, (int)(offset / pitch) * columns - leading));
        while (cells.Count < ((int)(scroll.Size.Y / pitch) + 2) * columns)
            cells.Add(Add(make()));
        if (!anew && before == (first, leading, cells.Count))
            return;

        // A grid with empty places fills its last row with them.
        var end = places > 0 ? Rows * columns - leading : entries;
        foreach (var (index, cell) in cells.Index())
        {
            cell.Active = first + index < end;
            if (cell.Active)
                show(cell, first + index);
        }
    }

    int CountAdded()
    {
        var count = 0;
        foreach (var child in Items)
            count += child is TCell cell && cells.Contains(cell) ? 0 : 1;
        return count;
    }

    sealed class Follower(WindowedGrid<TCell> grid) : Component
    {
        bool stale;

        protected override void OnShow() => stale = true;

        protected override void OnFrame()
        {
            grid.Follow(stale);
            stale = false;
        }
    }
}
