namespace Emberlane.Server;

/// <summary>The rankings: the highest score first, and among equals whoever got there first.</summary>
public static class Boards
{
    const string Best = "ORDER BY score DESC, arrival";
    const string Worst = "ORDER BY score, arrival DESC";

    public static Board Named(string id) =>
        Board.All.FirstOrDefault(board => board.Id == id) ?? throw Refusal.BadRequest("no such board");

    public static Board? Over(string table, string column) =>
        Board.All.FirstOrDefault(board => board.Table == table && board.Column == column);

    /// <summary>A score that has not changed keeps its place among its equals.</summary>
    public static void Enter(Sql sql, Board board, string player, long score)
    {
        var before = sql.First<long?>(
            "SELECT score FROM scores WHERE board = @Id AND account_id = @player",
            new { board.Id, player }
        );
        if (before == score)
            return;
        sql.Run(
            """
            INSERT INTO scores (board, account_id, score, arrival)
            VALUES (@Id, @player, @score,
                    (SELECT COALESCE(MAX(arrival), 0) + 1 FROM scores WHERE board = @Id AND score = @score))
            ON CONFLICT (board, account_id) DO UPDATE SET score = excluded.score, arrival = excluded.arrival
            """,
            new
            {
                board.Id,
                player,
                score,
            }
        );
        if (before is { } left)
            Tally(sql, board, left, -1);
        Tally(sql, board, score, +1);
    }

    public static List<Place> Page(Sql sql, Board board, int limit, int offset)
    {
        var page = Entries(
            sql,
            $"{Best} LIMIT @limit OFFSET @offset",
            new
            {
                board.Id,
                limit,
                offset,
            }
        );
        return Ranked(page, first: offset + 1L);
    }

    /// <summary>The player's place, with up to <paramref name="gap"/> neighbours on each side.</summary>
    public static List<Place> Around(Sql sql, Board board, string player, int gap)
    {
        if (Entries(sql, "AND account_id = @player", new { board.Id, player }) is not [var own])
            throw Refusal.NotFound("you are not on this board");
        var here = new
        {
            board.Id,
            own.Score,
            own.Arrival,
            gap,
        };
        // The bands above are summed, and only the players of the own band are counted one by one.
        var band = Band(own.Score);
        var ahead = sql.First<long>(
            """
            SELECT (SELECT COALESCE(SUM(players), 0) FROM score_tallies WHERE board = @Id AND band > @band)
                 + (SELECT COUNT(*) FROM scores WHERE board = @Id AND score > @Score AND score <= @top)
                 + (SELECT COUNT(*) FROM scores WHERE board = @Id AND score = @Score AND arrival < @Arrival)
            """,
            new
            {
                board.Id,
                own.Score,
                own.Arrival,
                band,
                top = Top(band),
            }
        );
        var above = Entries(
            sql,
            $"AND score >= @Score AND (score > @Score OR arrival < @Arrival) {Worst} LIMIT @gap",
            here
        );
        var below = Entries(
            sql,
            $"AND score <= @Score AND (score < @Score OR arrival > @Arrival) {Best} LIMIT @gap",
            here
        );
        return Ranked([.. above, own, .. below], first: ahead - above.Count + 1);
    }

    /// <summary>
    /// The band of a score: below 100 the score itself, then one band for each length and first two digits, and one for
    /// all that are negative. The migration that made the tallies reckons it the same way.
    /// </summary>
    public static long Band(long score)
    {
        if (score < 100)
            return Math.Max(score, -1);
        var (length, scale) = (2, 1L);
        for (; score / scale >= 100; length++)
            scale *= 10;
        return (length - 2) * 100L + score / scale;
    }

    /// <summary>The highest score of a band.</summary>
    static long Top(long band)
    {
        if (band < 100)
            return band;
        Int128 top = band % 100 + 1;
        for (var length = 2; length < band / 100 + 2; length++)
            top *= 10;
        return (long)Int128.Min(top - 1, long.MaxValue);
    }

    static void Tally(Sql sql, Board board, long score, int change) =>
        sql.Run(
            """
            INSERT INTO score_tallies (board, band, players) VALUES (@Id, @band, @change)
            ON CONFLICT (board, band) DO UPDATE SET players = score_tallies.players + excluded.players
            """,
            new
            {
                board.Id,
                band = Band(score),
                change,
            }
        );

    // The choice is made in the index; only the chosen are joined, and they come out in rank order.
    static List<Entry> Entries(Sql sql, string choice, object values) =>
        sql.All<Entry>(
            $"""
            SELECT account_id AS Player, nickname, score, arrival
            FROM (SELECT account_id, score, arrival FROM scores WHERE board = @Id {choice}) AS chosen
            JOIN accounts ON accounts.id = account_id {Best}
            """,
            values
        );

    static List<Place> Ranked(List<Entry> entries, long first) =>
        [.. entries.Select((entry, i) => new Place(first + i, entry.Player, entry.Nickname ?? "", entry.Score))];

    sealed record Entry(string Player, string? Nickname, long Score, long Arrival);
}
