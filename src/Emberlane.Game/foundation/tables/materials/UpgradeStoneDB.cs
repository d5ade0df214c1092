namespace Emberlane.Game;

/// <summary>A stone that raises an item's grade.</summary>
public sealed record UpgradeStone_info : MaterialInfo;

/// <summary>The promotion stones, by <see cref="Item_Type"/>.</summary>
public sealed class UpgradeStoneDB : DataTable<UpgradeStoneDB>
{
    public readonly UpgradeStone_info[] upgradeStone_info = Fill(
        "tables/promotion-stones",
        MaterialInfo.Read<UpgradeStone_info>
    );
}
