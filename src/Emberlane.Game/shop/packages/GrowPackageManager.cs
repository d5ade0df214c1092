/*
 * GrowPackageCount is the index of the next entry in the product's rewards, and 0 while the
 * package is not owned. The purchase pays entry 0, and the later entries open at their
 * conditionLevel, in list order. A level gain redraws the page, so that a newly due entry gets its
 * button.
 */
namespace Emberlane.Game;

/// <param name="rewards">Entry 0 stands for the purchase itself.</param>
public sealed record GrowProduct(string name, int price, GrowPackageItem[] rewards);

public sealed record GrowPackageItem(int conditionLevel, itemInfo[] rewards);

/// <summary>Bought once, it pays a reward at each of some levels.</summary>
public sealed class GrowPackageManager : Package<GrowPackageManager>
{
    static readonly IntKey GrowPackageCount = new("GrowPackageCount");

    readonly GrowProduct product = SceneData.Load<GrowProduct>("grow-package");

    protected override StoreProduct Product => new("grow_package", product.name, product.price);
    protected override string PicturePath => "shop/bundle-3";
    protected override string Pitch => "다이아를 바로 받고, 레벨이 오를 때마다 보상을 더 받습니다";
    protected override int Received => GrowPackageCount.Value;
    /// <summary>
    /// The index is in range because CanClaim first checks Received against the number of entries.
    /// </summary>
    protected override bool IsNextDue => LevelSystem.instance.level >= product.rewards[Received].conditionLevel;

    protected override IReadOnlyList<PackageEntry> Entries =>
        field ??= [
            .. product.rewards.Select(
                (it, index) => new PackageEntry(index == 0 ? "즉시 지급" : $"레벨 {it.conditionLevel}", it.rewards)
            ),
        ];

    protected override void OnCreate() => LevelSystem.instance.LevelGained += Refresh;

    protected override void Mark(int entry)
    {
        // The count never falls: if the purchase is granted again at count 5, it stays 5.
        GrowPackageCount.Value = Math.Max(Received, entry + 1);
        Save.Row(Tables.상점, GrowPackageCount);
    }

    protected override string ClaimNotice(int entry) =>
        $"{product.rewards[entry].conditionLevel}레벨 보상이 지급 되었습니다";
}
