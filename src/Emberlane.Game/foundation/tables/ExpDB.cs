namespace Emberlane.Game;

/// <summary>The total experience at which each level ends.</summary>
public sealed class ExpDB : DataTable<ExpDB>
{
    public const int MaxLevel = 200;

    public readonly long[] expList = Fill("tables/experience", row => row.Truncated("필요 경험치"));

    /// <summary>The level of any total, from 1 to <see cref="MaxLevel"/>.</summary>
    public int LevelOf(long exp) => LevelCurve.LevelOf(expList, exp, top: Math.Min(MaxLevel, expList.Length - 1));

    /// <summary>How far a total has come within its level, from 0 to 1.</summary>
    public float ProgressOf(long exp) => LevelCurve.ProgressOf(expList, exp, LevelOf(exp));
}
