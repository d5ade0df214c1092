/*
 * Builds two purchase popups, one for products priced in goods and one for cash products, and
 * fills them for the chosen item. OpenGoodsPopup and OpenCashPopup write the product in before
 * they open, and both popups share Cancel and Buy. Only the goods popup has a quantity slider.
 * SliderRefresh works out its price from currentProduct and not from the item passed in, so
 * currentProduct must be set before OpenGoodsPopup runs.
 */
namespace Emberlane.Game;

public sealed partial class ShopManager
{
    readonly Cell itemImage = Kit.Cell(Metrics.LargeCell);
    readonly Tag min_GradePanel = Kit.Tag();
    readonly Tag max_GradePanel = Kit.Tag();
    readonly Label t_count = Kit.Heading();
    readonly Label t_limit = Kit.Caption().CenterText();
    readonly Slider countSlider = Kit.Slider(min: 1);
    readonly PriceTag t_price = Kit.Price();
    readonly Control acquireableGrade;
    readonly Popup buyPopup;

    readonly Cell cash_productImage = Kit.Cell(Metrics.LargeCell);
    readonly Label t_cash_limit = Kit.Caption().CenterText();
    readonly Label t_cash_itemsInfo = Kit.Paragraph();
    readonly Label t_cash_price = Kit.Title().CenterText();
    readonly Popup cash_buyPopup;

    /// <summary>
    /// The popups are built here because their handlers are instance methods, which field
    /// initializers cannot refer to.
    /// </summary>
    public ShopManager()
    {
        acquireableGrade = Kit.CenteredRow(
            Kit.Caption("획득 가능 등급"),
            min_GradePanel,
            Kit.Caption("~"),
            max_GradePanel
        );
        buyPopup = Kit.Popup(
            "",
            Cancel,
            itemImage,
            acquireableGrade,
            t_limit,
            Kit.Entry("구매 수량", t_count),
            Kit.Stepper(countSlider, SliderRefresh),
            t_price,
            Kit.Answers(Cancel, "구매", Buy)
        );
        cash_buyPopup = Kit.Popup(
            "",
            Cancel,
            cash_productImage,
            t_cash_limit,
            Kit.Well(t_cash_itemsInfo),
            t_cash_price,
            Kit.Answers(Cancel, "구매", Buy)
        );
    }

    /// <summary>
    /// Both popups hang under one plain node, as a view returns a single root.
    /// </summary>
    protected override Node View() => new Node().Holding(buyPopup, cash_buyPopup);

    /// <summary>
    /// The rank's number is the index of its color, so Palette.Grades must follow the order of
    /// Item_Rank.
    /// </summary>
    static void ShowGrade(Tag tag, Item_Rank grade) => tag.Show($"{grade}", Palette.Grades[(int)grade]);

    void OpenGoodsPopup(ShopItem item)
    {
        var product = item.product;
        buyPopup.Title.Text = product.productName;
        // Needs a product with at least one item, as an empty list would throw here. A count of 1
        // leaves the image without a number.
        var count = product.items[0].count;
        itemImage.Show(product.productSprite, product.FrameColor, count > 1 ? Amount(count) : "");
        // The grade range is shown only for products that are boxes. The row is hidden otherwise,
        // as the popup is reused and would keep the last box's grades.
        acquireableGrade.Active = product.Box is not null;
        if (product.Box is { } box)
        {
            ShowGrade(min_GradePanel, box.min_Grade);
            ShowGrade(max_GradePanel, box.max_Grade);
        }
        (t_limit.Text, t_limit.Active) = (item.LimitLine, item.LimitLine != "");
        // Called directly, so that the count and the price fit this product even if the player
        // never moves the slider.
        SliderRefresh();
        buyPopup.Open();
    }

    void OpenCashPopup(ShopItem item)
    {
        var product = item.product;
        // Gathers one line for each item, then the first-purchase bonus and the effect, and drops
        // the empty ones. The query runs only when the text is joined below.
        var lines = product
            .items.Select(line => string.Format(RewardDB.instance[line.itemType].descript, Amount(line.count)))
            .Append(DiaFirstBuyEvent.IsOnOffer(product.productID) ? FirstBuyBonus(product.items[0]) : "")
            .Append(product.effect)
            .Where(line => line != "")
            .Select(line => line + "\n");
        cash_buyPopup.Title.Text = product.productName;
        cash_productImage.Show(product.productSprite, product.FrameColor);
        (t_cash_limit.Text, t_cash_limit.Active) = (item.LimitLine, item.LimitLine != "");
        // Each line ends in a line break, so the extra one leaves a blank line above the mileage.
        // With no lines at all, TrimStart removes it.
        t_cash_itemsInfo.Text = $"{string.Concat(lines)}\n[마일리지 {Amount(product.Mileage)}]".TrimStart();
        t_cash_price.Text = ShopProduct.CashPrice(product.price);
        cash_buyPopup.Open();
    }

    /// <summary>
    /// The bonus repeats the first item's own count, so a product of 100 shows 100 more, which
    /// makes the double.
    /// </summary>
    static string FirstBuyBonus(itemInfo first) =>
        Markup.Colored(
            $"첫 구매 보너스 +{string.Format(RewardDB.instance[first.itemType].descript, Amount(first.count))}",
            Palette.Accent
        );

    void SliderRefresh()
    {
        // Leaves the popup as it is when no product is chosen or the chosen one is sold for cash,
        // which has no quantity.
        if (currentProduct is not { product: { IsCash: false } product })
            return;
        // Widened before multiplying, as the result can pass the int limit of 2,147,483,647: a
        // price of 30,000 times 100,000 is 3,000,000,000.
        var total = (long)product.price * countSlider.Value;
        t_count.Text = Amount(countSlider.Value);
        t_price.Show(product.goodsType, total).MarkShortage(product.goodsType, total);
    }
}
