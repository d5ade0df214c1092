/*
 * Names the state keys that GoodsManager.Home hands out for currencies; Gold alone is a LongKey,
 * so code reading a balance must handle both widths.
 */
namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly LongKey Gold = new("Gold");
    public static readonly IntKey Diamond = new("Diamond");
    public static readonly IntKey Textbook = new("Textbook");
    public static readonly IntKey GuildPoint = new("GuildPoint");
    public static readonly IntKey GuildToken = new("GuildToken");
    public static readonly IntKey GuildOrders = new("GuildOrders");
    public static readonly IntKey ArenaPoint = new("ArenaPoint");
    public static readonly IntKey Mileage = new("Mileage");
}
