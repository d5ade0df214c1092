namespace Emberlane.Game;

/// <summary>One page of products, built when it is first shown.</summary>
/// <param name="purses">The currencies of its prices that the top bar does not show.</param>
public sealed class ShopShelf(Shelf shelf, params GoodsId[] purses) : Component
{
    readonly Control cells = Kit.Grid(3);

    protected override Node View()
    {
        var owned = Kit.EvenRow(purses.Select(Kit.Purse));
        owned.Active = purses.Length > 0;
        return Kit.Column(owned, Kit.Scroll(cells).Grow());
    }

    protected override void OnStart() =>
        cells.Holding(
            ShopManager
                .instance.Items.Where(item => item.product.shelf == shelf)
                .Select(item => new ShopCell(item).Node)
        );
}
