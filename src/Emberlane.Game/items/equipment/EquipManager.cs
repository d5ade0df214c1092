namespace Emberlane.Game;

/// <summary>What the player wears.</summary>
public sealed class EquipManager : Singleton<EquipManager>
{
    /// <summary>In the order that they were put on.</summary>
    public List<Item> equipItems { get; } = [];
}
