namespace Emberlane.Game;

/// <summary>An article of the guild shop: one textbook, or one unit of the material kept under <paramref name="save_key"/>.</summary>
/// <param name="price">In guild points.</param>
public sealed record GuildShopitem(string itemSprite, string itemName, int price, string save_key)
{
    /// <summary>The one article that is a currency and not a material.</summary>
    public const string Textbook = "교본";

    public Picture? Picture => Load<Picture>(itemSprite);

    public Color FrameColor =>
        MaterialTables.All.FirstOrDefault(material => material.save_key == save_key)?.FrameColor ?? Palette.Line;
}
