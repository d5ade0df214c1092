namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly TextKey InventoryData = new("InventoryData");

    /// <summary>The worn items once more, for other players to read.</summary>
    public static readonly TextKey EquipItemData = new("EquipItemData");

    /// <summary>How many extensions of the bag were bought.</summary>
    public static readonly IntKey ItemHaveLimit = new("ItemHaveLimit");
}
