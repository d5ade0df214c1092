namespace Emberlane.Game;

/// <summary>The materials bag: a cell for every material but the boxes, which lie in the item grid.</summary>
public sealed class MatManager : Singleton<MatManager>
{
    const int Columns = 6;

    readonly Column[] mat_categorizations = [.. MaterialTables.Kinds.Select(Shelf)];
    readonly ListView mat_Bag = Kit.List("장비 상자는 가방에서 열 수 있습니다");

    bool boxesAllowed = true;

    /// <summary>The cells with which the item grid begins, the best first.</summary>
    public static IEnumerable<Node> BoxCells =>
        Enumerable.Reverse(ItemBoxDB.instance.itemBox_info).Select(box => box.slot.Node);

    /// <summary>Keeps the boxes out of the item grid, also those gained meanwhile, or lets them back in.</summary>
    public void ShowBoxes(bool allowed)
    {
        boxesAllowed = allowed;
        ItemBoxRefresh();
    }

    /// <summary>Whether the item grid begins with a box.</summary>
    public bool ShowsBoxes => ItemBoxDB.instance.itemBox_info.Any(box => box.slot.Node.Active);

    /// <summary>Whether at least one box is held, in sight or not.</summary>
    public bool HoldsBoxes => ItemBoxDB.instance.itemBox_info.Any(box => box.Held > 0);

    /// <summary>Shows the boxes of which at least one is held.</summary>
    public void ItemBoxRefresh()
    {
        foreach (var box in ItemBoxDB.instance.itemBox_info)
            box.slot.Node.Active = boxesAllowed && box.Held > 0;
        App.Scene.Find<InventoryManager>()?.ShowGrid();
    }

    /// <param name="type">0 for everything, else a place in <see cref="MaterialTables.Kinds"/> counted from 1.</param>
    void Categorization(int type)
    {
        foreach (var (index, kind) in MaterialTables.Kinds.Index())
            mat_categorizations[index].Active = kind is not Mat_Type.장비상자 && (type == 0 || type == index + 1);
        mat_Bag.Scroll.ScrollToTop();
    }

    static Column Shelf(Mat_Type kind)
    {
        var matSlots = MaterialTables.Of(kind).Where(row => row is not ItemBox_info).Select(row => row.slot.Node);
        return Kit.Lines(Kit.Caption($"{kind}"), Kit.CellGrid(Columns, matSlots));
    }

    protected override void OnCreate()
    {
        mat_Bag.Show(mat_categorizations);
        Categorization(0);
        ItemBoxRefresh();
    }

    protected override void OnShow() => SubTutorialManager.instance.TutorialCheck(tutorialTypes.재료함);

    protected override Node View() =>
        Kit.Page(
            Kit.Chips(["전체", .. MaterialTables.Kinds.Select(kind => $"{kind}")], Categorization),
            mat_Bag.Grow(),
            Kit.Caption("재료를 누르면 제작하거나 판매할 수 있습니다").CenterText()
        );
}
