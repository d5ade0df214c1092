/*
 * Sells a fixed list of articles for guild points. View lays out a card for each, and a tap on a
 * card calls BuyPopup, which keeps the article in currentItem and shows it in the popup. Buy
 * checks the points, pays and delivers through Provide, and closes the popup by way of Cancel,
 * which also clears currentItem.
 */
namespace Emberlane.Game;

/// <summary>The guild shop: a textbook and some materials, one at a time, for the guild points that members earn.</summary>
public sealed class GuildShopManager : Singleton<GuildShopManager>
{
    const int Columns = 3;

    /// <summary>
    /// Provide knows the textbook by its itemName and treats each other row as a material under its
    /// save_key, so another currency would need its own case there.
    /// </summary>
    public static readonly IReadOnlyList<GuildShopitem> Articles =
    [
        new("goods/Textbook", GuildShopitem.Textbook, 30, Keys.Textbook.save_key),
        new("materials/craft-stone", "세공석", 20, "craft_stone_0"),
        new("materials/enhancement-weapon-plain", "무기 강화석", 10, "w_inchant_stone_1"),
        new("materials/enhancement-armor-plain", "방어구 강화석", 10, "a_inchant_stone_1"),
        new("materials/enhancement-accessory-plain", "장신구 강화석", 10, "o_inchant_stone_1"),
        new("materials/box-equipment-0", "하급 장비 상자", 40, "EquipmentBox_0"),
        new("materials/enhancement-weapon-shard", "무기 강화석 조각", 1, "w_inchant_stone_0"),
        new("materials/enhancement-armor-shard", "방어구 강화석 조각", 1, "a_inchant_stone_0"),
        new("materials/enhancement-accessory-shard", "장신구 강화석 조각", 1, "o_inchant_stone_0"),
    ];

    readonly Cell itemImage = Kit.Cell(Metrics.LargeCell);
    readonly Label t_itemName = Kit.Heading().CenterText();
    readonly PriceTag t_price = Kit.Price(GoodsId.GuildPoint);
    readonly Popup buyPopup;

    GuildShopitem? currentItem;

    /// <summary>
    /// Built in the constructor because the buttons refer to instance methods, which a field
    /// initializer cannot do.
    /// </summary>
    public GuildShopManager() =>
        buyPopup = Kit.Popup(
            "기사단 상점",
            Cancel,
            itemImage,
            t_itemName,
            Kit.Caption("1개를 구매합니다").CenterText(),
            t_price,
            Kit.Answers(Cancel, "구매", Buy)
        );

    public void BuyPopup(GuildShopitem item)
    {
        currentItem = item;
        itemImage.Show(item.Picture, item.FrameColor);
        t_itemName.Text = item.itemName;
        t_price.Show(item.price).MarkShortage(GoodsId.GuildPoint, item.price);
        buyPopup.Open();
    }

    public void Buy()
    {
        // Cancel clears the article after a purchase, so a second press of the button buys
        // nothing.
        if (currentItem is not { } item)
            return;
        // The shortage mark was set when the popup opened and stops nothing, so the balance is
        // tested again here.
        if (!GoodsManager.instance.Goods_Compare(GoodsId.GuildPoint, item.price))
        {
            Notice("기사단 포인트가 부족합니다");
            return;
        }
        // Payment and delivery go into one save, so that neither is kept without the other.
        SaveQueue.Together(() => Provide(item));
        Notice($"{item.itemName} 구매 완료");
        Cancel();
    }

    public void Cancel()
    {
        currentItem = null;
        buyPopup.Close();
    }

    protected override Node View() =>
        Kit.Column(
            Kit.Row(
                Kit.Caption("기사단 기부와 출석으로 모은 포인트로 살 수 있습니다").Grow(),
                Kit.Purse(GoodsId.GuildPoint)
            ),
            Kit.Grid(Columns, Articles.Select(article => new GuildShopItem(article).Node)),
            Kit.Spacer(),
            buyPopup
        );

    static void Provide(GuildShopitem item)
    {
        var goods = GoodsManager.instance;
        goods.Goods_Decrease(GoodsId.GuildPoint, item.price, serverSave: true);
        // For the textbook, 30 points go and 1 unit is added as a currency; materials take the
        // other branch.
        if (item.itemName == GuildShopitem.Textbook)
            goods.Goods_Increase(GoodsId.Textbook, 1, save: true);
        else
            goods.Mat_Increase(item.save_key, 1, serverSave: true);
    }
}
