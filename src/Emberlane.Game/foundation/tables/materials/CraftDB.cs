namespace Emberlane.Game;

/// <summary>A stone that re-rolls an item's options.</summary>
public sealed record Craft_info : MaterialInfo;

/// <summary>The craft stones.</summary>
public sealed class CraftDB : DataTable<CraftDB>
{
    public readonly Craft_info[] craft_info = Fill(
        "tables/craft-stones",
        row => MaterialInfo.Read<Craft_info>(row) with { rank = row.Member<Mat_Rank>("등급") }
    );
}
