namespace Emberlane.Server;

/// <summary>A player's standing on a board. The first place has rank 1.</summary>
public sealed record Place(long Rank, string Player, string Nickname, long Score);
