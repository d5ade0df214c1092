namespace Emberlane.Game;

/// <summary>The foot of a growth tab: the stone and its count, the choice of how to pay, and the priced button.</summary>
sealed class CostBar : Component
{
    readonly Cell mat_Image = Kit.Cell(Metrics.ButtonHeight);
    readonly Label t_MatQuantity = Kit.Text();
    readonly PriceTag price = Kit.Price();
    readonly Row row;
    GrowthCost? cost;
    int owned;

    public CostBar(TabStrip choice, PushButton button)
    {
        mat_Image.Image.Padding = 8;
        row = Kit.Row(
            Kit.Tappable(Kit.Row(mat_Image, t_MatQuantity.Grow()), Mat_Button).Grow(),
            choice.Sized(width: 320).Aligned(y: Align.Center),
            button.Showing(price).Sized(340, Metrics.ButtonHeight)
        );
    }

    int Owned => cost is null ? 0 : GoodsManager.instance.GetMatCount(cost.Stone.save_key);

    public void Show(GrowthCost next)
    {
        cost = next;
        owned = Owned;
        mat_Image.Show(cost.Stone.image, cost.Stone.FrameColor);
        t_MatQuantity.Text = cost.Stones > 0 ? $"{owned}/{cost.Stones}" : $"{owned}";
        t_MatQuantity.Color = owned < cost.Stones ? Palette.Bad : Palette.Text;
        price.Show(cost.Goods, cost.Price).Active = cost.Price > 0;
    }

    protected override Node View() => row;

    // Stones drop, and are made and sold, while the tab is open.
    protected override void OnFrame()
    {
        if (cost is not null && owned != Owned)
            Show(cost);
    }

    void Mat_Button() => cost!.Stone.slot.Button();
}
