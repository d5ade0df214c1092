namespace Emberlane.Game;

/// <summary>The player's role in their guild.</summary>
public enum GuildStatus
{
    none = 0,
    member = 1,
    pickedmember = 2,
    viceMaster = 3,
    master = 4,
}
