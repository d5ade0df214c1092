using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>
/// How the player enhances what it wears: with half the gold it holds, the rest being for feeding, it buys the plain
/// stones that the next attempt lacks and enhances the least enhanced piece.
/// </summary>
sealed partial class Player
{
    /// <summary>Enhancement attempts in one round, so that the rest of the round is not put off.</summary>
    const int AttemptsPerRound = 20;

    const long GoldPerLevel = 1000;

    EnhancementOdds? odds;

    void Enhance()
    {
        var kept = pilot.Read(() => Keys.Gold.Value) / 2;
        for (var attempt = 0; attempt < AttemptsPerRound; attempt++)
        {
            var next = pilot.Read(() => Weakest(kept));
            if (next is not var (slot, lacking, product))
                return;
            if (lacking > 0)
                BuyStones(product, lacking);
            Open("BagTab");
            pilot.Tap(SlotTarget(slot));
            pilot.Tap("#ReinforceButton");
            CloseDetails();
        }
    }

    /// <summary>
    /// The worn slot with the lowest enhancement whose next attempt leaves the kept gold, with the stones to buy for it
    /// and their place on the shop's shelf of materials; or none.
    /// </summary>
    (int Slot, int Lacking, int Product)? Weakest(long kept)
    {
        odds ??= EnhancementOdds.Load();
        var shelf = ShopManager.instance.Items.Where(it => it.product.shelf == Shelf.재료).ToList();
        var choices =
            from slot in Slots.Index()
            let item = slot.Item.equip_item
            where item is not null && odds.CanRise(item.reinforce)
            let stones = item.reinforce + 1
            let product = shelf.FindIndex(it => it.product.items[0].itemType == StoneReward(item.itemType))
            let lacking = Math.Max(0, stones - GoodsManager.instance.GetMatCount(StoneKey(item.itemType)))
            where lacking <= shelf[product].Room
            let price = lacking * (long)shelf[product].product.price + stones * GoldPerLevel
            where Keys.Gold.Value - price >= kept
            orderby item.reinforce
            select (slot.Index, lacking, product);
        return choices.Cast<(int, int, int)?>().FirstOrDefault();
    }

    void BuyStones(int product, int count)
    {
        Open("ShopTab");
        pilot.Tap("#재료");
        pilot.Tap($"#BuyPopup:{product}");
        for (var more = 1; more < count; more++)
            pilot.Tap("#Plus");
        pilot.Tap("#Buy");
    }

    static string StoneKey(Item_Type type) =>
        type switch
        {
            Item_Type.무기 => "w_inchant_stone_1",
            Item_Type.방어구 => "a_inchant_stone_1",
            _ => "o_inchant_stone_1",
        };

    static RewardType StoneReward(Item_Type type) =>
        type switch
        {
            Item_Type.무기 => RewardType.무기강화석,
            Item_Type.방어구 => RewardType.방어구강화석,
            _ => RewardType.장신구강화석,
        };
}
