namespace Emberlane.Game;

/// <summary>The enhancement table, whose length is the highest level.</summary>
/// <param name="item_Reinforce_Percent">For each level, the highest roll from 0 to 999 that succeeds.</param>
public sealed record EnhancementOdds(int[] item_Reinforce_Percent)
{
    /// <summary>From this level on, a failure with a plain stone may cost a level.</summary>
    public const int RiskyLevel = 5;

    const int Rolls = 1000;
    const int LongestJump = 3;

    public int MaxLevel => item_Reinforce_Percent.Length;

    public static EnhancementOdds Load() => SceneData.Load<EnhancementOdds>("enhancement");

    public bool CanRise(int level) => level >= 0 && level < MaxLevel;

    /// <summary>The chance of success, from 0 to 1.</summary>
    public double Chance(int level) => Math.Clamp((item_Reinforce_Percent[level] + 1.0) / Rolls, 0, 1);

    /// <summary>The level after one attempt.</summary>
    public int Attempt(int level, bool glowing, Random random)
    {
        if (item_Reinforce_Percent[level] >= random.Next(Rolls))
            return Math.Min(MaxLevel, level + 1 + (glowing ? random.Next(LongestJump) : 0));
        return level >= RiskyLevel && !glowing && random.Next(2) == 0 ? level - 1 : level;
    }
}
