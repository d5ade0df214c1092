namespace Emberlane.Game;

/// <summary>Shows any item, whoever owns it, and offers nothing to do with it.</summary>
public sealed class ItemInfomation : Singleton<ItemInfomation>
{
    readonly ItemCard card = new();
    readonly GrooveStrip grooves = new();

    Popup popup => (Popup)Node;

    public void Open(Item item)
    {
        card.Show(item);
        grooves.Show(item);
        popup.Open();
    }

    public void Close() => popup.Close();

    protected override Node View() =>
        Kit.Popup("장비 정보", card, Kit.Well(Kit.Row(Kit.Text("룬 홈").Dim().Grow(), grooves))).Wide();
}
