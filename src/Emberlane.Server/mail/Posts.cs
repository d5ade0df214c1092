/*
 * Keeps mail as one row for each recipient, read and marked received through the one condition
 * IsWaiting. Within an account sent_at serves as the post's key: Send takes the present time, or
 * one past the account's latest when that is not earlier, so with a latest of 1000 at time 1000
 * the new post gets 1001.
 */
namespace Emberlane.Server;

sealed record Post(long SentAt, long ExpiresAt, string Content, string Item, long Amount);

/// <summary>The operators' mail. A post waits until it is received or expires.</summary>
static class Posts
{
    const string IsWaiting = "account_id = @player AND received_at IS NULL AND expires_at > @Now";

    /// <summary>Sends to one player or, given none, to all who have a nickname. Gives how many that is.</summary>
    public static int Send(Sql sql, string? player, string content, Gift gift, TimeSpan validity) =>
        sql.Run(
            """
            INSERT INTO posts (account_id, sent_at, expires_at, content, item, amount)
            SELECT id,
                   COALESCE((SELECT MAX(sent_at) + 1 FROM posts WHERE account_id = accounts.id AND sent_at >= @Now), @Now),
                   @expires, @content, @Item, @Amount
            FROM accounts WHERE nickname IS NOT NULL AND id = COALESCE(@player, id)
            """,
            new
            {
                player,
                sql.Now,
                expires = sql.After(validity),
                content,
                gift.Item,
                gift.Amount,
            }
        );

    public static List<Post> Waiting(Sql sql, string player) =>
        sql.All<Post>(
            $"""
            SELECT sent_at AS SentAt, expires_at AS ExpiresAt, content AS Content, item AS Item, amount AS Amount
            FROM posts WHERE {IsWaiting} ORDER BY sent_at
            """,
            new { player, sql.Now }
        );

    public static void Receive(Sql sql, string player, long sentAt)
    {
        var values = new
        {
            player,
            sql.Now,
            sentAt,
        };
        // The condition stands in the update itself, so a second receipt changes no row and is
        // refused, just as an expired or unknown post is.
        if (sql.Run($"UPDATE posts SET received_at = @Now WHERE {IsWaiting} AND sent_at = @sentAt", values) == 0)
            throw Refusal.NotFound("no such post is waiting");
    }

    public static List<Post> ReceiveAll(Sql sql, string player)
    {
        // Read before the update, after which none of these rows would match.
        var waiting = Waiting(sql, player);
        sql.Run($"UPDATE posts SET received_at = @Now WHERE {IsWaiting}", new { player, sql.Now });
        return waiting;
    }
}
