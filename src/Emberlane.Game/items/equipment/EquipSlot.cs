namespace Emberlane.Game;

/// <summary>Where one piece is worn. While it is empty it shows a dim picture of its part.</summary>
public sealed class EquipSlot : Component
{
    readonly Cell cell = Kit.Cell(Metrics.Cell);
    readonly Item_Part part;
    readonly Action<Item> open;
    readonly Control baseImage;

    public EquipSlot(Item_Part part, Action<Item> open)
    {
        (this.part, this.open) = (part, open);
        baseImage = Kit.Lines(
                Kit.Icon($"slots/{(int)part}", 84).Tinted(Palette.Line),
                Kit.Caption($"{part}").CenterText()
            )
            .Spaced(2);
    }

    public Item? equip_item { get; private set; }

    public void Show(Item? item)
    {
        equip_item = item;
        Refresh();
    }

    public void Refresh()
    {
        baseImage.Active = equip_item is null;
        if (equip_item is { } item)
            cell.Show(
                item.Info.image,
                Palette.Grades[(int)item.rank],
                Amount(item.itemCombatPower),
                ItemTexts.Enhancement(item)
            );
        else
            cell.Clear();
    }

    public void ItemButton()
    {
        if (equip_item is not null)
            open(equip_item);
    }

    protected override Node View() => Kit.Tappable(Kit.Stack(cell, baseImage), ItemButton).Named($"{part}Slot");
}
