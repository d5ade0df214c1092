namespace Emberlane.Game;

public static partial class Kit
{
    /// <summary>What the player owns of a currency, on a pill that keeps itself up to date.</summary>
    public static Row Purse(GoodsId goods) =>
        Purse(IconPath(goods), Text().Counting(() => GoodsManager.instance.GetGoodsCount(goods)));

    public static PriceTag Price(GoodsId goods, long amount = 0) => new PriceTag().Show(goods, amount);

    /// <summary>Real money has a sign in place of an icon.</summary>
    public static PriceTag Show(this PriceTag tag, GoodsId goods, long amount)
    {
        tag.Icon.Active = goods is not GoodsId.KRW;
        if (tag.Icon.Active)
            return tag.Show(Load<Picture>(IconPath(goods)), amount);
        tag.Label.Text = $"{Amount(amount)}원";
        return tag;
    }

    /// <summary>A reward that describes itself when tapped. With a null size it fills its place in a grid.</summary>
    public static RewardCell Reward(RewardType type, long? count = null, float? size = Metrics.Cell) =>
        new RewardCell().Show(type, count).Sized(size, size);

    public static RewardCell Reward(itemInfo line, float? size = Metrics.Cell) =>
        Reward(line.itemType, line.count, size);

    /// <summary>Turns a price red if the player cannot pay it.</summary>
    public static void MarkShortage(this PriceTag tag, GoodsId goods, long amount) =>
        tag.Label.Color = GoodsManager.instance.Goods_Compare(goods, amount) ? Palette.Text : Palette.Bad;

    /// <summary>Makes a label follow a number, such as a material's count.</summary>
    public static Label Counting(this Label label, Func<long> amount) => label.With(new LiveAmount(label, amount));

    static string IconPath(GoodsId goods) => $"goods/{goods}";
}
