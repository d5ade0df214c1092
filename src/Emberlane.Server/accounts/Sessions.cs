namespace Emberlane.Server;

/// <summary>The one signed-in game of each account.</summary>
static class Sessions
{
    static readonly TimeSpan AccessLifetime = TimeSpan.FromDays(1);
    static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(365);

    /// <summary>
    /// How long a replaced refresh token may still be taken for the retry of a refresh whose answer was lost: the
    /// client's own retries, and a game's next call after an outage that ate the answer, come within it.
    /// </summary>
    public static readonly TimeSpan LostAnswerGrace = TimeSpan.FromMinutes(5);

    /// <summary>Signs the account in, which ends its earlier session.</summary>
    public static Tokens Begin(Sql sql, string account)
    {
        Accounts.Get(sql, account).RefuseIfBlocked();
        End(sql, account);
        var tokens = new Tokens(Secrets.NewToken(), Secrets.NewToken());
        sql.Run(
            """
            INSERT INTO sessions (account_id, access_hash, access_expires, refresh_hash, refresh_expires, session_id)
            VALUES (@account, @access, @accessExpires, @refresh, @refreshExpires, @id)
            """,
            Stored(sql, tokens, account)
        );
        return tokens;
    }

    /// <summary>
    /// Replaces both tokens, and starts the session's lifetime afresh. The refresh token is spent: used again, it ends
    /// the session, and gives the account that lost it; but within <see cref="LostAnswerGrace"/>, while the one that
    /// replaced it is still unused, it is taken for the retry of a refresh whose answer never arrived, and replaces that.
    /// </summary>
    public static Refreshed Refresh(Sql sql, string refreshToken)
    {
        var hash = Secrets.Hash(refreshToken);
        var live = sql.First<string>(
            "SELECT account_id FROM sessions WHERE refresh_hash = @hash AND refresh_expires > @Now",
            new { hash, sql.Now }
        );
        if (live is not null)
            return new(Replace(sql, live, hash), live);

        var replaced =
            sql.First<Replaced>(
                """
                SELECT r.account_id AS Account, r.successor_hash AS Successor, r.replaced_at AS ReplacedAt,
                    s.refresh_hash AS Current
                FROM replaced_refreshes r JOIN sessions s ON s.account_id = r.account_id
                WHERE r.refresh_hash = @hash AND s.refresh_expires > @Now
                """,
                new { hash, sql.Now }
            ) ?? throw Refusal.Unauthorized("the session has ended");
        if (replaced.Successor != replaced.Current || sql.Now >= replaced.ReplacedAt + Milliseconds(LostAnswerGrace))
        {
            End(sql, replaced.Account);
            return new(null, replaced.Account);
        }
        var tokens = Replace(sql, replaced.Account, replaced.Successor);
        // The grace runs from the first refresh, however often it is tried again.
        sql.Run(
            "UPDATE replaced_refreshes SET successor_hash = @successor WHERE refresh_hash = @hash",
            new { hash, successor = Secrets.Hash(tokens.RefreshToken) }
        );
        return new(tokens, replaced.Account);
    }

    /// <summary>The new tokens, or none when the refresh token was used again and the session is over.</summary>
    public sealed record Refreshed(Tokens? Tokens, string Account);

    public static void End(Sql sql, string account)
    {
        sql.Run("DELETE FROM replaced_refreshes WHERE account_id = @account", new { account });
        sql.Run("DELETE FROM sessions WHERE account_id = @account", new { account });
    }

    /// <summary>Gives the account that the token stands for.</summary>
    public static string Authenticate(Sql sql, string accessToken) => Live(sql, accessToken).Account;

    /// <summary>
    /// Applies a numbered write of the token's player and keeps its answer, or gives the kept answer when it is sent again.
    /// The token and the number are read together, as every write does both.
    /// </summary>
    public static string ApplyOnce(Sql sql, string accessToken, long sequence, Func<string, string> write)
    {
        var session = Live(sql, accessToken);
        if (sequence == session.Sequence)
            return session.Answer;
        if (sequence < session.Sequence)
            throw Refusal.Conflict("a later write has already been applied");
        var answer = write(session.Account);
        sql.Run(
            "UPDATE sessions SET last_sequence = @sequence, last_answer = @answer WHERE account_id = @Account",
            new
            {
                session.Account,
                sequence,
                answer,
            }
        );
        return answer;
    }

    static Session Live(Sql sql, string accessToken)
    {
        var session = sql.First<Session>(
            """
            SELECT account_id AS Account, access_expires AS Expires, last_sequence AS Sequence, last_answer AS Answer
            FROM sessions WHERE access_hash = @hash
            """,
            new { hash = Secrets.Hash(accessToken) }
        );
        if (session is null)
            throw Refusal.Unauthorized("the access token is not valid");
        if (session.Expires <= sql.Now)
            throw new Refusal(StatusCodes.Status401Unauthorized, Failure.TokenExpired, "the access token has expired");
        return session;
    }

    /// <summary>New tokens in place of the session's, whose refresh token is kept as replaced.</summary>
    static Tokens Replace(Sql sql, string account, string replacedHash)
    {
        var tokens = new Tokens(Secrets.NewToken(), Secrets.NewToken());
        var stored = Stored(sql, tokens, account);
        sql.Run(
            """
            UPDATE sessions SET access_hash = @access, access_expires = @accessExpires, refresh_hash = @refresh,
                refresh_expires = @refreshExpires
            WHERE account_id = @account
            """,
            stored
        );
        // One replaced longer ago than a session lasts could never have been used again.
        sql.Run(
            "DELETE FROM replaced_refreshes WHERE account_id = @account AND replaced_at < @before",
            new { account, before = sql.Now - Milliseconds(RefreshLifetime) }
        );
        sql.Run(
            """
            INSERT INTO replaced_refreshes (refresh_hash, account_id, successor_hash, replaced_at)
            VALUES (@replacedHash, @account, @successor, @Now)
            ON CONFLICT (refresh_hash) DO UPDATE SET successor_hash = excluded.successor_hash
            """,
            new
            {
                replacedHash,
                account,
                successor = Secrets.Hash(tokens.RefreshToken),
                sql.Now,
            }
        );
        return tokens;
    }

    static long Milliseconds(TimeSpan span) => (long)span.TotalMilliseconds;

    /// <summary>What a row of the session holds for its tokens; <c>id</c> is taken only by a new session.</summary>
    static object Stored(Sql sql, Tokens tokens, string account) =>
        new
        {
            id = Secrets.NewId(),
            account,
            access = Secrets.Hash(tokens.AccessToken),
            accessExpires = sql.After(AccessLifetime),
            refresh = Secrets.Hash(tokens.RefreshToken),
            refreshExpires = sql.After(RefreshLifetime),
        };

    sealed record Session(string Account, long Expires, long Sequence, string Answer);

    sealed record Replaced(string Account, string Successor, long ReplacedAt, string Current);
}
