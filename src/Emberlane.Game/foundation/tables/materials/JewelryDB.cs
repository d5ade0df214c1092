namespace Emberlane.Game;

/// <summary>A stone that grants a stat while it is engraved in an item.</summary>
public sealed record Jewely_info : MaterialInfo
{
    public string ability_descript { get; init; } = "";
    public Status_Type ability_Type { get; init; }
    public int ability_value { get; init; }
}

/// <summary>The engraving stones.</summary>
public sealed class JewelryDB : DataTable<JewelryDB>
{
    public readonly Jewely_info[] jewelry_info = Fill(
        "tables/engraving-stones",
        row =>
            MaterialInfo.Read<Jewely_info>(row) with
            {
                rank = row.Member<Mat_Rank>("등급"),
                ability_descript = row.Text("장착 능력치 설명"),
                ability_Type = row.Member<Status_Type>("능력치 타입"),
                ability_value = row.Whole("장착 능력치 값"),
            }
    );
}
