/*
 * Shows the finds in a layout chosen by their number: a single one has just the large cell, two to
 * five add a row of small cells, and more bring a tally by grade and a scrolling grid instead.
 * Open fills the controls, opens the popup and lets Celebrate paint the finest find and start the
 * reveal. The grid reads found by index whenever it fills a cell, so found has to be set before
 * the grid's Show.
 */
namespace Emberlane.Game;

/// <summary>What came out of the boxes: the best find on a burst of light, and under it all of them, one by one.</summary>
public sealed class ItemBoxPopup : Singleton<ItemBoxPopup>
{
    const int Columns = 5;
    const double Beat = 0.04;

    readonly Image rays = Kit.Icon("ui/rays", 410);
    readonly ItemBoxItem best = new ItemBoxItem().Sized(Metrics.LargeCell, Metrics.LargeCell);
    readonly Label bestName = Kit.Title().Outlined().CenterText();
    readonly Label bestGrade = Kit.Text().Dim().CenterText();
    readonly Row tally = Kit.CenteredRow().Spaced(Metrics.SmallGap);
    readonly Row itemBoxItemContent = Kit.CenteredRow().Spaced(Metrics.SmallGap);
    readonly WindowedGrid<ItemBoxItem> all_itemBoxItemContent;
    readonly ScrollView scroll;
    IReadOnlyList<Item> found = [];

    public ItemBoxPopup()
    {
        all_itemBoxItemContent = new(Columns, () => new ItemBoxItem(), (cell, index) => cell.Refresh(found[index]));
        scroll = all_itemBoxItemContent.Scrolling().Named("BoxResults");
    }

    Popup Popup => (Popup)Node;

    public void Open(IReadOnlyList<Item> items)
    {
        // MaxBy gives null for an empty list, and then nothing opens. Combat power decides only
        // between finds of the same grade.
        if (items.MaxBy(item => (item.rank, item.itemCombatPower)) is not { } finest)
            return;
        var many = items.Count > Columns;
        found = many ? items : [];
        Popup.Title.Text = items.Count > 1 ? $"장비 {Amount(items.Count)}개 획득!" : "장비 획득!";
        itemBoxItemContent.DestroyChildren();
        itemBoxItemContent.Active = !many && items.Count > 1;
        if (itemBoxItemContent.Active)
            itemBoxItemContent.Holding(items.Select(SmallCell));
        scroll.Active = tally.Active = many;
        // Ten finds make two rows and keep 364; an eleventh begins a third row and gets 620.
        scroll.Height = items.Count > 2 * Columns ? 620 : 364;
        tally.DestroyChildren();
        tally.Holding(items.CountBy(item => item.rank).OrderByDescending(grade => grade.Key).Select(GradeTag));

        Popup.Open();
        scroll.ScrollToTop();
        all_itemBoxItemContent.Show(found.Count);
        Celebrate(finest);
    }

    protected override Node View() =>
        Kit.Popup(
                "",
                Kit.Stack(rays.Centered(), best.Centered()).Sized(height: 380),
                Kit.Lines(bestName, bestGrade),
                tally,
                itemBoxItemContent,
                scroll,
                Kit.PrimaryButton("확인", CloseResults)
            )
            .Wide();

    /// <summary>
    /// Unscaled time keeps the rays turning at the same pace whatever the game's time scale is.
    /// </summary>
    protected override void OnFrame() => rays.Angle -= 14 * App.Time.UnscaledDelta;

    static Node SmallCell(Item item) => new ItemBoxItem().Refresh(item).Sized(172, 172);

    static Node GradeTag(KeyValuePair<Item_Rank, int> grade) =>
        Kit.Tag($"{grade.Key} {Amount(grade.Value)}", Palette.Grades[(int)grade.Key]);

    void Celebrate(Item finest)
    {
        rays.Color = bestName.Color = Palette.Grades[(int)finest.rank].Lighter(0.35f);
        bestName.Text = finest.item_Name;
        bestGrade.Text = $"{finest.rank} · {finest.itemQuality}";
        best.Refresh(finest);
        // Comes after the row and the grid are filled, so that their cells are met too. The delay
        // grows with the index: the fourth cell starts 3 * 0.04 = 0.12 after the call.
        foreach (var (index, cell) in Node.Descendants().OfType<ItemBoxItem>().Index())
            cell.Reveal(index * Beat);
        SoundManager.instance.ReinforceSound(success: true);
    }

    void CloseResults() => Popup.Close();
}
