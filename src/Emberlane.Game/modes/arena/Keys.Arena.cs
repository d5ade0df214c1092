namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly IntKey RatingPoint = new("RatingPoint");
    public static readonly IntKey ArenaBestRating = new("ArenaBestRating");
    public static readonly IntKey ArenaDefeat = new("ArenaDefeat");
    public static readonly IntKey ArenaDraw = new("ArenaDraw");

    /// <summary>Wins in a row or, below 0, losses in a row.</summary>
    public static readonly IntKey WinningStreak = new("WinningStreak");

    /// <summary>A flag for each tier from the lowest, "1" once its reward was taken, joined by commas.</summary>
    public static readonly TextKey RewardReceipts = new("RewardReceipts");
}
