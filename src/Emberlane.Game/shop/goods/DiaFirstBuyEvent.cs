namespace Emberlane.Game;

/// <summary>Remembers which diamond products were ever bought, as the first purchase of each pays double.</summary>
public static class DiaFirstBuyEvent
{
    static readonly TextKey DiaFirstBuy = new("DiaFirstBuy");

    static readonly IReadOnlyList<string> productIDs =
    [
        "dia_100",
        "dia_200",
        "dia_500",
        "dia_1700",
        "dia_3300",
        "dia_7000",
    ];

    public static bool IsOnOffer(string productID) => productIDs.Contains(productID) && !Bought().Contains(productID);

    /// <summary>Marks a product as bought, and tells whether this is its first purchase.</summary>
    public static bool DiaProductCheck(string productID)
    {
        var first = IsOnOffer(productID);
        App.Current.Log.Info($"DiaProductCheck {productID} : {first}");
        if (first)
            SaveFirstBuy([.. Bought(), productID]);
        return first;
    }

    static IEnumerable<string> Bought() =>
        productIDs.Zip(DiaFirstBuy.Value.Split(',')).Where(pair => pair.Second == "1").Select(pair => pair.First);

    static void SaveFirstBuy(HashSet<string> bought)
    {
        DiaFirstBuy.Value = string.Join(',', productIDs.Select(id => bought.Contains(id) ? '1' : '0'));
        Save.Row(Tables.상점, DiaFirstBuy);
    }
}
