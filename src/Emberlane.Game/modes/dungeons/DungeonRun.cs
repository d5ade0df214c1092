namespace Emberlane.Game;

/// <summary>One entry into a dungeon.</summary>
/// <param name="Level">The dungeon's level, from 0.</param>
/// <param name="Weekday">The day whose material a weekday dungeon pays, from Sunday.</param>
public sealed record DungeonRun(SpawnType Kind, int Level, Enemy Monster, MonsterStats Stats, int Weekday);
