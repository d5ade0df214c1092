namespace Emberlane.Game;

/// <summary>What decomposing gives, by hand or automatically.</summary>
public readonly record struct DecomYield(int Stones, long Gold)
{
    const int HighestStoneRoll = 20;
    const int GoldPerGrade = 100;

    public static Craft_info Stone => CraftDB.instance.craft_info[0];

    public static DecomYield Draw(Item_Rank rank) => Of(rank, App.Current.Random.Next(100));

    public static DecomYield Of(Item_Rank rank, int roll) =>
        roll <= HighestStoneRoll ? new(Stones: 1, Gold: 0) : new(Stones: 0, Gold: ((int)rank + 1) * GoldPerGrade);

    public static DecomYield operator +(DecomYield a, DecomYield b) => new(a.Stones + b.Stones, a.Gold + b.Gold);

    /// <summary>Stones are always saved at once; gold can wait for the character row.</summary>
    public void Grant(bool saveGold)
    {
        if (Stones > 0)
            GoodsManager.instance.Mat_Increase(Stone.save_key, Stones, serverSave: true);
        if (Gold > 0)
            GoodsManager.instance.Goods_Increase(GoodsId.Gold, Gold, saveGold);
    }
}
