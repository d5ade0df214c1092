namespace Emberlane.Game;

/// <summary>One find of a box opening: its cell, before a glow if its grade is rare.</summary>
public sealed class ItemBoxItem : Control
{
    readonly ItemCell cell = new ItemCell(RewardInfo).Named(nameof(RewardInfo));
    readonly Control glow = new Control().Untouchable();

    public ItemBoxItem() => this.Holding(glow, cell.Margined(5));

    public ItemBoxItem Refresh(Item item)
    {
        cell.Show(item);
        glow.On(Surfaces.Rounded(Palette.Grades[(int)item.rank].Lighter(0.45f), 22)).Active =
            item.rank >= Item_Rank.고대;
        return this;
    }

    /// <summary>Springs up from nothing.</summary>
    public void Reveal(double delay)
    {
        this.StopTweens();
        Scale = Vector3.Zero;
        this.ScaleTo(1, 0.25).Eased(Ease.OutBack).Delayed(delay).Unscaled();
    }

    static void RewardInfo(Item item) => ItemInfomation.instance.Open(item);
}
