namespace Emberlane.Game;

/// <summary>What a guild signal says has happened to the one who receives it.</summary>
public enum GuildSignal
{
    Accepted,
    Expelled,
}
