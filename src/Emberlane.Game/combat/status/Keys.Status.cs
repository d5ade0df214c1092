namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly IntKey Strong = new("Strong");
    public static readonly IntKey Solidity = new("Solidity");
    public static readonly IntKey Prudence = new("Prudence");
    public static readonly IntKey Quick = new("Quick");

    /// <summary>The status points that are not yet allotted.</summary>
    public static readonly IntKey StatPoint = new("StatPoint");
}
