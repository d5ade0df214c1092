/*
 * Pays for a kill and shows what it brought, doubling gold and experience separately, each by its
 * own buff.
 */
namespace Emberlane.Game;

public sealed partial class EnemyController
{
    void PayRewards()
    {
        AchievementManager.instance.AchievementAddCount(AchievementValueNames.적처지, 1, serverSave: false);
        PayGold(doubled: OnHuntingGround && Keys.goldbuff_Count.Value > 0);
        PayExp(doubled: OnHuntingGround && Keys.expbuff_Count.Value > 0);
    }

    void PayGold(bool doubled)
    {
        // The long factor keeps a doubled int from overflowing.
        GoodsManager.instance.Goods_Increase(GoodsId.Gold, Stats.getGold * (doubled ? 2L : 1), save: false);
        // Base and bonus show apart: 50 doubled pays 100, as two lines of 50.
        ObtainTextManager.instance.GoldObtainText(Stats.getGold);
        if (doubled)
            ObtainTextManager.instance.GoldObtainText_Buff(Stats.getGold);
    }

    void PayExp(bool doubled)
    {
        LevelSystem.instance.OnEnemyKilled(Stats.getExp * (doubled ? 2L : 1));
        // Only the shown number is cut to the int range; the payment above keeps the full long.
        var shown = int.CreateSaturating(Stats.getExp);
        ObtainTextManager.instance.ExpObtainText(shown);
        if (doubled)
            ObtainTextManager.instance.ExpObtainText_Buff(shown);
    }
}
