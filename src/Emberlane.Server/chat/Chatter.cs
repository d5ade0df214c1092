namespace Emberlane.Server;

/// <summary>One connection to the chat. The room moves it between channels; its own calls, one at a time, do the rest.</summary>
sealed class Chatter(HubCallerContext context, ChatPlayer player, DateTimeOffset now)
{
    readonly Queue<DateTimeOffset> recentSends = [];
    DateTimeOffset silencedUntil;
    long lastWrite = now.UtcTicks;

    public HubCallerContext Context => context;
    public string Connection => context.ConnectionId;
    public string Account => player.Account;
    public string Nickname => player.Nickname;
    public ChatPlayer Player => player;
    public ChatMember Member { get; } = new(context.ConnectionId, player.Account, player.Nickname);

    /// <summary>The public channel that it is in.</summary>
    public string? Channel { get; set; }

    /// <summary>The guild whose channel it is in. Whether it still belongs to that guild, the database says.</summary>
    public string? Guild { get; set; }

    /// <summary>Told that it is ended, and waiting for the client to go.</summary>
    public bool IsEnded { get; set; }

    public DateTimeOffset LastWrite => new(Interlocked.Read(ref lastWrite), TimeSpan.Zero);

    public void Wrote(DateTimeOffset now) => Interlocked.Exchange(ref lastWrite, now.UtcTicks);

    /// <summary>Counts a message. False while the sender is silenced, and for the one that silences them.</summary>
    public bool MaySend(DateTimeOffset now, ServerOptions options)
    {
        if (now < silencedUntil)
            return false;
        while (recentSends.TryPeek(out var sent) && now - sent >= options.ChatBurstWindow)
            recentSends.Dequeue();
        recentSends.Enqueue(now);
        if (recentSends.Count <= options.ChatBurst)
            return true;
        recentSends.Clear();
        silencedUntil = now + options.ChatSilence;
        return false;
    }
}

/// <summary>A signed-in player with a nickname, as the chat's gate admitted them.</summary>
/// <param name="Session">Their session, by the hash of its refresh token, which outlives renewals.</param>
sealed record ChatPlayer(string Account, string Nickname, string Session)
{
    public static string? SessionOf(Sql sql, string account) =>
        sql.First<string>("SELECT refresh_hash FROM sessions WHERE account_id = @account", new { account });

    /// <summary>False once the player has signed in elsewhere or been blocked.</summary>
    public bool IsSignedIn(Sql sql) => SessionOf(sql, Account) == Session;
}
