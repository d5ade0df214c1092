namespace Emberlane.Game;

/// <summary>One material up close: making it from the grade below, selling it and, for a box, opening it.</summary>
public sealed partial class MatDetails : Singleton<MatDetails>
{
    const int number_of_materials_required = 10;
    const long MakingGoldPerGrade = 1000;
    const long SaleGoldPerGrade = 500;

    (int, int?, long) shownHoldings;

    public MaterialSlot? current_mat { get; private set; }

    static GoodsManager Goods => GoodsManager.instance;

    /// <summary>What the open panel shows.</summary>
    MaterialInfo Material => current_mat!.Material;

    /// <summary>What it is made from: the row before it, unless it is of the lowest grade.</summary>
    MaterialInfo? Lower => Material.rank > Mat_Rank.최하급 ? MaterialTables.Of(Material.type)[Material.code - 1] : null;

    (int, int?, long) Holdings => (Material.Held, Lower?.Held, Keys.Gold.Value);

    int LowerNeeded => slider.Value * number_of_materials_required;
    long MakingCost => slider.Value * MakingGoldPerGrade * (int)Material.rank;
    long SalePrice => SaleGoldPerGrade * ((int)Material.rank + 1);

    /// <summary>How many more can be made before the count would overflow.</summary>
    int MakingRoom => int.CreateSaturating((long)int.MaxValue - Material.Held);

    /// <summary>How many can be sold before the gold would overflow.</summary>
    int SaleRoom => int.CreateSaturating(Saturating.Difference(long.MaxValue, Keys.Gold.Value) / SalePrice);

    public void Open(MaterialSlot mat)
    {
        if (mat.matType is Mat_Type.장비상자)
            SetBoxAside();
        Deselect();
        current_mat = mat;
        mat.select_Boader = true;
        StartOver();
        tabs.Strip.Current = 0;
        mainPanel.Open();
    }

    public void Close() => mainPanel.Close();

    protected override void OnShow() => GameSystem.instance.CameraOff();

    protected override void OnHide()
    {
        if (current_mat?.matType is Mat_Type.장비상자)
            EquipManager.instance.CharacterPreviewSet(true);
        Deselect();
        GameSystem.instance.CameraOn();
    }

    /// <summary>The hunt goes on behind the panel, and brings in stones and gold.</summary>
    protected override void OnFrame()
    {
        if (shownHoldings != Holdings)
            Refresh();
    }

    void StartOver()
    {
        slider.Value = sale_slider.Value = 1;
        Refresh();
    }

    void Refresh()
    {
        shownHoldings = Holdings;
        UIRefresh();
        MakingUIRefresh();
        SaleUIRefresh();
    }

    /// <summary>
    /// What a box brings goes into the bag, so nothing that picks from the bag stays open under it, and the character
    /// steps aside until the box is put away.
    /// </summary>
    static void SetBoxAside()
    {
        if (ItemDetails.instance.currnet_item is not null)
        {
            DecomManager.instance.Close();
            LevelUpManager.instance.Close();
            ItemDetails.instance.Close();
        }
        EquipManager.instance.CharacterPreviewSet(false);
    }

    void Deselect()
    {
        current_mat?.select_Boader = false;
        current_mat = null;
    }

    void MakingButton()
    {
        if (Lower is not { } lower || lower.Held < LowerNeeded)
            Notice("제작 재료가 부족합니다");
        else if (Keys.Gold.Value < MakingCost)
            Notice("골드가 부족합니다");
        else if (slider.Value > MakingRoom)
            Notice("더 이상 보유할 수 없습니다");
        else
            Make(lower);
    }

    void Make(MaterialInfo lower)
    {
        Goods.Mat_decrease(lower.save_key, LowerNeeded, serverSave: false);
        Goods.Mat_Increase(Material.save_key, slider.Value, serverSave: false);
        // One write, so that the stones are never taken without what was made of them.
        Save.Row(Tables.재료, new IntKey(lower.save_key), new IntKey(Material.save_key));
        Goods.Goods_Decrease(GoodsId.Gold, MakingCost, serverSave: true);
        Notice("제작 완료");
        StartOver();
    }

    void SaleButton()
    {
        if (sale_slider.Value > Material.Held)
            Notice("재료가 부족합니다");
        else if (sale_slider.Value > SaleRoom)
            Notice("골드를 더 이상 보유할 수 없습니다");
        else
            Sell(sale_slider.Value);
    }

    void Sell(int count)
    {
        Goods.Mat_decrease(Material.save_key, count, serverSave: true);
        Goods.Goods_Increase(GoodsId.Gold, count * SalePrice, save: true);
        Notice("판매 완료");
        StartOver();
    }

    void UseButton(bool all)
    {
        var room = InventoryManager.MostItems - InventoryManager.instance.items.Count;
        if (Material is not ItemBox_info box)
            Notice("사용 할 수 없는 아이템입니다");
        else if (box.Held < 1)
            Notice($"{box.name}가 부족합니다");
        else if (room < 1)
            Notice("가방을 정리한 뒤에 열 수 있습니다");
        else
            OpenBoxes(box, all ? Math.Min(box.Held, room) : 1);
    }

    void OpenBoxes(ItemBox_info box, int count)
    {
        LoadingManager.instance.Loading_On();
        Goods.Mat_decrease(box.save_key, count, serverSave: true);
        // Before the results open, so that they are what the back key closes next.
        if (box.Held < 1)
            Close();
        InventoryManager.instance.ItemAdd_ItemBox(box.boxType, box.boxRank, count);
    }
}
