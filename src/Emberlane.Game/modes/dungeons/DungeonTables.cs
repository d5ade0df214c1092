namespace Emberlane.Game;

/// <summary>The dungeons' numbers, by dungeon level from 0. The gold and experience dungeons share health and locks.</summary>
public sealed record DungeonTables(
    int[] limit_Level,
    int[] dungeonHealth,
    int[] goldDungeonRewards,
    int[] expDungeonRewards,
    int[] week_limit_Level,
    int[] week_DungeonHealth
)
{
    public static DungeonTables Load() => SceneData.Load<DungeonTables>("dungeons");
}
