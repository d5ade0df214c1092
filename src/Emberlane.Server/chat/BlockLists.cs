namespace Emberlane.Server;

/// <summary>The players whom each player has blocked in the chat, kept here so that they survive a new device.</summary>
static class BlockLists
{
    /// <summary>The nicknames that the player has blocked, in the order blocked.</summary>
    public static List<string> Of(Sql sql, string account) =>
        sql.All<string>(
            """
            SELECT accounts.nickname FROM chat_blocks JOIN accounts ON accounts.id = chat_blocks.blocked_id
            WHERE chat_blocks.account_id = @account ORDER BY chat_blocks.blocked_at, accounts.nickname_key
            """,
            new { account }
        );

    /// <summary>The players who have blocked this one.</summary>
    public static HashSet<string> Blocking(Sql sql, string account) =>
        [.. sql.All<string>("SELECT account_id FROM chat_blocks WHERE blocked_id = @account", new { account })];

    /// <summary>False for a nickname that nobody has, for the player's own, and for a full list.</summary>
    public static bool Add(Sql sql, string account, string nickname)
    {
        if (Accounts.FindNamed(sql, nickname) is not { } blocked || blocked.Id == account)
            return false;
        var count = sql.First<int>("SELECT COUNT(*) FROM chat_blocks WHERE account_id = @account", new { account });
        if (count >= Limits.BlockedPlayers)
            return Of(sql, account).Contains(blocked.Nickname!);
        sql.Run(
            """
            INSERT INTO chat_blocks (account_id, blocked_id, blocked_at) VALUES (@account, @blocked, @Now)
            ON CONFLICT (account_id, blocked_id) DO NOTHING
            """,
            new
            {
                account,
                blocked = blocked.Id,
                sql.Now,
            }
        );
        return true;
    }

    /// <summary>False when the nickname was not blocked.</summary>
    public static bool Remove(Sql sql, string account, string nickname) =>
        Accounts.FindNamed(sql, nickname) is { } blocked
        && sql.Run(
            "DELETE FROM chat_blocks WHERE account_id = @account AND blocked_id = @blocked",
            new { account, blocked = blocked.Id }
        ) > 0;
}
