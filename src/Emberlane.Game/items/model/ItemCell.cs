/*
 * Keeps itself current by polling. A child component calls Redraw each frame, which condenses the
 * item into a small comparable value, its face, and touches the controls only when that face
 * differs from the one drawn last. Show swaps the item and redraws at once, so callers need not
 * report later changes to it. A cell without an item has the default face, is cleared and takes no
 * tap.
 */
namespace Emberlane.Game;

/// <summary>A cell that keeps showing an item as it is, whoever changes it, or else an empty place.</summary>
public sealed class ItemCell : Button
{
    readonly Cell cell = Kit.Cell();
    readonly Control equip_GO = Badge("장착", Palette.Experience);
    readonly Control new_GO = Badge("신규", Palette.Health);
    readonly Control pickMark = Kit.Stack(Kit.Icon("ui/check").Tinted(Palette.Accent).Centered())
        .On(Surfaces.Rounded(Palette.Ink.WithAlpha(0.6f), 18).Bordered(Palette.Accent, 5))
        .Untouchable()
        .Hidden();
    readonly bool marked;
    /// <summary>
    /// What the controls display now. It starts as the default face, which is also that of an empty
    /// place.
    /// </summary>
    Face shown;

    /// <param name="marked">Whether it also shows that the item is worn, new, picked or open.</param>
    public ItemCell(Action<Item> tapped, bool marked = false)
    {
        this.marked = marked;
        Clicked = () =>
        {
            // Looks up the item at the time of the tap, so one cell can be given other items
            // without a new handler.
            if (Item is not null)
                tapped(Item);
        };
        this.Holding(cell.Untouchable(), pickMark, equip_GO, new_GO).Pressable().With(new Follower(this));
        // The first redraw of an empty cell finds its face equal to the default one and returns
        // early, so the empty state has to be set here.
        Offer(false);
    }

    public Item? Item { get; private set; }

    public ItemCell Show(Item? item)
    {
        Item = item;
        Redraw();
        return this;
    }

    static Control Badge(string text, Color color) =>
        Kit.Stack(Kit.Small(text).AtSize(22).Outlined())
            .On(Surfaces.Pill(color).Bordered(Palette.Ink, 2))
            .Padded(10, 0)
            .Margined(7)
            .Sized(height: 34)
            .Aligned(Align.End, Align.Start)
            .Untouchable()
            .Hidden();

    /// <summary>An empty place takes no tap, but is not dimmed like a button that is off.</summary>
    void Offer(bool filled) => (Interactable, Alpha) = (filled, 1);

    void Redraw()
    {
        var face = Item is null ? default : Face.Of(Item, marked);
        if (face == shown)
            return;
        shown = face;
        // Info is null only for the default face, so it tells an empty place from a filled one.
        // Below, the worn badge wins over the new one, as both sit in the same corner.
        Offer(face.Info is not null);
        (equip_GO.Active, new_GO.Active) = (face.Worn, face.New && !face.Worn);
        (pickMark.Active, cell.Selected) = (face.Picked, face.Open);
        if (face.Info is { } info)
            cell.Show(info.image, Palette.Grades[(int)info.rank], Amount(face.Power), face.Mark);
        else
            cell.Clear();
    }

    /// <summary>
    /// Equality over these fields decides whether to redraw, so anything more that the cell is to
    /// display must become a field here, or its changes go unnoticed.
    /// </summary>
    readonly record struct Face(Item_info? Info, long Power, int Reinforce, bool Worn, bool New, bool Picked, bool Open)
    {
        public string Mark => Reinforce > 0 ? $"+{Reinforce}" : "";

        /// <summary>
        /// Without marked the four flags stay false, so wearing or picking an item causes no redraw
        /// in a plain cell.
        /// </summary>
        public static Face Of(Item item, bool marked) =>
            new(
                item.Info,
                item.itemCombatPower,
                item.reinforce,
                Worn: marked && item.equip_status,
                New: marked && item.isNew,
                Picked: marked && (item.decom_in || item.material_in),
                Open: marked && ItemDetails.instance.currnet_item == item
            );
    }

    sealed class Follower(ItemCell cell) : Component
    {
        protected override void OnFrame() => cell.Redraw();
    }
}
