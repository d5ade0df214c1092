namespace Emberlane.Game;

/// <summary>Where one piece is worn. While it is empty it shows a dim picture of its part.</summary>
public sealed class EquipSlot : Control
{
    readonly ItemCell cell;
    readonly Control baseImage;

    public EquipSlot(Item_Part part, Action<Item> open)
    {
        cell = new ItemCell(open).Named($"{part}Slot");
        baseImage = Kit.Lines(
                Kit.Icon($"slots/{(int)part}", 84).Tinted(Palette.Line.Lighter(0.08f)),
                Kit.Caption($"{part}").CenterText()
            )
            .Spaced(2);
        this.Holding(cell, baseImage).Sized(Metrics.Cell, Metrics.Cell);
    }

    public Item? equip_item => cell.Item;

    public void Show(Item? item)
    {
        cell.Show(item);
        baseImage.Active = item is null;
    }
}
