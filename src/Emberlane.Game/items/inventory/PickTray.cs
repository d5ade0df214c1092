namespace Emberlane.Game;

/// <summary>Items picked from the bag to be used up. From its beginning to its end it takes the taps on the bag's cells.</summary>
public sealed class PickTray : Control
{
    readonly List<Item> picked = [];
    readonly Action<Item, bool> mark;
    readonly Func<Item, string?> refusal;
    readonly Action changed;
    readonly WindowedGrid<ItemCell> grid;
    readonly Label empty = Kit.Paragraph("아래 가방에서 장비를 선택해 주세요").Dim().Untouchable();

    /// <param name="mark">Sets or clears the flag by which an item's cell shows that it is picked.</param>
    /// <param name="refusal">Why an item may not be picked, if it may not.</param>
    /// <param name="changed">Follows every pick and every drop.</param>
    public PickTray(int columns, Action<Item, bool> mark, Func<Item, string?> refusal, Action changed)
    {
        (this.mark, this.refusal, this.changed) = (mark, refusal, changed);
        grid = new(
            columns,
            () => new ItemCell(Remove_Item).Named(nameof(Remove_Item)),
            (cell, index) => cell.Show(picked.ElementAtOrDefault(index))
        );
        this.Holding(grid.Scrolling(), empty).On(Surfaces.Well).Padded(12);
    }

    /// <summary>In picking order, without those that have been put on or lost since.</summary>
    public IReadOnlyList<Item> Picked => [.. picked.Intersect(Bag.items).Where(item => !item.equip_status)];

    static InventoryManager Bag => InventoryManager.instance;

    public void Begin()
    {
        Bag.Picker = Toggle;
        Bag.Categorization(BagCategory.전체);
        Redraw();
    }

    /// <summary>Gives back the taps and whatever is picked.</summary>
    public void End()
    {
        if (Bag.Picker == Toggle)
            Bag.Picker = null;
        picked.ForEach(item => mark(item, false));
        picked.Clear();
        Redraw();
    }

    /// <summary>Picks those that may be picked, and passes over the others in silence.</summary>
    /// <returns>How many were added.</returns>
    public int Add_Items(params IEnumerable<Item> items)
    {
        Item[] added = [.. items.Except(picked).Where(item => refusal(item) is null)];
        foreach (var item in added)
            mark(item, true);
        picked.AddRange(added);
        Redraw();
        changed();
        return added.Length;
    }

    void Toggle(Item item)
    {
        if (picked.Contains(item))
            Remove_Item(item);
        else
            Add_Item(item);
    }

    void Add_Item(Item item)
    {
        if (refusal(item) is { } reason)
            Notice(reason);
        else
            Add_Items(item);
    }

    void Remove_Item(Item item)
    {
        mark(item, false);
        picked.Remove(item);
        Redraw();
        changed();
    }

    void Redraw()
    {
        empty.Active = picked.Count == 0;
        grid.Show(picked.Count);
    }
}
