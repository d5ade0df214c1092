/*
 * Changes the player's balances in the state store and queues the rows that hold them. Currencies
 * go through Home, which gives both the table to save and the key to change, while materials are
 * keyed by their own name and all belong to one table. The balance changes first and the save
 * follows, only if the caller asks for it.
 */
namespace Emberlane.Game;

/// <summary>Pays and charges currencies and materials. Nothing is refused here: compare before charging.</summary>
public sealed class GoodsManager : Singleton<GoodsManager>
{
    public void Goods_Increase(GoodsId goods, long value, bool save)
    {
        Add(goods, value);
        if (goods is GoodsId.Gold)
        {
            // The gold itself is added as a long, but the achievement takes an int: a gain of
            // 3,000,000,000 is counted as 2,147,483,647 instead of wrapping to a negative number.
            var counted = int.CreateSaturating(value);
            AchievementManager.instance.AchievementAddCount(AchievementValueNames.골드획득, counted, serverSave: false);
        }

        // Gold is saved in one call with GoldObtainCount, as the achievement call above is told
        // not to save.
        if (save && goods is GoodsId.Gold)
            Save.Row(Tables.캐릭터, Keys.Gold, Keys.GoldObtainCount);
        else if (save)
            QueueSave(goods);
    }

    public void Goods_Decrease(GoodsId goods, long value, bool serverSave)
    {
        Add(goods, -value);
        if (serverSave)
            QueueSave(goods);
    }

    /// <summary>
    /// The test of Home matters at a price of 0: KRW counts as 0, which would otherwise pass.
    /// </summary>
    public bool Goods_Compare(GoodsId goods, double value) => Home(goods) is not null && GetGoodsCount(goods) >= value;

    public long GetGoodsCount(GoodsId goods) =>
        Home(goods)?.Key switch
        {
            LongKey wide => wide.Value,
            IntKey narrow => narrow.Value,
            _ => 0,
        };

    public void Mat_Increase(string mat, int value, bool serverSave) => AddMaterial(mat, value, serverSave);

    /// <summary>
    /// Widened before negating, because the lowest int has no positive int counterpart.
    /// </summary>
    public void Mat_decrease(string mat, int value, bool serverSave) => AddMaterial(mat, -(long)value, serverSave);

    public bool Mat_Compare(string mat, int value) => GetMatCount(mat) >= value;

    public int GetMatCount(string mat) => State.GetInt(mat);

    /// <summary>Where a currency is kept. Real money is only ever a price, and is kept nowhere.</summary>
    internal static (Tables Table, Save_key Key)? Home(GoodsId goods) =>
        goods switch
        {
            GoodsId.Gold => (Tables.캐릭터, Keys.Gold),
            GoodsId.Diamond => (Tables.재화, Keys.Diamond),
            GoodsId.Textbook => (Tables.스킬, Keys.Textbook),
            GoodsId.GuildPoint => (Tables.길드, Keys.GuildPoint),
            GoodsId.GuildToken => (Tables.길드, Keys.GuildToken),
            GoodsId.GuildOrders => (Tables.길드, Keys.GuildOrders),
            GoodsId.ArenaPoint => (Tables.아레나, Keys.ArenaPoint),
            GoodsId.Mileage => (Tables.재화, Keys.Mileage),
            _ => null,
        };

    /// <summary>
    /// Does nothing for KRW, which has no key.
    /// </summary>
    static void Add(GoodsId goods, long amount)
    {
        var key = Home(goods)?.Key;
        if (key is LongKey wide)
            wide.Add(amount);
        else if (key is IntKey narrow)
            narrow.Add(amount);
    }

    static void QueueSave(GoodsId goods)
    {
        // The pattern does not match null, so a currency without a home queues nothing.
        if (Home(goods) is var (table, key))
            Save.Row(table, key);
    }

    static void AddMaterial(string mat, long amount, bool serverSave)
    {
        var key = new IntKey(mat);
        key.Add(amount);
        // The refresh comes after the count has changed, and only for names containing "Box" in
        // exactly that case.
        if (mat.Contains("Box", StringComparison.Ordinal))
            MatManager.instance.ItemBoxRefresh();
        if (serverSave)
            Save.Row(Tables.재료, key);
    }
}
