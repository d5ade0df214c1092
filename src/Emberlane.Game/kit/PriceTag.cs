/*
 * Shows an amount, formatted by Amount, after an icon; the overload that takes only the amount
 * leaves the picture as it was last set.
 */
namespace Emberlane.Game;

/// <summary>An amount beside the icon of what it is paid in.</summary>
public sealed class PriceTag : Row
{
    public PriceTag()
    {
        (Gap, Justify) = (Metrics.SmallGap, Align.Center);
        this.Holding(Icon, Label);
    }

    public Image Icon { get; } = Kit.Icon(size: Metrics.SmallIcon);
    public Label Label { get; } = Kit.Text();

    public PriceTag Show(Picture? icon, long amount)
    {
        Icon.Picture = icon;
        return Show(amount);
    }

    public PriceTag Show(long amount)
    {
        Label.Text = Amount(amount);
        return this;
    }
}
