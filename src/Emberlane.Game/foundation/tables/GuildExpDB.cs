namespace Emberlane.Game;

/// <summary>The fame at which each guild level ends. A guild's level decides how many members it takes.</summary>
public sealed class GuildExpDB : DataTable<GuildExpDB>
{
    public readonly int[] guildExpList = Fill("tables/guild-experience", row => row.Whole("필요 경험치"));

    public int MaxLevel => guildExpList.Length - 1;

    /// <summary>The first level whose end the fame has not reached; fame past the last end is the top level.</summary>
    public int LevelOf(long fame)
    {
        var level = 1;
        while (level < MaxLevel && fame >= guildExpList[level])
            level++;
        return level;
    }

    public static int CapacityOf(int level) => 5 * level + 5;

    /// <summary>How far the fame has come within its level, from 0 to 1; the top level is full.</summary>
    public float ProgressOf(long fame)
    {
        var level = LevelOf(fame);
        var (start, end) = (guildExpList[level - 1], guildExpList[level]);
        return Math.Clamp((fame - start) / ((float)end - start), 0, 1);
    }
}
