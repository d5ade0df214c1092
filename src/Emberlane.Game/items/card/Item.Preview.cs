namespace Emberlane.Game;

public sealed partial class Item
{
    /// <summary>A copy to read numbers from: the item as it would be with another code or level.</summary>
    public Item Preview(int code, int level)
    {
        var copy = (Item)MemberwiseClone();
        (copy.itemCode, copy.itemLevel) = (code, level);
        copy.Refresh(Mode.아레나정보);
        return copy;
    }
}
