namespace Emberlane.Game;

/// <summary>A box that holds one piece of equipment from a range of grades.</summary>
public sealed record ItemBox_info : MaterialInfo
{
    public ItemBox_Rank boxRank { get; init; }
    public ItemBox_Type boxType { get; init; }
    public Item_Rank min_Grade { get; init; }
    public Item_Rank max_Grade { get; init; }

    public override Color FrameColor => Palette.Grades[(int)min_Grade];
}

/// <summary>The equipment boxes, and the grade weights with which they open.</summary>
public sealed class ItemBoxDB : DataTable<ItemBoxDB>
{
    public readonly ItemBox_info[] itemBox_info = Fill(
        "tables/boxes",
        row =>
            MaterialInfo.Read<ItemBox_info>(row) with
            {
                boxRank = row.Member<ItemBox_Rank>("상자 등급"),
                boxType = row.Member<ItemBox_Type>("상자 타입"),
                min_Grade = row.Member<Item_Rank>("최소 등급"),
                max_Grade = row.Member<Item_Rank>("최고 등급"),
            }
    );

    readonly Odds odds = SceneData.Load<Odds>("box-odds");

    public int[] low_Probabilitys => odds.low_Probabilitys;
    public int[] middle_Probabilitys => odds.middle_Probabilitys;
    public int[] high_Probabilitys => odds.high_Probabilitys;

    internal sealed record Odds(int[] low_Probabilitys, int[] middle_Probabilitys, int[] high_Probabilitys);
}
