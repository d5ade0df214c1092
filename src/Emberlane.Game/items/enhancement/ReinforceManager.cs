/*
 * Runs one enhancement attempt on the item open in ItemDetails: check the level, pay, roll, then
 * announce the result. Glowing reads the tab strip and decides both the stone charged and the
 * odds. Refresh and the attempt share Cost, so the price shown is worked out as the price paid.
 */
namespace Emberlane.Game;

/// <summary>Enhances the open item, for stones and gold, on a roll.</summary>
public sealed partial class ReinforceManager : Singleton<ReinforceManager>
{
    const long GoldPerLevel = 1000;
    const int StonesPerType = 3;

    readonly EnhancementOdds odds = EnhancementOdds.Load();
    readonly GrowthBurst burst = new(AchievementValueNames.강화횟수);

    bool Glowing => dropDown.Current == 1;

    public void ReinforceButton()
    {
        if (ItemDetails.instance.currnet_item is not { } item)
            return;
        if (!odds.CanRise(item.reinforce))
        {
            Notice("더 이상 강화할 수 없습니다");
            return;
        }
        var cost = Cost(item);
        if (!cost.TryPay())
            return;

        // Kept because the roll overwrites the level, and the outcome is told by comparing the
        // two.
        var before = item.reinforce;
        item.reinforce = odds.Attempt(before, Glowing, App.Random);
        burst.Add(item, cost);

        var success = item.reinforce > before;
        anim.PlayAnimation(success, drop: item.reinforce < before);
        // A failure below the risky level brings only the banner, without sound or crack.
        if (success || before >= EnhancementOdds.RiskyLevel)
        {
            SoundManager.instance.ReinforceSound(success);
            reinforceEffect.EffectOn(success);
        }
    }

    GrowthCost Cost(Item item)
    {
        // Each type of item has a shard, a plain stone and a glowing one, in that order.
        var stone = InchantStoneDB.instance.inchantStone_info[StonesPerType * (int)item.itemType + (Glowing ? 2 : 1)];
        // Level 4 leads to 5 and costs 5000 gold; at the highest level this is 0, and so is the
        // gold.
        var next = odds.CanRise(item.reinforce) ? item.reinforce + 1 : 0;
        return new(stone, next, GoodsId.Gold, next * GoldPerLevel);
    }
}
