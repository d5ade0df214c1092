/*
 * Opening a product's popup makes it the current product and limits the quantity slider. Buy then
 * checks the choice again and takes one of two paths: a goods purchase is charged and granted in
 * ItemProvision, while a cash purchase goes to IAPManager and is granted in PurchaseSuccess. That
 * callback finds its product by ID, because it can also arrive for a purchase left pending by an
 * earlier run, with no popup open.
 */
namespace Emberlane.Game;

/// <summary>Sells the shop's products, for the game's currencies at once and for real money through the store.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>, ICashSeller
{
    const int MostAtOnce = 999;

    /// <summary>
    /// Set while a popup awaits an answer. Cancel clears it, and Buy then does nothing.
    /// </summary>
    ShopItem? currentProduct;

    public IReadOnlyList<ShopItem> Items { get; } = [.. ShopProduct.LoadAll().Select(product => new ShopItem(product))];

    public IEnumerable<StoreProduct> CashProducts =>
        Items
            .Select(item => item.product)
            .Where(it => it.IsCash)
            .Select(it => new StoreProduct(it.productID, it.productName, it.price));

    public void BuyPopup(ShopItem item)
    {
        currentProduct = item;
        countSlider.SetRange(1, item.product.IsCash ? 1 : MostAffordable(item));
        countSlider.Value = 1;
        if (item.product.IsCash)
            OpenCashPopup(item);
        else
            OpenGoodsPopup(item);
    }

    /// <summary>Grants what the store reports as bought, whichever popup is open.</summary>
    public void PurchaseSuccess(string productID)
    {
        var item = Items.First(item => item.product.productID == productID);
        var product = item.product;
        // A product that passes the check mails its first item alone, with the count doubled: 500
        // becomes 1000.
        itemInfo[] goods = DiaFirstBuyEvent.DiaProductCheck(productID)
            ? [new(product.items[0].itemType, product.items[0].count * 2)]
            : product.items;

        item.TimeCheck();
        PostManager.instance.SendLocalPosts(product.productName, [.. goods, new(RewardType.마일리지, product.Mileage)]);
        item.CountPurchase(1);
        Notice(
            product.limitType == LimitType.한달버프
                ? "결제 완료! 즉시 버프가 적용됩니다"
                : "결제 완료! 우편함을 확인하세요!"
        );
        // A pending purchase can complete while another product's popup is open, and that popup
        // stays.
        if (currentProduct == item)
            Cancel();
    }

    public void PurchaseFailed()
    {
        Notice("결제 실패");
        Cancel();
    }

    protected override void OnCreate()
    {
        foreach (var buff in Items.Where(item => item.product.limitType == LimitType.한달버프))
            buff.TimeCheck();
    }

    /// <summary>
    /// Takes the smallest of what the balance pays for, the item's room, MostAtOnce and the largest
    /// quantity whose item counts still fit an int. With a largest line of 1,000,000, that last
    /// bound is 2,147.
    /// </summary>
    static int MostAffordable(ShopItem item)
    {
        var product = item.product;
        var affordable = GoodsManager.instance.GetGoodsCount(product.goodsType) / product.price;
        var countable = int.MaxValue / product.items.Max(line => line.count);
        return (int)Math.Min(affordable, Math.Min(item.Room, Math.Min(countable, MostAtOnce)));
    }

    static string Shortage(GoodsId goods) =>
        goods switch
        {
            GoodsId.Gold => "골드가 부족합니다",
            GoodsId.Diamond => "다이아가 부족합니다",
            GoodsId.Textbook => "교본이 부족합니다",
            GoodsId.GuildPoint => "기사단 포인트가 부족합니다",
            GoodsId.GuildToken => "길드 토큰이 부족합니다",
            GoodsId.GuildOrders => "길드 지령서가 부족합니다",
            GoodsId.ArenaPoint => "아레나 포인트가 부족합니다",
            _ => "마일리지가 부족합니다",
        };

    void Buy()
    {
        if (currentProduct is not { product: var product } item)
            return;
        var quantity = countSlider.Value;
        // The cast comes before the multiplication: 5,000,000 times 999 is past the int range.
        var total = (long)product.price * quantity;

        // The slider's limit dates from the popup's opening, so room and balance are checked again
        // here.
        item.TimeCheck();
        if (quantity > item.Room)
            Notice("구매 한정 횟수를 초과 했습니다");
        else if (product.IsCash)
            IAPManager.instance.OnBtnPurchaseClicked(product.productID);
        else if (!GoodsManager.instance.Goods_Compare(product.goodsType, total))
            Notice(Shortage(product.goodsType));
        else
            SaveQueue.Together(() => ItemProvision(item, quantity, total));
    }

    /// <summary>
    /// Checks nothing itself. Buy runs it inside SaveQueue.Together, so that the charge and the
    /// goods are saved as one.
    /// </summary>
    void ItemProvision(ShopItem item, int quantity, long total)
    {
        GoodsManager.instance.Goods_Decrease(item.product.goodsType, total, serverSave: true);
        foreach (var line in item.product.items)
            RewardManager.instance.RewardProvide(new itemInfo(line.itemType, line.count * quantity), serverSave: true);
        item.CountPurchase(quantity);
        Notice($"{item.product.productName} {quantity}개 구매 완료");
        Cancel();
    }

    void Cancel()
    {
        currentProduct = null;
        buyPopup.Close();
        cash_buyPopup.Close();
    }
}
