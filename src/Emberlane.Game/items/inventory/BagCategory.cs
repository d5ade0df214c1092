namespace Emberlane.Game;

/// <summary>What the bag's grid shows. A class of equipment is its <see cref="Item_Type"/> plus one.</summary>
public enum BagCategory
{
    전체,
    무기,
    방어구,
    장신구,
    상자,
}
