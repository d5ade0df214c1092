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
    public static string Authenticate(Sql sql, string accessToken)
    {
        var (account, expires) = sql.First<(string?, long)>(
            "SELECT account_id, access_expires FROM sessions WHERE access_hash = @hash",
            new { hash = Secrets.Hash(accessToken) }
        );
        if (account is null)
            throw Refusal.Unauthorized("the access token is not valid");
        if (expires <= sql.Now)
            throw new Refusal(StatusCodes.Status401Unauthorized, Failure.TokenExpired, "the access token has expired");
        return account;
    }

    /// <summary>Applies a numbered write and keeps its answer, or gives the kept answer when it is sent again.</summary>
    public static string ApplyOnce(Sql sql, string account, long sequence, Func<string> write)
    {
        var last = sql.First<(long Sequence, string Answer)>(
            "SELECT last_sequence, last_answer FROM sessions WHERE account_id = @account",
            new { account }
        );
        if (sequence == last.Sequence)
            return last.Answer;
        if (sequence < last.Sequence)
            throw Refusal.Conflict("a later write has already been applied");
        var answer = write();
        sql.Run(
            "UPDATE sessions SET last_sequence = @sequence, last_answer = @answer WHERE account_id = @account",
            new
            {
                account,
                sequence,
                answer,
            }
        );
        return answer;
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
}
