namespace Emberlane.Game;

/// <summary>Draws and ranks the options of items.</summary>
public sealed partial class CraftManager : Singleton<CraftManager>
{
    readonly OptionOdds odds = OptionOdds.Load();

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
}
