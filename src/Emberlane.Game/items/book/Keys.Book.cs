namespace Emberlane.Game;

public static partial class Keys
{
    /// <summary>A flag for each item code, "1" once obtained, joined by commas.</summary>
    public static readonly TextKey BookCompletes = new("BookCompletes");

    /// <summary>The same for the entries whose reward was claimed.</summary>
    public static readonly TextKey BookRewards = new("BookRewards");
}
