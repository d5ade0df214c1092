namespace Emberlane.Game;

/// <summary>One material up close: making it from the grade below, selling it and, for a box, opening it.</summary>
public sealed partial class MatDetails : Singleton<MatDetails>
{
    const int number_of_materials_required = 10;
    const long MakingGoldPerGrade = 1000;
    const long SaleGoldPerGrade = 500;

    public MaterialSlot? current_mat { get; private set; }

    static GoodsManager Goods => GoodsManager.instance;

    /// <summary>What the open panel shows.</summary>
    MaterialInfo Material => current_mat!.Material;

    /// <summary>What it is made from: the row before it, unless it is of the lowest grade.</summary>
    MaterialInfo? Lower => Material.rank > Mat_Rank.최하급 ? MaterialTables.Of(Material.type)[Material.code - 1] : null;

    int LowerNeeded => slider.Value * number_of_materials_required;
    long MakingCost => slider.Value * MakingGoldPerGrade * (int)Material.rank;
    long SalePrice => SaleGoldPerGrade * ((int)Material.rank + 1);

    /// <summary>How many more can be made before the count would overflow.</summary>
    int MakingRoom => int.CreateSaturating((long)int.MaxValue - Material.Held);

    /// <summary>How many can be sold before the gold would overflow.</summary>
    int SaleRoom => int.CreateSaturating(Saturating.Difference(long.MaxValue, Keys.Gold.Value) / SalePrice);

    public void Open(MaterialSlot mat)
    {
        Deselect();
        current_mat = mat;
        mat.select_Boader = true;
        UIRefresh();
        MakingUIRefresh();
        SaleUIRefresh();
        tabs.Strip.Current = 0;
        mainPanel.Open();
    }

    public void Close() => mainPanel.Close();

    protected override void OnHide() => Deselect();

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
        Finish("제작 완료");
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
        Finish("판매 완료");
    }

    void Finish(string notice)
    {
        Notice(notice);
        UIRefresh();
        MakingUIRefresh();
        SaleUIRefresh();
    }

    void UseButton(bool all)
    {
        if (Material is not ItemBox_info box)
            Notice("사용 할 수 없는 아이템입니다");
        else if (box.Held < 1)
            Notice($"{box.name}가 부족합니다");
        else
            OpenBoxes(box, all ? box.Held : 1);
    }

    void OpenBoxes(ItemBox_info box, int count)
    {
        Goods.Mat_decrease(box.save_key, count, serverSave: true);
        UIRefresh();
        SaleUIRefresh();
        if (box.Held < 1)
            Close();
    }
}
