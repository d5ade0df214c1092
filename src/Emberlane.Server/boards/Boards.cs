namespace Emberlane.Server;

/// <summary>The rankings: the highest score first, and among equals whoever got there first.</summary>
public static class Boards
{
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

    public static List<Place> Page(Sql sql, Board board, long limit, long offset)
    {
        // The rows skipped are walked in the index alone; only those on the page are joined.
        var page = sql.All<(string Player, string? Nickname, long Score)>(
            """
            SELECT account_id, nickname, score
            FROM (SELECT account_id, score, arrival FROM scores WHERE board = @Id
                  ORDER BY score DESC, arrival LIMIT @limit OFFSET @offset) AS page
            JOIN accounts ON accounts.id = account_id
            ORDER BY score DESC, arrival
            """,
            new
            {
                board.Id,
                limit,
                offset,
            }
        );
        return
        [
            .. page.Select((entry, i) => new Place(offset + i + 1, entry.Player, entry.Nickname ?? "", entry.Score)),
        ];
    }

    /// <summary>The player's place, with up to <paramref name="gap"/> neighbours on each side.</summary>
    public static List<Place> Around(Sql sql, Board board, string player, int gap)
    {
        var ahead =
            sql.First<long?>(
                """
                SELECT (SELECT COUNT(*) FROM scores WHERE board = @Id AND score > own.score)
                     + (SELECT COUNT(*) FROM scores WHERE board = @Id AND score = own.score AND arrival < own.arrival)
                FROM scores AS own WHERE board = @Id AND account_id = @player
                """,
                new { board.Id, player }
            ) ?? throw Refusal.NotFound("you are not on this board");
        var above = Math.Min(gap, ahead);
        return Page(sql, board, limit: above + 1 + gap, offset: ahead - above);
    }
}
