namespace Emberlane.Game;

public static partial class Keys
{
    /// <summary>A flag for each costume, "1" once bought, joined by commas.</summary>
    public static readonly TextKey Costume_Buy = new("Costume_Buy");
}
