/*
 * Draws the book as a card of totals, a tab for each equipment part, and shelves of entries
 * grouped by grade. Categorization builds the shelves for one part and remembers it in shownPart,
 * so that Refresh can redraw the same part after a flag changes. A tab goes through Browse, which
 * also returns the list to its top.
 */
namespace Emberlane.Game;

public sealed partial class BookManager
{
    const int Columns = 6;

    readonly BookDetails details = new();
    readonly Label t_CompleteCount = Kit.Heading();
    readonly Gauge progress = Kit.Gauge(Palette.Accent, height: 28);
    readonly ListView contents = Kit.List("이 부위의 장비는 아직 없습니다");
    readonly TabStrip categories;
    Item_Part shownPart;

    public BookManager() => categories = Kit.Segments(Enum.GetNames<Item_Part>(), part => Browse((Item_Part)part));

    protected override Node View() =>
        Kit.Column(Kit.Card(Kit.Row(t_CompleteCount, progress.Grow()), details), categories, contents.Grow());

    void Browse(Item_Part part)
    {
        Categorization(part);
        contents.Scroll.ScrollToTop();
    }

    void Categorization(Item_Part part)
    {
        shownPart = part;
        contents.Show(
            bookList
                .Where(slot => slot.item.part == part)
                .GroupBy(slot => slot.item.rank)
                .OrderBy(grade => grade.Key)
                .Select(Shelf)
        );
    }

    void Refresh()
    {
        var completeCount = bookList.Count(slot => slot.complete);
        t_CompleteCount.Text = $"도감 달성 {completeCount} / {bookList.Count}";
        // The cast comes before the division, which in whole numbers would give 0 until the book
        // is full: 30 of 120 gives 0.25.
        progress.Bar.Fill = (float)completeCount / bookList.Count;
        foreach (var part in Enum.GetValues<Item_Part>())
            categories.ShowDot((int)part, bookList.Any(slot => slot.IsDue && slot.item.part == part));
        TabbedPages.ShowDot(this, notify);
        StatusManager.instance.mainNotifyCheck();
        // A hidden page skips the costly rebuild; OnShow rebuilds the shelves when the page next
        // opens, so no change is missed.
        if (Node.IsShown)
            Categorization(shownPart);
    }

    /// <summary>
    /// The groups come from the part already filtered, so the tag's count covers this grade within
    /// the shown part, not the whole book.
    /// </summary>
    Control Shelf(IGrouping<Item_Rank, BookSlot> grade) =>
        Kit.Lines(
            Kit.Row(
                Kit.Tag($"{grade.Key}", Palette.Grades[(int)grade.Key]),
                Kit.Caption($"{grade.Count(slot => slot.complete)} / {grade.Count()}")
            ),
            Kit.CellGrid(Columns, grade.Select(Entry))
        );

    Button Entry(BookSlot slot)
    {
        var frame = Palette.Grades[(int)slot.item.rank];
        var cell = slot.complete
            ? Kit.Cell().Show(slot.item.image, frame)
            : Kit.Cell().Show(Load<Picture>("ui/unknown"), Color.Lerp(frame, Palette.Panel, 0.6f));
        // The price lies over the picture only until the reward is claimed; the Refresh that
        // follows a claim rebuilds the cell without it.
        if (slot.IsDue)
            cell.Add(
                Kit.Price(GoodsId.Diamond, slot.Diamonds)
                    .On(Surfaces.Glass)
                    .Aligned(y: Align.End)
                    .Margined(Metrics.SmallGap)
            );
        return Kit.Tappable(cell, () => Infomation(slot)).Named($"Book{slot.item.code}");
    }
}
