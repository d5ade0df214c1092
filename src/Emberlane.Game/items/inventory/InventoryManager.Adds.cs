namespace Emberlane.Game;

// No add looks at the capacity: that is for whoever calls it.
public sealed partial class InventoryManager
{
    public void ItemAddCode(int code) => Add([code], loading: false);

    public void ItemAdd_Offline(Item_Rank itemRank, int count) =>
        Add(Drawn(count, () => App.Random.Equipment(itemRank)), loading: false);

    /// <summary>Opens boxes that are already paid for. Its save ends the busy overlay.</summary>
    /// <remarks>Both counts go out in one save: that of the box's grade, and that of the items found.</remarks>
    public void ItemAdd_ItemBox(ItemBox_Type boxType, ItemBox_Rank boxRank, int count)
    {
        var found = Add(
            Drawn(count, () => App.Random.Equipment(App.Random.GradeFrom(boxRank), boxType)),
            loading: true,
            countSaved: false
        );
        ItemBoxPopup.instance.Open(found);
        var opened = AchievementValueNames.하급장비상자사용 + (int)boxRank;
        if (boxRank <= ItemBox_Rank.고급장비상자)
            Count(opened, found.Length, serverSave: false);
        var achievements = AchievementManager.instance;
        Save.Row(Tables.업적, achievements.CounterOf(opened), achievements.CounterOf(AchievementValueNames.장비획득));
    }

    static IEnumerable<int> Drawn(int count, Func<Item_info> draw) =>
        Enumerable.Range(0, Math.Max(0, count)).Select(_ => draw().code);

    static void Count(AchievementValueNames achievement, int count, bool serverSave = true)
    {
        if (count > 0)
            AchievementManager.instance.AchievementAddCount(achievement, count, serverSave);
    }

    Item[] Add(IEnumerable<int> codes, bool loading, bool countSaved = true)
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
        Count(AchievementValueNames.장비획득, found.Length, countSaved);
        return found;
    }
}
