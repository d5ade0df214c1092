using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// Counts each player's messages, whichever of their connections sent them, so that more than
/// <see cref="ServerOptions.ChatBurst"/> within <see cref="ServerOptions.ChatBurstWindow"/> silence the player for
/// <see cref="ServerOptions.ChatSilence"/>, and a reconnect changes nothing. With a shared Redis the count is kept there,
/// for all the processes; without, or while it cannot answer, in this process's memory.
/// </summary>
sealed class ChatFloods(ServerOptions options, RedisLink? redis = null)
{
    const string Prefix = RedisLink.Prefix + "chat:";

    readonly Lock gate = new();
    readonly Dictionary<string, Sender> senders = [];
    DateTimeOffset lastPrune;

    /// <summary>Counts a message. False while the player is silenced, and for the one that silences them.</summary>
    public async Task<bool> MaySend(string account)
    {
        var now = options.Clock.GetUtcNow();
        if (redis is null)
            return MaySendHere(account, now);
        try
        {
            var sent = await redis.Ask(database =>
                database.ScriptEvaluateAsync(
                    RedisChatScripts.Send,
                    values:
                    [
                        Prefix,
                        account,
                        now.ToUnixTimeMilliseconds(),
                        (long)options.ChatBurstWindow.TotalMilliseconds,
                        (long)options.ChatSilence.TotalMilliseconds,
                        options.ChatBurst,
                    ]
                )
            );
            return (int)sent == 1;
        }
        // While Redis cannot answer, each process counts on its own, as the limits do.
        catch (RedisException)
        {
            return MaySendHere(account, now);
        }
    }

    bool MaySendHere(string account, DateTimeOffset now)
    {
        lock (gate)
        {
            Prune(now);
            if (!senders.TryGetValue(account, out var sender))
                senders[account] = sender = new Sender();
            if (now < sender.SilencedUntil)
                return false;
            while (sender.Recent.TryPeek(out var sent) && now - sent >= options.ChatBurstWindow)
                sender.Recent.Dequeue();
            sender.Recent.Enqueue(now);
            if (sender.Recent.Count <= options.ChatBurst)
                return true;
            sender.Recent.Clear();
            sender.SilencedUntil = now + options.ChatSilence;
            return false;
        }
    }

    // Now and then the players whose messages no longer count, and who are not silenced, are forgotten.
    void Prune(DateTimeOffset now)
    {
        if (now - lastPrune < options.ChatBurstWindow + options.ChatSilence)
            return;
        lastPrune = now;
        foreach (var (account, sender) in senders.ToList())
            if (now >= sender.SilencedUntil && sender.Recent.All(sent => now - sent >= options.ChatBurstWindow))
                senders.Remove(account);
    }

    sealed class Sender
    {
        public Queue<DateTimeOffset> Recent { get; } = [];
        public DateTimeOffset SilencedUntil { get; set; }
    }
}
