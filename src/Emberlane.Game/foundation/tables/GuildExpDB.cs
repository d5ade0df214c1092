namespace Emberlane.Game;

/// <summary>The fame at which each guild level ends. A guild's level decides how many members it takes.</summary>
public sealed class GuildExpDB : DataTable<GuildExpDB>
{
    public readonly int[] guildExpList = Fill("tables/guild-experience", row => row.Whole("필요 경험치"));

    public int MaxLevel => guildExpList.Length - 1;

    /// <summary>The first level whose end the fame has not reached; fame past the last end is the top level.</summary>
    public int LevelOf(long fame) => LevelCurve.LevelOf(guildExpList, fame, top: MaxLevel);

    public static int CapacityOf(int level) => 5 * level + 5;

    /// <summary>How far the fame has come within its level, from 0 to 1; the top level is full.</summary>
    public float ProgressOf(long fame) => LevelCurve.ProgressOf(guildExpList, fame, LevelOf(fame));
}
