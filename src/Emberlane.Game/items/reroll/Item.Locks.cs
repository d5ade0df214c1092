namespace Emberlane.Game;

public sealed partial class Item
{
    /// <summary>The options that a re-roll leaves alone. Not stored.</summary>
    public bool[] locks { get; } = new bool[Places];

    public int count_Locks => locks.Count(locked => locked);
}
