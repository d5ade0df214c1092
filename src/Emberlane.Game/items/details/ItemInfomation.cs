namespace Emberlane.Game;

/// <summary>Shows any item, whoever owns it, and offers nothing to do with it.</summary>
public sealed class ItemInfomation : Singleton<ItemInfomation>
{
    readonly Sheet first = new();
    readonly Sheet second = new();

    Popup popup => (Popup)Node;

    /// <summary>Shows one of the player's own items. Its name leaves the enhancement to the picture.</summary>
    public void Open(Item item) => Show("장비 정보", item, null, enhancement: false);

    /// <summary>
    /// Shows what another player wears, with the enhancement in the name. Their sheet shows it as worn already.
    /// </summary>
    public void OpenTheirs(Item item) => Show("장비 정보", item, null, enhancement: true, markWorn: false);

    /// <summary>Shows both, since the popup covers the panel that the candidate is open in.</summary>
    public void Compare(Item worn, Item candidate) => Show("장비 비교", worn, candidate, enhancement: false);

    public void Close() => popup.Close();

    protected override Node View() => Kit.Popup("", first, second).Wide();

    void Show(string title, Item item, Item? other, bool enhancement, bool markWorn = true)
    {
        popup.Title.Text = title;
        first.Show(item, enhancement, markWorn);
        second.Show(other, enhancement, markWorn);
        popup.Open();
    }

    sealed class Sheet : Control
    {
        readonly ItemCard card = new();
        readonly GrooveTile[] grooves = [.. Enumerable.Range(0, Item.Places).Select(_ => new GrooveTile())];

        public Sheet() => Add(Kit.Card(card, Kit.EvenRow(grooves)));

        public void Show(Item? item, bool enhancement, bool markWorn)
        {
            Active = item is not null;
            if (item is null)
                return;
            card.Show(item, enhancement, markWorn);
            var counted = Groove.Counted(item).Count();
            foreach (var (place, tile) in grooves.Index())
                tile.Show(new Groove(item.jewelrys[place]), counted: place < counted);
        }
    }
}
