/*
 * Count holds the number of the next entry to pay: 0 means not owned, and 1 to daysCount means
 * that day's reward is next. Buying pays entry 0 and stores today's date, so day 1 falls due on
 * the next server day. Mark advances both values before the base class provides the entry's
 * rewards.
 */
namespace Emberlane.Game;

/// <param name="rewards">What each day pays.</param>
public sealed record EverydayProduct(
    string name,
    int price,
    int daysCount,
    itemInfo directReward,
    itemInfo[] rewards,
    string productID,
    string countSavekey,
    string timeSaveKey
);

/// <summary>Pays once a server day for some days, and can then be bought again. A missed day only delays the rest.</summary>
public sealed class EverydayPackageManager : Package<EverydayPackageManager>
{
    readonly EverydayProduct product = SceneData.Load<EverydayProduct>("daily-package");

    protected override StoreProduct Product => new(product.productID, product.name, product.price);
    protected override string PicturePath => "shop/diamonds-3";
    protected override string Pitch => $"다이아를 바로 받고, {product.daysCount}일 동안 날마다 보상을 받습니다";
    /// <summary>
    /// With 7 days, a stored 8 reads as not owned.
    /// </summary>
    protected override int Received => Count.Value <= product.daysCount ? Count.Value : 0;
    protected override bool IsNextDue => LastClaim.Value is not { } last || Today > last;

    protected override IReadOnlyList<PackageEntry> Entries =>
        field ??= [
            new("즉시 지급", [product.directReward]),
            .. Enumerable.Range(1, product.daysCount).Select(day => new PackageEntry($"{day}일차", product.rewards)),
        ];

    static DateTime Today => ServerTimeManager.instance.GetServerTimeToday();

    IntKey Count => new(product.countSavekey);
    DateKey LastClaim => new(product.timeSaveKey);

    /// <summary>
    /// With 7 days, entry 6 stores 7, and entry 7 stores 0, which puts the package on sale again.
    /// </summary>
    protected override void Mark(int entry)
    {
        (Count.Value, LastClaim.Value) = (entry == product.daysCount ? 0 : entry + 1, Today);
        Save.Row(Tables.상점, LastClaim, Count);
    }

    protected override string ClaimNotice(int entry) => $"{entry}일차 보상이 지급 되었습니다";
}
