namespace Emberlane.Game;

/// <summary>A stone that enhances an item.</summary>
public sealed record InchantStone_info : MaterialInfo;

/// <summary>The enhancement stones.</summary>
public sealed class InchantStoneDB : DataTable<InchantStoneDB>
{
    public readonly InchantStone_info[] inchantStone_info = Fill(
        "tables/enhancement-stones",
        row => MaterialInfo.Read<InchantStone_info>(row) with { rank = row.Member<Mat_Rank>("등급") }
    );
}
