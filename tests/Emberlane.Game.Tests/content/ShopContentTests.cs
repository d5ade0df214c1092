/*
 * Checks that each shop product has a price, something to show and give, and the keys that its
 * purchase limit needs.
 */
namespace Emberlane.Game.Tests;

public sealed class ShopContentTests : ContentCheck
{
    [Fact]
    public void ProductsAreWellFormed()
    {
        var products = ShopProduct.LoadAll();
        // Empty keys are left out, or products without a counter would look like duplicates.
        var countKeys = products.Select(it => it.countKey).Where(key => key != "").ToList();
        // Cash and productID must go together: either one without the other fails. A limit of kind
        // 전체 needs a counter but no time key, while the other limits need both.
        Scene("shop", "$", products)
            .Whole("count each limit under a key of its own", countKeys.Distinct().Count() == countKeys.Count)
            .Each("have a price", it => it.price > 0)
            .Each("have a picture", it => it.picture is null ? it.items.Length > 0 : it.productSprite is not null)
            .Each("be known to the store if it costs real money", it => it.IsCash == (it.productID != ""))
            .Each("earn whole mileage", it => !it.IsCash || it.price % 100 == 0)
            .Each("give something for a currency", it => it.IsCash || it.items.Length > 0)
            .Each("say what it does when it gives no items", it => it.items.Length > 0 || it.effect != "")
            .Each("count its limit", it => it.limitType == LimitType.없음 || (it.limitValue > 0 && it.countKey != ""))
            .Each("stamp its period", it => it.limitType is LimitType.없음 or LimitType.전체 || it.timeSaveKey != "");
    }
}
