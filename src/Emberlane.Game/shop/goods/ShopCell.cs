/*
 * Shows one ShopItem on the shelf and opens its purchase popup on a tap. Showing the cell calls
 * the item's TimeCheck, which ends by raising Changed, and Refresh redraws from there. A purchase
 * reaches the cell by the same event, so the cell never has to be told directly.
 */
namespace Emberlane.Game;

/// <summary>A product on its shelf.</summary>
sealed class ShopCell(ShopItem item) : Component
{
    readonly Label t_limit = Kit.Caption().CenterText();
    readonly Tag eventLabel = Kit.Tag("첫 구매 2배", Palette.Health).Aligned(y: Align.End);
    readonly Control LockGO = Kit.Stack(Kit.Icon("ui/lock"))
        .On(Surfaces.Glass)
        .Sized(Metrics.LargeCell, Metrics.LargeCell);

    ShopProduct Product => item.product;

    protected override Node View() =>
        Kit.Tappable(
            Kit.Card(
                    Kit.Text(Product.productName).CenterText(),
                    Kit.Stack(
                        Kit.Cell(Metrics.LargeCell).Show(Product.productSprite, Product.FrameColor, Count()),
                        eventLabel,
                        LockGO
                    ),
                    t_limit,
                    Price().On(Surfaces.Well).Sized(height: Metrics.TouchTarget)
                )
                .Spaced(Metrics.SmallGap)
                .Padded(Metrics.Gap),
            BuyPopup
        );

    protected override void OnCreate() => item.Changed += Refresh;

    protected override void OnShow() => item.TimeCheck();

    /// <summary>
    /// Shows a number only for a product not sold for cash, with exactly one item line and a count
    /// above 1. One line of 50 shows its amount; one line of 1, or two lines, show nothing.
    /// </summary>
    string Count() => Product is { IsCash: false, items: [{ count: > 1 and var count }] } ? Amount(count) : "";

    Control Price() =>
        Product.IsCash
            ? Kit.Row(
                    Kit.Small(ShopProduct.CashPrice(Product.price)).Bold().Grow(),
                    Kit.Icon("goods/Mileage", Metrics.Text),
                    Kit.Caption($"+ {Amount(Product.Mileage)}")
                )
                .Spaced(4)
                .Padded(Metrics.SmallGap, 0)
            : Kit.Price(Product.goodsType, Product.price);

    void BuyPopup() => ShopManager.instance.BuyPopup(item);

    void Refresh()
    {
        eventLabel.Active = DiaFirstBuyEvent.IsOnOffer(Product.productID);
        // BuffLeft has a value only while a bought buff is running, so the lock and the time left
        // stand in for the limit line until then. Seconds are dropped: 2 days, 3 hours, 4 minutes
        // and 50 seconds reads 2일3시간4분 남음.
        LockGO.Active = item.BuffLeft is not null;
        t_limit.Text = item.BuffLeft is { } left
            ? $"{left.Days}일{left.Hours}시간{left.Minutes}분 남음"
            : item.LimitLine;
        // Room is int.MaxValue for a product without a limit, so its line stays dim.
        t_limit.Color = item.Room > 0 ? Palette.Dim : Palette.Accent;
    }
}
