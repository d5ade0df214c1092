namespace Emberlane.Server;

/// <summary>
/// The arena's board starts empty each Monday. Every season keeps its scores under a name of its own, so nothing has to
/// be running when the week turns.
/// </summary>
static class Season
{
    const string Ended = "seasons-ended";

    static string Prefix => $"{Board.Arena.Id}/";

    /// <summary>The board as its scores are stored just now. A later season's name sorts after an earlier one's.</summary>
    public static Board Current(Sql sql, Board board)
    {
        if (board != Board.Arena)
            return board;
        var monday = sql.Today.AddDays(-((int)sql.Today.DayOfWeek + 6) % 7);
        return board with { Id = $"{Prefix}{EndedEarly(sql):D6}/{monday:yyyy-MM-dd}" };
    }

    public static void End(Sql sql) => Settings.Set(sql, Ended, $"{EndedEarly(sql) + 1}");

    public static void ForgetPast(Sql sql)
    {
        var past = new { Prefix, Current(sql, Board.Arena).Id };
        sql.Run("DELETE FROM scores WHERE board > @Prefix AND board < @Id", past);
        sql.Run("DELETE FROM score_tallies WHERE board > @Prefix AND board < @Id", past);
    }

    static int EndedEarly(Sql sql) => int.Parse(Settings.Get(sql, Ended) ?? "0");
}
