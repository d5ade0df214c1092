namespace Emberlane.Game;

public static partial class Keys
{
    /// <summary>0 until the player's first start, and 1 from then on.</summary>
    public static readonly IntKey MainTutorial = new("MainTutorial");
}
