namespace Emberlane.Game;

public sealed partial class InventoryManager
{
    List<Item> listed = [];
    bool cp_Sort;

    public BagCategory current_Categori { get; private set; }

    /// <summary>While it is set, a tap on a cell goes to it and does not open the item.</summary>
    public Action<Item>? Picker
    {
        get;
        set
        {
            field = value;
            ListItems();
        }
    }

    public static BagCategory CategoryOf(Item item) => (BagCategory)(item.itemType + 1);

    public void ItemButton(Item item) => (Picker ?? ItemDetails.instance.Open)(item);

    public void Categorization(BagCategory type)
    {
        current_Categori = type;
        toggles.Current = (int)type;
        scroll.ScrollToTop();
        ListItems();
    }

    /// <summary>By combat power and by grade in turn.</summary>
    public void Sort()
    {
        cp_Sort = !cp_Sort;
        Item[] sorted = [.. owned.OrderByDescending(item => cp_Sort ? item.itemCombatPower : (long)item.rank)];
        owned.Clear();
        owned.AddRange(sorted);
        Notice(cp_Sort ? "전투력순으로 정렬되었습니다" : "등급순으로 정렬되었습니다");
        scroll.ScrollToTop();
        ListItems();
        SaveWithoutWorn();
    }

    /// <summary>Brings the count and the grid up to date.</summary>
    public void InventoryCount()
    {
        t_inventoryCount.Text = $"{owned.Count}/{Capacity}";
        t_inventoryCount.Color = InventoryLimitCheck(1) ? Palette.Bad : Palette.Text;
        ListItems();
    }

    /// <summary>A box is no item to break down, so the boxes are out of sight then. Feeding leaves them be.</summary>
    bool PicksForDecomposition => Picker is not null && DecomManager.instance.decom_on;

    void ListItems()
    {
        listed = owned.FindAll(item => current_Categori is BagCategory.전체 || current_Categori == CategoryOf(item));
        MatManager.instance.ShowBoxes(
            !PicksForDecomposition && current_Categori is (BagCategory.전체 or BagCategory.상자)
        );
        ShowGrid();
    }

    /// <summary>
    /// An empty tab says so in place of a grid of empty places. The box tab, while boxes are held but out of sight for
    /// a decomposition, says why.
    /// </summary>
    internal void ShowGrid()
    {
        var empty = listed.Count == 0 && !MatManager.instance.ShowsBoxes;
        grid.Active = !empty;
        grid.Show(listed.Count, atLeast: empty ? 0 : Math.Max(FewestPlaces, listed.Count + Capacity - owned.Count));
        boxesKept.Active =
            empty && current_Categori is BagCategory.상자 && PicksForDecomposition && MatManager.instance.HoldsBoxes;
        foreach (var (category, state) in nothingHeld.Index())
            state.Active = empty && !boxesKept.Active && category == (int)current_Categori;
    }
}
