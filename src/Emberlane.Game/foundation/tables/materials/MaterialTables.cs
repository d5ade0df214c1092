namespace Emberlane.Game;

/// <summary>The six material tables as one.</summary>
public static class MaterialTables
{
    /// <summary>The kinds in the order that the player sees them.</summary>
    public static readonly IReadOnlyList<Mat_Type> Kinds =
    [
        Mat_Type.강화석,
        Mat_Type.승급석,
        Mat_Type.세공석,
        Mat_Type.각인석,
        Mat_Type.장비상자,
        Mat_Type.입장권,
    ];

    public static IEnumerable<MaterialInfo> All => Kinds.SelectMany(Of);

    public static IReadOnlyList<MaterialInfo> Of(Mat_Type kind) =>
        kind switch
        {
            Mat_Type.강화석 => InchantStoneDB.instance.inchantStone_info,
            Mat_Type.각인석 => JewelryDB.instance.jewelry_info,
            Mat_Type.세공석 => CraftDB.instance.craft_info,
            Mat_Type.승급석 => UpgradeStoneDB.instance.upgradeStone_info,
            Mat_Type.장비상자 => ItemBoxDB.instance.itemBox_info,
            Mat_Type.입장권 => TicketDB.instance.ticket_info,
            _ => [],
        };
}
