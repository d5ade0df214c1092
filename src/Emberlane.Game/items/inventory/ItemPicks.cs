namespace Emberlane.Game;

/// <summary>Items picked from the bag to be used up. Between its beginning and its end it takes the taps on the bag's cells.</summary>
/// <param name="mark">Sets or clears the flag by which an item's cell shows that it is picked.</param>
/// <param name="refusal">Why an item may not be picked, if it may not.</param>
/// <param name="changed">Follows every pick and every drop.</param>
public sealed class ItemPicks(Action<Item, bool> mark, Func<Item, string?> refusal, Action changed)
{
    readonly List<Item> picked = [];

    /// <summary>In picking order, without those that have been put on since.</summary>
    public IReadOnlyList<Item> Items => picked.FindAll(item => !item.equip_status);

    static InventoryManager Bag => InventoryManager.instance;

    /// <summary>Whether the bag's taps come here.</summary>
    public bool IsOn => Bag.Picker == Toggle;

    public void Begin(BagCategory shown)
    {
        Bag.Picker = Toggle;
        Bag.Categorization(shown);
    }

    /// <summary>Gives back the taps and whatever is picked.</summary>
    public void End()
    {
        if (IsOn)
            Bag.Picker = null;
        Clear();
    }

    public void Clear()
    {
        picked.ForEach(item => mark(item, false));
        picked.Clear();
    }

    /// <summary>Picks an item, or tells why not.</summary>
    public void Add_Item(Item item)
    {
        if (refusal(item) is { } reason)
            Notice(reason);
        else
            AddAll([item]);
    }

    /// <summary>Picks those that may be picked, and passes over the others in silence.</summary>
    public void AddAll(IEnumerable<Item> items)
    {
        foreach (var item in items.Except(picked).Where(item => refusal(item) is null))
        {
            mark(item, true);
            picked.Add(item);
        }
        changed();
    }

    public void Remove_Item(Item item)
    {
        mark(item, false);
        picked.Remove(item);
        changed();
    }

    void Toggle(Item item)
    {
        if (picked.Contains(item))
            Remove_Item(item);
        else
            Add_Item(item);
    }
}
