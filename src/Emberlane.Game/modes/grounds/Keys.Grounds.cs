namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly IntKey CurrentHuntingGround = new("CurrentHuntingGround");

    /// <summary>The stage of every ground, from 0, joined by commas.</summary>
    public static readonly TextKey HGCurrentLevel = new("HGCurrentLevel");
}
