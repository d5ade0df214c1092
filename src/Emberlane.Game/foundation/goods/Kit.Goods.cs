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

    /// <summary>Makes a label follow a number, such as a material's count.</summary>
    public static Label Counting(this Label label, Func<long> amount) => label.With(new LiveAmount(label, amount));

    static string IconPath(GoodsId goods) => $"goods/{goods}";
}
