namespace Emberlane.Server;

/// <summary>One connection to the chat. The room changes its channels; its own calls, which come one at a time, the rest.</summary>
sealed class Chatter(HubCallerContext context, ChatPlayer player, DateTimeOffset now)
{
    readonly Queue<DateTimeOffset> recentSends = [];
    DateTimeOffset silencedUntil;
    long lastWrite = now.UtcTicks;

    public HubCallerContext Context => context;
    public string Connection => context.ConnectionId;
    public string Account => player.Account;
    public string Nickname => player.Nickname;

    /// <summary>The public channel that it is in.</summary>
    public string? Channel { get; set; }

    /// <summary>The guild whose channel it is in. Whether it still belongs to that guild is asked of the database.</summary>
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
sealed record ChatPlayer(string Account, string Nickname);
