namespace Emberlane.Game;

/// <summary>The book's entry for one item.</summary>
public sealed class BookSlot(Item_info item)
{
    public Item_info item { get; } = item;

    /// <summary>The item was obtained at least once.</summary>
    public bool complete { get; set; }

    /// <summary>The entry's diamonds were claimed.</summary>
    public bool reward { get; set; }

    public bool IsDue => complete && !reward;
    public int Diamonds => (int)item.rank * 10 + 10;
}
