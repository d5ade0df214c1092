namespace Emberlane.Game;

/// <summary>Reads a level curve: the total at which each level ends, from level 0.</summary>
static class LevelCurve
{
    /// <summary>The first level whose end the total has not reached, from 1 to <paramref name="top"/>.</summary>
    public static int LevelOf<T>(IReadOnlyList<T> ends, long total, int top)
        where T : INumber<T>
    {
        var level = 1;
        while (level < top && total >= long.CreateTruncating(ends[level]))
            level++;
        return level;
    }

    /// <summary>How far a total has come within its level, from 0 to 1; a total past the top level's end is full.</summary>
    public static float ProgressOf<T>(IReadOnlyList<T> ends, long total, int level)
        where T : INumber<T>
    {
        var (start, end) = (long.CreateTruncating(ends[level - 1]), long.CreateTruncating(ends[level]));
        return Math.Clamp((total - start) / ((float)end - start), 0, 1);
    }
}
