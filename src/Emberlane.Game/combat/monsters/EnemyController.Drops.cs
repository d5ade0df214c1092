/*
 * Rolls for the equipment that a kill leaves, and hands it to the inventory or, if
 * AutoDecomManager takes its rank and type, breaks it up at once.
 */
namespace Emberlane.Game;

public sealed partial class EnemyController
{
    const int DropPercent = 7;
    const int BossDropPercent = 3;

    void ItemDrop()
    {
        var ground = HuntingGroundManager.instance.currentHG;
        var (percent, tier) =
            enemyInfo.grade is Enemy_Grade.필드보스
                ? (BossDropPercent, ground.getBossItem)
                : (DropPercent, ground.getItem);
        // Next(100) gives 0 to 99, so 7 lets 0 to 6 through, a 7% chance.
        if (App.Random.Next(100) >= percent || tier is getItems.없음)
            return;

        // Tier values run one ahead of ranks, so tier 1 draws rank 0.
        var drop = App.Random.Equipment((Item_Rank)(tier - 1));
        ObtainTextManager.instance.ItemObtainText(drop.name, drop.rank);
        if (AutoDecomManager.instance.Decomposes(drop.rank, drop.type))
            DecomposeAtOnce(drop);
        else
            InventoryManager.instance.ItemAddCode(drop.code);
    }

    /// <summary>
    /// The item skips the inventory, so its achievement and book entry are recorded here.
    /// </summary>
    static void DecomposeAtOnce(Item_info drop)
    {
        AchievementManager.instance.AchievementAddCount(AchievementValueNames.장비획득, 1, serverSave: true);
        DecomYield.Draw(drop.rank).Grant(saveGold: false);
        if (BookManager.instance.Complete(drop.code))
            BookManager.instance.SaveCompletes();
        ObtainTextManager.instance.AutoDecomText();
    }
}
