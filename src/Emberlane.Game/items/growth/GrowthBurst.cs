namespace Emberlane.Game;

/// <summary>Shows each change of a quick run at once, and saves all that the run touched when it is over.</summary>
/// <param name="counter">The achievement that counts the changes.</param>
sealed class GrowthBurst(AchievementValueNames counter)
{
    readonly DebouncedSave saveDelay = new();
    int count;

    public void Add(Item item, GrowthCost paid)
    {
        item.Refresh(Mode.강화);
        ItemDetails.instance.UIRefresh();
        if (item.equip_status)
            AbilityManager.instance.SetAll(serverSave: false);

        count++;
        InventoryManager
            .instance.SaveDelay(saveDelay.First(Report), item)
            .Row(Tables.재료, new IntKey(paid.Stone.save_key));
        if (GoodsManager.Home(paid.Goods) is var (table, key))
            saveDelay.Row(table, key);
    }

    void Report()
    {
        AchievementManager.instance.AchievementAddCount(counter, count, serverSave: true);
        count = 0;
    }
}
