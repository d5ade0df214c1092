/*
 * Checks, charges and carries out the promotion of the open item. Upgrade_Button refuses items
 * with no next grade or a level below the top, then holds the item and opens the popup. Upgrade
 * pays, changes the same item in place, updates what depends on it and starts the reveal. The held
 * item is null whenever no promotion is pending, which Close ensures.
 */
namespace Emberlane.Game;

/// <summary>Promotes an item at the top level of its grade to the next grade. It keeps all but its level.</summary>
public sealed partial class UpgradeManager : Singleton<UpgradeManager>
{
    const int goldStandard = 5000;
    const int upgradeStoneStandard = 10;

    Item? current_Item;

    public void Upgrade_Button()
    {
        if (ItemDetails.instance.currnet_item is not { } item)
            return;
        // Has to pass before UIRefresh, because GetNextItem indexes the candidates without
        // checking for an empty list.
        if (ItemDB.instance.Candidates(item.Info) is [])
        {
            Notice("더 이상 승급할 수 없는 장비입니다");
            return;
        }
        if (!Feeding.IsAtTop(item))
        {
            Notice("장비 승급은 장비 레벨 30 달성 후 가능합니다");
            return;
        }

        current_Item = item;
        UIRefresh(item);
        upgrade_Popup.Open();
        SubTutorialManager.instance.TutorialCheck(tutorialTypes.승급);
    }

    public void Upgrade()
    {
        // A failed payment leaves the popup open and the item held, so the player can try again.
        // After a success the item is null and a further tap does nothing.
        if (current_Item is not { } item || !Pay(item))
            return;

        // Read before the next line overwrites the item code, as the reveal needs the old row and
        // power.
        var (before, powerBefore) = (item.Info, item.itemCombatPower);
        (item.itemCode, item.itemLevel, item.itemExp) = (GetNextItem(item, random: true).code, 0, 0);
        // Follows the new code and level and precedes the totals and the reveal, which need the
        // new figures.
        item.Refresh(Mode.인벤토리);
        if (BookManager.instance.Complete(item.itemCode))
            BookManager.instance.SaveCompletes();
        if (item.equip_status)
            AbilityManager.instance.SetAll(serverSave: true);

        Close();
        Notice("승급 완료");
        reveal.Play(before, powerBefore, item);
        AchievementManager.instance.AchievementAddCount(AchievementValueNames.장비승급, 1, serverSave: true);
    }

    public void Close()
    {
        current_Item = null;
        upgrade_Popup.Close();
    }

    static bool Pay(Item item)
    {
        var goods = GoodsManager.instance;
        var (stone, stones, gold) = Cost(item);
        // Both goods are compared before either is taken, so a shortage of gold does not cost any
        // stones.
        if (!goods.Mat_Compare(stone.save_key, stones))
        {
            Notice($"{stone.name}이 부족합니다");
            return false;
        }
        if (!goods.Goods_Compare(GoodsId.Gold, gold))
        {
            Notice("골드가 부족합니다");
            return false;
        }

        goods.Mat_decrease(stone.save_key, stones, serverSave: true);
        goods.Goods_Decrease(GoodsId.Gold, gold, serverSave: true);
        return true;
    }

    static (UpgradeStone_info Stone, int Stones, int Gold) Cost(Item item)
    {
        // The price grows linearly with the grade: rank 0 costs 10 stones and 5000 gold, rank 3
        // costs 40 and 20000.
        var step = (int)item.rank + 1;
        var stone = UpgradeStoneDB.instance.upgradeStone_info[(int)item.itemType];
        return (stone, upgradeStoneStandard * step, goldStandard * step);
    }

    static Item_info GetNextItem(Item item, bool random)
    {
        var candidates = ItemDB.instance.Candidates(item.Info);
        return candidates[random ? App.Random.Next(candidates.Length) : 0];
    }
}
