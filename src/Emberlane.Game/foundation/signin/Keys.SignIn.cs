namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly TextKey Nickname = new("Nickname");

    /// <summary>When the character's row last changed, in the device's zone. A new player has none.</summary>
    public static readonly TextKey LastSaveTime = new("LastSaveTime");
}
