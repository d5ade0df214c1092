/*
 * Draws one card of the shop's grid, filled in OnCreate from its GuildShopitem, the data record
 * whose name differs only in the case of one letter. A tap just passes that record to
 * GuildShopManager.BuyPopup, where the price is checked and paid.
 */
namespace Emberlane.Game;

/// <summary>An article on the guild shop's shelf. A tap offers to buy it.</summary>
public sealed class GuildShopItem(GuildShopitem item) : Component
{
    readonly Cell itemImage = Kit.Cell(Metrics.Cell);
    readonly Label t_itemName = Kit.Text().CenterText();
    readonly PriceTag t_price = Kit.Price(GoodsId.GuildPoint);

    public GuildShopitem item { get; } = item;

    public void Refresh()
    {
        itemImage.Show(item.Picture, item.FrameColor);
        t_itemName.Text = item.itemName;
        t_price.Show(item.price);
    }

    public void ItemButton() => GuildShopManager.instance.BuyPopup(item);

    protected override Node View() =>
        Kit.Tappable(
            Kit.Card(t_itemName, itemImage, t_price.On(Surfaces.Well).Sized(height: Metrics.TouchTarget))
                .Spaced(Metrics.SmallGap)
                .Padded(Metrics.Gap, Metrics.Gap),
            ItemButton
        );

    protected override void OnCreate() => Refresh();
}
