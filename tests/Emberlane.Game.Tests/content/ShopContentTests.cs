namespace Emberlane.Game.Tests;

public sealed class ShopContentTests : ContentCheck
{
    [Fact]
    public void Products()
    {
        var products = ShopProduct.LoadAll();
        var countKeys = products.Select(it => it.countKey).Where(key => key != "").ToList();
        Scene("shop", "$", products)
            .Whole("count each limit under a key of its own", countKeys.Distinct().Count() == countKeys.Count)
            .Each("have a price and a picture", it => it is { price: > 0, productSprite: not null })
            .Each("be known to the store if it costs real money", it => it.IsCash == (it.productID != ""))
            .Each("earn whole mileage", it => !it.IsCash || it.price % 100 == 0)
            .Each("give something for a currency", it => it.IsCash || it.items.Length > 0)
            .Each("count its limit", it => it.limitType == LimitType.없음 || (it.limitValue > 0 && it.countKey != ""))
            .Each("stamp its period", it => it.limitType is LimitType.없음 or LimitType.전체 || it.timeSaveKey != "");
    }
}
