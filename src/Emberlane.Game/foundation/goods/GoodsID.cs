namespace Emberlane.Game;

/// <summary>Imported everywhere, so that <see cref="GoodsId"/> stands alone.</summary>
public static class GoodsID
{
    public enum GoodsId
    {
        Gold,
        Diamond,
        Textbook,
        GuildPoint,
        GuildToken,
        GuildOrders,
        ArenaPoint,
        Mileage,

        /// <summary>Real money: only ever a price.</summary>
        KRW,
    }
}
