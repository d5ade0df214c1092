using System.Text.Json.Serialization;

namespace Emberlane.Game;

public enum LimitType
{
    없음,
    일일,
    주간,
    한달버프,
    전체,
}

/// <summary>The pages of the shop that hold products.</summary>
public enum Shelf
{
    패키지,
    다이아,
    장비,
    재료,
    교환,
}

/// <summary>One thing that the shop sells.</summary>
/// <param name="price">For real money, before the tenth that is added to what is shown.</param>
/// <param name="items">What one unit gives.</param>
/// <param name="productID">The store's name for a product that costs real money.</param>
/// <param name="picture">Left out where the first item's picture serves.</param>
/// <param name="effect">What a product that gives no items does, for its popup.</param>
public sealed record ShopProduct(
    Shelf shelf,
    string productName,
    GoodsId goodsType,
    int price,
    itemInfo[] items,
    LimitType limitType = LimitType.없음,
    int limitValue = 0,
    string countKey = "",
    string timeSaveKey = "",
    string productID = "",
    string? picture = null,
    bool package = false,
    string effect = ""
)
{
    public bool IsCash => goodsType == GoodsId.KRW;
    public int Mileage => price / 100;

    [JsonIgnore]
    public Picture? productSprite => picture is null ? FirstReward.rewardImage : Load<Picture>(picture);

    [JsonIgnore]
    public Color FrameColor =>
        package ? Palette.Accent
        : picture is null ? RewardCell.FrameColor(FirstReward)
        : Palette.Action;

    /// <summary>The equipment box that the product is, if it is one.</summary>
    [JsonIgnore]
    public ItemBox_info? Box =>
        FirstReward.saveKey.Contains("Box") ? ItemBoxDB.instance.itemBox_info[FirstReward.code] : null;

    Reward FirstReward => RewardDB.instance[items[0].itemType];

    public static ShopProduct[] LoadAll() => SceneData.Load<ShopProduct[]>("shop");

    public static string CashPrice(int price) => $"KRW {price + price * 0.1f:#,###0}";
}
