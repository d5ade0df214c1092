namespace Emberlane.Game;

// No add looks at the capacity: that is for whoever calls it.
public sealed partial class InventoryManager
{
    public void ItemAddCode(int code) => Add([code], loading: false);

    public void ItemAdd_Offline(Item_Rank itemRank, int count) =>
        Add(Drawn(count, () => App.Random.Equipment(itemRank)), loading: false);

    /// <summary>Opens boxes that are already paid for. Its save ends the busy overlay.</summary>
    public void ItemAdd_ItemBox(ItemBox_Type boxType, ItemBox_Rank boxRank, int count)
    {
        var found = Add(
            Drawn(count, () => App.Random.Equipment(App.Random.GradeFrom(boxRank), boxType)),
            loading: true
        );
        ItemBoxPopup.instance.Open(found);
        if (boxRank <= ItemBox_Rank.고급장비상자)
            Count(AchievementValueNames.하급장비상자사용 + (int)boxRank, found.Length);
    }

    static IEnumerable<int> Drawn(int count, Func<Item_info> draw) =>
        Enumerable.Range(0, Math.Max(0, count)).Select(_ => draw().code);

    static void Count(AchievementValueNames achievement, int count)
    {
        if (count > 0)
            AchievementManager.instance.AchievementAddCount(achievement, count, serverSave: true);
    }

    Item[] Add(IEnumerable<int> codes, bool loading)
    {
        Item[] found = [.. codes.Select(code => App.Random.NewItem(code))];
        owned.AddRange(found);

        var anyUnknown = false;
        foreach (var item in found)
            anyUnknown |= BookManager.instance.Complete(item.itemCode);
        if (anyUnknown)
            BookManager.instance.SaveCompletes();

        Inventory_Save(loading, equipSave: false);
        InventoryCount();
        Count(AchievementValueNames.장비획득, found.Length);
        return found;
    }
}
