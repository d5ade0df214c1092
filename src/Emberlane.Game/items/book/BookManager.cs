namespace Emberlane.Game;

/// <summary>The collection of every piece of equipment that the player has found.</summary>
public sealed class BookManager : Singleton<BookManager>
{
    public int weaponComplete { get; private set; }
    public int armorComplete { get; private set; }
    public int accessoryComplete { get; private set; }
}
