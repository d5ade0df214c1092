namespace Emberlane.Game;

/// <summary>What one enhancement or re-roll costs: some stones and some of a currency.</summary>
sealed record GrowthCost(MaterialInfo Stone, int Stones, GoodsId Goods, long Price)
{
    /// <summary>Takes both, without saving, or takes nothing and says what is short.</summary>
    public bool TryPay()
    {
        var goods = GoodsManager.instance;
        if (!goods.Mat_Compare(Stone.save_key, Stones))
        {
            Notice(Stone is Craft_info ? "세공석이 부족합니다" : "강화석이 부족합니다");
            return false;
        }
        if (!goods.Goods_Compare(Goods, Price))
        {
            Notice(Goods is GoodsId.Gold ? "골드가 부족합니다" : "다이아몬드가 부족합니다");
            return false;
        }

        goods.Mat_decrease(Stone.save_key, Stones, serverSave: false);
        goods.Goods_Decrease(Goods, Price, serverSave: false);
        return true;
    }
}
