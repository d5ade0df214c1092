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
    public static void Enter(Sql sql, Board board, string player, long score) =>
        sql.Run(
            """
            INSERT INTO scores (board, account_id, score, arrival)
            VALUES (@Id, @player, @score,
                    (SELECT COALESCE(MAX(arrival), 0) + 1 FROM scores WHERE board = @Id AND score = @score))
            ON CONFLICT (board, account_id) DO UPDATE SET score = excluded.score, arrival = excluded.arrival
            WHERE scores.score <> excluded.score
            """,
            new
            {
                board.Id,
                player,
                score,
            }
        );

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
        // Two plain ranges of the index are counted faster than one condition with an OR in it.
        var ahead = sql.First<long>(
            """
            SELECT (SELECT COUNT(*) FROM scores WHERE board = @Id AND score > @Score)
                 + (SELECT COUNT(*) FROM scores WHERE board = @Id AND score = @Score AND arrival < @Arrival)
            """,
            here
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
