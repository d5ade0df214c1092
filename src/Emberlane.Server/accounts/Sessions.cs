namespace Emberlane.Server;

/// <summary>The one signed-in game of each account.</summary>
static class Sessions
{
    static readonly TimeSpan AccessLifetime = TimeSpan.FromDays(1);
    static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(365);

    /// <summary>Signs the account in, which ends its earlier session.</summary>
    public static Tokens Begin(Sql sql, string account)
    {
        Accounts.Get(sql, account).RefuseIfBlocked();
        End(sql, account);
        var tokens = new Tokens(Secrets.NewToken(), Secrets.NewToken());
        sql.Run(
            """
            INSERT INTO sessions (account_id, access_hash, access_expires, refresh_hash, refresh_expires)
            VALUES (@account, @access, @accessExpires, @refresh, @refreshExpires)
            """,
            Stored(sql, tokens, account)
        );
        return tokens;
    }

    /// <summary>Replaces the access token, and starts the refresh token's lifetime afresh.</summary>
    public static Tokens Refresh(Sql sql, string refreshToken)
    {
        var account =
            sql.First<string>(
                "SELECT account_id FROM sessions WHERE refresh_hash = @hash AND refresh_expires > @Now",
                new { hash = Secrets.Hash(refreshToken), sql.Now }
            ) ?? throw Refusal.Unauthorized("the session has ended");
        var tokens = new Tokens(Secrets.NewToken(), refreshToken);
        sql.Run(
            """
            UPDATE sessions SET access_hash = @access, access_expires = @accessExpires, refresh_expires = @refreshExpires
            WHERE account_id = @account
            """,
            Stored(sql, tokens, account)
        );
        return tokens;
    }

    public static void End(Sql sql, string account) =>
        sql.Run("DELETE FROM sessions WHERE account_id = @account", new { account });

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

    static object Stored(Sql sql, Tokens tokens, string account) =>
        new
        {
            account,
            access = Secrets.Hash(tokens.AccessToken),
            accessExpires = sql.After(AccessLifetime),
            refresh = Secrets.Hash(tokens.RefreshToken),
            refreshExpires = sql.After(RefreshLifetime),
        };

    sealed record Session(string Account, long Expires, long Sequence, string Answer);
}
