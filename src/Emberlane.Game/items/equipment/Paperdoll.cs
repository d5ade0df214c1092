namespace Emberlane.Game;

/// <summary>A character between the eight slots of what he wears, over his combat power. He may be anyone's.</summary>
public sealed class Paperdoll : Control
{
    const int SecondRing = (int)Item_Part.반지 + 1;

    static readonly BoxStyle Backdrop = new(Palette.Card.Darker(0.12f), Palette.Line.Lighter(0.04f))
    {
        Radius = Metrics.Corner,
    };

    readonly CharacterPreview preview = new();
    readonly Label combatPower = Kit.Title().CenterText();

    /// <param name="open">What a tap on a worn item does.</param>
    /// <param name="equipmentPower">The text of the combat power that comes from outside the stats, if he shows it.</param>
    public Paperdoll(Action<Item> open, Label? equipmentPower = null)
    {
        Slots = [.. Enum.GetValues<Item_Part>().Append(Item_Part.반지).Select(part => new EquipSlot(part, open))];
        var armour = SlotColumn((int)Item_Part.투구, (int)Item_Part.갑옷, (int)Item_Part.장갑, (int)Item_Part.신발);
        var arms = SlotColumn((int)Item_Part.무기, (int)Item_Part.목걸이, (int)Item_Part.반지, SecondRing);
        var power = Kit.CenteredRow([
                Kit.Icon("ui/sword", 56),
                Kit.Text("전투력").Dim(),
                combatPower,
                .. equipmentPower is null
                    ? []
                    : new Node[] { Kit.Small("장비 전투력").Dim().Padded(Metrics.Gap, 0), equipmentPower },
            ])
            .On(Surfaces.Track)
            .Padded(40, 0)
            .Sized(height: Metrics.ButtonHeight)
            .Aligned(Align.Center);
        this.On(Backdrop)
            .Margined(2)
            .Padded(Metrics.Margin)
            .Holding(
                Kit.Column(Kit.Stack(preview, armour.Aligned(Align.Start), arms.Aligned(Align.End)).Grow(), power)
            );
    }

    /// <summary>By <see cref="Item_Part"/>, and then the second ring.</summary>
    public IReadOnlyList<EquipSlot> Slots { get; }

    public PlayerViewManager Look => preview.Look;

    /// <summary>Where a piece goes. A ring takes the first ring's slot only while that is empty.</summary>
    public EquipSlot SlotFor(Item_Part part) =>
        part is Item_Part.반지 && Slots[(int)part].equip_item is not null ? Slots[SecondRing] : Slots[(int)part];

    public void ShowCombatPower(long power) => combatPower.Text = Amount(power);

    Column SlotColumn(params int[] slots) => Kit.Lines(slots.Select(slot => Slots[slot])).Spaced(20);
}
