/*
 * Guides the player from tapping a groove tile to unlocking that groove or engraving a stone in
 * it. GrooveButton keeps the tapped index in current_groove, then leads a locked groove to the
 * paid unlock popup and an open one to the bag. Jewerly_Info_Open swaps the bag for the stone's
 * details and keeps the stone in current_mat, which EquipButton spends and writes into the groove.
 * These two fields carry the choice from handler to handler, so they must be set before ExtendOK
 * or EquipButton runs.
 */
namespace Emberlane.Game;

/// <summary>The rune tab of the detail panel: unlocks the shown item's grooves and engraves stones in them.</summary>
public sealed partial class JewelryManager : Singleton<JewelryManager>
{
    const int PricePerPlace = 100;

    static readonly IReadOnlyList<string> Ordinals = ["첫", "두", "세", "네"];

    MaterialSlot? current_mat;
    /// <summary>
    /// Zero-based index into the item's jewelrys and into Ordinals, whose four entries limit the
    /// unlock question to 0 through 3.
    /// </summary>
    int current_groove;

    static Item? Shown => ItemDetails.instance.currnet_item;
    static GoodsManager Goods => GoodsManager.instance;

    /// <summary>
    /// The index starts at zero, hence the added one: index 0 costs 100 and index 2 costs 300.
    /// </summary>
    int Price => (current_groove + 1) * PricePerPlace;

    public void Refresh()
    {
        if (Shown is not { } item)
            return;
        var counted = Groove.Counted(item).Count();
        foreach (var (order, tile) in tiles.Index())
            tile.Show(new Groove(item.jewelrys[order]), counted: order < counted);
    }

    /// <summary>
    /// Resets the groove index to 0 too, so EquipButton calls this only after it has written the
    /// stone.
    /// </summary>
    void Jewerly_Bag_Close()
    {
        (current_groove, current_mat) = (0, null);
        jewerly_info.Close();
        jewerly_Bag.Close();
    }

    void GrooveButton(int order)
    {
        if (Shown is not { } item)
            return;
        current_groove = order;
        if (new Groove(item.jewelrys[order]).IsLocked)
            GrooveExtend();
        else
            jewerly_Bag.Open();
    }

    void GrooveExtend()
    {
        t_extendDescript.Text =
            $"{Ordinals[current_groove]} 번째 룬 홈이 잠금 해제 됩니다\n룬 홈 확장을 진행 하시겠습니까?";
        t_price.Show(Price);
        extendPopup.Open();
    }

    void ExtendOK()
    {
        if (Shown is not { } item)
            return;
        // A shortage returns before anything changes and leaves the popup open.
        if (!Goods.Goods_Compare(GoodsId.Diamond, Price))
        {
            Notice("다이이가 부족합니다");
            return;
        }

        Goods.Goods_Decrease(GoodsId.Diamond, Price, serverSave: true);
        // Must precede Refresh, which redraws the tiles from these values.
        item.jewelrys[current_groove] = Groove.Empty.Value;
        Refresh();
        ExtendCancel();
        InventoryManager.instance.Inventory_Save(loading: false, equipSave: true);
    }

    void ExtendCancel() => extendPopup.Close();

    void Jewerly_Info_Open(MaterialSlot mat)
    {
        current_mat = mat;
        Info_Refresh(mat);
        jewerly_Bag.Close();
        jewerly_info.Open();
    }

    void Info_Refresh(MaterialSlot mat)
    {
        var stone = JewelryDB.instance.jewelry_info[mat.matCode];
        var held = new Groove(Shown?.jewelrys[current_groove] ?? 0);
        mat_Image.Show(stone.image, stone.FrameColor);
        (t_mat_Name.Text, t_mat_Name.Color) = (stone.name, stone.FrameColor.Lighter(0.3f));
        t_matType.Text = $"{stone.type}";
        t_mat_Quantity.Text = $"보유 {stone.Held}개";
        (t_descript.Text, t_Avility.Text) = (stone.descript, stone.ability_descript);
        replacing.Text = $"지금 각인된 {held.Stone?.name}은 사라집니다";
        // Warns only when a different stone would be lost; an empty groove or the same stone hides
        // the line.
        replacing.Active = held.Stone is not null && held.Stone != stone;
    }

    void Jewerly_info_Close()
    {
        jewerly_info.Close();
        jewerly_Bag.Open();
    }

    void EquipButton()
    {
        if (Shown is not { } item || current_mat is not { } stone)
            return;
        var engraved = Groove.Holding(stone.matCode).Value;
        if (!Goods.Mat_Compare(stone.mat, 1))
        {
            Notice("각인석이 부족합니다");
            return;
        }
        // Compares encoded groove values before the payment, so picking the stone already engraved
        // costs nothing.
        if (item.jewelrys[current_groove] == engraved)
        {
            Notice("현재 각인된 각인석과 동일한 각인석입니다");
            return;
        }

        SoundManager.instance.ImprintingSound();
        Goods.Mat_decrease(stone.mat, 1, serverSave: true);
        item.jewelrys[current_groove] = engraved;
        item.Refresh(Mode.인벤토리);
        Jewerly_Bag_Close();
        AbilityManager.instance.SetAll(serverSave: true);
        Notice("각인 완료");
        AchievementManager.instance.AchievementAddCount(AchievementValueNames.각인횟수, 1, serverSave: true);
    }
}
