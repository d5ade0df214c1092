using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// Counts each player's messages, whichever of their connections sent them, so that more than
/// <see cref="ServerOptions.ChatBurst"/> within <see cref="ServerOptions.ChatBurstWindow"/> silence the player for
/// <see cref="ServerOptions.ChatSilence"/>, and a reconnect changes nothing. Beside that, the lines from one address into
/// one channel, or its whispers to one player, have a budget of <see cref="ServerOptions.ChatAddressLines"/> within
/// <see cref="ServerOptions.ChatAddressWindow"/>, and each wider network of the address a larger one, so that many
/// players from one machine or one provider's customer cannot bury a channel or a player between them. With a shared Redis the counts are kept there, for all the processes; without, or while it cannot answer, in
/// this process's memory.
/// </summary>
sealed class ChatFloods(ServerOptions options, RedisLink? redis = null)
{
    const string Prefix = RedisLink.Prefix + "chat:";

    readonly Lock gate = new();
    readonly Dictionary<string, Sender> senders = [];
    readonly Dictionary<string, Queue<DateTimeOffset>> lines = [];
    DateTimeOffset lastPrune;

    /// <summary>
    /// Counts a message toward the player's limit, and toward the budgets of where it goes from each network of the
    /// sender's address when one is given. A message that a budget refuses counts toward none.
    /// </summary>
    /// <param name="into">The channel, or the player whispered to, whose budgets the message counts toward.</param>
    /// <param name="address">The key of the sender's address; null for this machine's own players.</param>
    public async Task<ChatSending> MaySend(string account, string? into = null, string? address = null)
    {
        var now = options.Clock.GetUtcNow();
        List<(string Crowd, int Lines)> crowds =
            into is not null && address is not null
                ?
                [
                    .. CallerAddress
                        .Shares(address, options.ChatAddressLines)
                        .Select(s => ($"{into} {s.Network}", s.Share)),
                ]
                : [];
        if (redis is null)
            return MaySendHere(account, crowds, now);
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
                        (long)options.ChatAddressWindow.TotalMilliseconds,
                        .. crowds.SelectMany(crowd => new RedisValue[] { crowd.Crowd, crowd.Lines }),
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
            return MaySendHere(account, crowds, now);
        }
    }

    ChatSending MaySendHere(string account, List<(string Crowd, int Lines)> crowds, DateTimeOffset now)
    {
        lock (gate)
        {
            Prune(now);
            if (!senders.TryGetValue(account, out var sender))
                senders[account] = sender = new Sender();
            if (now < sender.SilencedUntil)
                return ChatSending.Flooding;
            List<Queue<DateTimeOffset>> budgets = [];
            foreach (var (crowd, most) in crowds)
            {
                if (!lines.TryGetValue(crowd, out var recent))
                    lines[crowd] = recent = [];
                Forget(recent, now, options.ChatAddressWindow);
                if (recent.Count >= most)
                    return ChatSending.AddressFlooding;
                budgets.Add(recent);
            }
            Forget(sender.Recent, now, options.ChatBurstWindow);
            sender.Recent.Enqueue(now);
            if (sender.Recent.Count > options.ChatBurst)
            {
                sender.Recent.Clear();
                sender.SilencedUntil = now + options.ChatSilence;
                return ChatSending.Flooding;
            }
            foreach (var recent in budgets)
                recent.Enqueue(now);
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
        foreach (var (crowd, recent) in lines.ToList())
            if (recent.All(sent => now - sent >= options.ChatAddressWindow))
                lines.Remove(crowd);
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

    /// <summary>The players from the sender's address, or a network around it, sent too many into the channel or to
    /// the player.</summary>
    AddressFlooding,
}
