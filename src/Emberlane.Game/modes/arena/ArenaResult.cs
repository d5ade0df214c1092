/*
 * Turns a match's outcome into changes of streak, rating and points, and enters them in the
 * player's record. Of only calculates, from the outcome and the streak before the match; Settle
 * writes the keys and saves them, and hands a win on to SettleVictory. Settle adds the result each
 * time it is called, so it must run once for each match.
 */
namespace Emberlane.Game;

public enum Outcome
{
    Victory,
    Defeat,
    Draw,
}

/// <summary>What a match changes.</summary>
public sealed record ArenaResult(Outcome Outcome, int Streak, int RatingChange, int ArenaPoints)
{
    const int LongestCountedStreak = 5;

    public static ArenaResult Of(Outcome outcome, int streakBefore)
    {
        // A losing streak counts as 0, so -3 becomes 1 win. Adding in long keeps a streak at the
        // int limit from wrapping.
        var wins = int.CreateSaturating(Math.Max(streakBefore, 0) + 1L);
        // The losses in a row with this one, from 1 to 5: a streak of 2 gives 1, -2 gives 3 and a
        // rating change of -8, and -9 gives 5.
        var losses = 1 - Math.Clamp(streakBefore, 1 - LongestCountedStreak, 0);
        return outcome switch
        {
            Outcome.Victory => new(outcome, wins, 10 + Math.Min(wins, LongestCountedStreak), ArenaPoints: 10),
            Outcome.Defeat => new(outcome, -losses, -(5 + losses), ArenaPoints: 5),
            _ => new(outcome, Streak: 0, RatingChange: 0, ArenaPoints: 5),
        };
    }

    /// <summary>Enters the result in the player's record, and saves that.</summary>
    public void Settle()
    {
        // Must be read before a counter below goes up, since HasPlayed looks at those counters.
        var isFirstGame = !ArenaRules.HasPlayed;
        var before = isFirstGame ? ArenaRules.StartingRating : Keys.RatingPoint.Value;
        // The rating stays between 1 and the int limit; a first win after no streak gives 990 + 11
        // = 1001.
        Keys.RatingPoint.Value = int.CreateSaturating(Math.Max(1, (long)before + RatingChange));
        Keys.WinningStreak.Value = Streak;
        GoodsManager.instance.Goods_Increase(GoodsId.ArenaPoint, ArenaPoints, save: false);

        // The rating goes first: a player who has games and is not on the board is paid for a season.
        if (Outcome != Outcome.Draw || isFirstGame)
            ArenaRanking.instance.SaveRating();

        if (Outcome == Outcome.Victory)
        {
            SettleVictory();
            return;
        }
        var counter = Outcome == Outcome.Defeat ? Keys.ArenaDefeat : Keys.ArenaDraw;
        counter.Add(1);
        Save.Row(Tables.아레나, Keys.ArenaPoint, counter, Keys.WinningStreak);
    }

    void SettleVictory()
    {
        Keys.ArenaVictory.Add(1);
        // Relies on Settle having written the new rating already. A higher best can make a tier's
        // reward due in ArenaRewardManager.
        Keys.ArenaBestRating.Value = Math.Max(Keys.ArenaBestRating.Value, Keys.RatingPoint.Value);
        Save.Row(Tables.아레나, Keys.ArenaPoint, Keys.ArenaBestRating);
        Save.Rank(Tables.아레나, Keys.ArenaVictory);
        Save.Rank(Tables.아레나, Keys.WinningStreak);
        if (Streak > Keys.ArenaWinningStreak.Value)
            PlayRecordManager.instance.SavePlayRecord(RecordType.ArenaWinningStreak, RecordSaveType.대입, Streak);
    }
}
