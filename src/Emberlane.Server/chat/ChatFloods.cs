using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// Counts each player's messages, whichever of their connections sent them, so that more than
/// <see cref="ServerOptions.ChatBurst"/> within <see cref="ServerOptions.ChatBurstWindow"/> silence the player for
/// <see cref="ServerOptions.ChatSilence"/>, and a reconnect changes nothing. Beside that, the lines from one address into
/// one channel have a budget of <see cref="ServerOptions.ChatAddressLines"/> within
/// <see cref="ServerOptions.ChatAddressWindow"/>, so that many players from one machine cannot bury a channel between
/// them. With a shared Redis the counts are kept there, for all the processes; without, or while it cannot answer, in
/// this process's memory.
/// </summary>
sealed class ChatFloods(ServerOptions options, RedisLink? redis = null)
{
    const string Prefix = RedisLink.Prefix + "chat:";

    readonly Lock gate = new();
    readonly Dictionary<string, Sender> senders = [];
    readonly Dictionary<string, Queue<DateTimeOffset>> crowds = [];
    DateTimeOffset lastPrune;

    /// <summary>
    /// Counts a message toward the player's limit, and toward the budget of its channel and address when one is given.
    /// A message that the address's budget refuses counts toward neither.
    /// </summary>
    /// <param name="crowd">The channel and the sender's address, together; null for a whisper, or for this machine's
    /// own players.</param>
    public async Task<ChatSending> MaySend(string account, string? crowd = null)
    {
        var now = options.Clock.GetUtcNow();
        if (redis is null)
            return MaySendHere(account, crowd, now);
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
                        crowd ?? "",
                        (long)options.ChatAddressWindow.TotalMilliseconds,
                        options.ChatAddressLines,
                    ]
                )
            );
            return (int)sent switch
            {
                1 => ChatSending.Sent,
                2 => ChatSending.AddressFlooding,
                _ => ChatSending.Flooding,
            };
        }
        // While Redis cannot answer, each process counts on its own, as the limits do.
        catch (RedisException)
        {
            return MaySendHere(account, crowd, now);
        }
    }

    ChatSending MaySendHere(string account, string? crowd, DateTimeOffset now)
    {
        lock (gate)
        {
            Prune(now);
            if (!senders.TryGetValue(account, out var sender))
                senders[account] = sender = new Sender();
            if (now < sender.SilencedUntil)
                return ChatSending.Flooding;
            Queue<DateTimeOffset>? lines = null;
            if (crowd is not null)
            {
                if (!crowds.TryGetValue(crowd, out lines))
                    crowds[crowd] = lines = [];
                Forget(lines, now, options.ChatAddressWindow);
                if (lines.Count >= options.ChatAddressLines)
                    return ChatSending.AddressFlooding;
            }
            Forget(sender.Recent, now, options.ChatBurstWindow);
            sender.Recent.Enqueue(now);
            if (sender.Recent.Count > options.ChatBurst)
            {
                sender.Recent.Clear();
                sender.SilencedUntil = now + options.ChatSilence;
                return ChatSending.Flooding;
            }
            lines?.Enqueue(now);
            return ChatSending.Sent;
        }
    }

    static void Forget(Queue<DateTimeOffset> sent, DateTimeOffset now, TimeSpan window)
    {
        while (sent.TryPeek(out var first) && now - first >= window)
            sent.Dequeue();
    }

    // Now and then the players and addresses whose messages no longer count, and who are not silenced, are forgotten.
    void Prune(DateTimeOffset now)
    {
        var window =
            options.ChatBurstWindow > options.ChatAddressWindow ? options.ChatBurstWindow : options.ChatAddressWindow;
        if (now - lastPrune < window + options.ChatSilence)
            return;
        lastPrune = now;
        foreach (var (account, sender) in senders.ToList())
            if (now >= sender.SilencedUntil && sender.Recent.All(sent => now - sent >= options.ChatBurstWindow))
                senders.Remove(account);
        foreach (var (crowd, lines) in crowds.ToList())
            if (lines.All(sent => now - sent >= options.ChatAddressWindow))
                crowds.Remove(crowd);
    }

    sealed class Sender
    {
        public Queue<DateTimeOffset> Recent { get; } = [];
        public DateTimeOffset SilencedUntil { get; set; }
    }
}

/// <summary>Whether a message may go out, and if not, whose count it is past.</summary>
enum ChatSending
{
    Sent,

    /// <summary>The player sent too many, and is silenced.</summary>
    Flooding,

    /// <summary>The players from the sender's address sent too many into the channel.</summary>
    AddressFlooding,
}
