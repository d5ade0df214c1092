namespace Emberlane.Game;

public static partial class Keys
{
    /// <summary>While above 0, monsters on a hunting ground pay their gold twice.</summary>
    public static readonly IntKey goldbuff_Count = new("goldbuff_Count");

    /// <summary>While above 0, monsters on a hunting ground pay their experience twice.</summary>
    public static readonly IntKey expbuff_Count = new("expbuff_Count");
}
