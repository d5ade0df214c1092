namespace Emberlane.Game;

public static partial class Keys
{
    /// <summary>A flag for each costume, "1" once bought, joined by commas.</summary>
    public static readonly TextKey Costume_Buy = new("Costume_Buy");

    public static readonly IntKey Equip_Costume = new("Equip_Costume");

    /// <summary>The chosen look. No table keeps it, so it lasts until the next start.</summary>
    public static readonly IntKey Country = new("Country");
}
