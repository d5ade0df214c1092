namespace Emberlane.Game;

/// <summary>Draws and ranks the options of items, and re-rolls those of the open one.</summary>
public sealed partial class CraftManager : Singleton<CraftManager>
{
    const int MaxLocks = Item.Places - 1;
    const int GoldPrice = 1000;
    const int DiamondPrice = 10;

    readonly OptionOdds odds = OptionOdds.Load();
    readonly GrowthBurst burst = new(AchievementValueNames.세공횟수);

    bool Premium => dropDown.Current == 1;

    public static int[] Check_Option_Rank(Item item) => [.. item.optionCode.Zip(item.option, OptionRank.Of)];

    /// <summary>Draws a kind, a rank and a value for every option that is not locked.</summary>
    /// <param name="premium">Whether diamonds paid for the better odds.</param>
    public void RollOptions(Item item, bool premium = false)
    {
        var kinds = ItemDB.instance.items_info[item.itemCode].add_option_Types;
        foreach (var slot in Enumerable.Range(0, Item.Places).Where(slot => !item.locks[slot]))
        {
            // The first entry of the list is never drawn.
            var kind = item.optionCode[slot] = kinds[App.Random.Next(1, kinds.Length)];
            var rank = item.optionRanks[slot] = odds.DrawRank(premium);
            item.option[slot] = OptionRank.DrawValue(kind, rank, premium) ?? item.option[slot];
        }
    }

    public void Craft()
    {
        if (ItemDetails.instance.currnet_item is not { } item)
            return;
        var cost = Cost(item);
        if (!cost.TryPay())
            return;

        SoundManager.instance.CraftSound();
        RollOptions(item, Premium);
        burst.Add(item, cost);
        foreach (var line in lines.Where((_, slot) => !item.locks[slot]))
            line.Flash();
        Notice("세공 완료!");
    }

    void LockButton(int slot)
    {
        if (ItemDetails.instance.currnet_item?.count_Locks >= MaxLocks)
            Notice($"최대 {MaxLocks}개의 옵션을 고정할 수 있습니다");
        else
            SetLock(slot, on: true);
    }

    void DisLockButton(int slot) => SetLock(slot, on: false);

    void SetLock(int slot, bool on)
    {
        SoundManager.instance.CraftLockSound(on);
        ItemDetails.instance.currnet_item?.locks[slot] = on;
        UIRefresh();
    }

    GrowthCost Cost(Item item)
    {
        var (stone, stones) = (CraftDB.instance.craft_info[0], item.count_Locks + 1);
        return Premium
            ? new(stone, 2 * stones, GoodsId.Diamond, DiamondPrice)
            : new(stone, stones, GoodsId.Gold, GoldPrice);
    }
}
