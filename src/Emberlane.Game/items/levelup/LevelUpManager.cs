/*
 * Runs the level-up of one item. LevelUp_Button makes the item open in ItemDetails the target and
 * starts the picking, LevelUp spends the picks and the gold, and Close ends the picking and drops
 * the target. Plan is worked out anew at each read from the target and the present picks, so it
 * throws through Target while no item is set.
 */
namespace Emberlane.Game;

/// <summary>Raises an item's level by feeding it others of its class, which are picked in the grid.</summary>
public sealed partial class LevelUpManager : Singleton<LevelUpManager>
{
    const int MostMaterials = 10;

    readonly ItemPicks material_Items;
    Item? currnet_item;

    public bool levelUp_On => currnet_item is not null;

    Item Target => currnet_item ?? throw new InvalidOperationException("The level-up panel is closed.");

    Feeding Plan => new(Target, material_Items.Items);

    public void LevelUp_Button()
    {
        if (levelUp_On || ItemDetails.instance.currnet_item is not { } item)
            return;
        if (Feeding.IsAtTop(item))
        {
            Notice("이미 최고 레벨에 달성한 장비입니다");
            return;
        }

        currnet_item = item;
        UIRefresh();
        material_Items.Begin(InventoryManager.CategoryOf(item));
        LevelUp_panel.Open();
    }

    public void LevelUp()
    {
        // Read once, since the steps below change the target and empty the picks, from which Plan
        // would be rebuilt.
        var plan = Plan;
        if (material_Items.Items.Count == 0)
        {
            Notice("재료가 없습니다");
            return;
        }
        if (!GoodsManager.instance.Goods_Compare(GoodsId.Gold, plan.goldCount))
        {
            Notice("골드가 부족합니다");
            return;
        }

        (Target.itemLevel, Target.itemExp) = (plan.nextLevel, plan.Total);
        GoodsManager.instance.Goods_Decrease(GoodsId.Gold, plan.goldCount, serverSave: true);
        // Needs the picks, so Clear has to come after it.
        InventoryManager.instance.Remove(material_Items.Items);
        material_Items.Clear();
        Target.Refresh(Mode.인벤토리);
        if (Target.equip_status)
            AbilityManager.instance.SetAll(serverSave: true);

        UIRefresh();
        Celebrate();
        Notice("레벨 업 완료");
    }

    public void Close()
    {
        // MatDetails calls this without asking whether a level-up is running.
        if (!levelUp_On)
            return;
        material_Items.End();
        currnet_item = null;
        InventoryManager.instance.Categorization(BagCategory.전체);
        LevelUp_panel.Close();
    }

    /// <summary>
    /// The first reason that matches wins, and null lets the item in. Plan covers the picks made so
    /// far, not this item; with 10 of them an eleventh is refused.
    /// </summary>
    string? Refusal(Item item) =>
        item.itemType != Target.itemType ? "같은 타입의 장비만 재료로 사용할 수 있습니다"
        : item == Target ? "현재 선택중인 장비입니다"
        : Plan.ReachesTop ? "이미 최고 레벨입니다"
        : item.equip_status ? "장착중인 장비는 재료로 사용할 수 없습니다"
        : material_Items.Items.Count >= MostMaterials ? "재료는 최대 10개까지 등록 가능합니다"
        : null;
}
